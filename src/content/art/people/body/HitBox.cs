namespace Valkor.Content.Art;

/// <summary>One of the fifteen parts of a body that can be hit, and that fall as its ragdoll.</summary>
/// <param name="Bone">The bone that it is on.</param>
/// <param name="Mass">Kilograms.</param>
/// <param name="DamageMultiplier">How much a hit here hurts, against one on the chest.</param>
/// <param name="Shape">Makes its collider, in the bone's space.</param>
/// <param name="Joint">Makes its joint, with limits that count from the skeleton at rest.</param>
public sealed record HitBox(Bone Bone, float Mass, float DamageMultiplier, Func<Collider> Shape, Func<Joint> Joint)
{
    /// <summary>Parents before children.</summary>
    public static readonly IReadOnlyList<HitBox> All =
    [
        new(Bone.Hips, 14, 1, Box(new(0, 0.02f, 0), new(0.36f, 0.3f, 0.25f)), () => new Joint()),
        new(Bone.Spine1, 18, 1, Box(new(0, 0.09f, 0), new(0.42f, 0.38f, 0.28f)), Ball(Vector3.Up, 28, new(10, 0, 0), 30)),
        new(Bone.Head, 5, 2.5f, () =>
            new SphereCollider { Center = new(0, 0.12f, 0.01f), Radius = 0.17f }, Ball(Vector3.Up, 35, default, 55)),
        .. Limbs(Bone.LeftArm, Bone.LeftUpLeg, side: -1),
        .. Limbs(Bone.RightArm, Bone.RightUpLeg, side: 1),
    ];

    /// <summary>
    /// The bone of the hit box that this one hangs from; the waist and the neck have none, and are passed over.
    /// </summary>
    public Bone? HangsFrom => Bone is Bone.Spine1 or Bone.Head ? Bone - 2 : Bone.Parent;

    private static HitBox[] Limbs(Bone arm, Bone leg, int side) =>
    [
        new(arm, 3, 0.8f, Capsule(new(0, -0.13f, 0), 0.08f, 0.42f), Ball(Vector3.Down, 85, new(-35, 0, 45 * side), 70)),
        new(arm + 1, 2.5f, 0.8f, Capsule(new(0, 0, 0.12f), 0.065f, 0.34f, axis: 2), Hinge(-55, 86)),
        new(arm + 2, 1.5f, 0.8f, () =>
            new SphereCollider { Center = Skeleton.Grip, Radius = 0.065f }, Ball(Vector3.UnitZ, 50, default, 80)),
        new(leg, 8, 0.8f, Capsule(new(0, -0.19f, 0), 0.1f, 0.52f), Ball(Vector3.Down, 58, new(-35, 0, 10 * side), 35)),
        new(leg + 1, 5, 0.8f, Capsule(new(0, -0.18f, 0), 0.08f, 0.46f), Hinge(2, 140)),
        new(leg + 2, 2, 0.8f, Box(new(0, -0.035f, 0.05f), new(0.13f, 0.12f, 0.27f)), Ball(Vector3.UnitZ, 40, new(12, 0, 0), 20)),
    ];

    private static Func<Collider> Box(Vector3 centre, Vector3 size) => () => new BoxCollider { Center = centre, Size = size };

    private static Func<Collider> Capsule(Vector3 centre, float radius, float length, int axis = 1) =>
        () => new CapsuleCollider { Center = centre, Radius = radius, Height = length, Direction = axis };

    private static Func<Joint> Ball(Vector3 axis, float swing, Vector3 offset, float twist) =>
        () => new Joint { Axis = axis, SwingLimit = swing, SwingOffset = offset, MinTwist = -twist, MaxTwist = twist };

    private static Func<Joint> Hinge(float least, float most) =>
        () => new Joint { Axis = Vector3.UnitX, SwingLimit = 0, MinTwist = least, MaxTwist = most };
}
