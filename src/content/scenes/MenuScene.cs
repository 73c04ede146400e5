using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>
/// The menu scene while it is being built: its cameras and backdrop, to which each family of screens adds its own.
/// </summary>
public sealed class MenuScene
{
    private readonly SceneObject _lasting = new("Main menu");
    private readonly SceneObject _switched = new("Menu objects");
    private readonly List<Action> _later = [];

    private MenuScene()
    {
        // Not the main camera: it is still on while a level wakes, which must find its own. The street behind the menu
        // stands still, so its picture is kept; what moves there is on the layer of moving scenery.
        var camera = _lasting.Child("Menu camera")
            .Add(new Camera { CullingMask = ~LayerMask.Of(Layers.UI), StillLayers = LayerMask.Of(Layers.Default) })
            .With(new CameraBrain { DefaultBlend = 0.9f })
            .With(new AudioListener());
        UiCamera = _lasting.Child("UI camera", new Vector3(0f, 0f, -500f))
            .Add(new Camera { IsOverlay = true, OrthographicSize = 5f, CullingMask = LayerMask.Of(Layers.UI) })
            .With(new UICameraOverlay());
        Cameras = Add(MenuBackdrop.Build());
        Places = _lasting.Add<MainMenuRefHolder>();
        WeaponUnlocker = _lasting.Add<WeaponUnlocker>();
        Handler = _lasting.Add(new MainMenuHandler
        {
            MenuCam = camera,
            m_WeaponUnlocker = WeaponUnlocker,
            m_MenuObjects = [_switched],
            m_MainMenuPlaylist = _lasting.Add(new Playlist { Tracks = [Music.Menu] }),
        });
        _lasting.Add<RateMe>().With(new MainMenuAnalytics());
        Add(Dialogs.Warning());
    }

    public MainMenuHandler Handler { get; }

    public MainMenuRefHolder Places { get; }

    public MainMenuCameraController Cameras { get; }

    public WeaponUnlocker WeaponUnlocker { get; }

    public Camera UiCamera { get; }

    public static void Register() => Catalogue.AddScene(SceneIds.Menu, () => Build(MenuScreens.AddTo));

    /// <summary>Adds a tree that is switched off during missions.</summary>
    public SceneObject Add(SceneObject root) => _switched.Adopt(root);

    /// <inheritdoc cref="Add(SceneObject)"/>
    public T Add<T>(T component)
        where T : Component => Adopt(_switched, component);

    /// <summary>Adds a tree that stays on during missions.</summary>
    public T AddLasting<T>(T component)
        where T : Component => Adopt(_lasting, component);

    /// <summary>The first of its type among what was added so far.</summary>
    public T Find<T>()
        where T : Component => _switched.GetInChildren<T>(includeInactive: true) ?? _lasting.RequireInChildren<T>();

    /// <summary>Puts off wiring that needs screens which are added after this one.</summary>
    public void Later(Action wire) => _later.Add(wire);

    /// <param name="addHome">Adds the bars, the mission tab and the pop-ups, which tie the other screens together.</param>
    public static SceneObject[] Build(Action<MenuScene> addHome)
    {
        var menu = new MenuScene();
        ArmoryScreens.AddTo(menu);
        ShopScreens.AddTo(menu);
        addHome(menu);

        menu._later.ForEach(wire => wire());
        menu.Handler.m_BottomBarUI = menu.Find<BottomBarUI>();
        menu.Handler.m_MissionInfoUI = menu.Find<MissionInfoUI>();
        return [menu._lasting, menu._switched];
    }

    private static T Adopt<T>(SceneObject parent, T component)
        where T : Component
    {
        parent.Adopt(component.Transform.Root.Object);
        return component;
    }
}
