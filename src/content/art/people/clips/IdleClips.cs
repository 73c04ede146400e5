/*
 * Strings variations of a base pose into clips for people who are not fighting. Most methods give
 * Motion.Routine a length that runs on past the last key; CallIn and TurnToGo use Motion.Keys
 * instead. Gestures of the left hand start from OneHanded, which first takes a long gun out of
 * that hand. EnemyAnimator plays KeepWatch, StretchNeck, RubShoulder, Argue and Menace as numbered
 * idles.
 */
namespace Valkor.Content.Art;

/// <summary>Passing the time: enemies who have noticed nothing, and the officer before he sets off.</summary>
public static class IdleClips
{
    public static AnimationClip KeepWatch(Hold hold)
    {
        // The two poses mirror each other in shift, tilt, bend and look; change one and the other
        // must follow, or the watch favours a side.
        var left = Stances.Standing.AtEase(hold).Shift(-0.035f, -0.01f, 0).Tilt(0, 0, -3).Bend(0, -8, 5).Look(0, -40);
        var right = Stances.Standing.AtEase(hold).Shift(0.035f, -0.01f, 0).Tilt(0, 0, 3).Bend(0, 8, -5).Look(0, 40);
        return Motion.Routine("Keep Watch", 6, (0, left), (2, left.Nod(0, 12)), (3, right), (5, right.Nod(0, -12)));
    }

    public static AnimationClip StretchNeck(Hold hold)
    {
        var pose = Stances.Standing.AtEase(hold);
        return Motion.Routine("Stretch Neck", 4.6f, (0, pose), (0.7f, pose.Nod(4, 0, 28).Bend(0, 0, 5)),
            (1.4f, pose.Nod(-26).Bend(-7)), (2.1f, pose.Nod(4, 0, -28).Bend(0, 0, -5)), (2.8f, pose.Nod(22)), (3.5f, pose));
    }

    public static AnimationClip RubShoulder(Hold hold)
    {
        var pose = OneHanded(hold);
        var rubbing = pose.Bend(3, 8).Nod(10, -14, 12).Left(0.14f, 1.43f, 0.14f, -35, 105, 0, new Vector3(0, -0.6f, 1));
        // Only the hand is moved, so the arm slides over the shoulder while the body keeps still.
        // The two poses then alternate every 0.4 seconds, from 0.8 to 2.4.
        var lower = rubbing with { LeftHand = rubbing.LeftHand.Moved(0.04f, -0.06f, 0.01f) };
        return Motion.Routine("Rub Shoulder", 4.4f, (0, pose), (0.4f, pose.Left(-0.1f, 1.15f, 0.35f, 0, 50)), (0.8f, rubbing),
            (1.2f, lower), (1.6f, rubbing), (2, lower), (2.4f, rubbing), (2.9f, pose.Left(-0.15f, 1.1f, 0.35f, 20, 40)),
                (3.4f, pose));
    }

    public static AnimationClip Argue(Hold hold)
    {
        var pose = OneHanded(hold);
        var poised = pose.Bend(2, 8).Nod(-6, -8).Left(-0.27f, 1.42f, 0.28f, -65);
        var jabbing = pose.Shift(0, -0.01f, 0.03f).Bend(10, 16).Nod(-2, -16).Left(-0.26f, 1.36f, 0.54f, -15, -10);
        var shrugging = pose.Bend(-6).Nod(-6, 0, 12).Left(-0.5f, 1.2f, 0.24f, -20, -50, 70);
        // Two jabs, at 0.25 and 0.8 seconds, then a shrug during which the head shakes 20 each
        // way.
        return Motion.Routine("Argue", 3.6f, (0, poised), (0.25f, jabbing), (0.55f, poised), (0.8f, jabbing), (1.5f, shrugging),
            (2.1f, shrugging.Nod(0, 20)), (2.4f, shrugging.Nod(0, -20)), (3, pose));
    }

