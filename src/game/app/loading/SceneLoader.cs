namespace Valkor;

/// <summary>Loads a level's scenes, or the menu, behind the loading screen, and fetches what is missing on the way.</summary>
public sealed class SceneLoader : Component
{
    public Label? m_LoadingText;
    public LocalisedString m_DownloadFailedLocal;
    public LocalisedString m_DownloadFailedMsgLocal;

    private int _waitingForProcess;
    private int _changesUnderway;
    private Scene? _loadedWorldScene;
    private Scene? _loadedLevelScene;
    private Scene? _loadedUIScene;
    private bool _isContentDownloaded;
    private bool _hasLevelFailed;

    public static SceneLoader Instance { get => field.OrNull()!; private set; } = null!;

    private static SceneLoadingUI LoadingScreen => SceneLoadingUI.Instance;

    /// <summary>While levels are unloaded or loaded; scenes loaded meanwhile would be lost track of and stay.</summary>
    public bool IsChangingLevel => _changesUnderway > 0;

    /// <summary>Adds a level to the loaded scenes. One that cannot be loaded ends in the menu, with no completion.</summary>
    public void LoadLevel(AssetRef worldScene, AssetRef levelScene, Action? onComplete)
    {
        _changesUnderway++;
        StartRoutine(LoadLevelScenes(worldScene, levelScene, onComplete));
    }

    /// <summary>Replaces every scene, under a loading screen that is already up.</summary>
    public void LoadLevel(AssetRef sceneRef) => StartRoutine(LoadOnlyScene(sceneRef));

    public void UnloadAllLevels(string excludeLevel, Action? onComplete)
    {
        _changesUnderway++;
        StartRoutine(Unload(excludeLevel, onComplete));
    }

    /// <summary>Holds the level behind the loading screen; call it on the first frame.</summary>
    public void IncrementProcessCount() => _waitingForProcess++;

    public void DecreaseProcessCount() => _waitingForProcess = Math.Max(_waitingForProcess - 1, 0);

    /// <summary>Gives the running level load up, for something that the level cannot do without.</summary>
    public void FailLevelLoad() => _hasLevelFailed = true;

    /// <summary>Lasts until the content is there, however many attempts that takes.</summary>
    public IEnumerator HandleNotDownloadedContent(AssetRef key)
    {
        var size = Assets.DownloadSize(key);
        yield return size;
        if (size.Result > 0)
        {
            yield return DownloadContent(key, size.Result);
            yield return Wait.Until(() => _isContentDownloaded);
        }
    }

    /// <summary>One attempt; after a failure, the player starts the next from an alert.</summary>
    public IEnumerator DownloadContent(AssetRef key, long downloadSize)
    {
        _isContentDownloaded = false;
        LoadingScreen.ShowDownloading(true);
        ShowProgress(0f);
        var download = Assets.Download(key);
        yield return DownloadProgress.Follow(download, ShowProgress);
        _isContentDownloaded = download.Succeeded;
        if (download.Succeeded)
        {
            LoadingScreen.ShowDownloading(false);
        }
        else
        {
            AlertWindow.ShowMsg(m_DownloadFailedMsgLocal.Get(), m_DownloadFailedLocal.Get(), Retry, "Try Again");
        }

        download.Release();

        void Retry() => StartRoutine(DownloadContent(key, downloadSize));

        void ShowProgress(float progress)
        {
            LoadingScreen.SetProgression(progress);
            LoadingScreen.SetDownloadSize((long)(progress * downloadSize), downloadSize);
        }
    }

    internal static void LogIfFailed(Operation load)
    {
        if (!load.Succeeded)
        {
            Log.Error($"Failed to load scene. {load.DebugName}, {load.Exception}");
        }
    }

    protected override void WhenCreated()
    {
        Instance = this;
        m_LoadingText?.Object.SetActive(false);
    }

    /// <summary>Moves the bar over a share of its length while a scene loads.</summary>
    private static IEnumerator Follow(Operation<Scene> load, float from, float to, Action<Scene?>? keep = null)
    {
        while (!load.IsDone)
        {
            LoadingScreen.SetProgression(Maths.Lerp(from, to, load.Percent));
            yield return null;
        }

        LogIfFailed(load);
        keep?.Invoke(load.Result);
    }

