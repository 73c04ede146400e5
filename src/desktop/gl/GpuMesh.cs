/*
 * Owns a vertex array with one vertex buffer and one index buffer, and adds to Gpu's counters as
 * it draws. The constructor records the vertex layout once, an Upload fills the buffers, and the
 * Draw methods then need only bind the array. The index buffer's binding is part of the array's
 * state while the vertex buffer's is not, which decides what an upload must bind first.
 */
using Silk.NET.OpenGL;
using static Valkor.Desktop.Gpu;

namespace Valkor.Desktop;

/// <summary>Vertices and indices on the graphics card.</summary>
public sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The attributes of <see cref="Vertex"/>: position, normal, UV, colour and finish.</summary>
    private static readonly VertexField[] Standard = [new(3), new(3), new(2), VertexField.Bytes, VertexField.Bytes];

    private readonly uint _array = Gl.GenVertexArray();
    private readonly uint _vertices = Gl.GenBuffer();
    private readonly uint _indices = Gl.GenBuffer();

    /// <param name="fields">The vertex's fields in order, at shader locations from 0; none for a <see cref="Vertex"/>.</param>
    public GpuMesh(params VertexField[] fields)
    {
        Objects++;
        fields = fields.Length > 0 ? fields : Standard;
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        uint stride = (uint)fields.Sum(field => field.Size);
        // Fields are packed without padding, so the vertex struct must be too. The standard vertex
        // has them at bytes 0, 12, 24, 32 and 36, with a stride of 40.
        int offset = 0;
        for (uint i = 0; i < fields.Length; i++)
        {
            VertexField field = fields[i];
            var type = field.IsBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            Gl.EnableVertexAttribArray(i);
            // Ties the attribute to the buffer now bound as ArrayBuffer, so that binding has to
            // come first. For byte fields the normalizing flag makes 255 arrive as 1.0.
            Gl.VertexAttribPointer(i, field.Count, type, field.IsBytes, stride, (void*)offset);
            offset += field.Size;
        }
    }

    public int IndexCount { get; private set; }

    public void Upload(Geometry geometry) => Upload(geometry.Vertices, geometry.Indices);

    public void Upload<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices) where T : unmanaged
    {
        Upload(vertices);
        // The index buffer is bound through the array, so without this line the indices would go
        // to whichever array was bound last.
        Gl.BindVertexArray(_array);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        IndexCount = indices.Length;
    }

    /// <summary>Replaces the vertices and keeps the indices.</summary>
    public void Upload<T>(ReadOnlySpan<T> vertices) where T : unmanaged
    {
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
    }

    public void Draw() => Draw(0, IndexCount);

    public void Draw(int firstIndex, int count)
    {
        Gl.BindVertexArray(_array);
        // OpenGL wants a byte offset here: a firstIndex of 6 becomes 24.
        Gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        DrawCalls++;
        Triangles += count / 3;
    }

    /// <summary>Draws vertices three by three, as they come.</summary>
    public void DrawUnindexed(int firstVertex, int count)
    {
        Gl.BindVertexArray(_array);
        Gl.DrawArrays(PrimitiveType.Triangles, firstVertex, (uint)count);
        DrawCalls++;
        Triangles += count / 3;
    }

    /// <summary>Draws several runs of indices in one call; offsets are in bytes.</summary>
    public void Draw(ReadOnlySpan<nint> offsets, ReadOnlySpan<uint> counts)
    {
        Gl.BindVertexArray(_array);
        fixed (nint* firstOffset = offsets)
        fixed (uint* firstCount = counts)
        {
            // The number of runs comes from counts alone, so offsets must hold at least as many
            // entries.
            Gl.MultiDrawElements(
                PrimitiveType.Triangles, firstCount, DrawElementsType.UnsignedInt, (void**)firstOffset, (uint)counts.Length);
        }

        DrawCalls++;
        foreach (uint count in counts)
        {
            // Each run is cut into triangles by itself, so runs of 4 and 5 indices count as 1 + 1,
            // not 3.
            Triangles += (int)count / 3;
        }
    }

    public void Dispose()
    {
        Objects--;
        Gl.DeleteVertexArray(_array);
        Gl.DeleteBuffer(_vertices);
        Gl.DeleteBuffer(_indices);
    }
}
