namespace Valkor.Objectives;

/// <summary>What an objective asks for. The last two have no counter: the result screen works them out itself.</summary>
public enum ObjectiveType
{
    LevelComplete,
    Headshot,
    Accuracy,
    Health,
    Explosive,
    SaveHostage,
    KillCount,
    BossKill,
}
