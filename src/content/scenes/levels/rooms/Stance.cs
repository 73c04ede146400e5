using Valkor.Content.Art.Scenery;
using CoverDirection = Valkor.ThirdPersonBehaviour.LocomotionModifier.CoverDirectionType;

namespace Valkor.Content;

/// <summary>A place where the player stands and fights: a room's first, or that of a change of cover.</summary>
internal static class Stance
{
    public static readonly string[] Keys = ["at", "facing", "cover", "behind", "look", "clamp", "entry", "gait"];

    /// <summary>From the standing position to the near face of its cover.</summary>
    private const float Gap = 0.7f;

    /// <summary>From the line of sight to the edge of a cover to lean from. Only in first person does the eye lean.</summary>
    private const float LeanClearance = 0.4f, FirstPersonLeanClearance = -0.05f;

    private const float DefaultClamp = 70f;

    /// <summary>A little to the right, so that a crouching officer kneels on the left, clear of the fire button.</summary>
    private static readonly Vector3 DefaultLook = new(0.2f, 1.3f, 12f);

    private static readonly Dictionary<string, ThirdPersonBehaviour.LocomotionModifier> Gaits = new()
    {
        ["upright"] = default,
        ["crouched"] = new() { EnableCrouch = true },
        ["cover-left"] = new() { EnableCover = true, CoverDirection = CoverDirection.Left },
        ["cover-right"] = new() { EnableCover = true, CoverDirection = CoverDirection.Right },
    };

    public static ThirdPersonBehaviour.LocomotionModifier Gait(DataNode? name) => name?.OneOf(Gaits) ?? default;

    /// <summary>The standing position's marker and clamp, on a child of the object at that place.</summary>
    public static PlayerCover AddCover(SceneObject place, DataNode node)
    {
        var position = place.Child("Standing position");
        position.Add(new QuaternionClamp { m_ClampedAngle = node.Get("clamp", DefaultClamp) });
        return position.Add(new PlayerCover { m_Cover = CoverOf(node) });
    }

    public static Transform AddLookTarget(SceneObject place, DataNode node) =>
        place.Child("Look target", node.Point("look", DefaultLook)).Transform;

    /// <summary>The piece that the entry's "behind" names, if any, put where the cover needs it.</summary>
    public static IEnumerable<Placement> Shelter(DataNode node, bool isFirstPerson)
    {
        if (node.Find("behind") is not { } name)
        {
            return [];
        }

        var size = Pieces.Named(name.PieceName()).Size.Vector;
        var aside = size.X / 2f + (isFirstPerson ? FirstPersonLeanClearance : LeanClearance);
        var x = CoverOf(node) switch
        {
            PlayerCover.CoverType.LeanLeft => aside,
            PlayerCover.CoverType.LeanRight => -aside,
            _ => 0f,
        };
        return [new Placement(name.Text, new Vector3(x, 0f, Gap + size.Z / 2f))];
    }

    private static PlayerCover.CoverType CoverOf(DataNode node) => node.Get("cover", PlayerCover.CoverType.None);
}
