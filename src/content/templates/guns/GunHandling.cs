using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>
/// What a gun is like in the hand, apart from the numbers that its tiers change. Read from assets/data/handling.yaml.
/// </summary>
internal sealed record GunHandling
{
    public enum Mechanism
    {
        Slide,
        Revolver,
        Pump,
        Bolt,
        Rotary,
        Launcher,
    }

    public Mechanism Action { get; init; }

    public float ReloadSeconds { get; init; }

    /// <summary>Degrees that the view climbs under sustained fire.</summary>
    public float Climb { get; init; }

    /// <summary>Metres up to which it deals full damage; at twice that it deals six tenths.</summary>
    public float Range { get; init; } = 100f;

    public CrosshairType Crosshair { get; init; } = CrosshairType.DefaultFourSided;

    public static GunHandling Of(GunKind kind) => DataFiles.Yaml("data/handling.yaml")[kind.ToString()].As<GunHandling>();
}
