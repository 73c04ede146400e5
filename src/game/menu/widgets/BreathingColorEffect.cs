namespace Valkor.UI;

/// <summary>Moves the image on its object back and forth between two colours.</summary>
public sealed class BreathingColorEffect : Component
{
    public Color m_StartColor;
    public Color m_ToColor;
    public float m_Duration = 1f;

    public void StartEffect()
    {
        var image = this.Require<Image>();
        image.KillTweens();
        image.Color = m_StartColor;
        image.TweenColor(m_ToColor, m_Duration).Eased(Ease.Linear).Looped(Tween.Forever, LoopKind.BackAndForth).Lasting();
    }

    protected override void FirstFrame() => StartEffect();
}
