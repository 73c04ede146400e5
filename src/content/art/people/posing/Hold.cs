namespace Valkor.Content.Art;

/// <summary>What a person has in hand, which decides how the arms are carried.</summary>
public enum Hold
{
    Pistol,
    LongGun,

    /// <summary>A blade or a club, standing up out of the fist along its +y.</summary>
    Melee,
    Empty,
}
