namespace Valkor.Playtest;

/// <summary>
/// Measures how much of a camera's picture some meshes cover: the share of points, laid evenly over the picture, that fall
/// on a triangle of any of them, posed if it bends, and cut off at the near plane. What stands in front of them is not
/// looked for, so it is the share that they take when nothing hides them, as of a body right before the lens.
/// </summary>
public static class PictureShare
{
    private const int Columns = 54;
    private const int Rows = 96;

    private static readonly bool[] Covered = new bool[Columns * Rows];
    private static Vertex[] _posed = [];

    /// <summary>The share of the picture that the meshes, of those that the lens draws now, cover.</summary>
    public static float Of(Camera lens, IEnumerable<MeshRenderer> parts)
    {
        Array.Clear(Covered);
        foreach (var part in parts)
        {
            if (part.IsActiveAndEnabled && part.Mesh is { } mesh && lens.DrawnLayers.Contains(part.Object.Layer))
            {
                Cover(lens, part, mesh);
            }
        }

        return Covered.Count(static point => point) / (float)Covered.Length;
    }

    private static void Cover(Camera lens, MeshRenderer part, Mesh mesh)
    {
        if (_posed.Length < mesh.Positions.Length)
        {
            _posed = new Vertex[mesh.Positions.Length];
        }

        if (part is SkinnedMeshRenderer skin)
        {
            skin.Pose(_posed);
        }
        else
        {
            for (var i = 0; i < mesh.Positions.Length; i++)
            {
                _posed[i].Position = mesh.Positions[i];
            }
        }

        // Into the lens's own space: x to the right, y up, z metres ahead.
        var toLens = part.Transform.LocalToWorld * Matrix4x4.CreateTranslation(-lens.Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(lens.Transform.Rotation));
        var slope = new Vector2(lens.Aspect, 1f) * (MathF.Tan(float.DegreesToRadians(lens.FieldOfView) / 2f) * 2f);
        Span<Vector3> clipped = stackalloc Vector3[4];
        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            var count = Clip(
                Vector3.Transform(_posed[mesh.Indices[i]].Position, toLens),
                Vector3.Transform(_posed[mesh.Indices[i + 1]].Position, toLens),
                Vector3.Transform(_posed[mesh.Indices[i + 2]].Position, toLens),
                lens.Near,
                clipped);
            for (var corner = 2; corner < count; corner++)
            {
                Fill(Seen(clipped[0], slope), Seen(clipped[corner - 1], slope), Seen(clipped[corner], slope));
            }
        }
    }

    private static Vector2 Seen(Vector3 point, Vector2 slope) => new Vector2(point.X, point.Y) / (point.Z * slope) + new Vector2(0.5f);

    /// <summary>The part of a triangle beyond the near plane, as a fan of up to four corners.</summary>
    private static int Clip(Vector3 a, Vector3 b, Vector3 c, float near, Span<Vector3> corners)
    {
        var count = 0;
        ReadOnlySpan<Vector3> triangle = [a, b, c];
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
            if (from.Z >= near)
            {
                corners[count++] = from;
            }

            if ((from.Z >= near) != (to.Z >= near))
            {
                corners[count++] = Vector3.Lerp(from, to, (near - from.Z) / (to.Z - from.Z));
            }
        }

        return count;
    }

    /// <summary>Marks the points of the picture that a triangle, in the picture's 0..1 measures, falls on, either way round.</summary>
    private static void Fill(Vector2 a, Vector2 b, Vector2 c)
    {
        var area = Cross(b - a, c - a);
        if (area == 0f)
        {
            return;
        }

        var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        var (first, last) = (Math.Max(0, (int)MathF.Ceiling(low.X * Columns - 0.5f)), Math.Min(Columns - 1, (int)MathF.Floor(high.X * Columns - 0.5f)));
        var (bottom, top) = (Math.Max(0, (int)MathF.Ceiling(low.Y * Rows - 0.5f)), Math.Min(Rows - 1, (int)MathF.Floor(high.Y * Rows - 0.5f)));
        for (var row = bottom; row <= top; row++)
        {
            for (var column = first; column <= last; column++)
            {
                var point = new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows);
                var (u, v, w) = (Cross(b - a, point - a), Cross(c - b, point - b), Cross(a - c, point - c));
                if (area > 0f ? u >= 0f && v >= 0f && w >= 0f : u <= 0f && v <= 0f && w <= 0f)
                {
                    Covered[row * Columns + column] = true;
                }
            }
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
