namespace Valkor.Content.Art;

/// <summary>The ways of standing, kneeling and lying that clips start from.</summary>
public static class Stances
{
    public static readonly Pose Standing = new Pose()
        .Feet(Pose.Foot(-0.14f, 0.01f, -10), Pose.Foot(0.14f, -0.01f, 10))
        .Shift(0, -0.008f, 0)
        .Hands(0.31f, 0.8f, 0.05f, 76, 0, 0, new Vector3(0.35f, 0, -1));

    /// <summary>Knees bent and the left foot forward, ready to fight.</summary>
    public static readonly Pose Braced = Standing
        .Feet(Pose.Foot(-0.18f, 0.15f, -2), Pose.Foot(0.19f, -0.17f, 34))
        .Shift(0, -0.06f, -0.01f).Tilt(4, 16).Bend(4, -10).Look();

    /// <summary>On the right knee, upright enough to shoot.</summary>
    public static readonly Pose Kneeling = Standing
        .Feet(Pose.Foot(-0.15f, 0.27f, -6), Pose.Foot(0.12f, -0.4f, 12, 58))
        .Shift(0, -0.43f, -0.12f).Tilt(6, 14).Bend(6, -8).Look();

    /// <summary>Down on the heels with the head below the top of a low wall.</summary>
    public static readonly Pose Ducking = Standing
        .Feet(Pose.Foot(-0.19f, 0.08f, -16), Pose.Foot(0.15f, -0.34f, 18, 56))
        .Shift(0, -0.65f, -0.28f).Tilt(31, 6).Bend(33, -6).Look(26);

    public static readonly Pose OnBothKnees = Standing
        .Feet(Pose.Foot(-0.11f, -0.44f, -6, 62), Pose.Foot(0.11f, -0.44f, 6, 62))
        .Shift(0, -0.45f, -0.08f);

    /// <summary>Fallen over backwards from where the person stood.</summary>
    public static readonly Pose OnBack = Standing
        .Feet(Pose.Foot(-0.22f, 0.02f, -25, -60), Pose.Foot(0.17f, -0.14f, 20, -35))
        .Shift(0, -0.78f, -0.76f).Tilt(-86).Nod(4, 35)
        .Right(0.68f, 1.14f, -0.08f, 25, 85, -80, new Vector3(0, -1, 0.1f))
        .Left(-0.62f, 1.68f, -0.07f, -60, -85, 70, new Vector3(0, -1, 0.1f));

    /// <summary>Fallen on the face from where the person stood.</summary>
    public static readonly Pose OnFront = Standing
        .Feet(Trailing(-0.27f, -0.02f), Trailing(0.14f, -0.08f))
        .Shift(0, -0.77f, 0.7f).Tilt(86).Nod(-8, -60)
        .Right(0.48f, 1.74f, 0.11f, -85, 0, 0, new Vector3(1, -0.3f, 0.1f))
        .Left(-0.4f, 0.84f, 0.1f, 85, 0, 0, new Vector3(-1, 0, 0));

    /// <summary>A braced pose, brought down on one knee.</summary>
    public static Pose Knelt(this Pose pose) =>
        pose.Feet(Kneeling.LeftFoot, Kneeling.RightFoot) with { Hips = Kneeling.Hips + (pose.Hips - Braced.Hips) / 2 };

    private static Reach Trailing(float x, float z) =>
        new(new Vector3(x, 0.13f, z), Quaternion.Euler(140, 0, 0), new Vector3(x, -1, 0.3f));
}
