namespace Valkor;

/// <summary>Runs the game's slow motion, one at a time and in real time.</summary>
public static class SlowTimeController
{
    public const float PHYSICS_TIME = 0.02f;

    private const float ShortestPhysicsStep = 0.005f;

    private static bool _changePhysicsTime = true;
    private static Routine? _running;

    public static bool IsActive { get; private set; }

    /// <summary>A pause panel stops the clock; whatever sets the time scale in real time has to wait for it.</summary>
    public static bool IsPaused => Time.Scale == 0f;

    /// <summary>Holds one time scale for a duration, then eases to another. Ignored while slow motion runs.</summary>
    public static void SlowTime(float timeScale, float toTime, float duration, float outDuration)
    {
        if (!IsActive)
        {
            IsActive = true;
            _running = Routine.Start(Run(timeScale, toTime, duration, outDuration));
        }
    }

    public static void ResetActive()
    {
        IsActive = false;
        _running?.Stop();
        SetTimeScale(1f);
    }

    public static void FreezeFrame()
    {
        if (Time.Scale >= 1f)
        {
            SlowTime(0.05f, 1f, 0.05f, 0f);
        }
    }

    public static void SetPhysicsTimeChangeStatus(bool value) => _changePhysicsTime = value;

    public static void ResetPhysicsTime() => Time.FixedDelta = PHYSICS_TIME;

    private static IEnumerator Run(float from, float to, float duration, float outDuration)
    {
        var elapsed = 0f;
        while (IsPaused || elapsed < duration + outDuration)
        {
            if (!IsPaused)
            {
                var progress = Maths.InverseLerp(duration, duration + outDuration, elapsed);
                SetTimeScale(Maths.Lerp(from, to, MathF.Sin(progress * MathF.PI / 2f)));
            }

            yield return null;
            elapsed += IsPaused ? 0f : Time.UnscaledDelta;
        }

        SetTimeScale(to);
        IsActive = false;
    }

    private static void SetTimeScale(float scale)
    {
        Time.Scale = scale;
        if (_changePhysicsTime)
        {
            Time.FixedDelta = MathF.Max(scale * PHYSICS_TIME, ShortestPhysicsStep);
        }
    }
}
