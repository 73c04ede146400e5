namespace Valkor.UI;

/// <summary>Makes an element swell and shrink without end.</summary>
public sealed class BreathingEffect : Component
{
    public float m_BrithAmount; // The scale to grow to.
    public float m_BrithDuration; // Seconds a loop.
    public Ease m_BreathEase;
    public LoopKind m_BreathLoopType;
    public float m_Delay;
    public bool m_AutoStart;
    public bool m_IgnoreTimeScale;

    private Tween? _pendingStart;

    public void StartBreathing()
    {
        StopEffect();
        _pendingStart = Tweens.After(m_Delay, Breathe).Unscaled(m_IgnoreTimeScale).LinkedTo(this);
    }

    /// <summary>The scale stays where it is.</summary>
    public void StopEffect()
    {
        _pendingStart?.Kill();
        Transform.KillTweens();
    }

    protected override void FirstFrame()
    {
        if (m_AutoStart)
        {
            StartBreathing();
        }
    }

    private void Breathe() => Transform.TweenScale(m_BrithAmount, m_BrithDuration)
        .Eased(m_BreathEase)
        .Looped(Tween.Forever, m_BreathLoopType)
        .Unscaled(m_IgnoreTimeScale);
}
