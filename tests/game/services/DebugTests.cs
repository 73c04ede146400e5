/*
 * Drives the debug actions against the real game and checks the state they leave: which level and
 * menu exist, whether the banner shows, and what was stored. A test usually boots with some levels
 * completed, enters a level from the menu, calls an action and then runs frames until loading
 * settles. Loading takes many frames, so a wait for it to begin often comes before the wait for it
 * to end; without the first, the second could pass before anything had started.
 */
namespace Valkor.Tests;

public sealed class DebugTests : GameTest
{
    [Fact]
    public void TheExportCountsASpawnersEnemiesButNotItsTemplates()
    {
        const int Number = 15;
        Playtest.Career.Assume(Number);
        Boot();
        var level = LevelManager.Instance.AllLevelData[Number - 1];
        var folder = Directory.CreateTempSubdirectory();
        var job = new LevelDataPrintJob(folder.FullName);

        // The exporter is given a freshly built copy of the level's scene, so its count comes from
        // the scene's contents and not from a fight. The job takes a zero-based index, 14 for
        // level 15.
        job.ExecuteInLevel(Number - 1, level, [.. Catalogue.Get<SceneAsset>(level.PrimarySceneRef).Build()]);
        job.JobComplete();
        // The enemy count is the fifth tab-separated field. It is read before the folder is
        // deleted.
        var exported = File.ReadAllText(job.FilePath).Split('\t')[4];
        folder.Delete(recursive: true);
        PlayLevel(Number);

        // Makes sure that the level does hold a spawner; without one, equal counts would say
        // nothing about templates.
        Assert.NotNull(Scenes.Find<DynamicEnemySpawner>());
        Assert.Equal($"{LevelController.Instance.TotalEnemy}", exported);
    }

    [Fact]
    public void TheHelicopterGoesAndComesBack()
    {
        Playtest.Career.Assume(level: 14);
        Boot();
        PlayLevel(14);
        // The helicopter's object is kept from before the first toggle, because the test has to
        // look at it while it is inactive.
        var (options, helicopter) = (new DebugOptions(), Scenes.Find<Helicopter>()!.Object);

        options.ToggleHelicopter();
        Run(0.2f);
        Assert.False(helicopter.ActiveSelf);

        options.ToggleHelicopter();
        Run(0.2f);
        Assert.True(helicopter.ActiveSelf);
    }

    [Fact]
    public void WithTheSceneryHiddenThePlayerWalksOnAtHisHeightAndWithItBackHeStandsOnItAgain()
    {
        Boot(levelsCompleted: 1);
        PlayLevel(2);
        var (options, player) = (new DebugOptions(), Player.Instance.Transform);
        var height = player.Position.Y;

        options.ToggleEnvironment();
        // Reaching a room shows that the player still advances with no scenery under him; the
        // height may drift by 0.05 at most.
        RunUntil(() => Room.CurrentRoom != null, timeout: 20f);
        Assert.Equal(height, player.Position.Y, 0.05f);

        options.ToggleEnvironment();
        // Hovering ends at once, but the player gets a second to settle before he must be
        // grounded.
        Assert.False(player.RequireInChildren<Movement>().Hovering);
        Run(1f);
        Assert.True(player.RequireInChildren<Movement>().IsGrounded());
    }

    [Fact]
    public void WithTheMenuUnloadedTheNextLevelReplacesTheLastAndHomeLeavesNoLevelBehind()
    {
        Boot(levelsCompleted: 1);
        PlayLevel(2);
        DebugOptions.UnloadMainMenu();
        Run(0.5f);
        Assert.True(MainMenuHandler.Instance == null);
        DebugOptions.LoadNextLevel();
        RunUntil(() => SceneLoadingUI.Instance.IsSceneLoading);
        RunUntil(() => !SceneLoadingUI.Instance.IsSceneLoading);
        Assert.Equal(3, LevelController.Instance.LevelData.Number);
        // Inactive objects are counted too, so a former level that was merely hidden would fail
        // the test.
        Assert.Single(Scenes.FindAll<LevelController>(includeInactive: true));
        Assert.Single(Scenes.FindAll<Player>(includeInactive: true));

        LevelManager.Instance.LoadMainMenu();
        RunUntil(() => MainMenuHandler.Instance != null && !SceneLoadingUI.Instance.IsSceneLoading);
        Run(0.5f);
        Assert.True(LevelController.Instance == null);
    }

    /// <summary>
    /// The menu that a level loads behind itself, once the menu has been unloaded, must not take the level's banner away;
    /// the menu loaded as the only scene, on the way back from a level, must.
    /// </summary>
    [Fact]
    public void WithTheMenuUnloadedTheNextLevelKeepsItsBannerAndTheWayBackToTheMenuDropsIt()
    {
        RateMe.SetShowedOnce();
        Boot(levelsCompleted: 1);
        PlayLevel(2);
        DebugOptions.UnloadMainMenu();
        Run(0.5f);
        // First the way back from a level, where the menu is the only scene and the banner has to
        // go.
        LevelManager.Instance.LoadMainMenu();
        RunUntil(() => MainMenuHandler.Instance != null && !SceneLoadingUI.Instance.IsSceneLoading);
        Run(0.5f);
        Assert.False(AdManager.Instance.IsBannerShowing);

        PlayLevel(2);
        Assert.True(AdManager.Instance.IsBannerShowing);
        DebugOptions.UnloadMainMenu();
        Run(0.5f);
        DebugOptions.LoadNextLevel();
        RunUntil(() => SceneLoadingUI.Instance.IsSceneLoading);
        // Waits for the menu as well, since it is loaded behind the level and its arrival is what
        // could take the banner away.
        RunUntil(() => !SceneLoadingUI.Instance.IsSceneLoading && MainMenuHandler.Instance != null);
        Run(0.5f);
        Assert.Equal(3, LevelController.Instance.LevelData.Number);
        Assert.True(AdManager.Instance.IsBannerShowing);
    }

