/*
 * Turns draw items into shadow patches, added as triangles to a geometry that the caller supplies.
 * Add chooses the items, and derives a centre and two horizontal half-axes from their bounds;
 * AddPatch builds a fan around that centre with a rim that fades to nothing.
 */
namespace Valkor.Desktop;

/// <summary>Soft dark patches on the ground below things.</summary>
internal static class BlobShadows
{
    private const int Sides = 16;
    private const float Farthest = 45;

    /// <summary>Metres above the ground, enough to clear road markings.</summary>
    private const float Lift = 0.035f;

    private static readonly Color Shade = new(0.04f, 0.06f, 0.16f);

    public static void Add(Geometry geometry, List<DrawItem> items, MeshStore meshes, float darkness)
    {
        foreach (DrawItem item in items)
        {
            // With Batch 0, only the run starting at index 0 gets a patch, so a mesh drawn in
            // several runs is not darkened repeatedly.
            if (item.Renderer is not MeshRenderer { HasBlobShadow: true, Mesh: { } mesh } renderer
                || item.Distance > Farthest
                || (item.Batch == 0 && item.Start > 0))
            {
                continue;
            }

            Transform transform = renderer.Transform;
            Bounds bounds = meshes.InstanceOf(renderer).Bounds;
            bool isBody = renderer is SkinnedMeshRenderer;
            // Other things than bodies get no patch when they lean more than about 18 degrees,
            // where the cosine falls below 0.95.
            if (isBody || transform.Up.Y > 0.95f)
            {
                (Vector3 reach, Matrix4x4 axes) =
                    isBody ? (bounds.Extents, Matrix4x4.Identity) : (mesh.Bounds.Extents, transform.LocalToWorld);
                Vector3 right = axes.X.AsVector3() * reach.X;
                Vector3 ahead = axes.Z.AsVector3() * reach.Z;
                // Takes the lower of pivot and centre, so a pivot above the middle does not lift
                // the patch.
                float ground = MathF.Min(transform.Position.Y, bounds.Center.Y) + Lift;
                AddPatch(geometry, bounds.Center with { Y = ground }, right, ahead, isBody, darkness);
            }
        }
    }

    private static void AddPatch(Geometry geometry, Vector3 centre, Vector3 right, Vector3 ahead, bool isRound, float darkness)
    {
        int middle = geometry.AddVertex(centre, default, Shade.WithAlpha(darkness));
        for (int side = 0; side < Sides; side++)
        {
            (float sin, float cos) = MathF.SinCos(side * MathF.Tau / Sides);
            // The factor is 1 along an axis and about 1.19 at 45 degrees (0.5 to the power -0.25),
            // which pushes the corners out into a rounded square.
            float squareness = isRound ? 0.6f : MathF.Pow(MathF.Pow(sin, 4) + MathF.Pow(cos, 4), -0.25f);
            Vector3 edge = (right * cos + ahead * sin) * squareness;
            int inner = geometry.AddVertex(centre + edge, default, Shade.WithAlpha(darkness * 0.85f));
            geometry.AddVertex(centre + edge + edge.Normalized * 0.3f, default, Shade.WithAlpha(0));
            // Each side adds two vertices, so the next inner one is two further on; side 15 wraps
            // round to middle + 1. This relies on AddVertex numbering consecutively.
            int next = middle + 1 + (side + 1) % Sides * 2;
            geometry.AddTriangle(middle, inner, next);
            geometry.AddQuad(inner, inner + 1, next + 1, next);
        }
    }
}
