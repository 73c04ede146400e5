namespace Valkor.Content;

/// <summary>A room while it is being built. Its object is at the player's standing position, and +z is where he faces.</summary>
public sealed record RoomSite(LevelSite Level, DataNode Node, Room Room)
{
    public SceneObject Object => Room.Object;
}
