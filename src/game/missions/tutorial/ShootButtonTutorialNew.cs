/*
 * Plays a looping hand animation over the fire button, starting a short delay after the room is
 * reached. SetPaused hides the hand while the character is firing and restarts the loop
 * afterwards, and SetReloading does the same for a reload, switching the whole object off as well.
 * Retire ends it for good through _isRetired, which the other handlers test first.
 * ButtonInitialTween is a separate wiggle of the button that none of these steps stops.
 */
namespace Valkor.Tutorial_Level_Scripts;

/// <summary>A hand that presses the fire button over and over while the player is in cover.</summary>
public sealed class ShootButtonTutorialNew : Component
{
    private const float StartDelay = 1.25f;
    private static readonly Vector3 HandAway = new(427f, -300f, 0f);
    private static readonly Vector3 HandOnButton = new(274f, -161f, 0f);

    public Gunframe.Character m_Character = null!;
    public RectTransform m_ShootButtonRectTransform = null!;
    public CanvasGroup m_TutorialHandCanvasGroup = null!;
    public Transform m_HandClickCircle = null!;
    public float m_TutorialMoveDistance;
    public float m_TutorialDuration;

    /// <summary>
    /// Null until BuildHandLoop has run and again after Retire, hence the null-conditional calls.
    /// </summary>
    private Sequence? _handLoop;
    private bool _isRetired;

    private Transform Hand => m_TutorialHandCanvasGroup.Transform;

    /// <summary>Wiggles the fire button sideways, then up and down, for ever.</summary>
    public void ButtonInitialTween()
    {
        var button = m_ShootButtonRectTransform;
        var wiggle = Tweens.Sequence().AppendInterval(0.3f);
        Swing(button.TweenAnchoredX, button.AnchoredPosition.X);
        Swing(button.TweenAnchoredY, button.AnchoredPosition.Y);
        // Playing back and forth, every second pass runs the same swings in reverse.
        wiggle.Looped(Tween.Forever, LoopKind.BackAndForth).LinkedTo(this);

        // With a rest of 100 and a distance of 10, the button goes to 110, 90 and back to 100. The
        // middle move covers twice the distance, so it gets half the duration and the outer ones a
        // quarter each.
        void Swing(Func<float, float, Tween> move, float rest) => wiggle
            .Append(move(rest + m_TutorialMoveDistance, 0.25f * m_TutorialDuration).Eased(Ease.InOutSine))
            .Append(move(rest - m_TutorialMoveDistance, 0.5f * m_TutorialDuration).Eased(Ease.InOutSine))
            .Append(move(rest, 0.25f * m_TutorialDuration).Eased(Ease.InOutSine))
            .AppendInterval(0.75f);
    }

    /// <summary>Takes the hand away for good, once there is nothing left to shoot.</summary>
    public void Retire()
    {
        // Set first, so that a BuildHandLoop still waiting out its delay returns without bringing
        // the hand back.
        _isRetired = true;
        _handLoop?.Kill();
        _handLoop = null;
        ResetHand();
    }

    protected override void WhenCreated()
    {
        m_Character.OnFireModeStarted += SetPaused;
        m_Character.OnWeaponReload += () => SetReloading(true);
        m_Character.OnWeaponReloadCompleted += () => SetReloading(false);
        m_TutorialHandCanvasGroup.Alpha = 0f;
        m_HandClickCircle.LocalScale = Vector3.Zero;
    }

    protected override void FirstFrame() =>
        Scenes.Find<Room>()?.OnRoomReached += () => Tweens.After(StartDelay, BuildHandLoop).LinkedTo(this);

    private void BuildHandLoop()
    {
        if (_isRetired)
        {
            return;
        }

        ResetHand();
        // One pass takes 1.3 seconds: 0.25 for the approach, 0.3 for the button's swell, which
        // outlasts the circle's 0.1, and 0.75 of rest. The opening callback puts the hand back,
        // unseen, before each pass.
        _handLoop = Tweens.Sequence()
            .AppendCallback(ResetHand)
            .Append(Hand.TweenLocalPosition(HandOnButton, 0.25f).Eased(Ease.OutSine))
            .Join(Hand.TweenScale(1.5f, 0.25f).Eased(Ease.OutSine))
            .Join(m_TutorialHandCanvasGroup.TweenAlpha(1f, 0.15f).Eased(Ease.OutSine))
            .Append(m_HandClickCircle.TweenScale(2f, 0.1f).Eased(Ease.OutBack))
            .Join(m_ShootButtonRectTransform.TweenScale(1.1f, 0.3f).Eased(Ease.OutBack))
            .AppendInterval(0.75f)
            .Looped(Tween.Forever)
            .LinkedTo(this);
        // Firing may have begun during the delay, when there was no loop to pause, so the state is
        // read here.
        if (m_Character.IsFireModeStarted)
        {
            SetPaused(true);
        }
    }

    private void ResetHand()
    {
        Hand.LocalScale = new Vector3(2.5f);
        Hand.LocalPosition = HandAway;
        m_TutorialHandCanvasGroup.Alpha = 0f;
        m_HandClickCircle.LocalScale = Vector3.Zero;
        m_ShootButtonRectTransform.LocalScale = Vector3.One;
    }

    private void SetPaused(bool isPaused)
    {
        if (_isRetired)
        {
            return;
        }

        if (isPaused)
        {
            // Clears the hand and the button's swell, which would otherwise stay frozen on screen
            // in mid-press.
            ResetHand();
            _handLoop?.Pause();
        }
        else
        {
            // Starts from the first step rather than resuming, since ResetHand has moved
            // everything back.
            _handLoop?.Restart();
        }
    }

    private void SetReloading(bool isReloading)
    {
        if (_isRetired)
        {
            return;
        }

        SetPaused(isReloading);
        Object.SetActive(!isReloading);
    }
}
