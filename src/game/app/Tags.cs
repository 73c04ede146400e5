namespace Valkor;

/// <summary>The object tags that the game looks for.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string InteractionTrigger = "InteractionTrigger";

    // Surfaces, as a bullet reads them.
    public const string Blood = "Blood";
    public const string Metal = "Metal";
    public const string Wood = "Wood";
    public const string Concrete = "Concrete";
    public const string Target = "Target";
    public const string ExplosiveBarrel = "ExplosiveBarrel";
    public const string GasTank = "GasTank";
}
