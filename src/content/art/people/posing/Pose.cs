namespace Valkor.Content.Art;

/// <summary>
/// A body position told by where its hands and feet are; <see cref="PoseSolver"/> finds the joints. Angles are degrees of
/// pitch (forward), yaw (to the right) and roll (to the left). Feet stay where they are put on the ground. Hands ride on the
/// chest, and their places are written as if the person stood upright.
/// </summary>
public sealed record Pose
{
    private const float ToeLength = 0.17f;
    private const float HeelLength = 0.07f;
    private static readonly Vector3 ElbowOut = new(0.55f, -0.75f, -0.45f);

    public Vector3 Hips { get; init; } = Bone.Hips.Rest;

    public Vector3 HipsAngles { get; init; }

    /// <summary>Relative to the hips.</summary>
    public Vector3 ChestAngles { get; init; }

    /// <summary>Relative to the chest.</summary>
    public Vector3 HeadAngles { get; init; }

    public Reach LeftFoot { get; init; }

    public Reach RightFoot { get; init; }

    public Reach LeftHand { get; init; }

    public Reach RightHand { get; init; }

    /// <summary>How far the left hand has left its own place for <see cref="SupportPoint"/>, 0 to 1.</summary>
    public float Support { get; init; }

    /// <summary>Where the left hand holds the thing in the right hand, measured from its grip.</summary>
    public Vector3 SupportPoint { get; init; }

    /// <summary>The left and right sides swapped. For empty hands only: a gun stays in the right.</summary>
    public Pose Mirrored => this with
    {
        Hips = Hips with { X = -Hips.X },
        HipsAngles = HipsAngles * new Vector3(1, -1, -1),
        ChestAngles = ChestAngles * new Vector3(1, -1, -1),
        HeadAngles = HeadAngles * new Vector3(1, -1, -1),
        LeftFoot = RightFoot.Mirrored,
        RightFoot = LeftFoot.Mirrored,
        LeftHand = RightHand.Mirrored,
        RightHand = LeftHand.Mirrored,
    };

    /// <summary>A foot on the ground. Pitched, it rolls over its toe (positive) or its heel instead of sinking in.</summary>
    public static Reach Foot(float x, float z, float yaw = 0, float pitch = 0)
    {
        var pivot = new Vector3(0, 0, pitch > 0 ? ToeLength : -HeelLength);
        var ankle = pivot + Vector3.Transform(new Vector3(0, Bone.LeftFoot.Rest.Y, 0) - pivot, Quaternion.Euler(pitch, 0, 0));
        var heading = Quaternion.Euler(0, yaw, 0);
        return new Reach(new Vector3(x, 0, z) + Vector3.Transform(ankle, heading), Quaternion.Euler(pitch, yaw, 0),
            Vector3.Transform(new Vector3(0, 0.25f, 1), heading));
    }

    public static Pose Blend(Pose from, Pose to, float amount) => new()
    {
        Hips = Vector3.Lerp(from.Hips, to.Hips, amount),
        HipsAngles = Vector3.Lerp(from.HipsAngles, to.HipsAngles, amount),
        ChestAngles = Vector3.Lerp(from.ChestAngles, to.ChestAngles, amount),
        HeadAngles = Vector3.Lerp(from.HeadAngles, to.HeadAngles, amount),
        LeftFoot = Reach.Blend(from.LeftFoot, to.LeftFoot, amount),
        RightFoot = Reach.Blend(from.RightFoot, to.RightFoot, amount),
        LeftHand = Reach.Blend(from.LeftHand, to.LeftHand, amount),
        RightHand = Reach.Blend(from.RightHand, to.RightHand, amount),
        Support = float.Lerp(from.Support, to.Support, amount),
        SupportPoint = Vector3.Lerp(from.SupportPoint, to.SupportPoint, amount),
    };

    /// <summary>Moves the hips; the feet stay.</summary>
    public Pose Shift(float x, float y, float z) => this with { Hips = Hips + new Vector3(x, y, z) };

    /// <summary>Turns the hips further, and all above them.</summary>
    public Pose Tilt(float pitch, float yaw = 0, float roll = 0) =>
        this with { HipsAngles = HipsAngles + new Vector3(pitch, yaw, roll) };

    /// <summary>Bends the back further.</summary>
    public Pose Bend(float pitch, float yaw = 0, float roll = 0) =>
        this with { ChestAngles = ChestAngles + new Vector3(pitch, yaw, roll) };

    /// <summary>Turns the head further.</summary>
    public Pose Nod(float pitch, float yaw = 0, float roll = 0) =>
        this with { HeadAngles = HeadAngles + new Vector3(pitch, yaw, roll) };

    /// <summary>Points the face in a direction of the world, however the body is bent.</summary>
    public Pose Look(float pitch = 0, float yaw = 0, float roll = 0)
    {
        var turn = PoseSolver.Chest(this).Turn.Inverted * Quaternion.Euler(pitch, yaw, roll);

        // Kept within half a turn either way, so that blends between poses go the short way round.
        var angles = turn.EulerAngles;
        return this with { HeadAngles = angles - 360 * Vector3.Round(angles / 360) };
    }

    public Pose Feet(Reach left, Reach right) => this with { LeftFoot = left, RightFoot = right };

    public Pose Right(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0, Vector3? elbow = null) =>
        this with { RightHand = new Reach(new Vector3(x, y, z), Quaternion.Euler(pitch, yaw, roll), elbow ?? ElbowOut) };

    /// <summary>Places the left hand, taking it off the gun.</summary>
    public Pose Left(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0, Vector3? elbow = null) =>
        this with
        {
            LeftHand = new Reach(new Vector3(x, y, z), Quaternion.Euler(pitch, yaw, roll),
                elbow ?? ElbowOut with { X = -ElbowOut.X }),
            Support = 0,
        };

    /// <summary>Places the right hand, and the left as its mirror image.</summary>
    public Pose Hands(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0, Vector3? elbow = null)
    {
        var pose = Right(x, y, z, pitch, yaw, roll, elbow);
        return pose with { LeftHand = pose.RightHand.Mirrored, Support = 0 };
    }

    /// <summary>Holds the gun at an offset from the base of the neck, along the world's axes rather than the chest's.</summary>
    public Pose Point(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0)
    {
        var toChest = PoseSolver.Chest(this).Turn.Inverted;
        var at = Bone.Neck.Rest + Vector3.Transform(new Vector3(x, y, z), toChest);
        return this with { RightHand = new Reach(at, toChest * Quaternion.Euler(pitch, yaw, roll), ElbowOut) };
    }

    /// <summary>Moves and turns the gun along its own axes.</summary>
    public Pose Nudge(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) => this with
    {
        RightHand = RightHand with
        {
            At = RightHand.At + Vector3.Transform(new Vector3(x, y, z), RightHand.Turn),
            Turn = RightHand.Turn * Quaternion.Euler(pitch, yaw, roll),
        },
    };

    /// <summary>Puts the left hand on a point of the gun.</summary>
    public Pose Supporting(Vector3 point) => this with { Support = 1, SupportPoint = point };
}
