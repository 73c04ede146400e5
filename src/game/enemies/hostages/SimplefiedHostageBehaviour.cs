namespace Valkor.Characters;

/// <summary>A bystander of a scripted scene: holds a pose until a signal sends him to safety.</summary>
public sealed class SimplefiedHostageBehaviour : Component
{
    // Not the "HostageIdleId" of a hostage who can be held: the numbering differs too.
    private static readonly int IdleId = Animator.Hash("HostageIdleID");

    public float m_MoveToSafetyDelay;
    public Transform m_SafeSpot = null!;
    public HostageAnimationType m_HostageAnimationType = HostageAnimationType.Praying;

    private MoveToTargetOnNavmesh _moveToTargetOnNavmesh = null!;
    private Animator _animator = null!;

    /// <summary>The values of the animator's "HostageIdleID".</summary>
    public enum HostageAnimationType
    {
        None,
        Praying,
        HandsTiedBehind,
        HandsBehindNeck,
        HandsUp,
        Terrified,
        StandingHandsTiedBehind,
        StandingHandsBehindNeck,
        StandingHandsUp,
    }

    public void MoveToSafety()
    {
        _animator.SetBool(AnimHashes.HeldHostageKey, false);
        Tweens.After(m_MoveToSafetyDelay, () => _moveToTargetOnNavmesh.SetDestination(m_SafeSpot.Position)).LinkedTo(this);
    }

    protected override void WhenCreated()
    {
        _moveToTargetOnNavmesh = this.Require<MoveToTargetOnNavmesh>();
        _animator = this.RequireInChildren<Animator>();
    }

    protected override void FirstFrame()
    {
        _animator.SetBool(AnimHashes.HeldHostageKey, true);
        _animator.SetInt(IdleId, (int)m_HostageAnimationType);
    }
}
