namespace Valkor.Engine;

/// <summary>
/// A piece of data and behaviour on a scene object. Its public fields and settable properties are its authored values,
/// which a clone copies (see <see cref="AuthoredFields"/>); it needs a constructor without parameters.
/// </summary>
public abstract class Component : Entity
{
    private bool _created;
    private bool _retired;

    protected Component() => Kind = ComponentKind.Of(GetType());

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>True between <see cref="WhenEnabled"/> and <see cref="WhenDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal ComponentKind Kind { get; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>The repeating hooks whose lists hold this component.</summary>
    internal Hooks Listed { get; set; }

    internal override SceneObject Host => Object;

    /// <summary>
    /// Runs a routine to its first wait. It stops when the object is deactivated, and does nothing when started on an
    /// inactive one. <see cref="Wait"/> lists what it can yield.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Runtime.Current.Routines.Start(steps, this, needsActiveOwner: true);

    /// <summary>Runs a routine that only stops when this component is destroyed.</summary>
    public Routine StartLastingRoutine(IEnumerator steps) => Runtime.Current.Routines.Start(steps, this, needsActiveOwner: false);

    public void StopAllRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Calls a method after some game time, also while inactive. Calls to one method stack.</summary>
    public void CallLater(Action method, float seconds) => Runtime.Current.DelayedCalls.Add(this, method, seconds, null);

    public void CallRepeatedly(Action method, float firstAfter, float interval) =>
        Runtime.Current.DelayedCalls.Add(this, method, firstAfter, interval);

    /// <summary>Cancels the pending calls to one method, or all of this component's.</summary>
    public void CancelCalls(Action? method = null) => Runtime.Current.DelayedCalls.Cancel(this, method);

    public bool IsCallPending(Action method) => Runtime.Current.DelayedCalls.IsPending(this, method);

    /// <summary>Removes this component from its object.</summary>
    public override void DestroyNow()
    {
        Retire();
        Object.ComponentList.Remove(this);
        IsDestroyed = true;
    }

    public override string ToString() => $"{GetType().Name} on '{Object}'";

    internal void Wake()
    {
        if (!_created && !_retired && Object.ActiveInHierarchy)
        {
            _created = true;
            Run(Hooks.Created);
        }
    }

    internal void SyncRunning()
    {
        var running = _created && !_retired && Enabled && Object.ActiveInHierarchy;
        if (running == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = running;
        if (running)
        {
            Runtime.Current.Lifecycle.Enlist(this);
        }

        Run(running ? Hooks.Enabled : Hooks.Disabled);
    }

    internal void Retire()
    {
        if (_retired)
        {
            return;
        }

        _retired = true;
        SyncRunning();
        if (_created)
        {
            Run(Hooks.Destroyed);
        }
    }

    internal void Run(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Created: WhenCreated(); break;
                case Hooks.Enabled: WhenEnabled(); break;
                case Hooks.FirstFrame: FirstFrame(); break;
                case Hooks.EachFrame: EachFrame(); break;
                case Hooks.AfterFrame: AfterFrame(); break;
                case Hooks.PhysicsStep: PhysicsStep(); break;
                case Hooks.Disabled: WhenDisabled(); break;
                case Hooks.Destroyed: WhenDestroyed(); break;
                case Hooks.Quitting: WhenQuitting(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{this}: {exception}");
        }
    }

    internal void Run(ContactPhase phase, bool isTrigger, in Collision contact)
    {
        try
        {
            switch (phase)
            {
                case ContactPhase.Began when isTrigger: WhenTriggerEntered(contact.Collider); break;
                case ContactPhase.Lasts when isTrigger: WhileInTrigger(contact.Collider); break;
                case ContactPhase.Ended when isTrigger: WhenTriggerExited(contact.Collider); break;
                case ContactPhase.Began: WhenCollisionBegan(contact); break;
                case ContactPhase.Lasts: WhileColliding(contact); break;
                case ContactPhase.Ended: WhenCollisionEnded(contact); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{this}: {exception}");
        }
    }

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Once, before the first update, after everything that woke with it was created and enabled.</summary>
    protected virtual void FirstFrame() { }

    protected virtual void EachFrame() { }

    /// <summary>Every frame, after all updates, tweens and animators.</summary>
    protected virtual void AfterFrame() { }

    /// <summary>Before each step of the physics simulation.</summary>
    protected virtual void PhysicsStep() { }

    /// <summary>
    /// A collider of this object, or of the body on it, began to overlap another, and one of the two is a trigger. Like all
    /// contact hooks, this runs at the end of a physics step, on both sides, and on disabled components too.
    /// </summary>
    protected virtual void WhenTriggerEntered(Collider other) { }

    protected virtual void WhileInTrigger(Collider other) { }

    /// <summary>Does not run for a collider that was switched off or destroyed.</summary>
    protected virtual void WhenTriggerExited(Collider other) { }

    /// <summary>Two solid colliders met, at least one of them on a body that is not kinematic.</summary>
    protected virtual void WhenCollisionBegan(Collision collision) { }

    protected virtual void WhileColliding(Collision collision) { }

    protected virtual void WhenCollisionEnded(Collision collision) { }

    protected virtual void WhenDisabled() { }

    /// <summary>Only runs on a component that was created.</summary>
    protected virtual void WhenDestroyed() { }

    protected virtual void WhenQuitting() { }
}
