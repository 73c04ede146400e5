namespace Valkor.UI;

/// <summary>Makes a light stretch sideways and shrink back.</summary>
public sealed class UILightEffect : Component
{
    public Vector2 m_ScaleRange; // The lowest and the highest horizontal scale.
    public float m_Duration; // Out and back.

    private Sequence? _sequence;

    protected override void WhenEnabled()
    {
        Rest();
        _sequence = Tweens.Sequence()
            .Append(Transform.TweenScale(TweenAxis.X, m_ScaleRange.Y, m_Duration / 2))
            .Append(Transform.TweenScale(TweenAxis.X, m_ScaleRange.X, m_Duration / 2))
            .Looped(Tween.Forever);
    }

    protected override void WhenDisabled() => Rest();

    private void Rest()
    {
        _sequence?.Kill();
        this.SetScale(1f);
    }
}