    private static IEnumerator LoadOnlyScene(AssetRef sceneRef)
    {
        Tweens.KillAll();
        SlowTimeController.ResetActive();
        Scene? menu = null;
        yield return Follow(Assets.LoadScene(sceneRef, SceneMode.Single), 0f, 1f, scene => menu = scene);

        var hiding = LoadingScreen.Hide();

        // Behind the screen, whose bar has yet to run, what the menu shows is made ready once its first frame is over.
        yield return null;
        yield return null;
        Warmup.Shown(menu);
        if (hiding is not null)
        {
            yield return hiding;
        }
        Time.Scale = 1f;
    }

    private IEnumerator LoadLevelScenes(AssetRef worldScene, AssetRef levelScene, Action? onComplete)
    {
        yield return LoadingScreen.Show();
        TweensHandler.KillAll();
        yield return null;
        yield return null;
        SlowTimeController.ResetActive();
        (_waitingForProcess, _hasLevelFailed) = (0, false);
        yield return FetchEquipment();
        yield return AddScenes(worldScene, levelScene);
        if (_loadedUIScene is not null)
        {
            // Whatever must hold the level back asks to on its first frame.
            yield return null;
            yield return null;
            yield return Wait.Until(() => _waitingForProcess == 0 || _hasLevelFailed);
        }

        if (_loadedUIScene is null || _hasLevelFailed)
        {
            LevelManager.Instance.LoadMainMenu();
        }
        else
        {
            Scenes.Active = _loadedWorldScene ?? _loadedLevelScene!;
            Log.Guard(onComplete);
            Warmup.Run(_loadedWorldScene, _loadedLevelScene, _loadedUIScene);
        }

        // From here on the level's scenes are known, and a level asked for next unloads them.
        _changesUnderway--;
        yield return LoadingScreen.Hide();
    }

    private IEnumerator FetchEquipment()
    {
        var preloader = InGameWeaponPreloader.Instance;
        foreach (var weapon in preloader.GetWeaponPreloadData())
        {
            yield return HandleNotDownloadedContent(weapon.WeaponRef);
        }

        preloader.StartWeaponPreloading();
        yield return Wait.Until(() => preloader.AllWeaponsLoadedToMemory);
        yield return HandleNotDownloadedContent(PlayerManager.Instance.CurrenlyEquippedCharacter.CurrenlyEquippedSkin.RefObj);
    }

    /// <summary>The UI scene comes last, so it is there only if the level can be played. The world is optional.</summary>
    private IEnumerator AddScenes(AssetRef world, AssetRef level)
    {
        _loadedWorldScene = _loadedLevelScene = _loadedUIScene = null;
        var (levelStart, levelEnd) = world.IsMissing ? (0f, 0.5f) : (0.3f, 0.6f);
        if (!world.IsMissing)
        {
            yield return HandleNotDownloadedContent(world);
            yield return Follow(Assets.LoadScene(world, SceneMode.Additive), 0f, levelStart, scene => _loadedWorldScene = scene);
        }

        if (level.IsMissing)
        {
            Log.Error("No Level scene found");
            yield break;
        }

        yield return HandleNotDownloadedContent(level);
        yield return Follow(
            Assets.LoadScene(level, SceneMode.Additive), levelStart, levelEnd, scene => _loadedLevelScene = scene);
        var ui = LevelManager.Instance.LevelUIScene;
        if (ui.IsMissing)
        {
            Log.Error("No UI scene found");
        }
        else if (_loadedLevelScene is not null)
        {
            yield return Follow(Assets.LoadScene(ui, SceneMode.Additive), levelEnd, 1f, scene => _loadedUIScene = scene);
        }
    }

    private IEnumerator Unload(string excludeLevel, Action? onComplete)
    {
        TweensHandler.KillAll();

        // Started together, they go in this order within one frame, so the HUD never runs without its level.
        List<Operation> unloads =
        [
            .. from scene in new[] { _loadedLevelScene, _loadedWorldScene, _loadedUIScene }
               where scene is { IsLoaded: true } && scene.Name != excludeLevel
               select Assets.UnloadScene(scene),
        ];
        if (unloads is [.., var last])
        {
            yield return last;
        }

        // A slow motion that the level started outlives it, and would slow down whatever comes next.
        SlowTimeController.ResetActive();
        onComplete?.Invoke();
        _changesUnderway--;
    }
}
