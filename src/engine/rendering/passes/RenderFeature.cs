namespace Valkor.Engine;

/// <summary>Adds full-screen passes to the window's picture, once it is among <see cref="Stage.Features"/>.</summary>
public abstract class RenderFeature
{
    public abstract void AddPasses(Camera camera, List<RenderPass> queue);
}
