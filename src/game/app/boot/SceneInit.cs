namespace Valkor;

/// <summary>The boot: creates the persistent objects, loads the managers and asks for the menu.</summary>
public sealed class SceneInit : Component
{
    public List<AssetRef> m_ThingsToInstantiate = []; // Templates.
    public List<AssetRef> m_ThingsToLoad = []; // Data assets, which register themselves as they load.

    private int _asyncLoadedCount;

    /// <summary>A spare completion handler for the template loads: the second completion asks for the menu. The boot does not use it.</summary>
    public void OnInstantiateCompleted(Operation handle)
    {
        if (_asyncLoadedCount++ == 1)
        {
            LevelManager.Instance.LoadMainMenu();
        }
    }

    // The remote configuration's ready report would reach managers that are not loaded yet.
    protected override void WhenCreated() => Platform.Current.IsBooting = true;

    protected override void FirstFrame() => StartRoutine(Boot());

    private IEnumerator Boot()
    {
        yield return Assets.LoadAll<Template>(m_ThingsToInstantiate, template => template.Instantiate());
        yield return Assets.LoadAll<DataAsset>(m_ThingsToLoad);
        Platform.Current.IsBooting = false;
        LevelManager.Instance.LoadMainMenu();
    }
}
