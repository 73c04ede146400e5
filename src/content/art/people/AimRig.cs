namespace Valkor.Content.Art;

/// <summary>The rig that turns a person's gun onto a target, and its four constraints.</summary>
public sealed record AimRig(Rig Rig, AimConstraint Spine, AimConstraint Spine1, AimConstraint Neck, AimConstraint RightHand)
{
    /// <summary>Degrees that each bone may be swung.</summary>
    internal const float MaxAngle = 55;

    /// <summary>
    /// The weight of a bone's constraint, and the offset that keeps the stance in which that kind of gun is aimed.
    /// </summary>
    public static (float Weight, Vector3 Offset) Setting(Hold hold, Bone bone)
    {
        // The chest does most of the turning, since it carries both hands and so keeps them on the gun.
        var weight = bone switch { Bone.Spine => 0.35f, Bone.Neck => 0.5f, _ => 1 };
        return (weight, PoseSolver.Orient(Stances.Braced.Aiming(hold))[(int)bone].EulerAngles);
    }
}
