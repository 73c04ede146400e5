using System.Runtime.InteropServices;

namespace Valkor.Engine;

/// <summary>A corner of one of the UI's triangles.</summary>
/// <param name="Position">In clip space.</param>
/// <param name="Coverage">
/// Zero to multiply the picture by the colour. Otherwise the colour alone is drawn, as strongly as alpha * X + Y says, which
/// turns a distance field into a sharp letter and a sprite into its silhouette.
/// </param>
/// <param name="Color">Premultiplied RGBA bytes.</param>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct UiVertex(Vector4 Position, Vector2 Uv, Vector2 Coverage, uint Color);
