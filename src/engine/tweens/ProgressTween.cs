namespace Valkor.Engine;

/// <summary>
/// A tween that hands its eased progress to a writer: 0 at the start, 1 at the end, beyond in incremental loops.
/// </summary>
/// <param name="readStart">Remembers the start value and returns the distance to go.</param>
internal sealed class ProgressTween(float duration, Func<float>? readStart, Action<float>? write) : Tween(duration, Ease.OutQuad)
{
    internal override void Measure()
    {
        if (IsSpeedBased)
        {
            Begin();
        }
    }

    private protected override void Begin()
    {
        var distance = readStart?.Invoke() ?? 0;
        if (IsSpeedBased)
        {
            var speed = LoopDuration;
            LoopDuration = speed > 0 ? distance / speed : 0;
            IsSpeedBased = false;
        }
    }

    private protected override void Apply(float fraction, int increments, bool isRewinding) =>
        write?.Invoke(increments + Shape(fraction));
}
