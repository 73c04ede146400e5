namespace Valkor;

/// <summary>Forwards the mission's start and completion to signals that a scene can bind.</summary>
public sealed class MissionStartListener : Component
{
    public Signal m_MissionStart = new();
    public Signal m_MissionComplete = new();

    protected override void FirstFrame()
    {
        LevelController.Instance.OnMissionStarted += m_MissionStart.Raise;
        LevelController.Instance.OnMissionCompleted += m_MissionComplete.Raise;
    }
}
