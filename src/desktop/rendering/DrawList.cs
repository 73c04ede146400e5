using System.Runtime.InteropServices;

namespace Valkor.Desktop;

/// <summary>What one view can see, in the order to draw it.</summary>
internal sealed class DrawList(MeshStore meshes)
{
    /// <summary>A software renderer fills pixels on its other threads only for the triangles already flushed to it.</summary>
    private const int IndicesPerFlush = 30_000;

    private readonly List<nint> _offsets = [];
    private readonly List<uint> _counts = [];
    private int _unflushed;

    /// <summary>The nearest first, so that what they hide is never shaded; the members of a batch stay together.</summary>
    public List<DrawItem> Opaque { get; } = [];

    /// <summary>Opaque things that show through others, and so are drawn after them.</summary>
    public List<DrawItem> SeeThrough { get; } = [];

    public List<DrawItem> Blended { get; } = [];
    public List<DrawItem> Outlined { get; } = [];

    /// <summary>The opaque bodies among the solid things: a silhouette never shows through a person who stands before it.</summary>
    public List<DrawItem> Bodies { get; } = [];

    public void Gather(IReadOnlyList<Renderer> renderers, in View view, LayerMask layers, bool castersOnly = false)
    {
        Opaque.Clear();
        SeeThrough.Clear();
        Blended.Clear();
        Outlined.Clear();
        Bodies.Clear();
        for (int i = 0; i < renderers.Count; i++)
        {
            Renderer renderer = renderers[i];
            if (!layers.Contains(renderer.Object.Layer))
            {
                continue;
            }

            if (renderer is MeshRenderer { Mesh: { } mesh } model && (model.CastsShadows || !castersOnly))
            {
                Add(model, mesh, view, castersOnly);
            }
            else if (renderer is DynamicRenderer { Material: { } material } && !castersOnly)
            {
                float distance = Vector3.Distance(renderer.Bounds.Center, view.Position);
                Add(new DrawItem(renderer, material, null, 0, 0, Matrix4x4.Identity) { Distance = distance });
            }
        }

        Opaque.Sort(static (a, b) => (a.Batch, a.Distance).CompareTo((b.Batch, b.Distance)));
        Blended.Sort(static (a, b) =>
            (a.Renderer.SortingOrder ?? 0, b.Distance, a.Start).CompareTo((b.Renderer.SortingOrder ?? 0, a.Distance, b.Start)));
    }

    /// <summary>Draws the item at an index with some that follow it from the same batch, and gives how many that were.</summary>
    public int DrawRun(List<DrawItem> items, int index)
    {
        ReadOnlySpan<DrawItem> rest = CollectionsMarshal.AsSpan(items)[index..];
        _offsets.Clear();
        _counts.Clear();
        do
        {
            _offsets.Add(rest[_counts.Count].Start * sizeof(int));
            _unflushed += rest[_counts.Count].Count;
            _counts.Add((uint)rest[_counts.Count].Count);
        }
        while (rest[0].Batch != 0 && _unflushed < IndicesPerFlush
            && _counts.Count < rest.Length && rest[_counts.Count].Batch == rest[0].Batch);

        rest[0].Mesh!.Draw(CollectionsMarshal.AsSpan(_offsets), CollectionsMarshal.AsSpan(_counts));
        if (_unflushed >= IndicesPerFlush)
        {
            Gpu.Gl.Flush();
            _unflushed = 0;
        }

        return _counts.Count;
    }

    private void Add(MeshRenderer renderer, Mesh mesh, in View view, bool castersOnly)
    {
        MeshInstance instance = meshes.InstanceOf(renderer);
        if (!view.MaySee(instance.Bounds) || instance.Bounds.Size == Vector3.Zero)
        {
            return;
        }

        for (int slot = 0; slot < Math.Min(mesh.SlotStarts.Length, renderer.Materials.Length); slot++)
        {
            if (renderer.Materials[slot] is not { } material)
            {
                continue;
            }

            (int start, int count) = mesh.Slot(slot);
            DrawItem item = instance.Batch is { } batch
                ? new DrawItem(renderer, material, batch.Mesh, instance.BatchStart, count, Matrix4x4.Identity)
                : new DrawItem(renderer, material, meshes.MeshOf(instance), start, count, renderer.Transform.LocalToWorld);
            item = item with
            {
                Batch = instance.Batch?.Number ?? 0,
                Bounds = instance.Batch is null ? instance.Bounds : null,
                Distance = Vector3.Distance(instance.Bounds.Center, view.Position),
            };
            if (!castersOnly)
            {
                Add(item);
            }
            else if (!item.IsBlended)
            {
                Opaque.Add(item);
            }
        }
    }

    private void Add(in DrawItem item)
    {
        List<DrawItem> list = item.IsBlended ? Blended : item.Mesh is not null && item.Silhouette.A > 0 ? SeeThrough : Opaque;
        list.Add(item);
        if (list == Opaque && item is { Mesh: not null, Renderer: SkinnedMeshRenderer })
        {
            Bodies.Add(item);
        }

        if (item.Mesh is not null && (item.Renderer.Outline is not null || item.Renderer.Object.Layer == Renderer.OutlineLayer))
        {
            Outlined.Add(item);
        }
    }
}
