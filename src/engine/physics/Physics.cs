namespace Valkor.Engine;

/// <summary>
/// Casts, overlaps and the rules of what meets what. Queries see every transform as it is now, pass through triggers unless
/// told otherwise, and a cast ignores the colliders that it starts in.
/// </summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    /// <summary>Longer casts are cut to this, which is beyond any level.</summary>
    private const float LongestCast = 10_000f;

    private static ColliderSet Colliders => Runtime.Current.Physics.Colliders;

    /// <summary>Lets two layers pass through each other and through each other's triggers. At first all layers meet.</summary>
    public static void IgnoreLayers(int a, int b, bool ignore = true) => Colliders.IgnoreLayers(a, b, ignore);

    /// <summary>Makes a layer meet these layers and no others.</summary>
    public static void MeetOnly(int layer, LayerMask others)
    {
        for (var other = 0; other < 32; other++)
        {
            IgnoreLayers(layer, other, !others.Contains(other));
        }
    }

    public static bool Raycast(Ray ray, out RaycastHit hit, float distance, LayerMask mask, bool hitsTriggers = false) =>
        SphereCast(ray.Origin, 0f, ray.Direction, out hit, distance, mask, hitsTriggers);

    public static bool Raycast(Vector3 origin, Vector3 direction, float distance, LayerMask mask) =>
        Raycast(origin, direction, out _, distance, mask);

    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RaycastHit hit, float distance, LayerMask mask, bool hitsTriggers = false) =>
        SphereCast(origin, 0f, direction, out hit, distance, mask, hitsTriggers);

    public static bool Linecast(Vector3 from, Vector3 to, out RaycastHit hit, LayerMask mask) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask);

    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RaycastHit hit,
        float distance,
        LayerMask mask,
        bool hitsTriggers = false)
    {
        hit = default;
        direction = direction.Normalized;
        distance = MathF.Min(distance, LongestCast);
        var probe = RoundedBox.Sphere(origin, radius);
        foreach (var collider in Colliders.Near(probe.Bounds.Swept(direction * distance)))
        {
            if (collider.Answers(mask, hitsTriggers)
                && collider.Shape.Sweep(probe, direction, distance, out var reached, out var normal)
                && !collider.Shape.Overlaps(probe))
            {
                distance = reached;
                hit = new RaycastHit(collider, origin + direction * reached - normal * radius, normal, reached);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>
    /// Fills the buffer with colliders that touch the sphere and returns their number. If there are too many, the nearest are
    /// kept; they come nearest first.
    /// </summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> found, LayerMask mask, bool hitsTriggers = false)
    {
        var count = 0;
        var sphere = RoundedBox.Sphere(center, radius);
        foreach (var collider in Colliders.Near(sphere.Bounds))
        {
            if (!collider.Answers(mask, hitsTriggers) || collider.Shape.GapTo(sphere, out _) is not (<= 0f and var gap))
            {
                continue;
            }

            var place = count;
            while (place > 0 && found[place - 1].Shape.GapTo(sphere, out _) > gap)
            {
                place--;
            }

            if (place < found.Length)
            {
                count = Math.Min(count + 1, found.Length);
                found[place..(count - 1)].CopyTo(found[(place + 1)..]);
                found[place] = collider;
            }
        }

        return count;
    }

    /// <summary>Whether any solid collider touches the sphere.</summary>
    public static bool CheckSphere(Vector3 center, float radius, LayerMask mask)
    {
        Collider first = null!;
        return OverlapSphere(center, radius, new Span<Collider>(ref first), mask) > 0;
    }
}
