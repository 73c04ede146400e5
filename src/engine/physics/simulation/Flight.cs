namespace Valkor.Engine;

/// <summary>
/// Moves the bodies that are too fast for the solver, or have nothing solid about them. Each is swept as the largest sphere
/// inside its colliders, stops at the first solid thing on its way, and sets off the triggers before it, nearest first.
/// </summary>
internal sealed class Flight(ColliderSet colliders, ContactTracker contacts)
{
    /// <summary>Metres a second above which a body is in flight.</summary>
    private const float FlightSpeed = 15f;

    /// <summary>The most speed that is left after an impact; it hands the body over to the solver.</summary>
    private const float SpentSpeed = 6f;

    /// <summary>The most that an impact changes the speed of a loose body.</summary>
    private const float HardestKnock = 2f;

    private readonly List<(float Distance, Collider Own, Collider Other)> _crossed = [];

    public static bool Takes(RigidBody body) => body.Joint is null
        && (body.Velocity.LengthSquared() > FlightSpeed * FlightSpeed || body.Colliders.TrueForAll(own => own.IsTrigger));

    public void Step(BodyMotion motion, float seconds)
    {
        var body = motion.Body;
        motion.Velocity += body.UseGravity ? Physics.Gravity * seconds : default;
        motion.Velocity /= 1f + body.Drag * seconds;
        motion.Spin /= 1f + body.AngularDrag * seconds;
        var direction = motion.Velocity.Normalized;
        var distance = motion.Velocity.Length() * seconds;
        var (striker, hit) = Sweep(body, direction, ref distance);
        foreach (var crossing in _crossed)
        {
            if (crossing.Distance <= distance)
            {
                contacts.Overlap(crossing.Other, crossing.Own);
            }
        }

        var turn = Quaternion.AngleAxis(motion.Spin.Length() * seconds * Maths.RadToDeg, motion.Spin);
        motion.MoveTo(
            motion.Position + direction * distance, Quaternion.Normalize(turn * motion.Rotation), atOnce: striker is not null);
        if (striker is not null)
        {
            Strike(motion, striker, hit);
        }
    }

    private (Collider? Striker, RaycastHit Hit) Sweep(RigidBody body, Vector3 direction, ref float distance)
    {
        (Collider?, RaycastHit) first = default;
        _crossed.Clear();
        foreach (var own in body.Colliders)
        {
            var probe = RoundedBox.Sphere(own.Shape.Centre, own.Shape.Thickness);
            foreach (var other in colliders.Near(probe.Bounds.Swept(direction * distance)))
            {
                if (!colliders.Meet(own, other) || FlyTogether(own, other)
                    || !Reaches(probe, other.Shape, direction, distance, out var reached, out var normal))
                {
                    continue;
                }

                if (own.IsTrigger || other.IsTrigger)
                {
                    var place = _crossed.Count;
                    while (place > 0 && _crossed[place - 1].Distance > reached)
                    {
                        place--;
                    }

                    _crossed.Insert(place, (reached, own, other));
                }
                else
                {
                    distance = reached;
                    first = (own, new RaycastHit(
                        other, probe.Centre + direction * reached - normal * probe.Radius, normal, reached));
                }
            }
        }

        return first;
    }

    /// <summary>The pellets of one shot leave the same spot, and must not stop each other.</summary>
    private static bool FlyTogether(Collider own, Collider other) =>
        other.IsDynamic && other.Body!.Motion.Solved is null && other.Object.Layer == own.Object.Layer;

    /// <summary>A limb that has swung over the body since the last step counts as hit on the spot.</summary>
    private static bool Reaches(
        in RoundedBox probe, in RoundedBox shape, Vector3 direction, float length, out float at, out Vector3 normal)
    {
        (at, normal) = (0f, -direction);
        return shape.Overlaps(probe with { Radius = 0f }) || shape.Sweep(probe, direction, length, out at, out normal);
    }

    private void Strike(BodyMotion motion, Collider striker, RaycastHit hit)
    {
        var struck = hit.Collider.Body;
        contacts.Touch(
            hit.Collider, new Collision(striker, hit.Point, -hit.Normal, motion.Velocity - (struck?.Velocity ?? default)));
        struck?.AddForce((motion.Velocity * motion.Body.Mass).ClampLength(struck.Mass * HardestKnock), ForceMode.Impulse);
        var bounce = 1f + (striker.Material ?? PhysicsMaterial.Default).Bounciness;
        motion.Velocity = (motion.Velocity - Vector3.Project(motion.Velocity, hit.Normal) * bounce).ClampLength(SpentSpeed);
    }
}
