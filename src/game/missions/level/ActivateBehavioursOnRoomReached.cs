/*
 * Enables the listed components the first time the room is reached, then unsubscribes so that
 * reaching it again changes nothing.
 */
namespace Valkor;

/// <summary>Switches components on when a room is reached.</summary>
public sealed class ActivateBehavioursOnRoomReached : Component
{
    public Room m_Room = null!;
    public List<Component> m_Behaviours = [];

    protected override void FirstFrame() => m_Room.OnRoomReached += Activate;

    private void Activate()
    {
        m_Room.OnRoomReached -= Activate;
        m_Behaviours.ForEach(behaviour => behaviour.Enabled = true);
    }
}
