namespace Valkor.Playtest;

/// <summary>
/// Names one body in a level, where many share a name, as those of a wave do: its room, its name, and among those of its
/// room (or, outside the rooms, of the level) with that name, which it is in their order.
/// </summary>
public static class OneName
{
    public static string Of(Component body)
    {
        var room = body.GetInParents<Room>();
        var all = room is null
            ? Scenes.FindAll<Characters.Character>().Where(other => other.GetInParents<Room>() is null)
            : room.GetAllInChildren<Characters.Character>(includeInactive: true);
        var alike = all.Where(other => other.Name == body.Name).ToList();
        var nth = alike.FindIndex(other => other.Object == body.Object);
        return $"{room?.Name ?? "no room"}/{body.Name}" + (alike.Count > 1 && nth >= 0 ? $" #{nth + 1}" : "");
    }
}
