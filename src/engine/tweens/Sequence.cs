namespace Valkor.Engine;

/// <summary>
/// Tweens and callbacks on one timeline. A tween is set up before it is added; from then on it runs on the sequence's clock
/// and is out of reach of the kills by target and id. An endless one plays once, and null is skipped.
/// </summary>
public sealed class Sequence : Tween
{
    /// <summary>By start time, and in order of adding within one time.</summary>
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastAppendedAt;
    private float _playhead;

    internal Sequence()
        : base(0, Ease.Linear)
    {
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween? tween)
    {
        _lastAppendedAt = LoopDuration;
        return Insert(_lastAppendedAt, tween);
    }

    /// <summary>Adds a tween that starts together with whatever was last appended.</summary>
    public Sequence Join(Tween? tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float time, Tween? tween)
    {
        if (tween is not { IsActive: true, Parent: null })
        {
            return this;
        }

        tween.Parent = this;
        tween.Measure();
        if (tween.Loops < 0)
        {
            tween.Loops = 1;
        }

        var start = Math.Max(time, 0) + tween.Delay;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        LoopDuration = Math.Max(LoopDuration, start + tween.Duration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = LoopDuration;
        LoopDuration += Math.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action? callback) => Append(Tweens.After(0, callback));

    public Sequence InsertCallback(float time, Action? callback) => Insert(time, Tweens.After(0, callback));

    private protected override void Apply(float fraction, int increments, bool isRewinding)
    {
        if (isRewinding)
        {
            return;
        }

        var playhead = Math.Clamp(Shape(fraction), 0, 1) * LoopDuration;
        if (playhead < _playhead)
        {
            RewindSteps(playhead);
            return;
        }

        _playhead = playhead;
        for (var i = 0; i < _steps.Count && _steps[i].Start <= playhead && IsActive && _playhead == playhead; i++)
        {
            // Compared in the precision in which the length was summed, so that the last step always completes.
            var (start, tween) = _steps[i];
            tween.PlayTo(playhead >= start + tween.Duration ? double.PositiveInfinity : playhead - start);
        }
    }

    private protected override void StartOver() => RewindSteps(0);

    private protected override void Stop()
    {
        for (var i = 0; i < _steps.Count; i++)
        {
            _steps[i].Tween.Kill();
        }
    }

    private void RewindSteps(float playhead)
    {
        _playhead = playhead;
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            _steps[i].Tween.Rewind(playhead - _steps[i].Start);
        }
    }
}
