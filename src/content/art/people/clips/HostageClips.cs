/*
 * Builds looping clips by adding small waves to a fixed pose. Each public method but Held shapes
 * one pose and hands it to Trembling, which moves the back and the head; Held writes its own loop,
 * in which the body also shifts and tilts. Where there is a standing flag, Body picks the pose to
 * start from and Named the clip's name.
 */
namespace Valkor.Content.Art;

/// <summary>The poses of people who are held against their will. All of them tremble.</summary>
public static class HostageClips
{
    public static AnimationClip Terrified() => Trembling("Terrified", Stances.Ducking.Bend(6).Nod(24)
        .Hands(0.15f, 1.7f, 0.1f, -95, -25, 0, new Vector3(0.5f, -0.5f, 1)));

    public static AnimationClip Praying() => Trembling("Praying", Stances.OnBothKnees.Shift(0, -0.06f, -0.08f).Bend(12).Nod(8)
        .Hands(0.035f, 1.4f, 0.28f, -65, -12));

    public static AnimationClip HandsUp(bool standing) => Trembling(Named("Hands Up", standing), Body(standing)
        .Hands(0.44f, 1.74f, 0.08f, -90, 80, 0, new Vector3(1, -1, 0)));

    public static AnimationClip HandsTied(bool standing) =>
        Trembling(Named("Hands Tied", standing), Body(standing).Bend(7).Nod(12)
        .Hands(0.04f, 0.95f, -0.18f, 45, -95, 0, new Vector3(1, 0, -0.7f)));

    public static AnimationClip HandsOnNeck(bool standing) => Trembling(Named("Hands On Neck", standing), Body(standing).Nod(10)
        .Hands(0.06f, 1.62f, -0.13f, -5, -110, 0, new Vector3(1, 0.3f, 0.4f)));

    /// <summary>Pulled back by the neck, clawing at the captor's arm.</summary>
    public static AnimationClip Held()
    {
        var pose = Stances.Standing.Shift(0, -0.07f, 0.05f).Tilt(-5).Bend(-3, 0, 4).Nod(-8, -6, 8)
            .Hands(0.12f, 1.36f, 0.24f, -70, -50);
        // The head's wave runs at twice the phase, so it makes two swings for the body's one.
        return Motion.Loop("Held", 1.8f, phase => pose.Shift(0.02f * Motion.Wave(phase), 0, 0)
            .Tilt(0, 7 * Motion.Wave(phase)).Bend(0, -6 * Motion.Wave(phase)).Nod(0, 12 * Motion.Wave(phase * 2)));
    }

    private static string Named(string name, bool standing) => standing ? $"Standing {name}" : name;

    private static Pose Body(bool standing) => standing ? Stances.Standing.Shift(0, -0.02f, -0.01f) : Stances.OnBothKnees;

    /// <summary>
    /// The phase is only multiplied by whole numbers, so that the waves meet their own start where
    /// the loop closes. Doubling and clamping the head's wave makes it dwell at each side: a wave
    /// of 0.25 turns it by 7, and anything from 0.5 up holds it at 14.
    /// </summary>
    private static AnimationClip Trembling(string name, Pose pose) => Motion.Loop(name, 2, phase => pose
        .Bend(2 * Motion.Wave(phase * 2), 0.8f * Motion.Wave(phase * 11), 0.5f * Motion.Wave(phase * 13))
        .Nod(0, 14 * Math.Clamp(2 * Motion.Wave(phase), -1, 1)));
}
