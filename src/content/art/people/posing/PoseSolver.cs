namespace Valkor.Content.Art;

/// <summary>Turns a <see cref="Pose"/> into joint rotations, bending each limb so that it ends where the pose says.</summary>
public static class PoseSolver
{
    /// <summary>How the supporting hand is turned against the gun: it comes in from below and from the left.</summary>
    public static readonly Quaternion SupportTurn = Quaternion.Euler(-22, 32, 20);

    /// <summary>The share of the back's pitch, yaw and roll that the waist takes; the chest takes the rest.</summary>
    private static readonly Vector3 WaistShare = new(0.5f, 0.4f, 0.5f);

    private const float NeckShare = 0.4f;

    /// <summary>The rotation of every bone on its parent, indexed by <see cref="Bone"/>.</summary>
    public static Quaternion[] Solve(Pose pose)
    {
        var world = Orient(pose);
        return Array.ConvertAll(Skeleton.Bones, bone =>
            bone.Parent is { } parent ? world[(int)parent].Inverted * world[(int)bone] : world[(int)bone]);
    }

    /// <summary>The rotation of every bone against the person's own axes, indexed by <see cref="Bone"/>.</summary>
    public static Quaternion[] Orient(Pose pose)
    {
        var world = new Quaternion[Skeleton.Bones.Length];
        var hips = Quaternion.Euler(pose.HipsAngles);
        var chest = Chest(pose);
        world[(int)Bone.Hips] = hips;
        world[(int)Bone.Spine] = Waist(pose);
        world[(int)Bone.Spine1] = chest.Turn;
        world[(int)Bone.Neck] = chest.Turn * Quaternion.Euler(pose.HeadAngles * NeckShare);
        world[(int)Bone.Head] = chest.Turn * Quaternion.Euler(pose.HeadAngles);

        Vector3 OnChest(Vector3 upright) => chest.At + Vector3.Transform(upright - Bone.Spine1.Rest, chest.Turn);
        Reach Carried(Reach hand) => new(OnChest(hand.At), chest.Turn * hand.Turn, Vector3.Transform(hand.Bend, chest.Turn));
        Reach Wrist(Reach hand) => hand with { At = hand.At - Vector3.Transform(Skeleton.Grip, hand.Turn) };

        var right = Carried(pose.RightHand);
        var wrist = Limb(world, Bone.RightArm, OnChest(Bone.RightArm.Rest), Wrist(right));
        var onGun = new Reach(wrist + Vector3.Transform(Skeleton.Grip + pose.SupportPoint, right.Turn),
            right.Turn * SupportTurn, Vector3.Transform(new Vector3(-0.6f, -1, -0.1f), chest.Turn));
        Limb(world, Bone.LeftArm, OnChest(Bone.LeftArm.Rest), Wrist(Reach.Blend(Carried(pose.LeftHand), onGun, pose.Support)));
        Limb(world, Bone.LeftUpLeg, pose.Hips + Vector3.Transform(Bone.LeftUpLeg.Offset, hips), pose.LeftFoot);
        Limb(world, Bone.RightUpLeg, pose.Hips + Vector3.Transform(Bone.RightUpLeg.Offset, hips), pose.RightFoot);
        return world;
    }

    internal static (Vector3 At, Quaternion Turn) Chest(Pose pose)
    {
        var hips = Quaternion.Euler(pose.HipsAngles);
        var at = pose.Hips + Vector3.Transform(Bone.Spine.Offset, hips) + Vector3.Transform(Bone.Spine1.Offset, Waist(pose));
        return (at, hips * Quaternion.Euler(pose.ChestAngles));
    }

    private static Quaternion Waist(Pose pose) =>
        Quaternion.Euler(pose.HipsAngles) * Quaternion.Euler(pose.ChestAngles * WaistShare);

    /// <summary>Bends the limb of three bones that starts at <paramref name="upper"/>, and returns where it got to.</summary>
    private static Vector3 Limb(Quaternion[] world, Bone upper, Vector3 root, Reach reach)
    {
        var (first, second) = ((upper + 1).Offset, (upper + 2).Offset);
        var (a, b) = (first.Length(), second.Length());
        var along = Vector3.Normalize(reach.At - root);
        var span = Math.Clamp(Vector3.Distance(root, reach.At), 0.1f, (a + b) * 0.999f);
        var outward = Vector3.Normalize(reach.Bend - along * Vector3.Dot(reach.Bend, along));
        var toJoint = (a * a - b * b + span * span) / (2 * span);
        var joint = along * toJoint + outward * MathF.Sqrt(a * a - toJoint * toJoint);

        // Both hinges lie along the bones' x axis; knees fold the opposite way to elbows.
        var hinge = upper >= Bone.LeftUpLeg ? Vector3.Cross(outward, along) : Vector3.Cross(along, outward);
        world[(int)upper] = Frame(hinge, joint) * Frame(Vector3.UnitX, first).Inverted;
        world[(int)upper + 1] = Frame(hinge, along * span - joint) * Frame(Vector3.UnitX, second).Inverted;
        world[(int)upper + 2] = reach.Turn;
        return root + along * span;
    }

    private static Quaternion Frame(Vector3 x, Vector3 z)
    {
        z = Vector3.Normalize(z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
