namespace Valkor.Content;

/// <summary>What a level decides about its player.</summary>
public sealed record PlayerRigOptions
{
    public required Spline Path { get; init; }

    /// <summary>From the first room on, the level is seen through the player's eyes.</summary>
    public bool FirstPerson { get; init; }

    public bool SkipsPose { get; init; }

    /// <summary>The controls stay hidden until the tutorial shows them.</summary>
    public bool IsTutorial { get; init; }

    public bool HasFocusShot { get; init; }
}
