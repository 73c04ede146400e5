namespace Valkor.Engine;

/// <summary>Bends a limb so that its tip reaches a target, or points at it when it is too far.</summary>
public sealed class TwoBoneIk : RigConstraint
{
    /// <summary>The shoulder or hip.</summary>
    public required Transform Root { get; init; }

    /// <summary>The elbow or knee.</summary>
    public required Transform Middle { get; init; }

    public required Transform Tip { get; init; }

    public Transform? Target { get; set; }

    /// <summary>The middle joint bends toward it; without one, the way it was animated.</summary>
    public Transform? Hint { get; init; }

    /// <summary>How much of the target's rotation the tip takes.</summary>
    public float RotationWeight { get; init; } = 1;

    internal override void Solve(float weight, BoneEdits edits)
    {
        if (Target == null)
        {
            return;
        }

        var (root, middle, tip) = (Root.Position, Middle.Position, Tip.Position);
        var goal = Vector3.Lerp(tip, Target.Position, weight);
        var tipRotation = Quaternion.Slerp(Tip.Rotation, Target.Rotation, weight * RotationWeight);
        var (upper, lower) = (Vector3.Distance(root, middle), Vector3.Distance(middle, tip));
        var distance = Vector3.Distance(root, goal);
        if (distance < 1e-5f)
        {
            return;
        }

        // The middle joint lies where the spheres that the two bones can sweep meet, on the side that it bends to.
        var along = (goal - root) / distance;
        var reach = Math.Clamp(distance, MathF.Abs(upper - lower), upper + lower);
        var advance = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        var aside = MathF.Sqrt(MathF.Max(0, upper * upper - advance * advance));
        var bend = Quaternion.FromTo(tip - root, along) * (middle - root);
        var side = Sideways(Hint is null ? bend : Vector3.Lerp(bend, Hint.Position - root, weight), along);

        edits.Turn(Root, Quaternion.FromTo(middle - root, along * advance + side * aside) * Root.Rotation);
        edits.Turn(Middle, Quaternion.FromTo(Tip.Position - Middle.Position, goal - Middle.Position) * Middle.Rotation);
        edits.Turn(Tip, tipRotation);
    }

    /// <summary>
    /// The unit part of a direction that is square to an axis. A dead straight limb sags, or else goes backward.
    /// </summary>
    private static Vector3 Sideways(Vector3 direction, Vector3 axis)
    {
        var side = Vector3.ProjectOnPlane(direction, axis);
        return side.LengthSquared() > 1e-9f
            ? Vector3.Normalize(side)
            : Sideways(MathF.Abs(axis.Y) < 0.9f ? Vector3.Down : Vector3.Back, axis);
    }
}
