/*
 * Drives the whole game through booting, loading levels and returning to the menu, with sound and
 * broken content alike. A test usually calls Boot, replaces a scene reference, an asset source or
 * a skin, starts a level, and then compares the loaded scenes, live objects, events and logged
 * errors with what should remain. The menu scene stays loaded beneath a level, so a level that
 * fails can fall back to it. Loads spread over frames, which is why a run or a RunUntil comes
 * between a request and its assertions.
 */
using Valkor.Content;
using Valkor.Content.Sound;
using Valkor.Playtest;

namespace Valkor.Tests;

public sealed class LoadingTests : GameTest
{
    private static LevelManager Levels => LevelManager.Instance;

    /// <summary>
    /// Evaluated anew at each use and in loading order, so the assertions that compare whole lists
    /// also check the order of the scenes.
    /// </summary>
    private static IEnumerable<string> SceneNames => Scenes.Loaded.Select(scene => scene.Name);

    [Fact]
    public void BootEndsInTheMenuWithItsMusicAndTheSkinsFetched()
    {
        Boot();

        Assert.Equal([SceneIds.Menu], SceneNames);
        Assert.Single(Audio.Voices, voice => voice.Clip == Music.Menu);
        Assert.Single(Scenes.FindAll<EventSystem>());
        Assert.Equal(DownloadJobStatus.Downloaded, Downloads.Key("skins").GetJob()!.Status);
        Assert.Single(Reported, "Fetchable:skins:Succeeded:Level_1");
    }

    [Fact]
    public void ASecondRootGoesBeforeItChangesAnything()
    {
        Preferences.SetInt(GameController.FrameRateKey, 30);
        Boot();
        // The stored rate now differs from the one applied at boot. Had the second root run its
        // start-up, the target would have become 60, so finding 30 below shows that it left before
        // touching anything.
        Preferences.SetInt(GameController.FrameRateKey, 60);
        var (root, loader, screen) = (GameController.Instance, SceneLoader.Instance, SceneLoadingUI.Instance);

        var copy = Assets.LoadNow<Template>("persistent/Game").Instantiate();
        Step(2);

        Assert.True(copy.IsDestroyed);
        Assert.Equal((root, loader, screen), (GameController.Instance, SceneLoader.Instance, SceneLoadingUI.Instance));
        Assert.Equal(30, Platform.Current.TargetFrameRate);
        Assert.Single(Scenes.FindAll<EventSystem>());
        // Playing a level shows that the surviving root still works, beyond its references being
        // unchanged.
        PlayLevel(2);
    }

    [Fact]
    public void TenRoundTripsLeaveNothingBehind()
    {
        Boot(levelsCompleted: 1);
        // The list counts from zero, so entry 1 is level 2, the one played on each trip. Giving it
        // a world scene makes the trip cover all the scenes that a level can bring.
        Levels.AllLevelData[1].WorldSceneRef = Catalogue.AddScene("World", () => [new SceneObject("World")]);
        Run(3f);
        List<(int Objects, int Renderers, int Cameras, int Overlays, int Music)> counts = [Count()];

        for (var trip = 0; trip < 10; trip++)
        {
            PlayLevel(2);
            Assert.Equal([SceneIds.Menu, "World", SceneIds.Level(2), SceneIds.LevelUI], SceneNames);
            Assert.Equal("World", Scenes.Active.Name);
            Assert.False(MainMenuHandler.Instance.MenuCam.IsActiveAndEnabled);

            Levels.LoadMainMenu();
            Run(3f);
            Assert.Equal([SceneIds.Menu], SceneNames);
            counts.Add(Count());
        }

        // The first trip is held against the menu as it was before any level.
        Assert.Single(counts.Distinct());
        Assert.Equal(1, counts[0].Music);

        // Inactive transforms are counted too, since an object that was only switched off would
        // otherwise pass as removed.
        static (int, int, int, int, int) Count() => (
            Scenes.FindAll<Transform>(includeInactive: true).Count,
            Stage.Current.Renderers.Count, Stage.Current.Cameras.Count,
            MainMenuHandler.Instance.MenuCam.Stack.Count, Audio.Voices.Count(voice => voice.Clip == Music.Menu));
    }

