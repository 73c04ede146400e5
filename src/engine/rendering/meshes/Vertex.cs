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
    public uint Color = Pack(color.R, color.G, color.B, color.A);

    /// <summary>Glow and gloss, a byte each from the lowest.</summary>
    public uint Finish = Pack(finish.Glow, finish.Gloss, 0, 0);

    public static Vertex Of(Mesh mesh, int index) => new(
        mesh.Positions[index],
        mesh.Normals[index],
        mesh.Uvs.Length > 0 ? mesh.Uvs[index] : default,
        mesh.Colors.Length > 0 ? mesh.Colors[index] : Engine.Color.White,
        mesh.Finishes.Length > 0 ? mesh.Finishes[index] : default);

    private static uint Pack(float a, float b, float c, float d) => Byte(a) | Byte(b) << 8 | Byte(c) << 16 | Byte(d) << 24;

    private static uint Byte(float value) => (uint)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
