/*
 * Checks when rewarded adverts pay, how far apart interstitials are kept, and how banners and
 * advert buttons react to tickets and purchases. The constructor prepares the managers, an empty
 * ticket balance and a blocker dialog. A test that makes requests through AdManager.Instance calls
 * Start first. Callbacks append words to _outcomes, so one list records both what happened and in
 * which order; xUnit builds a new instance for each test, so the list starts empty.
 */
using Valkor.Content;

namespace Valkor.Tests;

public sealed class AdvertTests : GameTest
{
    private readonly List<string> _outcomes = [];

    public AdvertTests()
    {
        LoadManagers();
        // With no ticket, a reward has to be earned by an advert. The managers are loaded first,
        // as the balance is reached through CurrencyManager.Instance.
        Tickets.SetCurrencyAmount(0);
        Scenes.Open("Blocker", Dialogs.Blocker().Object);
    }

    private static Currency Tickets => CurrencyManager.Instance.SkipTicketsCurrency;

    private static PlaceholderAdverts Network => (PlaceholderAdverts)Platform.Current.Adverts;

    [Fact]
    public void ATicketPaysAtOnceAndOtherwiseOnlyAnAdvertWatchedToItsEnd()
    {
        Start();
        Tickets.SetCurrencyAmount(1);
        AskForReward();
        Assert.Equal(["paid"], _outcomes);
        Assert.True(Tickets.IsEmpty && Network.Showing is null);

        // No ticket is left, so adverts decide: one closed after 1 s fails, one left to run for 4
        // s pays, and a request without stock fails.
        AskForReward();
        Run(1);
        Network.Close();
        AskForReward();
        Run(4);
        Network.HasStock = false;
        AskForReward();

        Assert.Equal(["paid", "failed", "paid", "failed"], _outcomes);
        Assert.Equal("rv_2X_Daily_Bonus", Network.Placement);
    }

    [Fact]
    public void InterstitialsKeepTheirGapsAndEndOncePerRequest()
    {
        Start();
        // The refused request at 79 s does not restart the wait, since one shows 2 s later, at 81
        // s.
        Assert.False(ShowsInterstitialAfter(79));
        Assert.True(ShowsInterstitialAfter(2));
        Assert.False(ShowsInterstitialAfter(60));

        // A finished rewarded advert holds interstitials back for longer than the usual gap: 100 s
        // after it one is still refused, and 181 s after it one shows.
        AskForReward();
        Run(3.1f);
        Assert.False(ShowsInterstitialAfter(100));
        Assert.True(ShowsInterstitialAfter(81));
        Assert.True(ShowsInterstitialAfter(81));

        PurchaseManager.SetNoAdsAsPurchased();
        Assert.False(ShowsInterstitialAfter(81));
        // All seven requests report their end, including the four that showed nothing.
        Assert.Equal(7, _outcomes.Count(outcome => outcome == "ended"));
    }

    [Fact]
    public void SimulatedAdvertsOutliveASceneChangeAndASecondInterstitialDoesNotStealTheFirst()
    {
        var adverts = Start(hasNetwork: false);
        Run(81);
        adverts.ShowInterstitialAd(AdIds.int_level_start, () => _outcomes.Add("first"));
        adverts.ShowInterstitialAd(AdIds.int_level_end, () => _outcomes.Add("second"));
        // Killing every tween must not lose a pending callback. The second request ends before the
        // first, which still reports its own end.
        Tweens.KillAll();
        Run(2.1f);
        AskForReward();
        Tweens.KillAll();
        Run(2.1f);

        Assert.Equal(["second", "first", "paid"], _outcomes);
    }

    [Fact]
    public void AnAdapterWithNothingToShowEndsTheRequest()
    {
        Network.HasStock = false;
        var adapter = new NuviAdAdapter(Network)
        {
            OnRvAdFailed = () => _outcomes.Add("failed"),
            OnInterstitialEnd = () => _outcomes.Add("ended"),
        };

        adapter.ShowRewardAd("rv_roulette");
        adapter.ShowInterstitial("int_level_end");

        Assert.Equal(["failed", "ended"], _outcomes);
    }

    /// <summary>
    /// The page loses 10 units to the extra margin and the rest to the banner: at 3840 pixels 1790
    /// - 235 leaves 1555, and with a safe area 1505.
    /// </summary>
    [Theory]
    [InlineData(1280, false, 150)]
    [InlineData(2560, false, 200)]
    [InlineData(3840, false, 235)]
    [InlineData(3840, true, 285)]
    public void TheBannerMakesBoundedRoomAndGivesItBack(int screenHeight, bool hasSafeArea, float room)
    {
        Runtime.ScreenSize = (1080, screenHeight);
        Platform.Current.Device = new Device { IsIOS = true, SafeAreaBottom = hasSafeArea ? 34 : 0 };
        var adverts = Start();
        var rect = Kit.Item("Page", 1080, 1800)
            .With(new UIBannerSpaceCreator { m_ShiftType = UIBannerSpaceCreator.ShiftType.Size, m_ExtraMargin = 10 });
        Scenes.Open("Page", rect.Object);
        Step();

        adverts.ShowBannerAd();
        Assert.False(Network.IsBannerShowing);

        // The banner is refused until RateMe has been shown once. Showing it twice afterwards
        // proves that the room is taken only one time.
        RateMe.SetShowedOnce();
        adverts.ShowBannerAd();
        adverts.ShowBannerAd();
        Assert.Equal(1790 - room, rect.Size.Y);

        PurchaseManager.SetNoAdsAsPurchased();
        Assert.Equal(1800, rect.Size.Y);
    }

    [Fact]
    public void AButtonFollowsTheTicketsAndItsLock()
    {
        var button = Kit.Canvas("Screen", 0).AdvertButton("Claim", "claim");
        Scenes.Open("Screen", button.Transform.Root.Object);
        Step();

        button.LockButtonFor(2, AdIds.rv_free_stars);
        Run(1.9f);
        Assert.False(button.m_LocalButton!.Interactable);
        Run(0.2f);
        Assert.True(button.m_LocalButton.Interactable);

        button.m_LocalButton.Clicked.Raise();
        Assert.True(button.m_LoadingVisual[0].ActiveSelf);

        Tickets.SetCurrencyAmount(1);
        Assert.True(button.m_SkipAdVisuals[0].ActiveSelf);
        button.m_LocalButton.Clicked.Raise();
        Assert.False(button.m_LoadingVisual[0].ActiveSelf);
    }

    private static AdManager Start(bool hasNetwork = true) =>
        SceneObject.Create("Adverts").Add(new AdManager { m_HasNetwork = hasNetwork });

    private void AskForReward() =>
        AdManager.Instance.ShowRewardAd(AdIds.rv_2X_Daily_Bonus, () => _outcomes.Add("paid"), () => _outcomes.Add("failed"));

    private bool ShowsInterstitialAfter(float seconds)
    {
        Run(seconds);
        AdManager.Instance.ShowInterstitialAd(AdIds.int_level_start, () => _outcomes.Add("ended"));
        // Read before Close, which leaves no advert showing for the next request.
        var shows = Network.Showing is not null;
        Network.Close();
        return shows;
    }
}
