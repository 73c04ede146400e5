namespace Valkor.Content.Art;

/// <summary>Shooting, reloading, striking, and the work of a shield bearer and a captor.</summary>
public static class FightClips
{
    /// <summary>Seconds from the start of a swing to the blow.</summary>
    public const float BlowDelay = 0.4f;

    /// <summary>Seconds from the start of an execution to the shot or the cut.</summary>
    public const float ExecutionDelay = 0.5f;

    /// <summary>Where a captor stands, in the space of the hostage whom he holds.</summary>
    public static readonly Vector3 CaptorPlace = new(0.27f, 0, -0.26f);

    /// <summary>The kick of one shot, for an additive layer.</summary>
    public static AnimationClip Recoil(Hold hold)
    {
        var aim = Stances.Braced.Aiming(hold);
        return Motion.Keys("Recoil", (0, aim),
            (0.04f, aim.Bend(-2.5f, 1).Nudge(0, 0.01f, -0.04f, hold == Hold.Pistol ? -14 : -3)),
            (0.24f, aim));
    }

    public static AnimationClip Reload(Hold hold)
    {
        var ready = Stances.Standing.Ready(hold);
        return Reload("Reload", hold, ready, hold == Hold.LongGun
            ? ready.Right(0.17f, 1.24f, 0.26f, -38, -34, -25)
            : ready.Right(0.13f, 1.32f, 0.31f, -48, -22, -25));
    }

    /// <summary>With the gun up by the shoulder, where it shows from behind.</summary>
    public static AnimationClip ReloadRaised(Hold hold)
    {
        var raised = Stances.Standing.Raised(hold);
        return Reload("Reload Raised", hold, raised, hold == Hold.LongGun
            ? raised.Right(0.24f, 1.3f, 0.22f, -58, 42, -15)
            : raised.Right(0.25f, 1.52f, 0.24f, -42, 62, -15, new Vector3(0.7f, -1, 0)));
    }

    /// <summary>A grenade, thrown left-handed over the top of a cover. It leaves the hand as the arms' does.</summary>
    public static AnimationClip Lob(Hold hold)
    {
        var gunAside = Stances.Standing.Right(0.36f, 1.12f, 0.22f, hold == Hold.Pistol ? -35 : -60, 10);
        var wound = gunAside.Nod(-8).Left(-0.42f, 1.62f, -0.22f, -140, 0, 0, new Vector3(-1, -0.4f, 0.4f));
        var release = gunAside.Nod(-12).Left(-0.24f, 1.93f, 0.2f, -65, 0, 0, new Vector3(-1, 0, 0.2f));
        var through = gunAside.Nod(-4).Left(-0.12f, 1.5f, 0.56f, 5, 10);
        return Motion.Flow("Lob", (0, gunAside.Left(-0.32f, 1.2f, 0.15f, -30)), (0.16f, wound), (0.24f, wound), (0.36f, release),
            (0.5f, through), (0.7f, gunAside.Left(-0.1f, 1.2f, 0.36f, 10, 30)));
    }

    public static AnimationClip Swing()
    {
        var ready = Stances.Braced.Ready(Hold.Melee);
        var wound = ready.Shift(0.03f, 0.02f, -0.07f).Tilt(-4, 14).Bend(-12, 26, 6).Look()
            .Right(0.42f, 1.76f, 0.06f, -52, 0, 22, new Vector3(1, -0.2f, 0.5f)).Left(-0.2f, 1.32f, 0.42f, -15, 20);
        var blow = ready.Shift(-0.04f, -0.07f, 0.14f).Tilt(8, -18).Bend(12, -12).Look(6)
            .Right(0.2f, 1.58f, 0.54f, 20, -5, -30).Left(-0.36f, 1.05f, 0, 50);
        var through = blow.Bend(2, -18, 6).Look(8).Right(-0.02f, 1.46f, 0.44f, 45, -55, -45);
        return Motion.Flow("Swing", (0, ready), (0.22f, wound), (0.3f, wound), (BlowDelay, blow), (0.5f, through),
            (0.62f, through), (0.95f, ready));
    }

