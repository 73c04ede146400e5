namespace Valkor;

/// <summary>Fires when the player reaches its room; without a delay, inside that event.</summary>
public sealed class OnRoomStartTrigger : AlertSource
{
    public float m_Delay;

    private Room _room = null!;

    protected override void FirstFrame()
    {
        _room = this.RequireInParents<Room>();
        _room.OnRoomReached += OnRoomReached;
    }

    private void OnRoomReached()
    {
        _room.OnRoomReached -= OnRoomReached;
        if (m_Delay > 0f)
        {
            React(m_Delay, Raise);
        }
        else
        {
            Raise();
        }
    }
}
