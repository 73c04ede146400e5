/*
 * Builds the scenery listed under "props" and gives each piece its behaviour. AddAll makes the
 * object under its parent, SizeOf settles its dimensions, and Animate chooses by the object's name
 * which of BlastProps, TargetProps or DoorProps fits it out. Gates and garage doors also need a
 * room, since Cue ties their opening to one of its signals.
 */
using Valkor.Content.Art.Scenery;

namespace Valkor.Content;

/// <summary>Gives a piece of scenery the behaviour that goes with its name.</summary>
public static class Props
{
    /// <summary>Builds the "props" of a level or of one of its rooms.</summary>
    public static void AddAll(DataNode owner, SceneObject parent, Setting setting, Room? room)
    {
        foreach (var node in owner.Each("props"))
        {
            // One node can yield several placements, and they share its settings. The names given
            // here are the extra keys that Animate and Cue read from the node.
            foreach (var placement in node.Placements("sway", "seconds", "marked", "opens"))
            {
                var prop = parent.Adopt(SceneryObjects.Prop(placement, setting));
                Animate(prop, SizeOf(placement), node, room);
            }
        }
    }

    private static void Animate(SceneObject prop, Vector3 size, DataNode node, Room? room)
    {
        switch (prop.Name)
        {
            case "barrel" or "gas-bottle":
                BlastProps.Explosive(prop, size, radius: 4.5f, damage: 150, node.Get("marked", false));
                break;
            case "gas-tank":
                BlastProps.Explosive(prop, size, radius: 7f, damage: 250, node.Get("marked", false));
                break;
            case "crate" or "glass-pane":
                BlastProps.Breakable(prop, size, isGlass: prop.Name == "glass-pane");
                break;
            case "locomotive" or "box-wagon" or "tank-wagon" or "flat-wagon":
                BlastProps.Wagon(prop, size);
                break;
            case "range-target":
                TargetProps.Board(prop, node.Get("sway", 0f), node.Get("seconds", 1.2f));
                break;
            case "window":
                TargetProps.Window(prop);
                break;
            case "cash-machine":
                TargetProps.CashMachine(prop);
                break;
            case "door" or "double-door":
                DoorProps.Hinged(prop, size);
                break;
            case "sliding-door":
                DoorProps.Sliding(prop, size);
                break;
            case "gate":
                Cue(node, room).Bind(DoorProps.Gate(prop).OpenDoor);
                break;
            case "garage-door":
                var door = DoorProps.Garage(prop);
                Cue(node, room).Bind(() => door.Open(null));
                break;
            // Cars are known by a front left wheel rather than by name, so a new model needs no
            // entry here. The named cases come first and win even if such a part exists.
            case var _ when prop.Transform.Find("Wheel FL") is not null:
                BlastProps.Car(prop, size);
                break;
            // A name that matches nothing above is not an error: the piece becomes a loose object
            // that a blast can throw.
            default:
                BlastProps.Loose(prop, size);
                break;
        }
    }

    /// <summary>The moment in its room at which a door opens.</summary>
    private static Signal Cue(DataNode node, Room? room)
    {
        // Props of the level itself come without a room, so a gate or garage door among them stops
        // the build with an error that points at its node.
        var owner = room ?? throw node.Error("expected this door among the props of a room, which opens it");
        var cues = new Dictionary<string, Signal> { ["reached"] = owner.m_RoomReached, ["cleared"] = owner.m_RoomComplete };
        // Without "opens" the door waits until the room is complete, the same as "cleared".
        return node.Find("opens")?.OneOf(cues) ?? owner.m_RoomComplete;
    }

    private static Vector3 SizeOf(Placement placement)
    {
        // Chosen axis by axis: a dimension that is not above zero falls back to the piece's own.
        // Asking for (0, 3, 0) of a piece that measures (2, 2.5, 1) gives (2, 3, 1).
        var asked = placement.Size.Vector;
        return Vector3.ConditionalSelect(
            Vector3.GreaterThan(asked, Vector3.Zero), asked, Pieces.Named(placement.Piece).Size.Vector);
    }
}
