namespace Valkor.Utilities;

/// <summary>A silhouette of only the renderers that the model on its object lists.</summary>
public sealed class SilhouetteEffectRemastered : SilhouetteEffect
{
    protected override void WhenCreated()
    {
    }

    protected override void FirstFrame()
    {
        Renderers = this.Require<EnemyModel>().Renderers;
        base.FirstFrame();
    }
}
