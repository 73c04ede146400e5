/*
 * Registers the boot scene and, for each object that outlives it, a template under "persistent/"
 * plus its name. The scene itself holds one object with a SceneInit, which receives the templates'
 * ids and the managers' references as two ordered lists. The catalogue is handed factories, so
 * Root and the other builders run inside a template's factory, not in Register.
 */
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>The first scene, and the objects that it leaves behind for the whole run.</summary>
public static class BootScene
{
    /// <summary>Created in this order, before any manager is loaded. Each must keep itself across scenes.</summary>
    private static readonly (string Name, Func<Component> Build)[] Persistent =
    [
        ("Game", Root),
        ("Audio", () =>
            new SceneObject("Audio").Add(new AudioManager { m_ButtonSFX = Sounds.Click, m_HeadShotSFX = Sounds.HeadShot })),
        ("Downloads", Downloads.Manager),
        ("Alert", Dialogs.Alert),
        ("Confirm", Dialogs.Confirm),
        ("Blocker", Dialogs.Blocker),
        ("FrameCounter", FrameRateScreens.Counter),
        ("Reminders", Reminders.Scheduler),
        ("DamageOverlay", LevelHud.DamageController),
    ];

    /// <summary>Loaded in this order.</summary>
    public static List<AssetRef> Managers =>
    [
        Campaign.Manager,
        .. GameData.Managers,
        ShopData.Manager,
    ];

    public static void Register()
    {
        var templates =
            Persistent.Select(item => Catalogue.Add($"persistent/{item.Name}", () => new Template(item.Build().Object)));
        // Spreading into a list runs the lazy Select here, once. The scene's factory then captures
        // finished ids; capturing the query instead would add the templates to the catalogue again
        // whenever it was enumerated.
        List<AssetRef> ids = [.. templates];
        Catalogue.AddScene(SceneIds.Boot, () =>
            [new SceneObject("Boot").Add(new SceneInit { m_ThingsToInstantiate = ids, m_ThingsToLoad = Managers }).Object]);
    }

    /// <summary>Carries whatever does not keep itself across scenes.</summary>
    private static GameController Root()
    {
        var root = new SceneObject("Game");
        var events = root.Child("Event system").Add<EventSystem>().Hidden();
        root.Child("Scene loader").Add(new SceneLoader
        {
            m_DownloadFailedLocal = "download_failed",
            m_DownloadFailedMsgLocal = "download_failed_message",
        });
        root.Child("Weapons").Add<WeaponLoader>().With(new InGameWeaponPreloader());
        root.Child("Analytics").Add<AnalyticsController>().With(new NetworkReachability());
        root.Adopt(LoadingScreen.Build().Object);
        root.Adopt(FrameRateScreens.Monitor().Object);
        root.Adopt(AdvertScreens.Manager().Object);
        root.Adopt(DebugScreen.Build().Object);
        // The controller goes on last because it needs the event system made above, which it is
        // given as an object to wake.
        return root.Add(new GameController { m_ObjectsToWake = [events.Object] });
    }
}