    /// <summary>
    /// Two ways back to the menu are compared. LoadMainMenu ends the plain tween but spares the one
    /// with the excluded id; loading the menu scene through SceneLoader ends that one as well. Both
    /// tweens last 60, far longer than the test runs, so neither can finish by itself.
    /// </summary>
    [Fact]
    public void AnExcludedTweenOutlivesALevelButNotTheMenuLoad()
    {
        Boot(levelsCompleted: 1);
        var kept = Tweens.After(60f, null).WithId(TweensHandler.ExcludeKillId);
        var plain = Tweens.After(60f, null);

        PlayLevel(2);
        Levels.LoadMainMenu();
        Run(3f);
        Assert.Equal((true, false), (kept.IsActive, plain.IsActive));

        SceneLoader.Instance.LoadLevel(Levels.MainMenuScene);
        Run(3f);
        Assert.False(kept.IsActive);
        Assert.Equal([SceneIds.Menu], SceneNames);
    }

    [Fact]
    public void TryAgainCarriesTheSameLoadOn()
    {
        Boot(levelsCompleted: 1);
        Assets.Source = new FlakySource(SceneIds.Level(2));
        // Counts completed loads. It must still be 0 while the failed download waits for an
        // answer, and exactly 1 after the retry; 2 would mean that a second load had been started
        // beside the first.
        var loaded = 0;
        Levels.OnNewLevelLoaded += () => loaded++;

        MainMenuHandler.Instance.LoadGameLevel(2);
        Run(5f);
        Assert.Equal("(2/20) MB", SceneLoadingUI.Instance.m_DownloadingSizeText.Text);
        Assert.Equal(0, loaded);

        Tap("Try Again");
        RunUntil(() => !SceneLoadingUI.Instance.IsSceneLoading);
        Assert.Equal(1, loaded);
        Assert.Contains(SceneIds.Level(2), SceneNames);
    }

    /// <summary>
    /// The first two rows stop on a scene that is not found, the last two on one that throws while
    /// it is made. "Empty" is a valid scene without objects, which lets the load get past the level
    /// and reach the interface scene.
    /// </summary>
    [Theory]
    [InlineData("", SceneIds.LevelUI, "No Level scene found")]
    [InlineData("Empty", "", "No UI scene found")]
    [InlineData("Broken", SceneIds.LevelUI, "Failed to load scene. Load scene 'Broken'")]
    [InlineData("Empty", "Broken", "Failed to load scene. Load scene 'Broken'")]
    public void ALevelThatCannotLoadEndsInTheMenu(string level, string ui, string error)
    {
        Boot(levelsCompleted: 1);
        Catalogue.AddScene("Empty", () => []);
        Catalogue.AddScene("Broken", () => throw new IOException());
        (Levels.AllLevelData[1].PrimarySceneRef, Levels.LevelUIScene) = (level, ui);
        // Both listeners are added after Boot, so the menu's first showing is not heard. The list
        // must hold one "menu" and no "level": a failed load never announces a new level.
        var heard = new List<string>();
        Levels.OnNewLevelLoaded += () => heard.Add("level");
        MainMenuHandler.Instance.MainMenuGotShown += () => heard.Add("menu");

        PlayLevel(2);

        ExpectError(error);
        Assert.Equal(["menu"], heard);
        Assert.Equal([SceneIds.Menu], SceneNames);
        Assert.Single(Audio.Voices, voice => voice.Clip == Music.Menu);
    }

