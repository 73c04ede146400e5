namespace Valkor.UI;

/// <summary>How a level stands on the mission map.</summary>
public enum MissionStatus
{
    Waiting,
    Active,
    Completed,
    BossWaiting,
    BossActive,
}
