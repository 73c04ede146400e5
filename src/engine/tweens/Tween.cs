namespace Valkor.Engine;

/// <summary>
/// A change spread over time. It starts by itself at the next tween update, in game time. Tweens are never reused, so a
/// handle stays safe after the end. <see cref="Tweens"/> makes them and <see cref="TweenOptions"/> sets them up.
/// </summary>
public abstract class Tween : IWaitable, IShared
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private Phase _phase;
    private float _waited;
    private int _loop;
    private bool _hasBegun;

    private protected Tween(float duration, Ease ease)
    {
        LoopDuration = Math.Max(duration, 0);
        Ease = ease;
        Tweens.Enlist(this);
    }

    private enum Phase
    {
        Running,
        Complete,
        Killed,
    }

    /// <summary>Neither complete nor killed. A paused tween is active.</summary>
    public bool IsActive => _phase == Phase.Running;
    public bool IsPlaying => IsActive && !IsPaused;
    public bool IsComplete => _phase == Phase.Complete;
    public bool IsPaused { get; private set; }

    /// <summary>Complete or killed, which ends a routine's wait and an await.</summary>
    public bool IsDone => !IsActive;

    /// <summary>Seconds for all loops, without the delay.</summary>
    public float Duration => Loops < 0 ? float.PositiveInfinity : LoopDuration * Loops;

    /// <summary>Seconds played since the delay ended.</summary>
    public float Elapsed => (float)Position;

    public string? Id { get; internal set; }

    internal object? Target { get; set; }
    internal SceneObject? Link { get; set; }
    internal Sequence? Parent { get; set; }
    internal bool IsEnlisted { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsSpeedBased { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopKind LoopKind { get; set; }
    internal Ease Ease { get; set; }
    internal float Overshoot { get; set; } = Easing.Overshoot;
    internal Curve? EaseCurve { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? LoopEnded { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Ended { get; set; }

    /// <summary>Double precision, so that an endless loop still turns smoothly after hours.</summary>
    internal double Position { get; private set; }

    private protected float LoopDuration { get; set; }

    private bool IsOrphaned => Link is { IsDestroyed: true } || Target is Entity { IsDestroyed: true };

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Stops where it stands, without the completion callback.</summary>
    public void Kill()
    {
        if (IsActive)
        {
            _phase = Phase.Killed;
            Finish();
        }
    }

    /// <summary>Jumps to the end now and runs each pending callback once. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (Loops >= 0)
        {
            PlayTo(double.PositiveInfinity);
        }
    }

    /// <summary>Plays again from the first start values, delay included. A killed tween stays dead.</summary>
    public void Restart()
    {
        if (_phase == Phase.Killed)
        {
            return;
        }

        Rewind(0);
        _waited = 0;
        IsPaused = false;
        Tweens.Enlist(this);
    }

    internal void Advance(float seconds)
    {
        if (IsOrphaned)
        {
            Kill();
        }
        else if (!IsPaused)
        {
            var wait = Math.Clamp(Delay - _waited, 0, seconds);
            _waited += wait;
            if (_waited >= Delay || wait < seconds)
            {
                PlayTo(Position + seconds - wait);
            }
        }
    }

    /// <summary>Moves forward. Any callback on the way may kill, complete or restart the tween, hence the checks.</summary>
    internal void PlayTo(double position)
    {
        if (IsOrphaned)
        {
            Kill();
        }

        if (IsActive && !_hasBegun)
        {
            _hasBegun = true;
            Guard(static tween => tween.Begin());
            Log.Guard(IsActive ? Started : null);
        }

        if (!IsActive)
        {
            return;
        }

        var isOver = position >= Duration;
        var reached = Position = isOver ? Duration : position;
        var lastLoop = isOver ? Loops - 1 : LoopAt(reached);
        while (_loop < lastLoop)
        {
            Show(1, _loop);
            Log.Guard(IsActive ? LoopEnded : null);
            if (!IsActive || Position != reached)
            {
                return;
            }

            _loop++;
            if (LoopKind != LoopKind.BackAndForth)
            {
                Guard(static tween => tween.StartOver());
            }
        }

        Show(isOver ? 1 : FractionAt(reached, _loop), _loop);
        Log.Guard(IsActive ? Updated : null);
        if (isOver && IsActive && Position == reached)
        {
            _phase = Phase.Complete;
            Log.Guard(LoopEnded);
            Log.Guard(Completed);
            Finish();
        }
    }

    /// <summary>Moves back without running callbacks, so that playing on runs them again.</summary>
    internal void Rewind(double position)
    {
        if (!_hasBegun || _phase == Phase.Killed || IsOrphaned || (position > 0 && position >= Position))
        {
            return;
        }

        _phase = Phase.Running;
        Position = Math.Max(position, 0);
        _loop = LoopAt(Position);
        if (Position > 0)
        {
            Show(FractionAt(Position, _loop), _loop);
        }
        else
        {
            Guard(static tween => tween.StartOver());
            Show(0, 0, isRewinding: true);
        }
    }

    /// <summary>Fixes a length that depends on the start value; a sequence needs it when the tween is added.</summary>
    internal virtual void Measure()
    {
    }

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Puts whatever the tween contains back before its beginning.</summary>
    private protected virtual void StartOver()
    {
    }

    private protected virtual void Stop()
    {
    }

    /// <summary>Shows a fraction of one loop's time, on top of so many whole changes.</summary>
    private protected abstract void Apply(float fraction, int increments, bool isRewinding);

    /// <summary>A curve is stretched over the whole time, whatever the time of its last key.</summary>
    private protected float Shape(float fraction) =>
        EaseCurve is { } curve ? curve.Evaluate(fraction * curve.EndTime) : Ease.Evaluate(fraction, Overshoot);

    private int LoopAt(double position) => LoopDuration > 0 ? (int)(position / LoopDuration) : 0;

    private float FractionAt(double position, int loop) => LoopDuration > 0 ? (float)(position / LoopDuration - loop) : 1;

    private void Show(float fraction, int loop, bool isRewinding = false)
    {
        var isReturning = LoopKind == LoopKind.BackAndForth && loop % 2 == 1;
        try
        {
            Apply(isReturning ? 1 - fraction : fraction, LoopKind == LoopKind.Incremental ? loop : 0, isRewinding);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }
    }

    private void Guard(Action<Tween> step)
    {
        try
        {
            step(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }
    }

    private void Finish()
    {
        // The completion callback may have restarted the tween.
        if (IsActive)
        {
            return;
        }

        if (!IsComplete)
        {
            Stop();
        }

        Log.Guard(Ended);
    }
}