    /// <summary>
    /// The frame counts place the second request at different points of the first one's load. The
    /// test does not say which of levels 3 and 4 wins, only that the scene loaded matches
    /// CurrentLevelNumber and that no other level stands beside it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(30)]
    public void ALevelAskedForWhileAnotherLoadsIsNotLoadedBesideIt(int frames)
    {
        Boot(levelsCompleted: 4);
        PlayLevel(2);

        Levels.PlayLevel(3);
        Step(frames);
        Levels.PlayLevel(4);
        Step(2);
        RunUntil(() => !SceneLoadingUI.Instance.IsSceneLoading);
        Run(2f);

        // The filter keeps names with a single slash, leaving out any scene nested deeper under
        // "levels/".
        Assert.Equal(
            [SceneIds.Level(Levels.CurrentLevelNumber)], SceneNames.Where(name => name.StartsWith("levels/") && name.Count('/') == 1));
        Assert.Single(Scenes.FindAll<MoveAlongSpline>());
    }

    [Fact]
    public void ALevelPlaysWithoutItsWorld()
    {
        Boot(levelsCompleted: 1);
        Levels.AllLevelData[1].WorldSceneRef = Catalogue.AddScene("Broken", () => throw new IOException());

        PlayLevel(2);

        ExpectError("Failed to load scene.");
        // With a world the world's scene is the active one, as the round trips show; without it
        // the level's own scene must take that place.
        Assert.Equal(SceneIds.Level(2), Scenes.Active.Name);
    }

    [Fact]
    public void AFailedJobIsRetriedWhenTheNextLoadingScreenEnds()
    {
        Assets.Source = new FlakySource("skins");
        // Boots through GameContent and waits for the failure report, so that the test can look at
        // the job between its failure and its retry.
        GameContent.Boot();
        RunUntil(() => Reported.Contains("Fetchable:skins:Failed:Level_1"));
        Assert.False(Preferences.HasKey("skins_status"));
        var steps = new List<float>();
        // Listening starts only after the first attempt has failed, so the steps recorded belong
        // to the retry that hiding the loading screen sets off.
        Downloads.Key("skins").GetJob()!.ProgressEvent += steps.Add;

        SceneLoadingUI.Instance.Hide();
        Run(1f);

        Assert.Equal([0.1f, 0.5f], steps);
        Assert.Equal(2, Preferences.GetInt("skins_status"));
    }

    [Fact]
    public void ThePlayerIsTheEquippedCharacterAndASkinThatCannotLoadGivesWayToItsDefault()
    {
        Preferences.SetString("EquippedCharacterKey", "Vega");
        Preferences.SetInt("Vega_Level", 12);
        Preferences.SetString("Vega_EquippedSkinKey", "VegaNight");
        var (vega, night) = (GameData.Character("Vega"), GameData.Skin(Content.Art.LookKind.VegaNight));
        Boot(levelsCompleted: 6);
        // The skin is broken only after booting, so the fault is met when the level asks for the
        // skin. The character's default skin then gives the model.
        night.RefObj = "skins/Missing";

        PlayLevel(7);
        ExpectError("Could not load Player Skin : VegaNight");
        ExpectError("No asset has the id 'skins/Missing'");
        var hit = (int)(Levels.GetCurrentEnemyDamageMultiplier() * PlayerStatsHandler.ENEMY_BASE_DAMAGE);
        // Maximum health is the stored tier's figure, capped at ten enemy hits; the damage of one
        // hit is cut to a whole number before it is multiplied. The next assertion guards against
        // another character's first tier being used.
        Assert.Equal(Math.Min(vega.Stats[12].Health, 10 * hit), PlayerParts.Health.MaxHealth);
        Assert.NotEqual(GameData.Character("Cole").Stats[0].Health, PlayerParts.Health.MaxHealth);
        Assert.NotNull(Scenes.Find<PlayerModelLoader>()!.CurrentPlayerModel);
        Assert.Contains(SceneIds.Level(7), SceneNames);

        // With no skin at all, the level cannot be played.
        Levels.LoadMainMenu();
        Run(3f);
        // Now both skins are missing. Each is tried and logged in turn, and the load ends in the
        // menu.
        vega.DefaultSkin.RefObj = "skins/Missing";
        PlayLevel(7);
        ExpectError("Could not load Player Skin : VegaNight");
        ExpectError("Could not load Player Skin : " + vega.DefaultSkin.UniqId);
        ExpectError("No asset has the id 'skins/Missing'");
        Assert.Equal([SceneIds.Menu], SceneNames);
    }
}
