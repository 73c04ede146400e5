/*
 * Runs the menu's life from its first load through each mission and back. WhenCreated keeps one
 * instance and either shows the menu after a wait or leaves it unshown. While enabled, it listens
 * for new levels, and each one calls Deactivate, which switches off the camera, listener and menu
 * objects; Active switches them on again. Music is tracked apart from visibility, by a flag that
 * PlayMusic and StopMusic share.
 */
namespace Valkor;

/// <summary>Owns the menu scene, which stays loaded for the whole run and is only switched off during a mission.</summary>
[ExecutionOrder(CreationOrder.MainMenu)]
public sealed class MainMenuHandler : Component
{
    private const float MusicFade = 0.5f;
    private const float ShortWait = 0.1f;

    public Camera MenuCam = null!; // With the audio listener on its object.
    public BottomBarUI m_BottomBarUI = null!;
    public WeaponUnlocker m_WeaponUnlocker = null!;
    public List<SceneObject> m_MenuObjects = []; // Switched on and off with the menu.
    public Playlist m_MainMenuPlaylist = null!;
    public MissionInfoUI m_MissionInfoUI = null!;

    private bool _isPlayingMusic;

    /// <summary>Raised each time the menu has become visible.</summary>
    public event Action? MainMenuGotShown;

    public static MainMenuHandler Instance { get => field.OrNull()!; private set; } = null!;

    /// <summary>When false, a menu that is loaded does not show itself.</summary>
    public static bool AutoPlayMusic { get; set; } = true;

    public static string MainMenuSceneName { get; private set; } = "";

    private AudioListener Listener => MenuCam.Require<AudioListener>();

    public void ShowMainMenu()
    {
        PlayMusic();
        // Unscaled, so the texts still animate if the game's time scale is zero.
        Tweens.After(ShortWait, m_MissionInfoUI.AnimateTexts).Unscaled().LinkedTo(this);
        AnalyticsController.Instance?.MainMenuLoaded();
        MainMenuGotShown?.Invoke();
    }

    /// <summary>
    /// Brings the menu's objects back without raising MainMenuGotShown; that comes from
    /// ShowMainMenu.
    /// </summary>
    public void Active(bool playMusic)
    {
        SwitchCamera();
        CursorStateUtility.SetCursorAsLocked(false);
        m_WeaponUnlocker.Init();
        m_MenuObjects.ForEach(item => item.SetActive(true));
        if (playMusic)
        {
            PlayMusic();
        }

        AdManager.Instance?.HideBannerAd();
    }

    public void Deactivate()
    {
        MenuCam.Object.SetActive(false);
        Listener.Enabled = false;
        m_MenuObjects.ForEach(item => item.SetActive(false));
        m_BottomBarUI.SwitchToDefault();
    }

    public void SwitchCamera()
    {
        MenuCam.Object.SetActive(true);
        Listener.Enabled = true;
        UICameraOverlay.Instance?.AddToCam(MenuCam);
        // The level's camera goes off only after the menu's is on and carries the UI camera.
        CameraController.Instance?.Camera.Object.SetActive(false);
    }

    public void LoadGameLevel(int levelNumber)
    {
        LevelManager.Instance.PlayLevel(levelNumber);
        StopMusic();
    }

    public void PlayMusic()
    {
        Listener.Enabled = true;
        // The flag keeps a second call from starting the playlist again while it plays; StopMusic
        // clears it so that the next call can.
        if (!_isPlayingMusic)
        {
            _isPlayingMusic = true;
            AudioManager.StartPlaylist(m_MainMenuPlaylist, MusicFade);
        }
    }

    public void StopMusic()
    {
        _isPlayingMusic = false;
        AudioManager.StopPlaylist(m_MainMenuPlaylist, MusicFade);
    }

    protected override void WhenCreated()
    {
        var scene = Object.Scene!;
        // A second load of the menu scene switches off its own roots and unloads itself, leaving
        // the first instance and its static state untouched.
        if (Instance != null)
        {
            scene.Roots.ToList().ForEach(root => root.Object.SetActive(false));
            Assets.UnloadScene(scene);
            return;
        }

        Instance = this;
        MainMenuSceneName = scene.Name;
        // Instance and the scene name are set by now, so other code can reach the menu even when
        // it does not show itself.
        if (!AutoPlayMusic)
        {
            return;
        }

        if (SceneLoadingUI.Instance is { IsSceneLoading: true } loadingScreen)
        {
            // Waits for the loading screen to finish, so the menu is not announced behind it.
            loadingScreen.OnLoadingComplete += ShowAfterLoading;
        }
        else
        {
            Tweens.After(ShortWait, ShowMainMenu).Unscaled().LinkedTo(this);
        }
    }

    protected override void WhenEnabled() => LevelManager.Instance.OnNewLevelLoaded += Deactivate;

    protected override void WhenDisabled() => LevelManager.Instance.OnNewLevelLoaded -= Deactivate;

    private void ShowAfterLoading()
    {
        // Unsubscribes itself, so later loads do not show the menu again.
        SceneLoadingUI.Instance.OnLoadingComplete -= ShowAfterLoading;
        ShowMainMenu();
    }
}
