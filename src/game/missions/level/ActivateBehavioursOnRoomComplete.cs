/*
 * Waits for one completion of the room and then unsubscribes, so a later one cannot re-enable
 * components that were switched off since.
 */
namespace Valkor;

/// <summary>Switches components on when a room completes.</summary>
public sealed class ActivateBehavioursOnRoomComplete : Component
{
    public Room m_Room = null!;
    public List<Component> m_Behaviours = [];

    protected override void FirstFrame() => m_Room.OnRoomComplete += Activate;

    private void Activate()
    {
        m_Room.OnRoomComplete -= Activate;
        m_Behaviours.ForEach(behaviour => behaviour.Enabled = true);
    }
}
