namespace Valkor.Engine;

/// <summary>Makes tweens of plain values, delayed calls and sequences, and runs all tweens in the order they were made.</summary>
public static class Tweens
{
    private static List<Tween> Running => Runtime.Current.RunningTweens;

    /// <summary>A delayed call in game time. Even one of 0 seconds waits for the next tween update.</summary>
    public static Tween After(float seconds, Action? callback) => new ProgressTween(seconds, null, null).OnComplete(callback);

    public static Sequence Sequence() => new();

    public static Tween Value(float from, float to, float duration, Action<float> write) => To(() => from, write, to, duration);

    /// <summary>Counts in whole numbers, rounded to the nearest.</summary>
    public static Tween Count(int from, int to, float duration, Action<int> write) =>
        To(() => from, write, to, duration, (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)), (a, b) => Math.Abs((float)b - a));

    /// <summary>From whatever the value is when the tween starts.</summary>
    public static Tween To(Func<float> read, Action<float> write, float end, float duration) =>
        To(read, write, end, duration, float.Lerp, (a, b) => Math.Abs(b - a));

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration) =>
        To(read, write, end, duration, Vector2.Lerp, Vector2.Distance);

    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        To(read, write, end, duration, Vector3.Lerp, Vector3.Distance);

    public static Tween To(Func<Color> read, Action<Color> write, Color end, float duration) =>
        To(read, write, end, duration, Color.LerpUnclamped);

    /// <summary>For any type. The blend must go on beyond 0..1; only a speed-based tween needs the distance.</summary>
    public static Tween To<T>(
        Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> blend, Func<T, T, float>? distance = null)
    {
        var start = end;
        return new ProgressTween(
            duration,
            () =>
            {
                start = read();
                return distance?.Invoke(start, end) ?? 1;
            },
            progress => write(progress == 1 ? end : blend(start, end, progress)));
    }

    /// <param name="vibrato">Swings a second; there are at least two.</param>
    /// <param name="elasticity">How far the back swings pass the start, 0..1.</param>
    public static Tween Punch(
        Func<Vector3> read, Action<Vector3> write, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1)
    {
        var start = Vector3.Zero;
        return new PunchTween(duration, vibrato, elasticity, () => start = read(), reach => write(start + punch * reach));
    }

    /// <summary>Ends the tweens that change this very object: a transform's are not its image's.</summary>
    public static void KillTweens(this Component target, bool complete = false) => KillTargeting(target, complete);

    public static void KillTargeting(object target, bool complete = false) => End(tween => tween.Target == target, complete);

    public static void KillAll(string? exceptId = null) =>
        End(tween => exceptId == null || tween.Id != exceptId, complete: false);

    internal static void Enlist(Tween tween)
    {
        if (!tween.IsEnlisted)
        {
            tween.IsEnlisted = true;
            Running.Add(tween);
        }
    }

    /// <summary>Tweens made during the update wait for the next one.</summary>
    internal static void Update()
    {
        var (scaled, unscaled) = (Time.Delta, Time.UnscaledDelta);
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (IsLive(Running[i]))
            {
                Running[i].Advance(Running[i].IsUnscaled ? unscaled : scaled);
            }
        }

        Running.RemoveAll(static tween => !(tween.IsEnlisted = IsLive(tween)));
    }

    private static bool IsLive(Tween tween) => tween is { IsActive: true, Parent: null };

    private static void End(Predicate<Tween> matches, bool complete)
    {
        foreach (var tween in Running.FindAll(tween => IsLive(tween) && matches(tween)))
        {
            if (complete)
            {
                tween.Complete();
            }

            tween.Kill();
        }
    }
}
