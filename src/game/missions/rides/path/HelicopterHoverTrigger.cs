namespace Valkor.Environment;

/// <summary>Raises signals as the helicopter enters and leaves a place to hover.</summary>
public sealed class HelicopterHoverTrigger : Component
{
    public TriggerEventLauncher m_TriggerEventLauncher = null!;
    public Signal m_OnReached = new();
    public Signal m_OnExit = new();

    protected override void WhenCreated()
    {
        m_TriggerEventLauncher.TriggerEnterEvent += (_, _) => m_OnReached.Raise();
        m_TriggerEventLauncher.TriggerExitEvent += (_, _) => m_OnExit.Raise();
    }
}
