namespace Valkor.Engine;

/// <summary>
/// An upright capsule that is walked by code: it slides along walls, climbs steps and slopes, and enters triggers. Switched
/// off and on again inside a trigger, it does not enter it a second time. Loose bodies do not hold it up.
/// </summary>
public sealed class CharacterController : Collider
{
    /// <summary>The gap it keeps from what it touches, so that the next move starts in the clear.</summary>
    private const float Skin = 0.002f;

    /// <summary>The upward part of the normal of the steepest ground that it walks up: 50 degrees.</summary>
    private const float Steepest = 0.64f;

    private const int Slides = 4;

    public float Radius { get; set => Reshape(ref field, value); } = 0.3f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 1.8f;

    /// <summary>The highest kerb that it walks up.</summary>
    public float StepHeight { get; set; } = 0.35f;

    /// <summary>Whether the last move came down on something.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>The last move as it turned out, per second.</summary>
    public Vector3 Velocity { get; private set; }

    internal override bool KeepsContacts => true;

    /// <summary>Moves as far as the surroundings allow. It applies no gravity, and does nothing while switched off.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        var start = Measure();
        var capsule = start;
        PushOut(ref capsule);
        var stepping = capsule;
        if (Slide(ref capsule, motion.Flat) && TryStepUp(ref stepping, motion.Flat)
            && Vector3.Dot(stepping.Centre - capsule.Centre, motion.Flat.Normalized) > Skin)
        {
            capsule = stepping;
        }

        IsGrounded = Advance(ref capsule, new Vector3(0f, motion.Y, 0f), out _, out _) && motion.Y < 0f;
        Velocity = Time.Delta > 0f ? (capsule.Centre - start.Centre) / Time.Delta : Vector3.Zero;
        Transform.Position += capsule.Centre - start.Centre;
    }

    internal override RoundedBox Measure() => Capsule(Radius, Height, axis: 1);

    private bool IsBlockedBy(Collider other) =>
        !other.IsTrigger && !other.IsDynamic && !other.Transform.IsUnder(Transform)
        && Runtime.Current.Physics.Colliders.Meet(this, other);

    /// <summary>Gets clear of whatever it was put into.</summary>
    private void PushOut(ref RoundedBox capsule)
    {
        foreach (var other in Runtime.Current.Physics.Colliders.Near(capsule.Bounds))
        {
            if (IsBlockedBy(other) && other.Shape.GapTo(capsule, out var normal) is < 0f and var gap)
            {
                capsule = capsule with { Centre = capsule.Centre + normal * (Skin - gap) };
            }
        }
    }

    /// <summary>Returns whether a wall was in the way.</summary>
    private bool Slide(ref RoundedBox capsule, Vector3 motion)
    {
        var metWall = false;
        var heading = motion;
        for (var i = 0; i < Slides && Vector3.Dot(motion, heading) > 0f; i++)
        {
            if (!Advance(ref capsule, motion, out motion, out var normal))
            {
                break;
            }

            metWall |= normal.Y < Steepest;
            motion = normal.Y < Steepest
                ? Vector3.ProjectOnPlane(motion.Flat, normal.Flat)
                : motion with { Y = -Vector3.Dot(motion.Flat, normal) / normal.Y };
        }

        return metWall;
    }

    private bool TryStepUp(ref RoundedBox capsule, Vector3 motion)
    {
        var (level, sole) = (capsule.Centre.Y, capsule.Bounds.Min.Y);
        Advance(ref capsule, Vector3.Up * StepHeight, out _, out _);
        Slide(ref capsule, motion);
        if (!Advance(ref capsule, Vector3.Down * (capsule.Centre.Y - level), out _, out var normal))
        {
            return true;
        }

        // It may have come down on an edge; that is a step if there is level ground just past it, and low enough.
        var touch = capsule.Centre - Vector3.Up * capsule.Extents.Y - normal * capsule.Radius;
        var above = touch - normal.Flat.Normalized * 0.02f + Vector3.Up * 0.1f;
        return touch.Y - sole <= StepHeight + 0.01f && TreadBelow(above, 0.2f) is { Y: >= Steepest };
    }

    /// <summary>
    /// The upward normal of the nearest ground straight down that it would stand on, if any; it does not count what it passes
    /// through, nor what the point is already in.
    /// </summary>
    private Vector3? TreadBelow(Vector3 from, float depth)
    {
        var (point, found) = (RoundedBox.Sphere(from, 0f), (Vector3?)null);
        foreach (var other in Runtime.Current.Physics.Colliders.Near(point.Bounds.Swept(Vector3.Down * depth)))
        {
            if (IsBlockedBy(other) && other.Shape.Sweep(point, Vector3.Down, depth, out var reached, out var normal)
                && !other.Shape.Overlaps(point))
            {
                (depth, found) = (reached, normal);
            }
        }

        return found;
    }

    /// <summary>Moves in a straight line, and returns whether something cut the move short.</summary>
    private bool Advance(ref RoundedBox capsule, Vector3 motion, out Vector3 remaining, out Vector3 normal)
    {
        var (direction, distance) = (motion.Normalized, motion.Length());
        var padded = capsule with { Radius = capsule.Radius + Skin };
        normal = Vector3.Zero;
        foreach (var other in Runtime.Current.Physics.Colliders.Near(padded.Bounds.Swept(motion)))
        {
            if (IsBlockedBy(other)
                && other.Shape.Sweep(padded, direction, distance, out var reached, out var away))
            {
                (distance, normal) = (reached, away);
            }
        }

        capsule = capsule with { Centre = capsule.Centre + direction * distance };
        remaining = motion - direction * distance;
        return normal != Vector3.Zero;
    }
}
