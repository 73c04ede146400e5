namespace Valkor.UI;

/// <summary>The victory banner, which pops up in the middle and then makes room for the report.</summary>
public sealed class VictoryPrompt : UiComponent
{
    public SimpleUIAnimation m_Start = new();
    public SimpleUIAnimation m_MoveUp = new();
    public float m_DelayBeforeMoveUp = 0.5f;
    public float m_HideDuration;
    public Ease m_HideEase;
    public string m_VictorySFX = "";

    public Tween Show() => m_Start.PopIn(RectTransform).AppendCallback(() =>
    {
        AudioManager.Play(m_VictorySFX);
        VibrationController.PlaySuccess(true);
    });

    public Tween MoveUp() => m_MoveUp.Animate(RectTransform).Delayed(m_DelayBeforeMoveUp);

    public Tween Hide() => this.ScaleTo(0f, m_HideDuration, m_HideEase).OnComplete(() => Object.SetActive(false));
}
