using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>The way into the game for a host: register everything, then boot.</summary>
public static class GameContent
{
    /// <summary>Fills the run's catalogue, texts and sounds. Assets are only built when first asked for.</summary>
    public static void Register()
    {
        Localisation.Use(TextSheets.Load());
        Sounds.Register();
        BootScene.Register();
        MenuScene.Register();
        GameData.Register();
        ShopData.Register();
        Downloads.Register();
        Campaign.Register();
        PlayerContent.Register();
        LevelHud.Register();
        LevelScenes.Register();
    }

    /// <summary>Opens the boot scene, which goes on to the menu by itself.</summary>
    public static void Boot()
    {
        Bootstraper.Initialize();
        MenuBackdrop.Prepare();
        Scenes.Open(SceneIds.Boot, Catalogue.Get<SceneAsset>(SceneIds.Boot).Build());
    }
}
