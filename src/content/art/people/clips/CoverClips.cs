namespace Valkor.Content.Art;

/// <summary>Hiding, and coming out to shoot. A side is -1 for the person's left and 1 for the right.</summary>
public static class CoverClips
{
    /// <summary>Seconds in which a person is slid out from a tall cover, or back behind it.</summary>
    private const float StepSeconds = 0.45f;

    /// <summary>How far the slide goes.</summary>
    private const float StepLength = 0.75f;

    public static AnimationClip Duck(Hold hold)
    {
        var low = Stances.Ducking.Ready(hold);
        low = hold == Hold.LongGun ? low.Point(0.17f, -0.24f, 0.16f, -14, -68) : low.Point(0.2f, -0.14f, 0.3f, -50, -10);
        return Motion.Routine("Duck", 4.4f, (0, low), (1, low), (1.5f, low.Look(24, 35)), (2.4f, low.Look(24, 35)),
            (3, low.Look(24, -30)), (3.8f, low.Look(24, -30)));
    }

    public static AnimationClip KneelAim(Hold hold) => Motion.Hold("Kneel Aim", Stances.Kneeling.Aiming(hold), depth: 0.5f);

    /// <summary>Behind a tall cover, watching the edge on one side.</summary>
    public static AnimationClip Hide(Hold hold, int side) => Motion.Hold($"Hide {Word(side)}", Hidden(hold, side));

    public static AnimationClip StepOut(Hold hold, int side) =>
        SideStep($"Step Out {Word(side)}", Hidden(hold, side), Stances.Braced.Aiming(hold), side);

    public static AnimationClip StepBack(Hold hold, int side) =>
        SideStep($"Step Back {Word(side)}", Stances.Braced.Aiming(hold), Hidden(hold, side), -side);

    /// <summary>The officer down behind a low wall, with his back upright enough to be read from behind.</summary>
    public static AnimationClip Shelter(Hold hold, int side)
    {
        var low = Stances.Kneeling.Shift(0, -0.1f, -0.04f).Bend(6, 4 * side, -3 * side).Raised(hold);
        return Motion.Routine($"Shelter {Word(side)}", 5.2f, (0, low.Look(4, 16 * side)), (2.2f, low.Look(4, 16 * side)),
            (2.9f, low.Shift(0, 0.03f, 0.01f).Look(-4, 32 * side)), (4.4f, low.Shift(0, 0.03f, 0.01f).Look(-4, 30 * side)));
    }

    /// <summary>The officer side-on to a tall cover, facing the edge that lies to one side of the way he is going.</summary>
    public static AnimationClip Lean(Hold hold, int side)
    {
        var stance = side < 0 ? Stances.Braced : Stances.Braced.Mirrored;
        return Motion.Hold($"Lean {Word(side)}", stance.Facing(-38 * side - 18).Bend(4).Look(2, -48 * side).Raised(hold));
    }

    private static string Word(int side) => side < 0 ? "Left" : "Right";

    private static Pose Hidden(Hold hold, int side) => Stances.Standing
        .Feet(Pose.Foot(-0.17f, 0, -12), Pose.Foot(0.17f, 0, 12))
        .Shift(0.02f * side, -0.05f, -0.03f).Tilt(3, 10 * side).Bend(3, 12 * side - 15, -3 * side).Look(2, 50 * side)
            .Raised(hold);

    /// <summary>One foot after the other crosses the distance of the slide; while planted, a foot cancels the slide.</summary>
    private static AnimationClip SideStep(string name, Pose from, Pose to, int side) => Motion.Once(name, StepSeconds, phase =>
    {
        var slid = (1 - float.CosPi(phase)) / 2;
        var pose = Pose.Blend(from, to, slid).Shift(0, -0.06f * float.SinPi(phase), 0);

        Reach Step(Reach foot, bool leads)
        {
            var stride = Motion.Ease((phase - (leads ? 0 : 0.3f)) / 0.7f);
            return foot.Moved(side * StepLength * (stride - slid), 0.09f * float.SinPi(stride), 0);
        }

        return pose.Feet(Step(pose.LeftFoot, side < 0), Step(pose.RightFoot, side > 0));
    });
}
