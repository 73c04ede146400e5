/*
 * Waits for m_PreviousRoom to complete, unsubscribes, and raises the alert after m_Delay; without
 * a room it stays idle.
 */
namespace Valkor;

/// <summary>Fires when another room is cleared.</summary>
public sealed class OnPreviousRoomCompleteTrigger : AlertSource
{
    public Room? m_PreviousRoom;
    public float m_Delay;

    protected override void FirstFrame() => m_PreviousRoom?.OnRoomComplete += OnRoomComplete;

    private void OnRoomComplete()
    {
        m_PreviousRoom!.OnRoomComplete -= OnRoomComplete;
        React(m_Delay, Raise);
    }
}
