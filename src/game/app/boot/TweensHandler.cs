namespace Valkor;

/// <summary>Clears the tweens away at a scene change.</summary>
public static class TweensHandler
{
    /// <summary>The id of tweens that outlive the loading and unloading of levels.</summary>
    public const string ExcludeKillId = "Exclude";

    /// <summary>No completion runs.</summary>
    public static void KillAll() => Tweens.KillAll(ExcludeKillId);
}
