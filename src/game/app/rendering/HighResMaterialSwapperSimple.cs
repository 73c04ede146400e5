namespace Valkor;

/// <summary>Loads one finer material, and leaves putting it on to others.</summary>
public sealed class HighResMaterialSwapperSimple : Component
{
    public List<Renderer> m_Renderers = [];
    public HighResMaterialSwapper.HighResMaterialMap MaterialMap = new();

    /// <summary>For authoring: lists the renderers below it.</summary>
    public void GetRenderers() => m_Renderers = this.GetAllInChildren<Renderer>();

    protected override void FirstFrame() => StartRoutine(Load());

    private IEnumerator Load()
    {
        yield return null;
        yield return MaterialMap.Load();
    }
}
