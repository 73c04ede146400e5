namespace Valkor.Engine;

/// <summary>The sun, sky and haze of a place. Left as it is, a clear noon.</summary>
public sealed class Atmosphere(string name) : Asset(name)
{
    public static readonly Atmosphere Default = new("Default");

    /// <summary>For a model shown by itself, with the sun placed relative to the viewer.</summary>
    public static readonly Atmosphere Studio = new("Studio")
    {
        ToSun = new Vector3(-0.32f, 0.62f, -0.72f),
        SunLight = new Color(0.92f, 0.86f, 0.74f),
        SkyLight = new Color(0.76f, 0.81f, 0.94f),
        GroundLight = new Color(0.56f, 0.55f, 0.66f),
        RimLight = new Color(0.42f, 0.55f, 0.75f),
        HazeAmount = 0,
    };

    /// <summary>The direction in which the sun stands, of any length.</summary>
    public Vector3 ToSun { get; init => field = value.Normalized; } = new Vector3(-0.5f, 0.76f, -0.48f).Normalized;

    public Color SunLight { get; init; } = new(0.98f, 0.88f, 0.64f);

    /// <summary>What lights a surface in shade that faces up, and one that faces down.</summary>
    public Color SkyLight { get; init; } = new(0.68f, 0.75f, 0.91f);
    public Color GroundLight { get; init; } = new(0.62f, 0.57f, 0.6f);

    /// <summary>The bright edge that lifts people off their background.</summary>
    public Color RimLight { get; init; } = new(0.4f, 0.46f, 0.55f);

    public Color Zenith { get; init; } = new(0.16f, 0.5f, 0.96f);

    /// <summary>The sky's colour at the horizon, and the haze's.</summary>
    public Color Horizon { get; init; } = new(0.74f, 0.88f, 1f);

    /// <summary>Metres at which the haze begins, and at which it has grown to <see cref="HazeAmount"/>.</summary>
    public float HazeStart { get; init; } = 22;
    public float HazeEnd { get; init; } = 240;
    public float HazeAmount { get; init; } = 0.88f;

    /// <summary>
    /// Where the disc of the sun or moon is painted; <see cref="ToSun"/> unless given, so it can be in view while people are lit.
    /// </summary>
    public Vector3? ToDisc { get; init; }
    public Color DiscColor { get; init; } = new(1f, 0.97f, 0.85f);

    public int Clouds { get; init; } = 30;
    public Color CloudColor { get; init; } = Color.White;
    public int Stars { get; init; }
}
