namespace Valkor.Content;

/// <summary>Puts a room's enemies and hostages in place.</summary>
public static class RoomCast
{
    public static readonly string[] Keys = [];

    public static void Add(RoomSite site)
    {
    }

    public static void AddToLevel(LevelSite level)
    {
    }
}
