/*
 * Fades an outline in and out a set number of times and then switches it off. Active enables the
 * outline and starts the blinks, and each fade writes its strength through SetOutlineValues. The
 * finished sequence calls Diactive, which also runs on enabling and disabling, so the outline
 * starts out dark.
 */
namespace Valkor;

/// <summary>Blinks the outline round one attachment slot of a previewed weapon.</summary>
public sealed class OutlinableHandler : Component
{
    private const float FadeDelay = 0.15f;

    public int m_NumberOfBlinks = 3;
    public float m_BlinkInDuration = 0.2f;
    public float m_BlinkOutDelay = 1f; // Seconds at full strength.
    public float m_BlinkOutDuration = 0.5f;
    public MeshOutline m_Outlinable = null!;

    /// <summary>
    /// Taken at the first SetOutlineValues, before any alpha is overwritten. Without it, the front
    /// fill could not come back after a strength of 0.
    /// </summary>
    private (Color Front, Color Back)? _authoredFill;
    private float _lastValue;
    private Sequence? _blinkSequence;

    public AttachmentType AttachmentType { get; set; }

    public void Active()
    {
        m_Outlinable.Enabled = true;
        BlinkOnce();
    }

    public void Diactive()
    {
        // The blinks stop before the values are cleared, so that no later step of a fade lights
        // the outline again.
        _blinkSequence?.Kill();
        _lastValue = 0f;
        m_Outlinable.Enabled = false;
        SetOutlineValues(0f);
    }

    /// <summary>Starts the blinks anew, from the strength that running ones had reached.</summary>
    public void BlinkOnce()
    {
        // Read before the Kill, after which the sequence would no longer count as active and the
        // start would drop to 0. A restart at strength 0.6 thus fades in from 0.6 without a jump.
        var start = _blinkSequence is { IsActive: true } ? _lastValue : 0f;
        _blinkSequence?.Kill();
        _blinkSequence = Tweens.Sequence()
            .Append(Fade(start, 1f, m_BlinkInDuration))
            .AppendInterval(m_BlinkOutDelay)
            .Append(Fade(1f, 0f, m_BlinkOutDuration))
            .Looped(m_NumberOfBlinks)
            .OnComplete(Diactive)
            .LinkedTo(this);
    }

    public Tween Fade(float from, float to, float duration) =>
        Tweens.Value(from, to, duration, value => SetOutlineValues(_lastValue = value))
            .Eased(Ease.OutSine)
            .Delayed(FadeDelay)
            .LinkedTo(this);

    public void SetOutlineValues(float strength)
    {
        strength = Maths.Clamp01(strength);
        var (front, back) = _authoredFill ??= (m_Outlinable.FrontFill, m_Outlinable.BackFill);
        // The line takes the strength as its alpha, while the front fill takes a share of its
        // authored alpha: 0.4 at strength 0.5 gives 0.2.
        m_Outlinable.FrontLine = m_Outlinable.FrontLine.WithAlpha(strength);
        m_Outlinable.FrontFill = front.WithAlpha(strength * front.A);
        m_Outlinable.BackFill = back.WithAlpha(strength * front.A);
    }

    protected override void WhenEnabled() => Diactive();

    protected override void WhenDisabled() => Diactive();
}
