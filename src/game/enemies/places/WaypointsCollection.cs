namespace Valkor;

/// <summary>The patrol points that the enemies of one room share.</summary>
public sealed class WaypointsCollection : Component
{
    public List<Waypoint> Waypoints { get; set; } = [];

    public Waypoint? GetRandomUnoccupied(Waypoint? lastWayPoint)
    {
        var free = Waypoints.FindAll(point => !point.IsInUse && point != lastWayPoint);
        Helper.Shuffle(free);
        return free.FirstOrDefault();
    }
}
