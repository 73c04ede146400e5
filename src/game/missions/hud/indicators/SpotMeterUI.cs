/*
 * Room alerts, scoping and hits decide when the panel shows; the fill itself starts in
 * OnShowCompleted and runs for the player's invincibility duration on unscaled time. Past
 * SpottedAt the colour changes and the text appears, and at the end the text pulses until Reset.
 * Leaving the scope in an alerted room, or the death of the last enemy, takes it all away through
 * StopTween.
 */
namespace Valkor;

/// <summary>
/// Fills while the player stands out in an alerted room, for as long as the player cannot be hurt. Once the room's last
/// enemy is dead nobody is left to spot him, and it goes.
/// </summary>
public sealed class SpotMeterUI : UIPanel
{
    private const float SpottedAt = 0.7f;

    public Image m_FillImage = null!;
    public SceneObject m_SpottedText = null!;
    public Color m_ColorInitial;
    public Color m_ColorFinal;

    private bool _isTextShown;
    private Tween? _fill;

    public void StartTween() => Show();

    public void StopTween()
    {
        // The fill goes first, so that it cannot write over the values that Reset puts back.
        _fill?.Kill();
        Reset();
        Hide();
    }

    protected override void FirstFrame()
    {
        PlayerParts.Body.OnFireModeStarted += OnFireModeChanged;
        PlayerParts.Get<PlayerHealth>().OnDamageReceived += OnDamageReceived;
        LevelController.Instance?.OnRoomStarted += room =>
        {
            room.OnGotAlerted += OnRoomAlerted;
            room.OnEnemyDied += OnEnemyDied;
        };
        Reset();
    }

    protected override void OnShowCompleted()
    {
        base.OnShowCompleted();
        Reset();
        _fill?.Kill();
        _fill = Tweens.Value(0f, 1f, PlayerInvincibility.Instance.InvincibilityDuration, SetFill)
            .Eased(Ease.Linear).Unscaled().LinkedTo(this).OnComplete(Pulse);
    }

    private void Reset()
    {
        _isTextShown = false;
        m_SpottedText.Transform.LocalScale = Vector3.One;
        m_FillImage.FillAmount = 0f;
        m_FillImage.Color = m_ColorInitial;
        m_SpottedText.SetActive(false);
        // The pulse loops for ever and is not part of _fill, so ending the fill would not stop it.
        m_SpottedText.Transform.KillTweens();
    }

    private void SetFill(float amount)
    {
        m_FillImage.FillAmount = amount;
        // The flag makes this happen once per fill. With a duration of 2 s, the text appears just
        // after 1.4 s.
        if (amount > SpottedAt && !_isTextShown)
        {
            _isTextShown = true;
            m_FillImage.Color = m_ColorFinal;
            m_SpottedText.SetActive(true);
        }
    }

    private void Pulse() =>
        m_SpottedText.Transform.TweenScale(1.15f, 0.25f).Eased(Ease.Linear).Looped(Tween.Forever, LoopKind.BackAndForth);

    /// <summary>
    /// With no current room this answers true, so the meter is not held back.
    /// </summary>
    private static bool IsAnyoneLeft() => Room.CurrentRoom is not { } room || !room.AreAllEnemiesDead();

    private void OnEnemyDied(Bandit? enemy)
    {
        if (!IsAnyoneLeft() && IsVisible())
        {
            StopTween();
        }
    }

    private void OnRoomAlerted()
    {
        // Covers a player who was already scoping when the alarm came; scoping in afterwards is
        // handled by OnFireModeChanged.
        if (PlayerParts.Body.IsFireModeStarted && IsAnyoneLeft())
        {
            Show();
        }
    }

    private void OnFireModeChanged(bool isScoping)
    {
        if (Room.CurrentRoom is not { IsAlerted: true })
        {
            return;
        }

        if (isScoping)
        {
            if (IsAnyoneLeft())
            {
                Show();
            }
        }
        else
        {
            StopTween();
        }
    }

    private void OnDamageReceived(int amount, Health.DamageType kind, Vector3 source)
    {
        // A hit asks for the panel again only if it is up; it does not bring up a hidden one.
        if (IsVisible())
        {
            Show();
        }
    }
}
