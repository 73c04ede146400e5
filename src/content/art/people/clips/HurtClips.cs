/*
 * Makes clips that leave a pose, jolt it and come back to that same pose, so that they end where
 * they began. Flinch scales one entry of Jolts and keys it onto the standing pose. Stagger picks a
 * struck and a reeling pose by the kind of hit, and lowers them for someone kneeling.
 */
namespace Valkor.Content.Art;

/// <summary>Being hit and living: flinches for an additive layer, and staggers for the whole body.</summary>
public static class HurtClips
{
    /// <summary>
    /// Keep this equal to the length of Jolts: an index runs from 0 to 3, and one outside the array
    /// throws.
    /// </summary>
    public const int FlinchCount = 4;

    /// <summary>The pitch, yaw and roll of the back in each flinch. From the front, it is the roll that shows.</summary>
    private static readonly Vector3[] Jolts = [new(-22, 10, 10), new(-10, 30, -15), new(-10, -30, 15), new(24, -10, -10)];

    /// <summary>
    /// The head first goes against the back and then with it. For index 0 at full strength, the
    /// back pitches by -22 at 0.06 seconds while the head nods by 8.8; at 0.15 they are at -17.6
    /// and -13.2. AimSlack knows a flinch by a state name that starts with "Flinch".
    /// </summary>
    public static AnimationClip Flinch(int index, float strength = 1)
    {
        var (pose, jolt) = (Stances.Standing, Jolts[index] * strength);
        return Motion.Keys($"Flinch {index}", (0, pose),
            (0.06f, pose.Bend(jolt.X, jolt.Y, jolt.Z).Nod(-jolt.X * 0.4f, 0, -jolt.Z * 0.5f)),
            (0.15f, pose.Bend(jolt.X * 0.8f, jolt.Y * 0.8f, jolt.Z).Nod(jolt.X * 0.6f, jolt.Y * 0.5f, jolt.Z)),
            (0.42f, pose));
    }

    public static AnimationClip Stagger(StaggerKind kind, Hold hold, bool kneeling)
    {
        var ready = Stances.Braced.Ready(hold);
        var loose = ready.Right(0.52f, 1.08f, 0.18f, 15, 45);
        var stepped = loose.Feet(Pose.Foot(-0.2f, -0.26f, -12), loose.RightFoot).Shift(0, -0.02f, -0.2f);
        // The last case serves Crouch. Its reeling pose starts from loose, not from stepped, so
        // the left foot is not set back.
        var (struck, reeling) = kind switch
        {
            StaggerKind.Head => (loose.Shift(0, 0, -0.07f).Bend(-26, 0, 10).Nod(-30, 0, 14).Left(-0.58f, 1.5f, 0.2f, -50),
                stepped.Bend(18, -10, -14).Nod(16).Left(-0.05f, 1.6f, 0.22f, -70, 45)),
            StaggerKind.Belly => (loose.Shift(0, -0.03f, -0.12f).Tilt(14).Bend(18).Left(-0.35f, 1.15f, 0.35f),
                stepped.Shift(0, -0.07f, -0.04f).Tilt(20).Bend(26, 0, 12).Left(-0.01f, 1.08f, 0.18f, 5, 80)),
            StaggerKind.Shoulder => (loose.Shift(0, 0, -0.06f).Tilt(0, 14).Bend(-14, 34, -12).Left(-0.58f, 1.35f, 0.25f),
                stepped.Bend(14, 18, -18).Nod(10, 14).Left(0.14f, 1.36f, 0.17f, -30, 95, 0, new Vector3(0, -0.7f, 1))),
            _ => (loose.Shift(0, -0.03f, -0.06f).Bend(-20, 12, 12).Nod(-18).Left(-0.45f, 1.2f, 0.2f),
                loose.Shift(0, -0.08f, -0.04f).Tilt(12).Bend(22).Left(-0.05f, 1.6f, 0.22f, -70, 45)),
        };
        // The ready pose is lowered too, or the clip would rise to its feet at both ends.
        if (kneeling)
        {
            (ready, struck, reeling) = (ready.Knelt(), struck.Knelt(), reeling.Knelt());
        }

        return Motion.Keys(kneeling ? $"Stagger {kind} Low" : $"Stagger {kind}", (0, ready), (0.1f, struck), (0.42f, reeling),
            (0.75f, reeling.Bend(4, 6).Nod(0, -14)), (1.15f, ready));
    }
}
