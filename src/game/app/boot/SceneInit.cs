namespace Valkor;

/// <summary>The boot: creates the persistent objects, loads the managers and asks for the menu.</summary>
public sealed class SceneInit : Component
{
    public List<AssetRef> m_ThingsToInstantiate = []; // Templates.
    public List<AssetRef> m_ThingsToLoad = []; // Data assets, which register themselves as they load.

    protected override void FirstFrame() => StartRoutine(Boot());

    private IEnumerator Boot()
    {
        yield return Assets.LoadAll<Template>(m_ThingsToInstantiate, template => template.Instantiate());
        yield return Assets.LoadAll<DataAsset>(m_ThingsToLoad);
        LevelManager.Instance.LoadMainMenu();
    }
}
