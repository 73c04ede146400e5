using System.Runtime.InteropServices;

namespace Valkor.Engine;

/// <summary>World-space triangles gathered for one draw. Clearing keeps the storage.</summary>
public sealed class Geometry
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    /// <summary>Adds a vertex that faces up, and gives its index.</summary>
    public int AddVertex(Vector3 position, Vector2 uv, Color color)
    {
        _vertices.Add(new Vertex(position, Vector3.Up, uv, color));
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>Joins four vertices given in order round the edge.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>
    /// Adds a rectangle showing the whole texture; <paramref name="right"/> and <paramref name="up"/> reach its edges.
    /// </summary>
    public void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Color color) =>
        AddQuad(centre, right, up, color, Vector2.Zero, Vector2.One);

    /// <summary>Shows the part of the texture from a top left to a bottom right corner.</summary>
    public void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Color color, Vector2 startUv, Vector2 endUv) => AddQuad(
        AddVertex(centre - right + up, startUv, color),
        AddVertex(centre + right + up, new Vector2(endUv.X, startUv.Y), color),
        AddVertex(centre + right - up, endUv, color),
        AddVertex(centre - right - up, new Vector2(startUv.X, endUv.Y), color));

    /// <summary>Adds a placed and tinted copy of a mesh.</summary>
    public void AddMesh(Mesh mesh, in Matrix4x4 toWorld, Color tint)
    {
        int first = _vertices.Count;
        Matrix4x4.Invert(toWorld, out Matrix4x4 toLocal);
        Matrix4x4 turn = Matrix4x4.Transpose(toLocal);
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            _vertices.Add(new Vertex(
                Vector3.Transform(mesh.Positions[i], toWorld),
                Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], turn)),
                mesh.Uvs.Length > 0 ? mesh.Uvs[i] : default,
                mesh.Colors.Length > 0 ? mesh.Colors[i] * tint : tint,
                mesh.Finishes.Length > 0 ? mesh.Finishes[i] : default));
        }

        foreach (int index in mesh.Indices)
        {
            _indices.Add(first + index);
        }
    }
}
