namespace Valkor.Content.Art;

/// <summary>
/// Walks and runs at any speed. A foot on the ground moves back under the body at exactly that speed, so it does not slide
/// while the person travels at it.
/// </summary>
/// <param name="Speed">Metres a second.</param>
/// <param name="Heading">The way of travel, in degrees to the right of where the person faces.</param>
/// <param name="Crouch">0 is upright, 1 is bent double.</param>
public readonly record struct Gait(float Speed, float Heading = 0, float Crouch = 0)
{
    /// <summary>A full run, in metres a second: what a speed parameter of 1 stands for.</summary>
    public const float TopSpeed = 4;

    /// <summary>The furthest that a planted foot travels under the hips.</summary>
    private const float LongestStep = 0.72f;

    /// <summary>Going sideways, the legs turn this far to the right and walk forwards or backwards.</summary>
    private const float SidewaysTurn = 60;

    /// <summary>The length of a cycle: a step with each foot.</summary>
    public float Seconds => float.Lerp(1.1f, 0.62f, MathF.Min(Speed / TopSpeed, 1)) * (1 - 0.15f * Crouch);

    /// <summary>The share of the cycle that a foot spends on the ground.</summary>
    public float Stance => MathF.Min(0.6f, LongestStep / (Speed * Seconds));

    private float Step => Stance * Speed * Seconds;

    private float Running => Motion.Ease((Speed - 1.3f) / 2.2f);

    private float LegYaw => SidewaysTurn * MathF.Abs(float.SinPi(Heading / 180));

    /// <summary>1 when the toes lead, 0 when backing.</summary>
    private float Forwards => MathF.Max(0, float.CosPi((Heading - LegYaw) / 180));

    /// <summary>
    /// A clip of it; <paramref name="arms"/> finishes each pose, given the right arm's swing (-1 back, 1 forward).
    /// </summary>
    public AnimationClip Clip(string name, Func<Pose, float, Pose> arms)
    {
        var gait = this;
        return Motion.Loop(name, Seconds, phase => arms(gait.Body(phase), gait.Swing(phase)));
    }

    private float Swing(float phase) => Motion.Wave(phase + 0.28f) * Step / LongestStep;

    private Pose Body(float phase)
    {
        // A walker vaults over the planted leg; a runner sinks onto it.
        var overFoot = Motion.Wave(2 * (phase - Stance / 2) + 0.25f);
        var height = float.Lerp(-0.008f - Step * (0.042f - 0.028f * overFoot), -0.075f - 0.03f * overFoot, Running);
        var lean = (3 + 15 * Running) * Forwards;
        var swing = Swing(phase);
        return Stances.Standing
            .Feet(Foot(-1, phase), Foot(1, phase + 0.5f))
            .Shift(-0.015f * Motion.Wave(phase), float.Lerp(height - 0.025f * (1 - Forwards), height / 2 - 0.29f, Crouch),
                -0.1f * Crouch)
            .Tilt(lean * 0.6f + 30 * Crouch, LegYaw * 0.7f + 7 * swing, -2 * Motion.Wave(phase))
            .Bend(lean * 0.5f + 14 * Crouch + 1.5f * Running * overFoot, -LegYaw * 0.7f - 14 * swing, 2 * Motion.Wave(phase))
            .Look(2);
    }

    private Reach Foot(int side, float phase)
    {
        phase -= MathF.Floor(phase);
        var (heel, toe) = (-14 * Forwards * Step / LongestStep, (12 + 26 * Forwards + 10 * Running) * Step / LongestStep);
        float along, pitch, lift = 0;
        if (phase < Stance)
        {
            var t = phase / Stance;
            along = 0.5f - t;
            pitch = heel * (1 - Motion.Ease(t / 0.25f)) + toe * Motion.Ease((t - 0.5f) / 0.5f) * Forwards;
        }
        else
        {
            // The foot leaves and lands still moving backwards, which throws a runner's heel up behind.
            var t = (phase - Stance) / (1 - Stance);
            along = Motion.Ease(t) - 0.5f - float.Lerp(0.5f, 1.7f, Running) * t * (1 - t) * (1 - 2 * t);
            pitch = float.Lerp(toe * Forwards, heel, Motion.Ease(t)) + (8 + 32 * Running) * float.SinPi(t) * (1 - t);
            lift = float.Lerp(0.07f, 0.27f - 0.17f * Crouch, Running) * float.SinPi(t) * (1.3f - 0.6f * t);
        }

        var at = Vector3.Transform(new Vector3(0, 0, along * Step - 0.03f - 0.06f * Running), Quaternion.Euler(0, Heading, 0))
            + Vector3.Transform(new Vector3(side * (0.1f + 0.04f * Crouch), 0, 0), Quaternion.Euler(0, LegYaw, 0));
        return Pose.Foot(at.X, at.Z, LegYaw + side * 5, pitch).Moved(0, lift, 0);
    }
}
