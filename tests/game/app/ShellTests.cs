/*
 * Exercises the parts around the levels: dialogs, the review prompt, analytics, material swapping,
 * the pager, remote tuning and adverts. Some tests boot the whole game, while others put a single
 * component in a scene of its own. Time is moved by hand, either by stepping frames or by setting
 * UtcNow, so waits and deadlines are exact. The two private classes at the end stand in for a slow
 * download source and an advert network with nothing to offer.
 */
using Valkor.Content;
using Sight = Valkor.Playtest.Sight;

namespace Valkor.Tests;

public sealed class ShellTests : GameTest
{
    [Fact]
    public void DialogsAnswerTheirLatestCallerOnceTheyHaveGone()
    {
        Boot();
        var heard = new List<string>();

        AlertWindow.ShowMsg("First", "Title", () => heard.Add("first"));
        AlertWindow.ShowMsg("Second", "Title", () => heard.Add("second"));
        Tap("OK");
        // A dialog answers only after it has gone, so nothing is heard straight after the tap.
        // Half a second later the second caller alone is answered, as its message took the place
        // of the first.
        Assert.Empty(heard);
        Run(0.5f);
        ConfirmWindow.ShowWindow("Sure?", () => heard.Add("yes"), () => heard.Add("no"), "Aye", "Nay");
        Run(0.5f);
        BlockInputUI.Show();
        Step();
        // While the input blocker is up, no place on the button can be pressed; once it is hidden
        // the same button works.
        Assert.Null(Sight.PressablePlace("Nay"));
        BlockInputUI.Hide();
        Tap("Nay");
        Run(0.5f);

        Assert.Equal(["second", "no"], heard);
    }

    [Fact]
    public void TheReviewIsAskedForFromLevelFiveAndThenEveryThreeDays()
    {
        Boot(levelsCompleted: 3);
        Assert.False(RateMe.IsShowedOnce());
        LevelManager.Instance.SetLevelNumber(5);
        var first = UtcNow;

        // Each pair gives the hours since the first request and the hour that should then be
        // stored. At 71 the old time stays; at 72, exactly three days, the menu asks again and
        // stores the new time.
        foreach (var (hours, askedAt) in new[] { (0, 0), (71, 0), (72, 72) })
        {
            UtcNow = first.AddHours(hours);
            MainMenuHandler.Instance.ShowMainMenu();
            Assert.Equal(first.AddHours(askedAt).Ticks, Stored.Ticks("rate_me_time"));
        }
    }

    [Fact]
    public void ALevelLeftUnfinishedIsReportedWhenItIsStartedAgain()
    {
        Boot(levelsCompleted: 6);
        var levels = LevelManager.Instance;
        levels.LevelStarted(WeaponClass.Rifle);
        // Two rooms and three kills are what the report must carry as Room_2 and 3.
        levels.RoomStarted();
        levels.RoomStarted();
        AnalyticsController.Instance.SaveLastKillCount(3);

        // Starting over an unfinished run reports that run. The failure on the next line closes
        // the second run, so the third start adds no report and the list holds just one.
        levels.LevelStarted(WeaponClass.Rifle);
        levels.LevelFailed(AnalyticsController.FailedType.PlayerDied, WeaponClass.Rifle);
        levels.LevelStarted(WeaponClass.Rifle);

        Assert.Equal(["QuitRestarted:Level_7:Room_2:3"], Reported.Where(text => text.StartsWith("Quit")));
    }

    [Fact]
    public void ASlotWithNothingFinerKeepsItsMaterial()
    {
        // One slot for each outcome: a finer material that loads, no entry in the map, and an
        // entry whose asset throws. The last two must keep the material they had, and each is
        // named in an error.
        Material coarse = new("Coarse"), unmapped = new("Unmapped"), unloaded = new("Unloaded"), fine = new("Fine");
        var model = new SceneObject("Model").Add(new MeshRenderer { Materials = [coarse, unmapped, unloaded] });
        var finer = Catalogue.Add("fine", () => fine);
        var missing = Catalogue.Add<Material>("missing", () => throw new IOException());
        model.With(new HighResMaterialSwapper
        {
            m_Renderers = [model],
            m_MaterialMap = [new(coarse, finer), new(unloaded, missing)],
        });

        Scenes.Open("Test", model.Object);
        Step(4);

        ExpectError("All Target materials are not loaded");
        ExpectError("Could not get HighRes material for Unmapped");
        ExpectError("Could not get HighRes material for Unloaded");
        Assert.Equal([fine, unmapped, unloaded], model.Materials);
    }

