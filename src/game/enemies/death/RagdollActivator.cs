namespace Valkor;

/// <summary>
/// Hands a body from its animator to physics, and in the end freezes it where it lies, as something that only other falling
/// bodies meet.
/// </summary>
public sealed class RagdollActivator : Component
{
    private List<RigidBody> _rigidbodies = [];
    private Animator _animator = null!;
    private Collider? _bodyCollider;
    private bool _isFrozen;
    private int _layer;

    public bool IsFrozen => _isFrozen;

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

    public void DisableRagdollAfterDeath()
    {
        if (_isFrozen)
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
