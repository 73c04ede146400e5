namespace Valkor;

/// <summary>Raises a signal when something enters a trigger at a room's end.</summary>
public sealed class RoomEndHelicopterTrigger : Component
{
    public TriggerEventLauncher m_TriggerEventLauncher = null!;
    public Signal m_TriggerEvent = new();

    protected override void FirstFrame() => m_TriggerEventLauncher.TriggerEnterEvent += (_, _) => m_TriggerEvent.Raise();
}
