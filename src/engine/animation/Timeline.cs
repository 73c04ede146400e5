namespace Valkor.Engine;

/// <summary>A cut scene on the game clock: cameras and props shown for a while, and clips played.</summary>
[ExecutionOrder(AnimationOrder.Timelines)]
public sealed class Timeline : Component
{
    [Authored] private readonly List<Showing> _showings = [];
    [Authored] private readonly List<Movement> _movements = [];

    /// <summary>Raised when it has played to its end or is stopped early.</summary>
    public event Action? Stopped;

    /// <summary>Seconds; adding a track lengthens it to fit.</summary>
    public float Duration { get; set; }

    public bool IsPlaying { get; private set; }

    public float Elapsed { get; private set; }

    /// <summary>Keeps an object on between two times, and off otherwise. Give each object one span.</summary>
    public Timeline Show(SceneObject target, float from, float until)
    {
        _showings.Add(new Showing(target, from, until));
        return LastingUntil(until);
    }

    /// <summary>Plays a clip on an object tree from a time on.</summary>
    public Timeline Animate(Transform root, AnimationClip clip, float from = 0)
    {
        _movements.Add(new Movement(root, clip, from));
        return LastingUntil(from + clip.Length);
    }

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        (IsPlaying, Elapsed) = (true, 0);
        Sample();
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            _showings.ForEach(showing => showing.Target.OrNull()?.SetActive(false));
            Log.Guard(Stopped);
        }
    }

    protected override void AfterFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        Elapsed = MathF.Min(Elapsed + Time.Delta, Duration);
        Sample();
        if (Elapsed >= Duration)
        {
            Stop();
        }
    }

    private Timeline LastingUntil(float time)
    {
        Duration = MathF.Max(Duration, time);
        return this;
    }

    private void Sample()
    {
        foreach (var (target, from, until) in _showings)
        {
            target.OrNull()?.SetActive(Elapsed >= from && Elapsed < until);
        }

        foreach (var movement in _movements)
        {
            movement.Show(Elapsed);
        }
    }

    private sealed record Showing(SceneObject Target, float From, float Until);

    private sealed record Movement(Transform Root, AnimationClip Clip, float From)
    {
        [Transient] private PoseMixer? _mixer;

        public void Show(float time)
        {
            if (time >= From && Root != null)
            {
                (_mixer ??= new PoseMixer(Root)).Show(Clip, (time - From) / Clip.Length);
            }
        }
    }
}
