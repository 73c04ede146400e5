/*
 * Boots the game with its menu scene and level interface scene swapped for rebuilt ones. Both
 * entry points go through Boot and differ only in the result screens they hand it, which join the
 * shipped level interface.
 */
using Valkor.Content;

namespace Valkor.Playtest;

/// <summary>The game with the card chooser and another result screen, each in place of the one that it ships with.</summary>
public static class ClassicScreens
{
    public static void WithFullReport() => Boot(() =>
    {
        var reveal = Scenes.Find<UnlockNewWeaponUI>(includeInactive: true)!;
        var normal = ReportScreens.Chest(ChestViews.Normal, showsProgress: true, reveal);
        var bonus = ReportScreens.Chest(ChestViews.Bonus, showsProgress: false, reveal);
        return [ReportScreens.FullReport(normal, bonus).Object, normal.Object, bonus.Object];
    });

    public static void WithBanner() => Boot(() => [ReportScreens.Banner().Object]);

    private static void Boot(Func<SceneObject[]> results)
    {
        var levels = GameData.Get<LevelManager>();
        levels.MainMenuScene = Catalogue.AddScene(
            "ClassicMenu", () => MenuScene.Build(menu => MenuScreens.AddAround(menu, ChooserScreen.Build(menu))));
        // The list is evaluated in order, so the shipped interface is built before results runs
        // and WithFullReport searches for its reveal.
        levels.LevelUIScene = Catalogue.AddScene(
            "ClassicLevelUI", () => [.. Catalogue.Get<SceneAsset>(SceneIds.LevelUI).Build(), .. results()]);
        GameContent.Boot();
    }
}
