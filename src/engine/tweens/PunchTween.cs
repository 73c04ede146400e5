namespace Valkor.Engine;

/// <summary>Swings out, then to and fro ever less and ever slower, and ends where it began. The ease shapes each swing.</summary>
internal sealed class PunchTween(float duration, int vibrato, float elasticity, Action readStart, Action<float> write)
    : Tween(duration, Ease.OutQuad)
{
    private readonly int _swings = Math.Max(2, (int)(vibrato * duration));

    private protected override void Begin() => readStart();

    private protected override void Apply(float fraction, int increments, bool isRewinding)
    {
        // Swing n, counted from 1, takes n shares of the time.
        var shares = fraction * (_swings * (_swings + 1) / 2);
        var swing = 1;
        while (swing < _swings && shares > swing)
        {
            shares -= swing++;
        }

        write(float.Lerp(Reach(swing - 1), Reach(swing), Shape(shares / swing)));
    }

    private float Reach(int swing)
    {
        if (swing == 0 || swing == _swings)
        {
            return 0;
        }

        var strength = 1 - (swing - 1f) / _swings;
        return swing % 2 == 1 ? strength : -strength * elasticity;
    }
}
