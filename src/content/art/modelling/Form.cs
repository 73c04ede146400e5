namespace Valkor.Content.Art;

/// <summary>The points and convex faces of the one form being modelled, before it is shaded and merged into the model.</summary>
internal sealed class Form
{
    public List<Vector3> Points { get; } = [];

    public List<BoneWeights?> Bones { get; } = [];

    /// <summary>Indices into <see cref="Points"/>; each face owns a run of them.</summary>
    public List<int> Corners { get; } = [];

    public List<Face> Faces { get; } = [];

    public void Clear()
    {
        Points.Clear();
        Bones.Clear();
        Corners.Clear();
        Faces.Clear();
    }

    public int AddPoint(Vector3 point, BoneWeights? bones = null)
    {
        Points.Add(point);
        Bones.Add(bones);
        return Points.Count - 1;
    }

    /// <summary>Adds a face, leaving out corners that coincide (as at the pole of a sphere) and faces with no area.</summary>
    public void AddFace(Paint paint, params ReadOnlySpan<int> corners)
    {
        var first = Corners.Count;
        for (var i = 0; i < corners.Length; i++)
        {
            if (Vector3.DistanceSquared(Points[corners[i]], Points[corners[(i + 1) % corners.Length]]) > 1e-12f)
            {
                Corners.Add(corners[i]);
            }
        }

        var area = Vector3.Zero;
        for (var i = first + 2; i < Corners.Count; i++)
        {
            var origin = Points[Corners[first]];
            area += Vector3.Cross(Points[Corners[i - 1]] - origin, Points[Corners[i]] - origin);
        }

        if (area.LengthSquared() > 1e-22f)
        {
            Faces.Add(new Face(first, Corners.Count - first, Vector3.Normalize(area), paint));
        }
    }

    /// <summary>Joins two loops of points, the second above the first when they run clockwise seen from above.</summary>
    public void Bridge(int lower, int upper, int count, Paint paint)
    {
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            AddFace(paint, lower + i, lower + next, upper + next, upper + i);
        }
    }

    /// <summary>Closes a convex loop of points with one face.</summary>
    public void Cap(int first, int count, Paint paint, bool reversed)
    {
        Span<int> corners = stackalloc int[count];
        for (var i = 0; i < count; i++)
        {
            corners[i] = first + (reversed ? count - 1 - i : i);
        }

        AddFace(paint, corners);
    }

    /// <summary>Whether the faces enclose their volume from the inside, as they do when loops were given backwards.</summary>
    public bool IsInsideOut()
    {
        var volume = 0f;
        foreach (var face in Faces)
        {
            var a = Points[Corners[face.First]] - Points[0];
            for (var i = face.First + 2; i < face.First + face.Count; i++)
            {
                volume += Vector3.Dot(a, Vector3.Cross(Points[Corners[i - 1]] - Points[0], Points[Corners[i]] - Points[0]));
            }
        }

        return volume < 0;
    }

    public readonly record struct Face(int First, int Count, Vector3 Normal, Paint Paint);
}
