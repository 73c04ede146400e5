namespace Valkor;

/// <summary>
/// Hands a body from its animator to physics, and in the end freezes it where it lies, as something that only other falling
/// bodies meet.
/// </summary>
public sealed class RagdollActivator : Component
{
    /// <summary>Metres a second; a limb slower than this has come to rest.</summary>
    private const float Resting = 0.5f;

    /// <summary>Seconds between looks at a body that was still moving when it was due to freeze.</summary>
    private const float LookAgain = 0.1f;

    /// <summary>Seconds that a freeze waits, at most, for a body to come to rest.</summary>
    private const float LongestWait = 4f;

    /// <summary>Looks in a row at a slow body before it counts as resting, not at the top of a throw.</summary>
    private const int StillLooks = 3;

    private List<RigidBody> _rigidbodies = [];
    private Animator _animator = null!;
    private Collider? _bodyCollider;
    private bool _isFrozen;
    private int _layer;

    public bool IsFrozen => _isFrozen;

    /// <summary>Asked as the body is about to freeze; one that may not rest yet stays as it is.</summary>
    public Func<bool>? MayRest { get; set; }

    public void ActiveRagdoll(bool state)
    {
        // A frozen body no longer meets the floor, so woken it would fall through it.
        if (_isFrozen)
        {
            return;
        }

        _bodyCollider?.Enabled = !state;
        _animator.Enabled = !state;
        _rigidbodies.ForEach(limb => limb.IsKinematic = !state);
    }

    public void DisableRagdollAfterDeath() => FreezeAtRest(0f, 0);

    /// <summary>
    /// A body thrown up by one that fell onto it would otherwise stay hanging where its freeze caught it, so it first lands.
    /// </summary>
    private void FreezeAtRest(float waited, int stillLooks)
    {
        if (_isFrozen)
        {
            return;
        }

        var isMoving = _rigidbodies.Exists(limb => !limb.IsKinematic && limb.Velocity.Length() > Resting);
        stillLooks = isMoving ? 0 : stillLooks + 1;
        if (waited < LongestWait && (isMoving || (waited > 0f && stillLooks < StillLooks)))
        {
            Tweens.After(LookAgain, () => FreezeAtRest(waited + LookAgain, stillLooks)).LinkedTo(this);
            return;
        }

        if (MayRest?.Invoke() == false)
        {
            return;
        }

        _isFrozen = true;
        foreach (var limb in _rigidbodies)
        {
            _layer = limb.Object.Layer;
            limb.IsKinematic = true;
            limb.Object.Layer = Layers.Fallen;
        }
    }

    /// <summary>
    /// Hands a frozen body back to physics, on its own layer again so that it meets the floor, for one who comes to lie in it
    /// to push it aside.
    /// </summary>
    public void Wake()
    {
        if (!_isFrozen)
        {
            return;
        }

        _isFrozen = false;
        foreach (var limb in _rigidbodies)
        {
            limb.Object.Layer = _layer;
            limb.IsKinematic = false;
        }
    }

    protected override void WhenCreated()
    {
        _bodyCollider = this.Get<Collider>();
        _animator = this.RequireInChildren<Animator>();
    }

    protected override void FirstFrame()
    {
        _rigidbodies = this.GetAllInChildren<RigidBody>().FindAll(limb => limb.Get<Joint>() != null);
        ActiveRagdoll(false);
    }
}
