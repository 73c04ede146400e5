namespace Valkor.Content.Art;

/// <summary>
/// The one skeleton that everybody shares, in metres. At rest no bone is rotated: the person faces +z with the upper arms
/// hanging and the forearms level, so a hand's +z is the way a gun in it points.
/// </summary>
public static class Skeleton
{
    /// <summary>From the wrist to the middle of the fist.</summary>
    public static readonly Vector3 Grip = new(0, 0, 0.075f);

    /// <summary>Between the eyes, at rest.</summary>
    public static readonly Vector3 Eye = new(0, 1.67f, 0.1f);

    public static readonly Bone[] Bones = Enum.GetValues<Bone>();

    private static readonly string[] Names = Array.ConvertAll(Bones, bone => $"rig:{bone}");

    private static readonly (Bone? Parent, Vector3 At)[] Joints =
    [
        (null, new(0, 0.94f, 0)),
        (Bone.Hips, new(0, 1.04f, 0)),
        (Bone.Spine, new(0, 1.2f, 0)),
        (Bone.Spine1, new(0, 1.46f, 0)),
        (Bone.Neck, new(0, 1.54f, 0)),
        (Bone.Spine1, new(-0.235f, 1.39f, 0)),
        (Bone.LeftArm, new(-0.235f, 1.1f, 0)),
        (Bone.LeftForeArm, new(-0.235f, 1.1f, 0.26f)),
        (Bone.Spine1, new(0.235f, 1.39f, 0)),
        (Bone.RightArm, new(0.235f, 1.1f, 0)),
        (Bone.RightForeArm, new(0.235f, 1.1f, 0.26f)),
        (Bone.Hips, new(-0.1f, 0.9f, 0)),
        (Bone.LeftUpLeg, new(-0.1f, 0.5f, 0)),
        (Bone.LeftLeg, new(-0.1f, 0.1f, 0)),
        (Bone.Hips, new(0.1f, 0.9f, 0)),
        (Bone.RightUpLeg, new(0.1f, 0.5f, 0)),
        (Bone.RightLeg, new(0.1f, 0.1f, 0)),
    ];

    extension(Bone bone)
    {
        /// <summary>The name of the bone's object, by which hits and clips find it.</summary>
        public string ObjectName => Names[(int)bone];

        public Bone? Parent => Joints[(int)bone].Parent;

        /// <summary>Where the joint is at rest, from the ground between the feet.</summary>
        public Vector3 Rest => Joints[(int)bone].At;

        /// <summary>Where the joint is on its parent.</summary>
        public Vector3 Offset => bone.Rest - (bone.Parent?.Rest ?? Vector3.Zero);
    }
}
