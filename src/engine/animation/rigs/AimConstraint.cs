namespace Valkor.Engine;

/// <summary>Swings a bone so that one of its axes points at a target.</summary>
public sealed class AimConstraint : RigConstraint
{
    public required Transform Bone { get; init; }

    /// <summary>Without one, the constraint does nothing.</summary>
    public Transform? Target { get; set; }

    /// <summary>The direction that is pointed, in the bone's own space.</summary>
    public Vector3 AimAxis { get; init; } = Vector3.UnitZ;

    /// <summary>Euler degrees by which the bone ends up turned from the target, in its own space: a bladed stance, say.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Degrees that the bone may swing away from its animated pose.</summary>
    public float MaxAngle { get; init; } = 180;

    internal override void Solve(float weight, BoneEdits edits)
    {
        if (Target == null)
        {
            return;
        }

        var (animated, offset) = (Bone.Rotation, Quaternion.Euler(Offset));
        var pointing = animated * offset.Inverted * AimAxis;
        var swing = Quaternion.FromTo(pointing, Target.Position - Bone.Position);
        swing = MaxAngle < 180 ? Quaternion.RotateTowards(Quaternion.Identity, swing, MaxAngle) : swing;
        edits.Turn(Bone, Quaternion.Slerp(animated, swing * animated, weight));
    }
}
