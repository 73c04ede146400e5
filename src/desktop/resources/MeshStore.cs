/*
 * Keeps the graphics card's copies of meshes and what is remembered of each renderer between
 * frames. InstanceOf refreshes an instance on its first request in a frame and queues it if it may
 * be batched; MeshOf then gives its posed or shared mesh. EndFrame merges part of that queue,
 * empties it and moves the frame number on, so it must follow the frame's drawing.
 */
using System.Buffers;

namespace Valkor.Desktop;

/// <summary>The meshes on the graphics card. Things that stand still are merged into batches as they are noticed.</summary>
internal sealed class MeshStore : IDisposable
{
    private const int SmallestBatch = 24;

    /// <summary>Bounds the time that merging takes out of one frame.</summary>
    private const int LargestBatch = 200;

    private readonly GpuCache<MeshRenderer, MeshInstance> _instances =
        new(renderer => new MeshInstance(renderer), isOver: renderer => renderer.IsDestroyed);

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(Upload);
    private readonly List<MeshInstance> _still = [];
    private readonly Geometry _merged = new();
    private int _frame;
    private int _batches;

    /// <summary>For triangles that are drawn once.</summary>
    public GpuMesh Scratch { get; } = new();

    public static Vertex[] VerticesOf(Mesh mesh) => Pack(mesh, new Vertex[mesh.Positions.Length]);

    public MeshInstance InstanceOf(MeshRenderer renderer)
    {
        MeshInstance instance = _instances[renderer];
        // A new instance has frame -1 while _frame starts at 0, so it is refreshed at once. Later
        // requests in the same frame skip this, which keeps an instance from being queued twice.
        if (instance.Frame != _frame)
        {
            instance.Refresh(_frame);
            if (instance.CanJoinBatch)
            {
                _still.Add(instance);
            }
        }

        return instance;
    }

    public GpuMesh MeshOf(MeshInstance instance) => instance.Renderer is SkinnedMeshRenderer { Bones.Length: > 0 } skinned
        ? instance.Posed(skinned, skinned.Mesh!)
        : _meshes[instance.Renderer.Mesh!];

    /// <summary>Uploads the meshes of a new level, and frees all that this frame has not drawn: the last level's.</summary>
    public void TurnTo(IEnumerable<MeshRenderer> renderers)
    {
        foreach (MeshRenderer renderer in renderers.Where(renderer => renderer.Mesh is not null))
        {
            // The result is dropped: asking uploads the mesh and counts as use, so the Forget
            // calls below spare it.
            MeshOf(InstanceOf(renderer));
        }

        _instances.Forget(frames: 0);
        _meshes.Forget(frames: 0);
    }

    public void EndFrame()
    {
        if (_still.Count >= SmallestBatch)
        {
            BatchOneMaterial();
        }

        _still.Clear();
        _instances.EndFrame();
        _meshes.EndFrame();
        _frame++;
    }

    public void Dispose()
    {
        _instances.Dispose();
        _meshes.Dispose();
        Scratch.Dispose();
    }

    private static GpuMesh Upload(Mesh mesh)
    {
        var uploaded = new GpuMesh();
        Vertex[] vertices = Pack(mesh, ArrayPool<Vertex>.Shared.Rent(mesh.Positions.Length));
        // A rented array may be longer than asked for, so only the mesh's own vertices are
        // uploaded.
        uploaded.Upload<Vertex>(vertices.AsSpan(0, mesh.Positions.Length), mesh.Indices);
        ArrayPool<Vertex>.Shared.Return(vertices);
        return uploaded;
    }

    private static Vertex[] Pack(Mesh mesh, Vertex[] vertices)
    {
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            vertices[i] = Vertex.Of(mesh, i);
        }

        return vertices;
    }

    /// <summary>The materials take turns, a frame each.</summary>
    private void BatchOneMaterial()
    {
        // With 30 queued in frame 65, item 5 picks the material. The caller's size check keeps the
        // divisor above zero.
        Material? material = _still[_frame % _still.Count].Renderer.Material;
        // Going backwards, a removal shifts only items already checked.
        for (int i = _still.Count - 1; i >= 0; i--)
        {
            if (_still[i].Renderer.Material != material)
            {
                _still.RemoveAt(i);
            }
        }

        if (_still.Count >= SmallestBatch)
        {
            // The constructor joins the members to the batch, and they hold it from then on. Those
            // past the limit wait: 450 things of one material take three turns, of 200, 200 and
            // 50.
            _ = new StaticBatch(++_batches, _still.Take(LargestBatch), _merged);
        }
    }
}
