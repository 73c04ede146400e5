namespace Valkor.Content.Art;

/// <summary>
/// Makes the humanoid's clips out of poses. The limbs are solved anew for every sample, so feet and grips hold.
/// </summary>
public static class Motion
{
    /// <summary>How high a foot is lifted on its way between two keys, for each metre that it travels.</summary>
    private const float StepLift = 0.3f;

    /// <summary>Seconds either side of a key over which a fall rounds it off.</summary>
    private const float Rounding = 0.06f;

    /// <summary>A cycle, from a function of its phase (0 to 1).</summary>
    public static AnimationClip Loop(string name, float seconds, Func<float, Pose> poseAt) =>
        new(name, seconds, (time, into) =>
            Write(poseAt(time / seconds), into))
        { Loop = true, SampleRate = seconds > 2 ? 12 : 45 };

    /// <summary>A pose that is held, breathing and swaying a little.</summary>
    public static AnimationClip Hold(string name, Pose pose, float depth = 1, float seconds = 2.6f) =>
        Loop(name, seconds, phase => Breathe(pose, phase, depth));

    /// <summary>A single movement, from a function of its progress (0 to 1).</summary>
    public static AnimationClip Once(string name, float seconds, Func<float, Pose> poseAt) =>
        new(name, seconds, (time, into) => Write(poseAt(time / seconds), into)) { SampleRate = seconds < 0.5f ? 60 : 30 };

    /// <summary>Eases from key to key, and ends at the last.</summary>
    public static AnimationClip Keys(string name, params (float Time, Pose Pose)[] keys) =>
        Once(name, keys[^1].Time, progress => Between(keys, progress * keys[^1].Time, eased: true));

    /// <summary>Eases from key to key and back to the first, breathing, for ever.</summary>
    public static AnimationClip Routine(string name, float seconds, params (float Time, Pose Pose)[] keys)
    {
        (float, Pose)[] round = [.. keys, (seconds, keys[0].Pose)];
        return Loop(name, seconds, phase => Breathe(Between(round, phase * seconds, eased: true), phase * 2, 1));
    }

    /// <summary>Passes through its keys without slowing down at them, as a falling body does.</summary>
    public static AnimationClip Flow(string name, params (float Time, Pose Pose)[] keys) => Once(name, keys[^1].Time, progress =>
    {
        var time = progress * keys[^1].Time;
        var reach = MathF.Min(Rounding, MathF.Min(time, keys[^1].Time - time));
        var around = Pose.Blend(Between(keys, time - reach, eased: false), Between(keys, time + reach, eased: false), 0.5f);
        return Pose.Blend(Between(keys, time, eased: false), around, 0.6f);
    });

    /// <summary>A sine of a phase counted in whole turns.</summary>
    public static float Wave(float phase) => float.SinPi(2 * phase);

    public static float Ease(float amount)
    {
        amount = Math.Clamp(amount, 0, 1);
        return amount * amount * (3 - 2 * amount);
    }

    private static Pose Breathe(Pose pose, float phase, float depth) => pose
        .Shift(0.004f * depth * Wave(phase + 0.3f), 0.005f * depth * (Wave(phase) - 1), 0)
        .Bend(-1.3f * depth * Wave(phase))
        .Nod(1.5f * depth * Wave(phase - 0.08f));

    private static Pose Between((float Time, Pose Pose)[] keys, float time, bool eased)
    {
        var next = Math.Max(1, Array.FindIndex(keys, key => key.Time >= MathF.Min(time, keys[^1].Time)));
        var (from, to) = (keys[next - 1], keys[next]);
        var amount = Math.Clamp((time - from.Time) / (to.Time - from.Time), 0, 1);
        var pose = Pose.Blend(from.Pose, to.Pose, eased ? Ease(amount) : amount);

        Reach Stepping(Reach foot, Reach start, Reach end) =>
            foot.Moved(0, StepLift * float.SinPi(amount) * ((end.At - start.At) with { Y = 0 }).Length(), 0);

        return pose.Feet(Stepping(pose.LeftFoot, from.Pose.LeftFoot, to.Pose.LeftFoot),
            Stepping(pose.RightFoot, from.Pose.RightFoot, to.Pose.RightFoot));
    }

    private static void Write(Pose pose, KeyPose into)
    {
        var rotations = PoseSolver.Solve(pose);
        into.Move(Bone.Hips.ObjectName, pose.Hips);
        foreach (var bone in Skeleton.Bones)
        {
            into.Rotate(bone.ObjectName, rotations[(int)bone]);
        }
    }
}
