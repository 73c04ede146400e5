/*
 * Listens to enemy deaths in each room that starts, and keeps a running count with the time of the
 * last kill. A kill that comes too late starts the count again; one in time announces itself
 * through Show, a sequence that pops the text in, holds it and fades it out. Hide both ends that
 * sequence and serves as its completion, so a new announcement can cut off an old one.
 */
namespace Valkor;

/// <summary>Counts kills that follow each other quickly, and announces each one from the second on.</summary>
public sealed class ComboKillUI : Component
{
    private const float WideSpacing = 8f;

    public Canvas m_Canvas = null!;
    public Label m_ComboText = null!;
    public Image m_BackgroundImage = null!;
    public LocalisedString m_KillLocal;
    public float m_PopInDuration = 0.5f;
    public float m_PopOutDuration = 0.5f;
    public float m_ShowDuration = 1f;
    public float m_ComboKillResetDuration = 5f; // Game seconds.

    private float _lastKillTime;
    private int _combo;
    private Sequence? _sequence;

    public float TimeBetweenLastKill => Time.Now - _lastKillTime;

    /// <summary>
    /// A gap of exactly the reset time still counts.
    /// </summary>
    public bool IsComboAvailable => m_ComboKillResetDuration >= TimeBetweenLastKill;

    public void ResetComboKill() => _combo = 0;

    public void Show()
    {
        // Ends an announcement still running, whose completion would otherwise hide the new one.
        Hide();
        var text = m_ComboText.Transform;
        // The count goes up after Show returns, so the kill being announced is added here.
        m_ComboText.Text = $"<color=#FF0000>{_combo + 1}x</color> {m_KillLocal.Get()}";
        text.LocalScale = Vector3.Zero;
        m_ComboText.Alpha = 0f;
        m_BackgroundImage.Object.SetActive(true);
        m_BackgroundImage.Alpha = 0f;
        // With the defaults this lasts 2.25 s: 0.5 to pop in, 0.25 to settle, 0.2 to close the
        // letters up, 0.8 to hold and 0.5 to fade.
        _sequence = Tweens.Sequence()
            .Append(text.TweenScale(1.3f, m_PopInDuration).Eased(Ease.OutSine))
            .Join(m_ComboText.TweenAlpha(1f, m_PopInDuration).Eased(Ease.OutSine))
            .Join(TweenSpacing(0f, WideSpacing, m_PopInDuration))
            .Join(m_BackgroundImage.TweenAlpha(0.25f, m_PopInDuration).Eased(Ease.OutSine))
            .Join(m_BackgroundImage.Transform.TweenScale(1f, m_PopInDuration).Eased(Ease.OutSine))
            .Append(text.TweenScale(1f, m_PopInDuration / 2f).Eased(Ease.InSine))
            .Append(TweenSpacing(WideSpacing, 0f, 0.2f * m_ShowDuration))
            .AppendInterval(0.8f * m_ShowDuration)
            .Append(m_ComboText.TweenAlpha(0f, m_PopOutDuration))
            .Join(m_BackgroundImage.TweenAlpha(0f, m_PopInDuration))
            .LinkedTo(this)
            .OnComplete(Hide);
    }

    public void Hide()
    {
        m_BackgroundImage.Object.SetActive(false);
        _sequence?.Kill();
    }

    protected override void FirstFrame()
    {
        _lastKillTime = Time.Now;
        m_Canvas.Object.SetActive(true);
        m_BackgroundImage.Object.SetActive(false);
        LevelController.Instance.OnRoomStarted += room => room.OnEnemyDied += OnEnemyDied;
    }

    protected override void WhenDisabled() => Hide();

    private Tween TweenSpacing(float from, float to, float duration) =>
        Tweens.Value(from, to, duration, spacing => m_ComboText.LetterSpacing = spacing).Eased(Ease.OutSine);

    private void OnEnemyDied(Bandit? enemy)
    {
        // With a 5 s limit, a first kill shows nothing and makes the count 1; a second 3 s later
        // shows 2x and makes it 2; a third 6 s after that clears it, shows nothing and leaves it
        // at 1.
        if (!IsComboAvailable)
        {
            _combo = 0;
        }
        else if (_combo > 0)
        {
            Show();
        }

        _combo++;
        _lastKillTime = Time.Now;
    }
}
