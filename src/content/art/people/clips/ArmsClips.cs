namespace Valkor.Content.Art;

/// <summary>
/// The clips of the first-person arms for one gun. The view is tall and narrow, so the gun keeps near its middle.
/// </summary>
/// <param name="bulky">Whether the gun's body is broad enough to hide the fists that hold it, as a launcher's is.</param>
/// <param name="scoped">Whether the gun is aimed through a long scope, which narrows the view round it to a few degrees.</param>
public sealed class ArmsClips(Hold hold, GunModel gun, bool bulky = false, bool scoped = false)
{
    /// <summary>The share of a reload, or of inserting one round, after which the ammunition is in the gun.</summary>
    public const float LoadedAt = 0.6f;

    /// <summary>The share of a throw after which the grenade leaves the hand.</summary>
    public const float ThrownAt = 0.45f;

    /// <summary>The unseen body leans in under the camera, to bring the gun within reach.</summary>
    private static readonly Pose Body = Stances.Standing.Shift(0.02f, -0.165f, 0.27f).Facing(30);

    /// <summary>
    /// Where the eye is when aiming over the iron sights, in the gun's space. A scope's aiming offset counts from here.
    /// </summary>
    public Vector3 AimingEye { get; } = new(
        0, gun.Root.Transform.InverseTransformPoint(gun.Sight.Position).Y + gun.SightHeight,
            hold == Hold.LongGun ? -0.32f : -0.48f);

    private bool IsLong => hold == Hold.LongGun;

    /// <summary>Whether the gun is aimed through a long scope, and so is raised and lowered by way of <see cref="OffTheEye"/>.</summary>
    public bool IsScoped => scoped;

    private Vector3 LeftHand { get; } = gun.Root.Transform.InverseTransformPoint(gun.LeftHand.Position);

    /// <summary>
    /// A bulky gun, as a launcher, is held higher and rolled a little toward the eye, or its body would hide the fists
    /// under it and leave the right one behind the banner or the ammunition button.
    /// </summary>
    private Pose Hip => bulky ? Gun(0.085f, -0.225f, 0.54f, -2, -6, -20)
        : IsLong ? Gun(0.095f, -0.27f, 0.54f, -2, -6) : Gun(0.07f, -0.2f, 0.58f, -2, -7);

    private Pose Aimed => Gun(0, -AimingEye.Y, -AimingEye.Z);

    private Pose Away => Gun(0.12f, -0.6f, 0.48f, 38, -25);

    private Pose Tilted => IsLong ? Gun(0.1f, -0.22f, 0.58f, -16, -22, -28) : Gun(0.05f, -0.14f, 0.58f, -22, -18, -28);

    private Vector3 Well => IsLong ? new(0, -0.06f, 0.12f) : new(0, -0.09f, -0.01f);

    public AnimationClip Idle() =>
        Motion.Loop("Idle", 3, phase => Hip.Nudge(0.001f * Motion.Wave(phase + 0.25f), 0.002f * Motion.Wave(phase), 0));

    public AnimationClip Walk() => Bobbing("Walk", 0.9f, Hip, 0.005f);

    public AnimationClip Run() => Bobbing("Run", 0.62f, Hip.Nudge(0, -0.04f, -0.03f, 8, -28, 12), 0.016f);

    public AnimationClip Aim() => Motion.Loop("Aim", 3, _ => Aimed);

    /// <summary>
    /// The gun turned aside and dipped, and drawn in toward the middle of the view: the fists that hold it stay whole in the
    /// picture, clear of the fire button, which comes back over where they held it when a peek ends and the gun is lowered
    /// while the view is still at the eyes. A long gun dips less and is canted, as it is while running, or its front would
    /// sink to the bottom of the view and hide the left hand under it. A bulky gun turns aside less and rolls further, so
    /// that its body stays off the fists.
    /// </summary>
    public AnimationClip Lowered() => Bobbing("Lowered", 3,
        bulky ? Hip.Nudge(0, 0, -0.03f, 6, -12, -20)
        : IsLong ? Hip.Nudge(-0.05f, -0.01f, -0.03f, 10, -22, 12) : Hip.Nudge(-0.05f, -0.01f, -0.03f, 16, -22), 0.002f);

    /// <summary>
    /// A scoped rifle on its way to the eye or from it. The view round the gun is still narrowed for the scope then, to a
    /// third of its width or less, and a rifle between the hip and the eye would show its rear lens large in the middle of
    /// it with both hands below the edge. Here the left hand lifts the fore-end into the middle of the view, and the rifle
    /// is rolled over to the right and pitched up, so that its scope and its butt are out past the lower right corner.
    /// </summary>
    public AnimationClip OffTheEye() => Motion.Loop("Off The Eye", 3, _ => OffEye);

    /// <summary>The right fist low at the right, the rifle pitched up and turned across to the left, and rolled a little.</summary>
    private Pose OffEye => Gun(0.1f, -0.19f, 0.42f, -27, -31, -20);

    public AnimationClip Fire(bool aimed)
    {
        var (pose, kick) = (aimed ? Aimed : Hip, aimed ? 0.45f : 1);
        return Motion.Keys(aimed ? "Fire Aimed" : "Fire", (0, pose),
            (0.035f, pose.Nudge(0, 0.004f * kick, -0.045f * kick, (IsLong ? -2 : -11) * kick)), (0.2f, pose));
    }

    public AnimationClip FireEmpty() => Motion.Keys("Fire Empty", (0, Hip), (0.05f, Hip.Nudge(0, 0, 0.004f, 1.2f)), (0.25f, Hip));

