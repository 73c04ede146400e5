namespace Valkor.Content.Art;

/// <summary>Falls, each of which ends lying on the ground, where a ragdoll can take over without a jump.</summary>
public static class DeathClips
{
    public static AnimationClip Fall(DeathKind kind, Hold hold, bool kneeling) =>
        Motion.Flow(kneeling ? $"Death {kind} Low" : $"Death {kind}", Keys(kind, hold, kneeling));

    /// <summary>Seconds until the body lies still.</summary>
    public static float Seconds(DeathKind kind) => Keys(kind, Hold.Empty)[^1].Time;

    /// <summary>
    /// How far from where the person stood the head comes to lie, raised to knee height for a check of the way there.
    /// </summary>
    public static Vector3 Landing(DeathKind kind)
    {
        var end = Keys(kind, Hold.Empty)[^1].Pose;
        return (end.Hips + Vector3.Transform(Skeleton.Eye - Bone.Hips.Rest, Quaternion.Euler(end.HipsAngles))) with { Y = 0.5f };
    }

    private static (float Time, Pose Pose)[] Keys(DeathKind kind, Hold hold, bool kneeling = false)
    {
        var stance = kneeling ? Stances.Kneeling : Stances.Braced;
        var (ready, flung) = (stance.Ready(hold), Flung(stance));
        var clutching = stance.Right(0.34f, 0.9f, 0.25f, 50).Left(-0.01f, 1.08f, 0.18f, 5, 80);
        var onKnees = clutching.Feet(Stances.OnBothKnees.LeftFoot, Stances.OnBothKnees.RightFoot) with
        {
            Hips = Stances.OnBothKnees.Hips,
            HipsAngles = new Vector3(10, 0, 0),
        };
        return kind switch
        {
            DeathKind.Head => Toppling(ready, flung.Shift(0, 0.04f, -0.08f).Bend(-22).Nod(-38), Stances.OnBack, 0.62f),
            DeathKind.Chest => Toppling(ready, flung.Shift(0, 0, -0.22f).Tilt(-14).Bend(12).Nod(22), Stances.OnBack.Mirrored,
                0.7f),
            DeathKind.LeftShoulder =>
                Toppling(ready, flung.Shift(0, 0, -0.1f).Tilt(-8, -40).Bend(-10, -35), Turned(Stances.OnBack, -1), 0.75f),
            DeathKind.RightShoulder =>
                Toppling(ready, flung.Shift(0, 0, -0.1f).Tilt(-8, 20).Bend(-10, 45), Turned(Stances.OnBack, 1), 0.75f),
            DeathKind.Belly => Crumpling(ready, clutching.Shift(0, -0.06f, -0.15f).Tilt(18).Bend(30),
                onKnees.Bend(22).Nod(14)),
            DeathKind.LowerBack => Crumpling(ready, flung.Shift(0, 0, 0.14f).Bend(-30).Nod(-20),
                Flung(onKnees).Bend(-18).Nod(-20)),
            DeathKind.Back => Toppling(ready, flung.Shift(0, 0, 0.16f).Tilt(12).Bend(-28).Nod(-24), Stances.OnFront, 0.7f),
            DeathKind.CrouchHead => Toppling(ready, flung.Bend(-26).Nod(-35), Stances.OnBack, 0.6f),
            _ => Toppling(ready, flung.Shift(0, 0, -0.1f).Bend(-12, 25).Nod(20), Turned(Stances.OnBack, 1), 0.6f),
        };
    }

    private static Pose Flung(Pose pose) => pose.Right(0.55f, 1.25f, 0.3f, -25, 40).Left(-0.55f, 1.35f, 0.28f, -40, -40);

    /// <summary>The same fall, gone askew to the left (-1) or the right (1).</summary>
    private static Pose Turned(Pose lying, int side) =>
        (side < 0 ? lying.Mirrored : lying).Shift(-0.25f * side, 0, 0.06f).Tilt(0, 24 * side);

    private static (float, Pose)[] Toppling(Pose from, Pose struck, Pose lying, float landsAt)
    {
        // The hips swing down about the feet, so half-way over they have lost little height.
        var going = Pose.Blend(struck, lying, 0.42f).Feet(struck.LeftFoot, struck.RightFoot).Shift(0, 0.08f, 0);
        var bounce = lying.Shift(0, 0.04f, 0).Feet(lying.LeftFoot.Moved(0, 0.22f, 0), lying.RightFoot.Moved(0, 0.12f, 0));
        return [(0, from), (0.1f, struck), (landsAt * 0.66f, going), (landsAt, lying), (landsAt + 0.13f, bounce),
            (landsAt + 0.32f, lying), (landsAt + 0.45f, lying)];
    }

    private static (float, Pose)[] Crumpling(Pose from, Pose struck, Pose onKnees)
    {
        var prone = Stances.OnFront;
        var lying = prone.Shift(0, 0, -0.33f).Feet(prone.LeftFoot.Moved(0, 0, -0.33f), prone.RightFoot.Moved(0, 0, -0.33f));
        return [(0, from), (0.12f, struck), (0.35f, struck.Bend(5)), (0.7f, onKnees), (0.9f, onKnees.Tilt(10)),
            (1.15f, Pose.Blend(onKnees, lying, 0.5f).Shift(0, 0.08f, 0)), (1.32f, lying), (1.5f, lying)];
    }
}
