namespace Valkor.Engine;

/// <summary>How much drawing may cost.</summary>
public static class Quality
{
    public const int Highest = 2;

    /// <summary>
    /// 0 has blob shadows and stepped edges, 1 adds smooth edges and hard shadows, 2 makes the shadows fine and soft.
    /// </summary>
    public static int Level
    {
        get => Stage.Current.QualityLevel;
        set => Stage.Current.QualityLevel = Math.Clamp(value, 0, Highest);
    }

    /// <summary>The best shadows allowed, whatever the level.</summary>
    public static ShadowQuality ShadowLimit
    {
        get => Stage.Current.ShadowLimit;
        set => Stage.Current.ShadowLimit = value;
    }

    public static ShadowQuality Shadows => (ShadowQuality)Math.Min(Level, (int)ShadowLimit);

    public static bool IsAntialiased => Level > 0;
}
