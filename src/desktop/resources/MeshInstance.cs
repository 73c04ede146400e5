using System.Runtime.CompilerServices;

namespace Valkor.Desktop;

/// <summary>What is remembered of a mesh renderer from frame to frame.</summary>
internal sealed class MeshInstance(MeshRenderer renderer) : IDisposable
{
    /// <summary>A larger mesh is worth a draw of its own.</summary>
    private const int MostBatchedVertices = 6000;

    /// <summary>A pose is uploaded as soon as it is made, so all who wear a mesh make theirs in one array.</summary>
    private static readonly ConditionalWeakTable<Mesh, Vertex[]> Poses = [];

    private (int Pose, Mesh? Mesh, Material? Material) _seen;
    private GpuMesh? _posedMesh;
    private bool _isPosed;
    private int _stillFrames;

    /// <summary>How long it must stand still to join a batch; much longer once it has left one.</summary>
    private int _patience = 10;

    public MeshRenderer Renderer { get; } = renderer;
    public Bounds Bounds { get; private set; }
    public int Frame { get; private set; } = -1;
    public StaticBatch? Batch { get; private set; }
    public int BatchStart { get; private set; }

    public bool CanJoinBatch =>
        Batch is null && _stillFrames >= _patience && IsPlain && Renderer.Transform.LocalToWorld.GetDeterminant() > 0;

    private bool IsPlain => Renderer is
    {
        Mesh: { SlotStarts.Length: 1, Positions.Length: < MostBatchedVertices },
        Material.Blending: Blending.Opaque,
        Properties.IsEmpty: true,
    } and not SkinnedMeshRenderer && !SurfacePainter.IsDressed(Renderer.Material.Properties);

    /// <summary>Catches up with the renderer, once a frame.</summary>
    public void Refresh(int frame)
    {
        (Frame, _isPosed) = (frame, false);
        var now = (Renderer.Transform.Version, Renderer.Mesh, Renderer.Material);
        bool changed = now != _seen;
        if (changed || Renderer is SkinnedMeshRenderer)
        {
            Bounds = Renderer.Bounds;
        }

        if (now.Mesh != _seen.Mesh)
        {
            FreePosedMesh();
        }

        _seen = now;
        _stillFrames = changed ? 0 : _stillFrames + 1;
        if (Batch is not null && (changed || !IsPlain))
        {
            LeaveBatch();
        }
    }

    public void Join(StaticBatch batch, int start) => (Batch, BatchStart) = (batch, start);

    /// <summary>Skinning is done here once a frame, which is cheaper than in each pass that draws the mesh.</summary>
    public GpuMesh Posed(SkinnedMeshRenderer skinned, Mesh mesh)
    {
        Vertex[] posed = Poses.GetOrAdd(mesh, MeshStore.VerticesOf);
        if (_posedMesh is null)
        {
            _posedMesh = new GpuMesh();
            _posedMesh.Upload<Vertex>(posed, mesh.Indices);
        }

        if (!_isPosed)
        {
            skinned.Pose(posed);
            _posedMesh.Upload<Vertex>(posed);
            _isPosed = true;
        }

        return _posedMesh;
    }

    public void Dispose()
    {
        LeaveBatch();
        FreePosedMesh();
    }

    private void LeaveBatch()
    {
        Batch?.Release();
        (Batch, _stillFrames, _patience) = (null, 0, 300);
    }

    private void FreePosedMesh()
    {
        _posedMesh?.Dispose();
        _posedMesh = null;
    }
}
