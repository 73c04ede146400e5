/*
 * HoldHostage starts the hold and, after a delay, TakeHeldPose sets the animation; Release ends
 * both. The events tell others, such as the fleeing behaviour, when this happens. The cry for help
 * has two triggers, the room being reached and the pose being taken in an active room, and is
 * played once, at the first of them that finds the hostage held.
 */
namespace Valkor.Characters;

/// <summary>A civilian whom a captor can hold, at most once, and who is released when he dies.</summary>
public sealed class Hostage : AICharacter
{
    public float m_DelayToHeldHostageAnimation = 1f;
    public string m_HelpSFX = "";
    public HostageIdleId m_IdleAnimationId = HostageIdleId.Terrified;
    public bool m_RotateBeforeBeingHeld;
    public Vector3 m_HoldRotation; // Local Euler degrees.

    private Tween? _holdingTween;
    private bool _playedHelpSFX;
    private bool _isHeld;
    private Room _room = null!;

    public event Action? OnReleased;

    public event Action? OnHeldHostage;

    /// <summary>The values of the animator's "HostageIdleId".</summary>
    public enum HostageIdleId
    {
        /// <summary>
        /// The rest count up from here, Terrified being 0 and StandingHandsBehindNeck 7, so a name
        /// put in between shifts the numbers sent to the animator.
        /// </summary>
        StandingIdle = -1,
        Terrified,
        Praying,
        HandsUp,
        HandsTiedBehind,
        HandsBehindNeck,
        StandingHandsUp,
        StandingHandsTiedBehind,
        StandingHandsBehindNeck,
    }

    /// <summary>Where the captor stands.</summary>
    public Transform BanditPosition { get; set; } = null!;

    [Transient]
    public Bandit? Bandit { get; set; }

    public void HoldHostage()
    {
        if (_isHeld)
        {
            return;
        }

        // Release does not clear this, which is why a freed hostage cannot be taken again.
        _isHeld = true;
        if (m_RotateBeforeBeingHeld)
        {
            Transform.TweenLocalRotation(m_HoldRotation, 0.25f);
        }

        SetIdle(HostageIdleId.StandingIdle);
        _holdingTween = Tweens.After(m_DelayToHeldHostageAnimation, TakeHeldPose).Unscaled().LinkedTo(this);
        OnHeldHostage?.Invoke();
        NavMeshAgent?.Enabled = false;
    }

    public void Release()
    {
        // A release within the delay must stop the held pose from coming afterwards.
        _holdingTween?.Kill();
        // A dead hostage raises no OnReleased, so nobody is sent running.
        if (!IsDead)
        {
            Animator.SetBool(AnimHashes.HeldHostageKey, false);
            OnReleased?.Invoke();
            NavMeshAgent?.Enabled = true;
        }
    }

    public void SetIdle(HostageIdleId idle) => Animator.SetInt(AnimHashes.HostageIdleId, (int)idle);

    protected override void OnDeath()
    {
        base.OnDeath();
        SetIdle(HostageIdleId.StandingIdle);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        _room = this.RequireInParents<Room>();
        _room.OnRoomReached += () => CryForHelp(0.2f);
    }

    protected override void FirstFrame()
    {
        base.FirstFrame();
        SetIdle(m_IdleAnimationId);
    }

    private void TakeHeldPose()
    {
        Animator.SetBool(AnimHashes.HeldHostageKey, true);
        if (_room.IsActive)
        {
            CryForHelp(1f);
        }
    }

    private void CryForHelp(float delay)
    {
        // Reaching the room before the hold does nothing here and leaves the cry to TakeHeldPose.
        if (_isHeld && !_playedHelpSFX)
        {
            _playedHelpSFX = true;
            AudioManager.PlayDelayed(m_HelpSFX, delay);
        }
    }
}