    /// <summary>Covering someone who kneels a step or two ahead.</summary>
    public static AnimationClip Menace(Hold hold)
    {
        // A pistol is pointed downwards in a stance of its own; the other holds, melee included,
        // lean further into their usual aim.
        var pose = hold == Hold.Pistol
            ? Stances.Standing.Bend(4, -22).Look(16).Point(0.16f, -0.2f, 0.6f, 16, -4, 25)
            : Stances.Braced.Aiming(hold).Tilt(6).Bend(8);
        return Motion.Routine("Menace", 3.4f, (0, pose), (1.2f, pose), (1.4f, pose.Bend(4).Nod(-6)), (1.8f, pose),
            (2.6f, pose.Nod(-10, 25)));
    }

    /// <summary>The hero's stance on the menus, good with a gun or without.</summary>
    public static AnimationClip Showcase()
    {
        var pose = Stances.Standing.Feet(Pose.Foot(-0.2f, 0.05f, -18), Pose.Foot(0.17f, -0.03f, 14))
            .Shift(0.025f, -0.015f, 0).Tilt(0, 6, 3).Bend(-4, -4, -5).Look(-1, -4)
            .Left(-0.23f, 0.99f, 0.07f, 40, 70, 0, new Vector3(-1, 0, -0.35f));
        return Motion.Routine("Showcase", 6.4f, (0, pose), (2.2f, pose), (3, pose.Bend(0, 4).Look(-3, 22)),
            (4.6f, pose.Shift(-0.015f, 0, 0).Bend(0, 4).Look(-3, 18)), (5.4f, pose));
    }

    /// <summary>Half turned to whoever is behind him, the officer answers his radio and waves the way on.</summary>
    public static AnimationClip CallIn(Hold hold)
    {
        // The feet stand on the same two spots as in TurnToGo, and only their angles differ, so
        // the turn can follow without a foot sliding. Move them in both methods or in neither.
        var pose = OneHanded(hold).Feet(Pose.Foot(-0.12f, -0.14f, -70), Pose.Foot(0.13f, 0.1f, -30))
            .Shift(0, -0.015f, 0).Tilt(0, -45).Bend(0, -20);
        var talking = pose.Nod(12, -35).Left(-0.15f, 1.42f, 0.19f, -65, 60, 0, new Vector3(-0.4f, -1, 0.3f));
        var signal = pose.Bend(0, 25).Look(0, -10).Left(-0.3f, 1.72f, 0.24f, -80);
        // The last key is the wave itself, with no return to the first pose, which leaves the next
        // clip to take him out of it.
        return Motion.Keys("Call In", (0, talking), (0.3f, talking.Nod(5)), (0.6f, talking), (0.95f, signal),
            (1.2f, signal.Bend(5, 20).Look().Left(-0.2f, 1.5f, 0.56f, -15, 10)));
    }

    /// <summary>
    /// Keeps the feet where CallIn has them and turns them towards the front, then ends after a
    /// quarter of a second in the braced stance, leaning forward with the weapon ready.
    /// </summary>
    public static AnimationClip TurnToGo(Hold hold)
    {
        var turning = Stances.Braced.Feet(Pose.Foot(-0.12f, -0.14f, -40, 25), Pose.Foot(0.13f, 0.1f, -10)).Tilt(4, -30).Look();
        return Motion.Keys("Turn To Go", (0, turning.Ready(hold)), (0.25f, Stances.Braced.Tilt(8).Ready(hold)));
    }

    /// <summary>
    /// Only a long gun needs moving: it is lowered in the right hand. The other holds get the plain
    /// standing pose.
    /// </summary>
    private static Pose OneHanded(Hold hold) =>
        hold == Hold.LongGun ? Stances.Standing.Right(0.33f, 0.88f, 0.1f, 42, 4, 0, new Vector3(0.3f, 0, -1)) : Stances.Standing;
}
