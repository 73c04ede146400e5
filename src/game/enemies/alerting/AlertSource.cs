namespace Valkor.Characters.Behaviours.NPC;

/// <summary>What all alert sources share. Each sits on a child of its own, which is switched off to silence it.</summary>
public abstract class AlertSource : Component, IAlertTrigger
{
    public event EventHandler<TriggerActivationContext>? OnTrigger;

    public bool Triggered { get; protected set; }

    protected void Raise()
    {
        Triggered = true;
        OnTrigger?.Invoke(this, new TriggerActivationContext(this));
    }

    protected void RaiseOnce()
    {
        if (!Triggered)
        {
            Raise();
        }
    }

    /// <summary>Slow motion does not stretch an enemy's reaction time.</summary>
    protected void React(float seconds, Action raise) => Tweens.After(seconds, raise).Unscaled().LinkedTo(this);
}
