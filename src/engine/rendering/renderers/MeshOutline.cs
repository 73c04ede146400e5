namespace Valkor.Engine;

/// <summary>A line round the meshes on and below its object, and a tint over them, also where they are hidden.</summary>
public sealed class MeshOutline : Component
{
    private readonly List<MeshRenderer> _renderers = [];

    public Color FrontLine { get; set; } = Color.White;
    public Color FrontFill { get; set; }
    public Color BackLine { get; set; }
    public Color BackFill { get; set; }

    protected override void WhenEnabled()
    {
        this.CollectInChildren(_renderers, includeInactive: true);
        _renderers.ForEach(renderer => renderer.Outline = this);
    }

    protected override void WhenDisabled()
    {
        _renderers.ForEach(renderer => renderer.Outline = null);
        _renderers.Clear();
    }
}
