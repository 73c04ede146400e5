namespace Valkor;

/// <summary>A stop on the player's path, where the run waits for an action.</summary>
public abstract class InteractionZone : Component
{
    public TriggerEventLauncher m_TriggerEventLauncher = null!;

    public Transform StandingPosition { get; set; } = null!;

    public Transform LookAt { get; set; } = null!;

    protected static Player Player => Player.Instance;

    /// <param name="onComplete">Runs when the player may go on.</param>
    public abstract void Interact(Action onComplete);
}
