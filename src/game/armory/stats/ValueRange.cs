namespace Valkor;

/// <summary>Turns a stat into the length of its bar.</summary>
public sealed class ValueRange
{
    public float m_MinValue; // Gives an empty bar.
    public float m_MaxValue; // Gives a full one.
    public Curve InterpolationCurve = Curve.Linear((0f, 0f), (1f, 1f));

    /// <summary>For a stat that has no range of its own.</summary>
    internal static ValueRange Fallback => new() { m_MaxValue = 100f };

    public float GetInterpolatedNormalizedValue(float value) =>
        InterpolationCurve.Evaluate(Maths.InverseLerp(m_MinValue, m_MaxValue, value));
}
