/*
 * Subscribes to the level's mission start in the first frame, and raises the alert m_Delay later.
 */
namespace Valkor.Characters.Behaviours.NPC.AlertTrigger;

/// <summary>Fires when the mission starts.</summary>
public sealed class OnMissionStartAlertTrigger : AlertSource
{
    public float m_Delay;

    protected override void FirstFrame() => LevelController.Instance.OnMissionStarted += () => React(m_Delay, RaiseOnce);
}
