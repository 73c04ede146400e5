namespace Valkor.Characters.Behaviours.NPC;

/// <summary>Something that can alert the enemy it sits on.</summary>
public interface IAlertTrigger
{
    event EventHandler<TriggerActivationContext>? OnTrigger;

    bool Triggered { get; }
}

/// <summary>Names the alert source that fired.</summary>
public sealed class TriggerActivationContext(IAlertTrigger trigger) : EventArgs
{
    public IAlertTrigger Trigger { get; } = trigger;
}
