/*
 * Draws one stat as a label, a signed change text and a fill that slides to its new length.
 * SetValues stops the running slide, stores the range that the fill is worked out from, writes the
 * texts, then sets the fill at once or passes it to SlideTo. SlideTo moves the main fill and one
 * overlay in turn.
 */
namespace Valkor;

/// <summary>One stat's bar. It slides in two stages, so that the part gained or lost shows for a moment.</summary>
public sealed class StatUI : Component
{
    public bool m_BoldCurrentValue;
    public Label m_Label = null!;
    public Label m_UpdateValue = null!;
    public Image m_FillImage = null!;
    public Image m_FillImageIncrement = null!;
    public Image m_FillImageDecrement = null!;
    public float m_DelayBeforeSlide; // Seconds between the stages.
    public float m_SliderDuration; // Seconds for each stage.
    public Ease m_SliderEase;
    public UiShine? m_ShineEffect;

    private ValueRange _curretValueRange = new();
    private Sequence? _slidingTween;

    public void SetValues(float target, string updateValue, string labelPrefix, ValueRange valueRange, bool immediate = false)
    {
        _slidingTween?.Kill();
        _curretValueRange = valueRange;
        m_UpdateValue.Text = updateValue;
        if (updateValue.Length > 0)
        {
            m_UpdateValue.Color = updateValue[0] == '+' ? Color.Green : Color.Red;
        }

        var value = UpdateValueHelper.Format(target);
        m_Label.Text = labelPrefix + (m_BoldCurrentValue ? $"<b>{value}</b>" : value);
        // A slide that was killed midway may not have reached the callback that hides its overlay,
        // so both start hidden.
        m_FillImageIncrement.Object.SetActive(false);
        m_FillImageDecrement.Object.SetActive(false);
        // An empty bar jumps to its length, without slide or shine.
        if (immediate || m_FillImage.FillAmount == 0f)
        {
            m_FillImage.FillAmount = CalculateNormalizeValue(target);
        }
        else
        {
            m_ShineEffect?.Play();
            SlideTo(CalculateNormalizeValue(target));
        }
    }

    public float CalculateNormalizeValue(float value) => _curretValueRange.GetInterpolatedNormalizedValue(value);

    /// <summary>Lets a designer try the slide.</summary>
    public void Test(float target) => SetValues(target, "", "Test : ", new ValueRange { m_MinValue = 10f, m_MaxValue = 100f });

    private void SlideTo(float fill)
    {
        // On a gain from 0.5 to 0.7 the increment overlay runs ahead to 0.7, then the main fill
        // catches up. On a loss from 0.7 to 0.5 the main fill drops first, and the decrement
        // overlay shows the lost part until it follows.
        var isGain = m_FillImage.FillAmount < fill;
        var overlay = isGain ? m_FillImageIncrement : m_FillImageDecrement;
        overlay.FillAmount = m_FillImage.FillAmount;
        overlay.Object.SetActive(true);

        var main = m_FillImage.TweenFill(fill, m_SliderDuration).Eased(m_SliderEase);
        var trail = overlay.TweenFill(fill, m_SliderDuration);
        var (first, second) = isGain ? (trail, main) : (main, trail.Eased(m_SliderEase));
        _slidingTween = Tweens.Sequence()
            .Append(first)
            .AppendInterval(m_DelayBeforeSlide)
            .Append(second)
            .OnComplete(() => overlay.Object.SetActive(false))
            .LinkedTo(this);
    }
}
