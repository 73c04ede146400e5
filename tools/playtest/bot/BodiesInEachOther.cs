namespace Valkor.Playtest;

/// <summary>
/// Measures how far the limbs of two bodies, the living or the dead, pass into each other, by their colliders, which the
/// meshes follow: each limb is a box, a capsule or a sphere, and the depth is how far the points of one's core reach into
/// the other, less the core's own radius.
/// </summary>
public static class BodiesInEachOther
{
    /// <summary>Points along each side of a box's core, and along a capsule's.</summary>
    private const int Samples = 5;

    /// <summary>
    /// The pairs of bodies whose limbs the lens sees in each other, or that are in each other anywhere without a lens, each
    /// with its deepest overlap.
    /// </summary>
    public static List<Overlap> Overlaps(Camera? lens, float least)
    {
        var bodies = new List<(Characters.Character Body, List<(Collider Limb, Shape Shape)> Limbs, Bounds Box)>();
        foreach (var body in Scenes.FindAll<Characters.Character>())
        {
            var limbs = new List<(Collider, Shape)>();
            var box = Bounds.Empty;
            foreach (var joint in body.GetAllInChildren<Joint>())
            {
                if (joint.Get<Collider>() is { } limb)
                {
                    limbs.Add((limb, Shape.Of(limb)));
                    box = box.Including(limb.Bounds.Min).Including(limb.Bounds.Max);
                }
            }

            if (limbs.Count > 0)
            {
                bodies.Add((body, limbs, box));
            }
        }

        var found = new List<Overlap>();
        for (var i = 0; i < bodies.Count; i++)
        {
            for (var j = i + 1; j < bodies.Count; j++)
            {
                var (a, b) = (bodies[i], bodies[j]);
                if (!a.Box.Intersects(b.Box))
                {
                    continue;
                }

                Overlap? deepest = null;
                foreach (var (limbA, shapeA) in a.Limbs)
                {
                    foreach (var (limbB, shapeB) in b.Limbs)
                    {
                        if (!limbA.Bounds.Intersects(limbB.Bounds))
                        {
                            continue;
                        }

                        var (depth, at) = Shape.Overlap(shapeA, shapeB);
                        if (depth > MathF.Max(deepest?.Depth ?? 0f, least)
                            && (lens?.WorldToViewportPoint(at) is null or { Z: > 0f, X: >= 0f and <= 1f, Y: >= 0f and <= 1f }))
                        {
                            deepest = new(a.Body, b.Body, depth, $"{OneName.Of(a.Body)}/{limbA.Name} in {OneName.Of(b.Body)}/{limbB.Name}");
                        }
                    }
                }

                if (deepest is { } overlap)
                {
                    found.Add(overlap);
                }
            }
        }

        return found;
    }

    public readonly record struct Overlap(Characters.Character A, Characters.Character B, float Depth, string Where);

    /// <summary>A box grown by a radius: a sphere has no extents, a capsule has one, a box no radius.</summary>
    public readonly record struct Shape(Vector3 Centre, Quaternion Rotation, Vector3 Extents, float Radius)
    {
        public static Shape Of(Collider collider)
        {
            var (centre, rotation, extents, radius) = collider.WorldShape;
            return new(centre, rotation, extents, radius);
        }

        /// <summary>How deep each reaches into the other at most, and where.</summary>
        public static (float Depth, Vector3 At) Overlap(Shape a, Shape b)
        {
            var (intoA, atA) = b.DeepestIn(a);
            var (intoB, atB) = a.DeepestIn(b);
            return intoA >= intoB ? (intoA, atA) : (intoB, atB);
        }

        /// <summary>Distance from the surface, negative inside.</summary>
        public float DistanceTo(Vector3 point)
        {
            var local = Vector3.Transform(point - Centre, Quaternion.Conjugate(Rotation));
            var outside = local - Vector3.Clamp(local, -Extents, Extents);
            var distance = outside.Length();
            if (distance <= 0f)
            {
                var inside = Extents - Vector3.Abs(local);
                distance = -MathF.Min(inside.X, MathF.Min(inside.Y, inside.Z));
            }

            return distance - Radius;
        }

        /// <summary>How far this one's core, grown by its radius, reaches into the other.</summary>
        private (float Depth, Vector3 At) DeepestIn(Shape other)
        {
            var (depth, at) = (float.MinValue, Centre);
            var steps = (Extents.X > 0f ? Samples : 1, Extents.Y > 0f ? Samples : 1, Extents.Z > 0f ? Samples : 1);
            for (var x = 0; x < steps.Item1; x++)
            {
                for (var y = 0; y < steps.Item2; y++)
                {
                    for (var z = 0; z < steps.Item3; z++)
                    {
                        var local = new Vector3(Along(x, steps.Item1), Along(y, steps.Item2), Along(z, steps.Item3)) * Extents;
                        var point = Centre + Vector3.Transform(local, Rotation);
                        var reach = Radius - other.DistanceTo(point);
                        if (reach > depth)
                        {
                            (depth, at) = (reach, point);
                        }
                    }
                }
            }

            return (depth, at);

            static float Along(int step, int count) => count == 1 ? 0f : step * 2f / (count - 1) - 1f;
        }
    }
}
