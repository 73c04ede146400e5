/*
 * Fills the panel from the current level and its world. Refresh runs three frames after each
 * enabling, and again whenever the language changes while the component is enabled. AnimateTexts
 * only restarts the typewriters and leaves the texts as they are.
 */
namespace Valkor.UI;

/// <summary>The current world's name, and the current mission's brief and reward.</summary>
public sealed class MissionInfoUI : Component
{
    public Label m_HeadingText = null!;
    public Label m_InfoText = null!;
    public Label m_RewardText = null!;
    public Image m_BossImage = null!;
    public Typewriter m_WorldHeadingAnimator = null!;
    public Typewriter m_MissionBriefAnimator = null!;

    public void AnimateTexts()
    {
        if (Object.ActiveInHierarchy)
        {
            m_MissionBriefAnimator.Restart();
            m_WorldHeadingAnimator.Restart();
        }
    }

    protected override void WhenEnabled()
    {
        this.AfterFrames(3, Refresh);
        Localisation.Changed += Refresh;
    }

    protected override void WhenDisabled() => Localisation.Changed -= Refresh;

    private void Refresh()
    {
        var levels = LevelManager.Instance;
        // Levels are numbered from 1 but listed from 0.
        var index = levels.CurrentLevelNumber - 1;
        var (level, world) = (levels.AllLevelData[index], levels.GetWorldMapForLevelIndex(index)!);
        // World numbers shown to the player start at 1, so the world at index 0 is headed "1."
        m_HeadingText.Text = $"{levels.WorldMaps.IndexOf(world) + 1}. {world.WorldName}";
        m_InfoText.Text = level.m_BriefLocal.Get();
        m_RewardText.Text = $"<sprite=0>{level.RewardAmount}";
        m_BossImage.Sprite = world.BossIcon;
    }
}
