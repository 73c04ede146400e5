/*
 * Writes the mission number into the label once, on the first frame, then lets the mission's start
 * and completion events show and hide the panel.
 */
namespace Valkor;

/// <summary>The mission's number, shown while it runs.</summary>
public sealed class LevelNumberUI : UIPanel
{
    public Label m_LevelNumberText = null!;
    public bool m_ChangeNumber = true;

    protected override void FirstFrame()
    {
        if (m_ChangeNumber)
        {
            m_LevelNumberText.Text = $"MISSION {LevelManager.Instance.CurrentLevelNumber}";
        }

        LevelController.Instance.OnMissionStarted += Show;
        LevelController.Instance.OnMissionCompleted += Hide;
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        // The controller may already be gone during teardown, hence the null-conditional access.
        LevelController.Instance?.OnMissionStarted -= Show;
        LevelController.Instance?.OnMissionCompleted -= Hide;
    }
}
