namespace Valkor.Engine;

/// <summary>
/// Triangles, shared by all who show them and never changed once made. Seen from its front a triangle runs clockwise,
/// so <c>Cross(b - a, c - a)</c> points out of it.
/// </summary>
public sealed class Mesh(string name) : Asset(name)
{
    private Bounds? _bounds;

    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }
    public required int[] Indices { get; init; }

    /// <summary>One for each vertex, or none for white. Alpha counts under a blended material only.</summary>
    public Color[] Colors { get; init; } = [];

    /// <summary>One for each vertex, or none for matt.</summary>
    public Finish[] Finishes { get; init; } = [];

    /// <summary>One for each vertex, or none. (0, 0) is a texture's top left corner.</summary>
    public Vector2[] Uvs { get; init; } = [];

    /// <summary>One for each vertex of a skinned mesh.</summary>
    public BoneWeights[] Weights { get; init; } = [];

    /// <summary>For each bone, the matrix from the mesh's space into the bone's space at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    /// <summary>Where in <see cref="Indices"/> the triangles of each material slot begin.</summary>
    public int[] SlotStarts { get; init; } = [0];

    public Bounds Bounds => _bounds ??= Bounds.Around(Positions);

    /// <summary>For each bone, a box in its own space round the vertices that it moves.</summary>
    internal Bounds[] BoneBounds => field ??= [.. BindPoses.Select((pose, bone) =>
        Bounds.Around(Positions.Where((_, i) => Weights[i].Uses(bone)).Select(point => Vector3.Transform(point, pose))))];

    /// <summary>The run of <see cref="Indices"/> drawn with one material slot.</summary>
    public (int Start, int Count) Slot(int slot)
    {
        int end = slot + 1 < SlotStarts.Length ? SlotStarts[slot + 1] : Indices.Length;
        return (SlotStarts[slot], end - SlotStarts[slot]);
    }
}