    [Fact]
    public void TheBonusOfferThatAnotherLevelWasPlayedFromUnderIsGoneOnTheWayBack()
    {
        Boot(levelsCompleted: 4);
        var offer = Scenes.Find<BonusLevelUI>(includeInactive: true)!;
        RunUntil(offer.IsVisible);

        // With four levels completed the next is 5, so the previous one is level 4, started while
        // the offer is still up.
        DebugOptions.LoadPrevLevel();
        RunUntil(() => SceneLoadingUI.Instance.IsSceneLoading);
        RunUntil(() => !SceneLoadingUI.Instance.IsSceneLoading);
        Assert.Equal(4, LevelController.Instance.LevelData.Number);
        LevelManager.Instance.LoadMainMenu();
        RunUntil(() => LevelController.Instance == null && !SceneLoadingUI.Instance.IsSceneLoading);
        // Leaves the offer two seconds in which it could wrongly come back.
        Run(2f);
        Assert.False(offer.IsVisible());
    }

    [Fact]
    public void AMissionWonWithTheMenuUnloadedEndsInTheMenuWithItsProgressStored()
    {
        Boot(levelsCompleted: 1);
        PlayLevel(2);
        DebugOptions.UnloadMainMenu();
        Run(0.5f);

        DebugOptions.CompleteLevel();
        RunUntil(() => MainMenuHandler.Instance != null && LevelController.Instance == null
            && !SceneLoadingUI.Instance.IsSceneLoading);
        // One level was stored as completed before the boot, and winning level 2 makes it two.
        Assert.Equal(2, Preferences.GetInt(LevelManager.TotalLevelCompletedKey));
    }

    [Fact]
    public void WhileAMissionsScreensRunTheLevelActionsWaitForTheMenu()
    {
        Boot(levelsCompleted: 1);
        DebugPanel.Instance!.Initialise();
        PlayLevel(2);

        DebugOptions.CompleteLevel();
        Run(1f);
        // The mission is already won and its screens are running, so none of these four calls may
        // start a load or remove the menu.
        DebugOptions.CompleteLevel();
        DebugOptions.RestartCurrentLevel();
        DebugOptions.UnloadMainMenu();
        DebugOptions.LoadNextLevel();
        Step(10);
        Assert.False(SceneLoadingUI.Instance.IsSceneLoading);
        Assert.NotNull(MainMenuHandler.Instance);
        Tap("No thanks");
        RunUntil(() => LevelController.Instance == null, timeout: 20f);
        // The level has gone, but the menu has not been shown again, so the action is still
        // refused.
        DebugOptions.LoadNextLevel();
        Step(10);
        Assert.False(SceneLoadingUI.Instance.IsSceneLoading);

        // As the last of the screens does.
        MainMenuHandler.Instance.ShowMainMenu();
        DebugOptions.LoadNextLevel();
        Step(10);
        Assert.True(SceneLoadingUI.Instance.IsSceneLoading);
    }

    [Fact]
    public void LoweringTheResolutionTakesAQuarterOffAndTheSecondUseRestoresIt()
    {
        var options = new DebugOptions();
        Runtime.ScreenSize = (1080, 2340);

        options.ToggleResolution();
        // Three quarters of each side: 1080 becomes 810 and 2340 becomes 1755.
        Assert.Equal((810, 1755), Platform.Current.RequestedScreenSize);
        // The test applies the requested size itself, so the second toggle sees the lowered screen
        // and has to return to the size from before the first.
        Runtime.ScreenSize = (810, 1755);

        options.ToggleResolution();
        Assert.Equal((1080, 2340), Platform.Current.RequestedScreenSize);
        Assert.False(options.ResolutionLowered);
    }

    [Fact]
    public void TheLevelActionsKeepWithinTheCatalogueAndWaitForALevel()
    {
        Boot(levelsCompleted: 1);
        var options = new DebugOptions { LevelNumber = -3 };
        Assert.Equal(1, options.LevelNumber);

        // With no level running these three do nothing: the menu stays and no level appears.
        DebugOptions.UnloadMainMenu();
        DebugOptions.CompleteLevel();
        DebugOptions.RestartCurrentLevel();
        Run(1f);
        Assert.NotNull(MainMenuHandler.Instance);
        Assert.Null(LevelController.Instance);

        var last = LevelManager.Instance.AllLevelData.Count;
        (Action Act, int Level)[] steps = [(DebugOptions.LoadPrevLevel, 1), (DebugOptions.LoadNextLevel, 2)];
        foreach (var (action, expected) in steps)
        {
            action();
            // On the second pass a level already exists, so finding a LevelController cannot by
            // itself tell that the new one has arrived.
            RunUntil(() => !SceneLoader.Instance.IsChangingLevel && LevelController.Instance != null
                && !SceneLoadingUI.Instance.IsSceneLoading);
            Assert.Equal(expected, LevelManager.Instance.CurrentLevelNumber);
        }

        // A number past the end is brought down to the last level. The wait is the check, as it
        // fails the test on timing out.
        options.LevelNumber = last + 5;
        options.LoadLevel();
        RunUntil(() => LevelManager.Instance.CurrentLevelNumber == last && !SceneLoadingUI.Instance.IsSceneLoading);
    }
}
