namespace Valkor.Engine;

/// <summary>The run's clocks, in seconds. Game time follows <see cref="Scale"/>; unscaled time does not.</summary>
public static class Time
{
    /// <summary>Game time of this frame; inside a physics step, of that step.</summary>
    public static float Delta => Clock.InPhysicsStep ? Clock.FixedDelta : Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Game time since the start.</summary>
    public static float Now => (float)Clock.Scaled;

    /// <summary>Real time since the start, as the host has stepped it.</summary>
    public static float UnscaledNow => (float)Clock.Unscaled;

    public static int Frame => Clock.Frame;

    /// <summary>1 is normal speed and 0 is paused; takes effect from the next frame.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0f);
    }

    /// <summary>Game time per physics step.</summary>
    public static float FixedDelta
    {
        get => Clock.FixedDelta;
        set => Clock.FixedDelta = MathF.Max(value, 0.0001f);
    }

    public static DateTime UtcNow => Runtime.Current.Options.UtcClock();

    internal static Clock Clock => Runtime.Current.Clock;
}