    public static AnimationClip BehindShield(Hold hold) => Motion.Hold("Behind Shield",
        Stances.Standing.Bend(10).Look(10).Point(0.27f, -0.3f, 0.2f, hold == Hold.Pistol ? 15 : 35)
            .Left(-0.02f, 1.27f, 0.33f, -10));

    public static AnimationClip PastShield() => Motion.Hold("Past Shield",
        Stances.Standing.Bend(4, -10, -4).Look(2).Point(0.26f, -0.04f, 0.56f).Left(-0.3f, 1.12f, 0.34f, -4, -14), depth: 0.5f);

    public static AnimationClip Threaten(Hold hold)
    {
        var pose = Threatening(hold);
        return Motion.Routine("Threaten", 3.2f, (0, pose), (0.9f, pose.Nod(-4, 16)), (1.9f, pose.Bend(0, 3).Nod(4, -18)));
    }

    public static AnimationClip AimPastHostage() =>
        Motion.Hold("Aim Past Hostage", Clutching.Point(0.24f, -0.02f, 0.56f), depth: 0.5f);

    public static AnimationClip Execute(Hold hold)
    {
        var pose = Threatening(hold);
        var done = hold == Hold.Melee ? pose.Right(0.5f, 1.45f, 0.35f, 0, 30, 80) : pose.Nudge(0, 0.03f, -0.05f, -35);
        return Motion.Keys("Execute", (0, pose), (ExecutionDelay - 0.05f, pose.Nod(5, -35).Bend(-4)),
            (ExecutionDelay + 0.06f, done.Nod(0, -30).Bend(-7)), (1.3f, Stances.Braced.Ready(hold)));
    }

    public static AnimationClip RopeSlide() => Motion.Loop("Rope Slide", 1.2f, phase => Stances.Standing
        .Feet(Pose.Foot(-0.05f, 0.12f, 15, 20).Moved(0, 0.24f, 0), Pose.Foot(0.05f, 0.06f, -15, 25).Moved(0, 0.1f, 0))
        .Shift(0, -0.02f, -0.24f).Tilt(-6, 6 * Motion.Wave(phase)).Bend(10).Look(24, 25)
        .Right(0.01f, 1.38f, 0.25f, -15, -55).Left(-0.01f, 1.74f, 0.24f, -35, 55));

    /// <summary>The left hand takes the magazine to the belt and brings another, in step with the gun's own parts.</summary>
    private static AnimationClip Reload(string name, Hold hold, Pose ready, Pose tilted)
    {
        var isLong = hold == Hold.LongGun;
        var well = isLong ? new Vector3(0, -0.09f, 0.12f) : new Vector3(0, -0.09f, -0.01f);
        var busy = tilted.Nod(16, 8).Supporting(well) with { LeftHand = ready.Left(-0.24f, 0.96f, 0.08f, 70).LeftHand };
        var below = busy.Supporting(well - new Vector3(0.02f, 0.11f, 0));
        var slide = new Vector3(-0.03f, 0.08f, isLong ? 0.16f : 0.05f);
        return Motion.Keys(name, (0, ready), (0.22f, busy), (0.36f, below), (0.6f, below with { Support = 0 }), (0.84f, below),
            (0.95f, busy.Nudge(0, 0.025f, 0, -5)), (1.2f, busy.Supporting(slide)),
            (1.32f, busy.Nudge(0, 0, 0.015f).Supporting(slide - new Vector3(0, 0, 0.08f))), (1.6f, ready));
    }

    /// <summary>The left arm hooked round the neck of whoever stands in front.</summary>
    private static Pose Clutching => Stances.Standing
        .Feet(Pose.Foot(-0.17f, -0.04f, -12), Pose.Foot(0.2f, 0.03f, 14))
        .Shift(0, -0.04f, -0.02f).Bend(0, -6, -4).Look(2)
        .Left(-0.27f, 1.38f, 0.45f, -8, 80, 0, new Vector3(-1, 0.1f, 0.2f));

    private static Pose Threatening(Hold hold) => hold switch
    {
        Hold.Melee => Clutching.Right(0, 1.42f, 0.43f, 0, -20, 80),
        Hold.Pistol => Clutching.Right(0.04f, 1.32f, 0.36f, -42, -92, 0, new Vector3(1, -0.6f, 0)),
        _ => Clutching.Right(0.32f, 1.12f, 0.24f, -26, -84),
    };
}