    public AnimationClip Reload(bool empty)
    {
        var (seated, fetching) = (Tilted.Supporting(Well), Tilted.Supporting(Well + new Vector3(-0.03f, -0.28f, -0.08f)));
        var slide = new Vector3(-0.03f, AimingEye.Y - 0.03f, IsLong ? 0.12f : 0.03f);
        (float, Pose)[] swap = [(0, Hip), (0.25f, seated), (0.5f, fetching), (0.7f, fetching),
            (0.95f, seated.Nudge(0, 0.015f, 0, -3))];
        return empty
            ? Motion.Keys("Reload Empty", [.. swap, (1.15f, Tilted.Supporting(slide)),
                (1.28f, Tilted.Supporting(slide - new Vector3(0, 0, 0.07f))), (1.6f, Hip)])
            : Motion.Keys("Reload", [.. swap, (1.15f, seated), (1.6f, Hip)]);
    }

    public AnimationClip ReloadOpen() => Motion.Keys("Reload Open", (0, Hip), (0.3f, Tilted));

    public AnimationClip ReloadInsert() => Motion.Keys("Reload Insert", (0, Tilted),
        (0.18f, Tilted.Supporting(new Vector3(-0.04f, -0.2f, 0.05f))),
        (0.36f, Tilted.Nudge(0, 0.006f, 0.01f).Supporting(new Vector3(0, 0.01f, 0.13f))), (0.45f, Tilted));

    public AnimationClip ReloadClose() => Motion.Keys("Reload Close", (0, Tilted),
        (0.18f, Tilted.Supporting(LeftHand - new Vector3(0, 0, 0.08f))), (0.4f, Hip));

    /// <summary>
    /// The left hand works the bolt. From the hip the gun is rolled over to it; aimed, the gun stays at the eye and is only
    /// pushed on along the line of sight as the bolt closes, so that a scope keeps its ring round the view throughout.
    /// </summary>
    public AnimationClip BoltAction(bool aimed = false)
    {
        var held = aimed ? Aimed : Hip;
        var onBolt = (aimed ? Aimed : Hip.Nudge(0, 0, 0, -3, 0, -14)).Supporting(new Vector3(-0.03f, 0.1f, 0.06f));
        return Motion.Keys(aimed ? "Bolt Action Aimed" : "Bolt Action", (0, held), (0.2f, onBolt),
            (0.36f, onBolt.Supporting(new Vector3(-0.03f, 0.1f, -0.03f))), (0.5f, onBolt.Nudge(0, 0, 0.012f)), (0.75f, held));
    }

    public AnimationClip Inspect() => Motion.Keys("Inspect", (0, Hip), (0.5f, Tilted.Nudge(0, 0, 0, 0, -25)),
        (1.2f, Tilted.Nudge(0, 0, 0, 0, -32)), (1.8f, Hip.Nudge(0, 0.04f, 0, -10, 15, 40)), (2.5f, Hip));

    public AnimationClip Holster() => Motion.Keys("Holster", (0, Hip), (0.25f, Away));

    public AnimationClip Unholster() => Motion.Keys("Unholster", (0, Away), (0.28f, Hip.Nudge(0, 0.008f, 0, -2)), (0.4f, Hip));

    /// <summary>
    /// The left hand is drawn back no further than the edge of the picture, as the right fist on the gun is below it: else
    /// for a few frames there would be no hand in view, and the gun would not be drawn either.
    /// </summary>
    public AnimationClip GrenadeThrow() => LeftHanded("Grenade Throw", new(-0.11f, 0f, 0.45f), new(-0.06f, -0.03f, 0.68f));

    public AnimationClip KnifeAttack() => LeftHanded("Knife Attack", new(-0.24f, -0.16f, 0.4f), new(0.05f, -0.1f, 0.66f));

    private static AnimationClip Bobbing(string name, float seconds, Pose pose, float size) => Motion.Loop(name, seconds,
        phase => pose.Nudge(size * Motion.Wave(phase), size * 0.7f * Motion.Wave(2 * phase), 0, 0, 0,
            120 * size * Motion.Wave(phase)));

    /// <summary>A point before the eye, as a hand's place on the chest.</summary>
    private static Reach Seen(Vector3 fromEye, Quaternion turn, Vector3 bend)
    {
        var chest = PoseSolver.Chest(Body);
        var toChest = chest.Turn.Inverted;
        return new Reach(Bone.Spine1.Rest + toChest * (Skeleton.Eye + fromEye - chest.At), toChest * turn, bend);
    }

    private Pose Gun(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) => Body.Supporting(LeftHand) with
    {
        RightHand = Seen(new Vector3(x, y, z), Quaternion.Euler(pitch, yaw, roll), new Vector3(0.6f, -1, 0)),
    };

    /// <summary>The gun dips while the left hand is drawn back and thrust forward.</summary>
    private AnimationClip LeftHanded(string name, Vector3 back, Vector3 forward)
    {
        Pose At(Vector3 hand, float pitch) => Hip.Nudge(0.04f, -0.08f, -0.03f, 12) with
        {
            LeftHand = Seen(hand, Quaternion.Euler(pitch, 10, 0), new Vector3(-1, -1, 0)),
            Support = 0,
        };

        return Motion.Keys(name, (0, At(back, -70) with { RightHand = Hip.RightHand, Support = 1 }), (0.25f, At(back, -70)),
            (0.4f, At(forward, -10)), (0.8f, At(forward with { Y = -0.4f }, 20) with { RightHand = Hip.RightHand, Support = 1 }));
    }
}
