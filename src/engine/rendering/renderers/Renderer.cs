namespace Valkor.Engine;

/// <summary>Something that cameras draw while it is active and enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>Renderers on this layer get a line round them in their <see cref="MaterialProperty.OutlineColor"/>.</summary>
    public const int OutlineLayer = 20;

    private Material?[]? _ownMaterials;

    /// <summary>One for each of the mesh's slots, shared with other renderers. An empty slot is not drawn.</summary>
    public Material?[] Materials { get; set; } = [Material.Default];

    /// <summary>The first slot's material.</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>The materials, replaced on first use by copies that no other renderer wears.</summary>
    public Material?[] OwnMaterials => Materials == _ownMaterials
        ? Materials
        : Materials = _ownMaterials = Array.ConvertAll(Materials, material => material?.Copy(material.Name));

    /// <summary>Values that hold over the materials' for this renderer alone.</summary>
    public PropertyBlock Properties { get; } = new();

    /// <summary>Blended renderers are drawn from the lowest order up, then from the farthest.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Set by the canvas that draws this renderer between its layers; cameras then leave it out.</summary>
    [Transient]
    public bool DrawnByCanvas { get; set; }

    /// <summary>The enabled outline that takes in this renderer.</summary>
    public MeshOutline? Outline { get; internal set; }

    /// <summary>A box in the world round all that is drawn.</summary>
    public abstract Bounds Bounds { get; }

    protected override void WhenEnabled()
    {
        DrawnByCanvas = Canvas.RootOf(Transform) is { Mode: not CanvasMode.World };
        Stage.Current.Renderers.Add(this);
    }

    protected override void WhenDisabled() => Stage.Current.Renderers.Remove(this);
}
