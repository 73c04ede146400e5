namespace Valkor.Content.Art;

/// <summary>Blends from standing still to a run, for a speed parameter that is 1 at <see cref="Gait.TopSpeed"/>.</summary>
public static class Locomotion
{
    /// <summary>Metres a second. Clips lie close enough together for the feet to hold at the speeds between them.</summary>
    private static readonly float[] Speeds = [0.5f, 1.3f, 2.4f, Gait.TopSpeed];

    /// <summary>Faster than this, the arms join in the run.</summary>
    private const float JogSpeed = 2;

    public static Blend1D Strolling(AnimatorParameter speed, Hold hold) =>
        Forwards(speed, "Stroll", Stances.Standing.AtEase(hold),
        (pose, swing) => pose.AtEase(hold, swing), (pose, swing) => pose.Dashing(hold, swing));

    /// <summary>A gun stays in both hands at every speed.</summary>
    public static Blend1D Alert(AnimatorParameter speed, Hold hold) => Forwards(speed, "Advance", Stances.Braced.Ready(hold),
        (pose, _) => pose.Ready(hold), (pose, swing) => hold switch
        {
            Hold.Pistol => Driving(pose, swing).Raised(hold).Bend(0, -6).Nudge(0, -0.04f, -0.1f + 0.03f * swing, 4),
            Hold.Melee => Driving(pose, swing).Dashing(hold, swing).Brandishing(swing),
            _ => Driving(pose, swing).Dashing(hold, swing),
        });

    public static Blend1D Crouching(AnimatorParameter speed, Hold hold) => new(speed,
    [
        (0, Motion.Hold("Crouch", Stances.Kneeling.Bend(16).Look().Ready(hold).Nudge(0, 0, 0, -20))),
        .. Speeds.Select(pace => (pace / Gait.TopSpeed, (AnimationSource)new Gait(pace, Crouch: 1)
            .Clip($"Creep {pace}", (pose, _) => pose.Ready(hold).Nudge(0, 0.1f, 0, -42)))),
    ]);

    /// <summary>Moving any way while the gun stays on what is ahead.</summary>
    public static Blend2D Aiming(AnimatorParameter sideways, AnimatorParameter forwards, Hold hold) => new(sideways, forwards,
    [
        (0, 0, Motion.Hold("Aim", Stances.Braced.Aiming(hold), depth: 0.5f)),
        .. from heading in (int[])[0, 90, 180, 270]
           from pace in Speeds[..(heading == 0 ? 4 : 3)]
           let share = pace / Gait.TopSpeed
           let clip = new Gait(pace, heading).Clip($"Aim {heading} {pace}", (pose, _) => pose.Aiming(hold))
           select (share * float.SinPi(heading / 180f), share * float.CosPi(heading / 180f), (AnimationSource)clip),
    ]);

    /// <summary>With a weapon to carry, a runner leans in and works his shoulders in place of his arms.</summary>
    private static Pose Driving(Pose pose, float swing) => pose.Bend(7, -5 * swing, 3 * swing).Look(2);

    private static Blend1D Forwards(AnimatorParameter speed, string name, Pose still, Func<Pose, float, Pose> walking, Func<Pose,
        float, Pose> running) =>
        new(speed,
        [
            (0, Motion.Hold($"{name} Idle", still)),
            .. Speeds.Select(pace => (pace / Gait.TopSpeed, (AnimationSource)new Gait(pace)
                .Clip($"{name} {pace}", pace < JogSpeed ? walking : running))),
        ]);
}
