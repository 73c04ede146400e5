namespace Valkor.Content;

/// <summary>How a kind of enemy fights once alerted.</summary>
public enum FightingStyle
{
    /// <summary>With a gun, from cover; with a blade, by charging.</summary>
    Plain,

    /// <summary>From standing places, never from cover.</summary>
    Open,
    Shield,
    Strafer,
    Kamikaze,

    /// <summary>Fires from behind his hostage.</summary>
    FiringCaptor,

    /// <summary>Kills his hostage at the end of a countdown.</summary>
    Executioner,
}
