/*
 * Passes trigger callbacks on as events, with the launching object first and the other collider
 * second. Each stay is also noted in the base class, which finds exits from those notes when its
 * advance check is on and otherwise raises the exit that the physics reports.
 */
namespace Pelkit.Utilities;

/// <summary>Lets components elsewhere hear what enters, stays in and leaves the trigger volume on its object.</summary>
public sealed class TriggerEventLauncher : ContactLauncher<Collider>
{
    public delegate void TriggerDelegate(SceneObject trigger, Collider other);

    public event TriggerDelegate? TriggerEnterEvent;

    public event TriggerDelegate? TriggerStayEvent;

    public event TriggerDelegate? TriggerExitEvent;

    /// <summary>Raised after <see cref="TriggerEnterEvent"/>.</summary>
    public Signal TriggerEnterEditorEvent { get; } = new();

    protected override void WhenTriggerEntered(Collider other)
    {
        TriggerEnterEvent?.Invoke(Object, other);
        TriggerEnterEditorEvent.Raise();
    }

    protected override void WhileInTrigger(Collider other)
    {
        TriggerStayEvent?.Invoke(Object, other);
        NoteStay(other);
    }

    protected override void WhenTriggerExited(Collider other) => NoteExit(other);

    /// <summary>
    /// A trigger contact is already a collider, so the base class can compare it as it is.
    /// </summary>
    protected override Collider ColliderOf(Collider contact) => contact;

    protected override void RaiseExit(Collider contact) => TriggerExitEvent?.Invoke(Object, contact);
}
