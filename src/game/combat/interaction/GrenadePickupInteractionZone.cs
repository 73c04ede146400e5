namespace Valkor;

/// <summary>A grenade lying on the path, which arms the next room's grenade action.</summary>
public sealed class GrenadePickupInteractionZone : ItemPickupInteractionZone
{
    public Room m_NextRoom = null!;
    public RoomGrenadeAction m_GrenadeAction = null!;

    protected override void OnItemPickedUp() => m_NextRoom.OnRoomReached += m_GrenadeAction.Activate;
}
