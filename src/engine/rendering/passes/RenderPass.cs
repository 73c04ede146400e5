namespace Valkor.Engine;

/// <summary>Work on a camera's finished picture, its overlays included, before the screen's canvases are drawn.</summary>
public abstract class RenderPass
{
    /// <summary>Passes run from the lowest.</summary>
    public int Order { get; set; }

    public virtual void SetUp(RenderCommands commands)
    {
    }

    public abstract void Execute(RenderCommands commands);

    public virtual void CleanUp(RenderCommands commands)
    {
    }
}
