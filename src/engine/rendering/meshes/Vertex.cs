using System.Runtime.InteropServices;

namespace Valkor.Engine;

/// <summary>A vertex packed as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color, Finish finish = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;

    /// <summary>Red, green, blue and alpha, a byte each from the lowest.</summary>
    public uint Color = color.ToRgba32();

    /// <summary>Glow and gloss, a byte each from the lowest.</summary>
    public uint Finish = new Color(finish.Glow, finish.Gloss, 0).ToRgba32();

    public static Vertex Of(Mesh mesh, int index) => new(
        mesh.Positions[index],
        mesh.Normals[index],
        mesh.Uvs.Length > 0 ? mesh.Uvs[index] : default,
        mesh.Colors.Length > 0 ? mesh.Colors[index] : Engine.Color.White,
        mesh.Finishes.Length > 0 ? mesh.Finishes[index] : default);
}
