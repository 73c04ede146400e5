namespace Valkor.Desktop;

/// <summary>One field of a vertex: some floats, or four bytes that the shader reads as 0..1.</summary>
public readonly record struct VertexField(int Count, bool IsBytes = false)
{
    public static readonly VertexField Bytes = new(4, IsBytes: true);

    public int Size => IsBytes ? Count : Count * sizeof(float);
}
