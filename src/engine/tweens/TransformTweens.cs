/*
 * Builds tweens that change a transform's position, rotation or scale. The public methods hand a
 * pair of delegates, one reading and one writing a property, to the factories in Tweens, then set
 * the transform as target so that kills by target find the tween. The start value comes from the
 * read delegate, not from the moment of the call. Along, Shortest and Rotate fit single axes and
 * rotations to that same pattern.
 */
namespace Valkor.Engine;

/// <summary>Tweens that move, turn and scale a transform. They have it as their target, and die quietly with it.</summary>
public static class TransformTweens
{
    /// <summary>An angle read back above this is a zero that was rounded the wrong way.</summary>
    private const float AlmostFullTurn = 359.99f;

    extension(Transform target)
    {
        public Tween TweenPosition(Vector3 end, float duration) =>
            Tweens.To(() => target.Position, value => target.Position = value, end, duration).Targeting(target);

        public Tween TweenLocalPosition(Vector3 end, float duration) =>
            Tweens.To(() => target.LocalPosition, value => target.LocalPosition = value, end, duration).Targeting(target);

        // Scale is read and written locally, so a parent's scale still multiplies the result.
        public Tween TweenScale(Vector3 end, float duration) =>
            Tweens.To(() => target.LocalScale, value => target.LocalScale = value, end, duration).Targeting(target);

        public Tween TweenScale(float end, float duration) => target.TweenScale(new Vector3(end), duration);

        /// <summary>Leaves the other two axes to whatever else moves them.</summary>
        public Tween TweenPosition(TweenAxis axis, float end, float duration) =>
            Along(axis, () => target.Position, value => target.Position = value, end, duration).Targeting(target);

        public Tween TweenLocalPosition(TweenAxis axis, float end, float duration) =>
            Along(axis, () => target.LocalPosition, value => target.LocalPosition = value, end, duration).Targeting(target);

        public Tween TweenScale(TweenAxis axis, float end, float duration) =>
            Along(axis, () => target.LocalScale, value => target.LocalScale = value, end, duration).Targeting(target);

        public Tween TweenRotation(Quaternion end, float duration) =>
            Shortest(() => target.Rotation, value => target.Rotation = value, end, duration).Targeting(target);

        public Tween TweenLocalRotation(Quaternion end, float duration) =>
            Shortest(() => target.LocalRotation, value => target.LocalRotation = value, end, duration).Targeting(target);

        public Tween TweenRotation(Vector3 angles, float duration, Turn turn = Turn.Shortest) =>
            Rotate(() => target.Rotation, value => target.Rotation = value, angles, duration, turn).Targeting(target);

        public Tween TweenLocalRotation(Vector3 angles, float duration, Turn turn = Turn.Shortest) =>
            Rotate(() => target.LocalRotation, value => target.LocalRotation = value, angles, duration, turn).Targeting(target);

        /// <summary>Turns to face a point from where the transform stands now.</summary>
        public Tween TweenLookAt(Vector3 point, float duration) =>
            target.TweenRotation(Quaternion.LookRotation(point - target.Position), duration);

        /// <summary>Hops to a world position in arcs of the given height, at an even pace.</summary>
        public Tween TweenJump(Vector3 end, float height, int jumps, float duration)
        {
            Vector3 Arc(Vector3 from, Vector3 to, float progress)
            {
                // The position within the current hop, 0 to 1. With 2 jumps, progress 0.25 gives
                // 0.5, the middle of the first hop, and 0.5 gives 0, the landing between the two.
                var hop = progress * jumps % 1;
                // The added height is a parabola: nothing at hop 0 or 1, and the full height at
                // 0.5, since 4 * 0.5 * 0.5 is 1.
                return Vector3.Lerp(from, to, progress) + Vector3.Up * (4 * height * hop * (1 - hop));
            }

            // Linear replaces the default out-quad, which would make the first hops quicker than
            // the last. The distance is the straight line, so a speed-based jump does not count
            // the arcs.
            return Tweens.To(() => target.Position, value => target.Position = value, end, duration, Arc, Vector3.Distance)
                .Eased(Ease.Linear)
                .Targeting(target);
        }

        public Tween PunchPosition(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Tweens.Punch(() => target.LocalPosition, value => target.LocalPosition = value, punch, duration, vibrato, elasticity)
                .Targeting(target);

        // The punch is added to the local Euler angles axis by axis, not composed as a rotation.
        public Tween PunchRotation(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Tweens.Punch(
                    () => target.LocalEulerAngles, value => target.LocalEulerAngles = value, punch, duration, vibrato, elasticity)
                .Targeting(target);

        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Tweens.Punch(() => target.LocalScale, value => target.LocalScale = value, punch, duration, vibrato, elasticity)
                .Targeting(target);
    }

    /// <summary>
    /// Each write reads the whole vector again and replaces one element, so changes made to the
    /// other axes meanwhile survive. The cast needs TweenAxis to stay in the order X, Y, Z.
    /// </summary>
    private static Tween Along(TweenAxis axis, Func<Vector3> read, Action<Vector3> write, float end, float duration) =>
        Tweens.To(() => read()[(int)axis], value => write(read().WithElement((int)axis, value)), end, duration);

    /// <summary>
    /// Normalizing keeps the result a unit rotation, also when a back ease takes t outside 0..1.
    /// </summary>
    private static Tween Shortest(Func<Quaternion> read, Action<Quaternion> write, Quaternion end, float duration) =>
        Tweens.To(read, write, end, duration, (a, b, t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t)), Quaternion.Angle);

    private static Tween Rotate(Func<Quaternion> read, Action<Quaternion> write, Vector3 angles, float duration, Turn turn)
    {
        if (turn == Turn.Shortest)
        {
            // A quaternion holds no whole turns, so 720 degrees equals 0 here, and 270 from 0 goes
            // 90 the other way.
            return Shortest(read, write, Quaternion.Euler(angles), duration);
        }

        if (turn == Turn.Full)
        {
            // Blends the three angles as plain numbers, so from 350 to 10 it turns back through
            // 340 degrees.
            return Tweens.To(() => Settled(read().EulerAngles), value => write(Quaternion.Euler(value)), angles, duration);
        }

        // Shared by both delegates below: the read must run before the first write, or the turn
        // would be added to the identity.
        var start = Quaternion.Identity;
        // Blends the added angles from zero and composes them with the fixed start, so rounding
        // does not build up from write to write. Multiplying on the right turns about the object's
        // own axes, on the left about the outer ones.
        return Tweens.To(
            () =>
            {
                start = read();
                return Vector3.Zero;
            },
            added => write(turn == Turn.AboutOwnAxes ? start * Quaternion.Euler(added) : Quaternion.Euler(added) * start),
            angles,
            duration);
    }

    private static Vector3 Settled(Vector3 angles) => new(Settled(angles.X), Settled(angles.Y), Settled(angles.Z));

    /// <summary>
    /// A start read as 359.995 counts as 0, so a full turn to 90 goes up by 90 instead of back by
    /// almost 270.
    /// </summary>
    private static float Settled(float angle) => angle > AlmostFullTurn ? 0 : angle;
}
