namespace Valkor;

/// <summary>A trigger that halts the helicopter's orbit; below a room, it is only there while that room is fought.</summary>
public sealed class HellCopterMovementStopper : Component
{
    protected override void FirstFrame()
    {
        this.Require<TriggerEventLauncher>().TriggerEnterEvent += Halt;
        if (this.GetInParents<Room>() is { } room)
        {
            Object.SetActive(false);
            room.OnRoomReached += () => Object.SetActive(true);
            room.OnRoomComplete += () => Object.SetActive(false);
        }
    }

    private static void Halt(SceneObject launcher, Collider other)
    {
        if (other.Transform.Root.TryGet<HellCopterMovement>(out var movement))
        {
            movement.m_AngleSpeed.X = 0f;
        }
    }
}