    [Fact]
    public void ThePagerWrapsAndIgnoresPagesThatAreNotThere()
    {
        var canvas = Kit.Canvas("Pager", 0);
        var strip = canvas.Box("Strip");
        var pager = canvas.Object.Add(new PanelSlider { m_Content = strip, m_FullScreen = true });
        Scenes.Open("Test", canvas.Object);
        // There are no panels yet, so both calls must leave the index at -1.
        pager.Previous();
        pager.SlideTo(-1);
        Assert.Equal(-1, pager.CurrentPanelIndex);

        pager.m_PanelRects = [strip.Box("A"), strip.Box("B"), strip.Box("C")];
        pager.Initialize(3);
        // Stepping back from the first page wraps to the third. With pages 1080 wide the strip
        // moves by 2 x 1080 = 2160 to the left, and the third page's centre lies at 2160 + 540 =
        // 2700.
        pager.Previous();
        Run(0.3f);
        Assert.Equal((-2160f, 2700f), (strip.AnchoredPosition.X, pager.m_PanelRects[2].AnchoredPosition.X));
        pager.Next();
        Assert.Equal(0, pager.CurrentPanelIndex);
    }

    [Fact]
    public void TheTuningWaitsForASlowManagerBeforeItIsApplied()
    {
        // The source is keyed to the one manager whose id ends in AchievementManager, and Single
        // fails at once if no id or several match.
        Assets.Source = new SlowSource($"{GameData.Managers.Single(id => $"{id}".EndsWith(nameof(AchievementManager)))}", frames: 40);
        Boot();

        // Applied too early, the tuning would have failed on the missing manager and logged it.
        Assert.True(Platform.Current.RemoteConfig.IsInitialised);
    }

    [Fact]
    public void AdvertsGoOnLoadingAfterTheMenuHasReplacedTheBootScene()
    {
        var network = new EmptyNetwork();
        Platform.Current.Adverts = network;
        Boot();
        var before = network.Requests;

        Run(21);

        // Each advert id with an underscore in its name must be asked for at least twice more
        // after booting. Requests are counted from after Boot, so those made in the boot scene
        // cannot satisfy this.
        Assert.True(network.Requests >= before + 2 * Enum.GetNames<AdIds>().Count(name => name.Contains('_')));
    }

    /// <summary>Content that takes some frames to arrive.</summary>
    private sealed class SlowSource(string slowKey, int frames) : IDownloadSource
    {
        private bool _hasArrived;

        /// <summary>
        /// The key has a size to fetch until its download has completed, and every other key
        /// reports 0.
        /// </summary>
        public long SizeOf(string key) => key == slowKey && !_hasArrived ? 1000 : 0;

        public IEnumerable<float> Download(string key)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                yield return frame / (float)frames;
            }

            // An iterator runs only as it is read, so the content counts as arrived once the
            // caller has read past the last step. With 40 frames that step is 39/40, or 0.975; 1
            // is never reported.
            _hasArrived = true;
        }

        public void ClearCache(string key) => _hasArrived = false;
    }

    /// <summary>A network that never has an advert, and counts the adverts asked of it.</summary>
    private sealed class EmptyNetwork : IAdverts
    {
        /// <summary>
        /// Handlers given to this and the other events are dropped, so the network never announces
        /// anything.
        /// </summary>
        public event Action<bool>? RewardedAvailabilityChanged { add { } remove { } }

        public event Action? RewardedStarted { add { } remove { } }

        public event Action<int>? Rewarded { add { } remove { } }

        public event Action? RewardedFailedToShow { add { } remove { } }

        public event Action? RewardedClosed { add { } remove { } }

        public event Action? InterstitialReady { add { } remove { } }

        public event Action? InterstitialClosed { add { } remove { } }

        public event Action? BannerLoaded { add { } remove { } }

        public int Requests { get; private set; }

        public int BannerHeight => 0;

        public Color BannerBackground { get; set; }

        public bool IsAvailable(AdvertKind kind, string? placement = null) => false;

        /// <summary>
        /// The only call that is counted. As IsAvailable stays false, a caller that wants an advert
        /// has to keep asking.
        /// </summary>
        public void Load(AdvertKind kind, string? placement = null) => Requests++;

        public void Show(AdvertKind kind, string placement)
        {
        }

        public void LoadBanner()
        {
        }

        public void ShowBanner()
        {
        }

        public void HideBanner()
        {
        }

        public void DestroyBanner()
        {
        }

        public void OpenMediationDebugger()
        {
        }
    }
}
