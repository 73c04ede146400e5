namespace Valkor.Content;

/// <summary>The levels in which the player is carried in place of running; docs/rides.md describes their entries.</summary>
public static class Rides
{
    public static readonly string[] Keys = ["chase", "tower", "flight"];

    public static bool IsRide(DataNode level) => Keys.Any(key => level.Find(key) is not null);

    /// <summary>A room starts when the player is carried near its position.</summary>
    internal static TriggerEventLauncher Entry(SceneObject room) =>
        room.Child("Arrival").WithVolume(new Vector3(5f, 3f, 5f)).Add<TriggerEventLauncher>();

    internal static void AddTo(LevelSite level)
    {
        if (level.Node.Find("chase") is { } chase)
        {
            Chase.AddTo(level, chase);
        }
        else if (level.Node.Find("tower") is { } tower)
        {
            TowerRide.AddTo(level, tower);
        }
        else if (level.Node.Find("flight") is { } flight)
        {
            PathRide.AddTo(level, flight);
        }
    }

    /// <summary>Puts the player and his model on a seat, which carries them from then on.</summary>
    internal static void Seat(this PlayerRig rig, Transform seat, Transform vehicle)
    {
        rig.Root.Transform.SetPose(seat.Position, seat.Rotation);
        rig.Player.Require<Movement>().DisableStickToGroundForce = true;
        rig.Root.GetInChildren<ThirdPersonBehaviour>(includeInactive: true)!.Transform.SetParent(vehicle);
        rig.Player.Transform.SetParent(vehicle);
    }

    /// <summary>The player stays in the helicopter's door, wherever the rooms' positions are.</summary>
    internal static void StayAboard(LevelSite level, DataNode ride)
    {
        if (!level.Node.Get("firstPerson", false))
        {
            throw ride.Error("expected 'firstPerson: true': the cabin has no room for a camera behind the officer");
        }

        level.Rooms.ForEach(site => site.Room.m_NoAssaultPosition = true);
    }
}
