/*
 * Passes collision callbacks on as events, with the launching object as first argument. Enter and
 * stay are raised directly; an exit goes through the base class, which either raises it at once or
 * finds it from the stays noted here.
 */
namespace Pelkit.Utilities;

/// <summary>Lets components elsewhere hear the collisions of its object.</summary>
public sealed class CollisionEventLauncher : ContactLauncher<Collision>
{
    public delegate void CollisionDelegate(SceneObject launcher, Collision collision);

    public event CollisionDelegate? CollisionEnterEvent;

    public event CollisionDelegate? CollisionStayEvent;

    public event CollisionDelegate? CollisionExitEvent;

    protected override void WhenCollisionBegan(Collision collision) => CollisionEnterEvent?.Invoke(Object, collision);

    protected override void WhileColliding(Collision collision)
    {
        CollisionStayEvent?.Invoke(Object, collision);
        NoteStay(collision);
    }

    protected override void WhenCollisionEnded(Collision collision) => NoteExit(collision);

    protected override Collider ColliderOf(Collision contact) => contact.Collider;

    /// <summary>
    /// With the advance check on, the collision passed is one noted during an earlier stay, not the
    /// one from the physics exit.
    /// </summary>
    protected override void RaiseExit(Collision contact) => CollisionExitEvent?.Invoke(Object, contact);
}
