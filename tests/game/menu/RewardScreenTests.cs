/*
 * Plays out the ways in which the menu and the result screen hand over rewards, and compares the
 * accounts with the expected sums. Boot brings up the menu with a number of levels completed; from
 * there a test opens a chest through OpenChest, wins a level through PlayLevel and
 * MissionComplete, or works a screen by its buttons or methods. Payment follows animations, so
 * time must be run on before a balance is read. Most expected balances are absolute and count on
 * cash and stars starting at zero.
 */
using Valkor.Content;
using Valkor.Content.Art;
using Sight = Valkor.Playtest.Sight;

namespace Valkor.Tests;

/// <summary>What the chests, the counters and the offers pay, in the real menu.</summary>
public sealed class RewardScreenTests : GameTest
{
    private static Currency Cash => GameData.Currency("Cash");

    private static Currency Stars => GameData.Currency("Stars");

    [Fact]
    public void SkipDuringARiseDealsNoCardOverTheGrid()
    {
        // OpenChest returns while the first card is rising, so the skip lands in the middle of
        // that animation.
        var opener = OpenChest([Reward(Cash, 10), Reward(Stars, 1), Reward(Cash, 20)]);
        opener.Skip();
        Run(1f);
        // A press during the reveal could deal the next card; after a skip it must leave the
        // single card hidden and the grid at three.
        Input.Source.Press(new Vector2(5));
        Run(0.5f);

        Assert.False(opener.m_RewardCard.Object.ActiveSelf);
        Assert.Equal(3, opener.m_RewardCardsOnGrid.Count(card => card.Object.ActiveSelf));
    }

    [Fact]
    public void ABoostIgnoresTheCardsOfAnEarlierChest()
    {
        var opener = OpenChest([Reward(Cash, 100), Reward(Cash, 100), Reward(Cash, 100)]);
        opener.Skip();
        Run(1f);
        // The second chest holds no currency, but the opener is the same one and has just shown
        // three cash cards. Had the boost still counted those, the balance would not stay at the
        // 300 that the first chest paid.
        OpenChest([new PlayerCardReward { PlayerData = GameData.Character("Vega"), NoOfCards = 1 }]).Skip();
        Run(1f);
        opener.Boost();
        Run(5f);

        Assert.Equal(300, Cash.CurrencyInAccount);
    }

    [Fact]
    public void ItemsBeyondTheGridAreGrantedAndCounted()
    {
        var refreshes = 0;
        // Two more than the grid can show: with room for nine, eleven stars must still be paid.
        var opener = OpenChest([.. Enumerable.Range(0, ChestViews.MostRewards + 2).Select(_ => Reward(Stars, 1))]);
        // Subscribing after OpenChest loses nothing, since the first card has only begun to rise.
        // Eleven refreshes then mean one for each item, including the two without a card.
        Stars.Update += () => refreshes++;
        opener.Skip();
        Run(3f);
        opener.Continue();
        Run(5f);

        Assert.Equal((11, 11), (Stars.CurrencyInAccount, refreshes));
    }

    [Fact]
    public void CurrencyFliesBehindTheBannerTheObjectiveLinesAndTheCounters()
    {
        Boot(1);
        var screen = Scenes.Find<NewMissionCompleteUI>(includeInactive: true)!;
        var report = screen.m_SimpleReportPanelUI;
        var lines = report.m_ObjectiveReports;
        // Two particles for each of the two counters and one for each objective line, which makes
        // the six checked below.
        List<UiParticles> flights =
        [
            .. new[] { report.m_CashRewardPanel, report.m_StarRewardPanel }
                .SelectMany(counter => new[] { counter.m_RewardCollectionParticle, counter.m_ExtraCollectionParticle }),
            .. lines.Select(line => line.m_CurrencyParticle!),
        ];
        // Inactive pieces are included because the result screen is not showing in the menu.
        var shown = screen.TopPanel.Object.GetAllInChildren<Graphic>(includeInactive: true)
            .Concat(screen.m_RewardPanelsParent.Object.GetAllInChildren<Graphic>(includeInactive: true))
            .ToList();

        Assert.Equal(6, flights.Count);
        // These two checks prove that the search reached the lines and the counters; Assert.All
        // would pass over an empty list.
        Assert.Contains(shown, graphic => graphic == lines[0].m_ReportValueText);
        Assert.Contains(shown, graphic => graphic == report.m_CashRewardPanel.m_RewardText);
        Assert.All(shown, graphic => Assert.All(flights, flight => Assert.True(
            DrawnAfter(graphic, flight), $"{graphic.Transform.Name} under {flight.Transform.Name}")));

        // What a line credits still bursts from its count.
        Assert.All(lines, line => Assert.InRange(Vector2.Distance(
            line.m_ReportValueText.RectTransform.ScreenRect.Center, line.m_CurrencyParticle!.RectTransform.ScreenRect.Center), 0, 1));

        // Later in the order of the canvases, or on the same one and later among the pieces that it draws.
        static bool DrawnAfter(Component over, Component under)
        {
            var (first, second) = (Place(over), Place(under));
            if (first.Order != second.Order)
            {
                return first.Order > second.Order;
            }

            // The first differing sibling index decides: 0, 2, 1 is drawn after 0, 1, 5 because 2
            // is greater than 1. If one path is the start of the other there is no such index, and
            // the longer one, the descendant, is drawn later.
            var length = Math.Min(first.Path.Count, second.Path.Count);
            var fork = Enumerable.Range(0, length).FirstOrDefault(i => first.Path[i] != second.Path[i], length);
            return fork < length ? first.Path[fork] > second.Path[fork] : first.Path.Count > second.Path.Count;
        }

        static (int Order, List<int> Path) Place(Component piece)
        {
            int? order = null;
            var path = new List<int>();
            for (var place = piece.Transform; place is not null; place = place.Parent)
            {
                // The nearest canvas at or above the piece sets the order, and canvases further up
                // no longer change it. The walk still goes on to the root, to complete the path.
                order ??= place.Object.Get<Canvas>()?.SortingOrder;
                // Inserted at the front, so that the path reads from the root down and two paths
                // can be compared level by level.
                path.Insert(0, place.SiblingIndex);
            }

            return (order ?? 0, path);
        }
    }

    [Fact]
    public void ACounterRoundsToEvenAndForgetsItsMultiplierAtTheNextShowing()
    {
        Boot(1);
        var counter = Scenes.Find<SimpleReportPanelUI>(includeInactive: true)!.m_CashRewardPanel;
        counter.Show();
        counter.AddReward(35);
        counter.MultiplyReward(1.5f);
        Run(counter.CollectReward(sendAnalytics: true) + 1);
        counter.Show();
        counter.AddReward(8);
        Run(counter.CollectReward(sendAnalytics: true) + 1);

        // 35 times 1.5 is 52.5, which rounds to the even 52, and 8 more make 60. Rounding up would
        // give 61, and a multiplier kept from the first showing would give 64.
        Assert.Equal(60, Cash.CurrencyInAccount);
        Assert.Equal(
            ["Reward:Level_Complete_Ad:Level_2", "Reward:Level_Complete:Level_2"],
            Reported.Where(report => report.StartsWith("Reward:", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheWheelPaysTheMultiplierThatItStoppedOn()
    {
        Boot(1);
        PlayLevel(2);
        // Index 1 is level 2. The expected pay is its base reward and 10 for each enemy, worked
        // out before the mission is completed.
        var pay = LevelManager.Instance.AllLevelData[1].RewardAmount + 10 * HudData.LivingEnemies.TotalEnemyCount;
        LevelController.Instance.MissionComplete();
        Tap("Multiply");
        var wheel = Scenes.Find<RouletteUI>()!;
        // The tap has stopped the pointer, so its angle now tells which multiplier is due.
        var factor = (int)wheel.m_MultiplierValues[wheel.IndexAt(wheel.m_RoulettePointer.LocalEulerAngles.Z)];
        Run(3f);

        // The stars equal the factor because the mission earns one star before it is multiplied.
        Assert.Equal((pay * factor, factor), (Cash.CurrencyInAccount, Stars.CurrencyInAccount));
    }

    [Fact]
    public void PastTheChestScheduleTheResultScreenStillEnds()
    {
        Boot(1);
        // Shortened before the level is played, so that the result screen looks for a chest beyond
        // the end of the schedule.
        SimpleRewardManager.Instance.m_RewardSchedule = [0, 1];
        PlayLevel(2);
        LevelController.Instance.MissionComplete();
        Tap("No thanks");
        RunUntil(() => Sight.PressablePlace("Play") is not null);

        // A lower bound is enough here: the base reward must arrive, and pay for enemies may come
        // on top.
        Assert.True(Cash.CurrencyInAccount >= LevelManager.Instance.AllLevelData[1].RewardAmount);
    }

    [Fact]
    public void AChestClaimedTwiceOpensOnce()
    {
        Boot(1);
        var tickets = GameData.Currency("Tickets");
        tickets.SetCurrencyAmount(3);
        PlayLevel(2);
        LevelController.Instance.MissionComplete();
        Tap("No thanks");
        RunUntil(() => Sight.PressablePlace("Open chest") is not null, timeout: 20);
        var chest = Scenes.Find<MissionRewardChestManager>()!;
        // All three calls come without a step between them, as from quick presses. Only the first
        // may count: one ticket of three is spent, one chest is recorded, and the refusal does not
        // close it.
        chest.OnClaimClick();
        chest.OnClaimClick();
        chest.OnNoThanksButtonClicked();
        Run(4f);

        Assert.Equal(1, GameplayRecords.Instance.Records[RecordType.OpenNormalChests]);
        Assert.Equal(2, tickets.CurrencyInAccount);
        Assert.True(chest.m_ChestOpener.m_SkipButton.Object.ActiveInHierarchy, "the chest is opening, not gone");
    }

    [Fact]
    public void AnAchievementPaysOnceWhenItsAnimationIsCutShort()
    {
        Boot(1);
        var achievement = AchievementManager.Instance.Achievements[0];
        achievement.Current = achievement.Target;
        var screen = Scenes.Find<AchievementUI>()!;
        screen.Show();
        var row = screen.m_AchievementPanels[0];
        row.Collect();
        row.Collect();
        // Ends the collecting animation before it can finish. The reward must neither be lost with
        // it nor be paid again when the screen is next shown.
        TweensHandler.KillAll();
        screen.Show();
        Run(6f);

        Assert.Equal(achievement.Rewards[0].m_Amount, Cash.CurrencyInAccount);
        Assert.True(row.Object.ActiveSelf, "the row now shows another achievement");
    }

    [Fact]
    public void FreeStarsDwindleToTen()
    {
        Boot(1);
        GameData.Currency("Tickets").SetCurrencyAmount(9);
        List<int> balances = [];
        for (var i = 0; i < 3; i++)
        {
            BuyStarWithRvUI.ShowUI(() => balances.Add(Stars.CurrencyInAccount));
            Tap("Claim stars");
            Run(3f);
        }

        // The claims give 15, 12 and 10 stars, and each balance is read in the callback of its own
        // claim.
        Assert.Equal([15, 27, 37], balances);
    }

    [Fact]
    public void APendingWeaponWaitsForTheContract()
    {
        Stored.SetFlag("leaderboard_shown", true);
        Stored.SetFlag("TutorialWeaponPurchased", true);
        Stored.SetFlag("Brought starter", true);
        // Set before Boot, like the flags, so that the menu finds the weapon pending as it comes
        // up.
        AutoShowReward.SetReward(GameData.Weapon(GunKind.Heron));
        Boot(levelsCompleted: 6);
        var armory = Scenes.Find<ArmoryUI>()!;
        Run(3f);
        // Three seconds are ample for the armory to open by itself, so its absence shows that the
        // weapon is waiting for the contract.
        Assert.False(armory.IsVisible());

        Tap("Accept contract");
        Run(2f);

        Assert.True(armory.IsVisible());
        // Showing the weapon uses up the pending reward, so it is not offered again.
        Assert.Null(AutoShowReward.WeaponData);
    }

    /// <summary>
    /// A mission started just as the contract came up, and won, so that no contract is due when the menu comes back: the
    /// pop-up that took the mission panel away gives it back as it goes, under the offers that waited for it.
    /// </summary>
    [Fact]
    public void AMissionStartedUnderTheContractComesBackToAMenuThatPlays()
    {
        Stored.SetFlag("leaderboard_shown", true);
        Stored.SetFlag("TutorialWeaponPurchased", true);
        Boot(levelsCompleted: 12);
        var contract = Scenes.Find<StartContractUI>()!;
        // The contract must be fully up and the mission panel gone, or the level would start
        // before the pop-up had taken the panel away.
        RunUntil(() => contract.IsVisible() && !contract.IsAnimating && !contract.m_MissionPanelUI.IsVisible());

        PlayLevel(13);
        // The win is written straight into the progress: 13 levels completed, 14 next.
        LevelManager.Instance.SetTotalLevelCompleted(13);
        LevelManager.Instance.SetLevelNumber(14);
        LevelManager.Instance.LoadMainMenu();
        Run(3f);
        Tap("Starter pack/Close");
        Run(3f);

        Assert.False(contract.IsVisible());
        Assert.True(contract.m_MissionPanelUI.IsVisible());
        Assert.NotNull(Sight.PressablePlace("Play"));
    }

    /// <summary>
    /// The same mission given up: the contract, still due, comes up again over itself, live from the start, and a press as
    /// it grows accepts it before it has fully come up. The mission panel that accepting gave back stays.
    /// </summary>
    [Fact]
    public void AContractAcceptedAsItComesUpAgainLeavesTheMissionPanel()
    {
        Stored.SetFlag("leaderboard_shown", true);
        Stored.SetFlag("TutorialWeaponPurchased", true);
        Preferences.SetInt(AutoShowPanel.LastShownKey, 13);
        Boot(levelsCompleted: 12);
        var contract = Scenes.Find<StartContractUI>()!;
        RunUntil(() => contract.IsVisible() && !contract.IsAnimating && !contract.m_MissionPanelUI.IsVisible());

        PlayLevel(13);
        LevelManager.Instance.LoadMainMenu();
        // Waits for the moment when the button can already be pressed though the contract is still
        // growing.
        RunUntil(() => contract.IsAnimating && Sight.PressablePlace("Accept contract") is not null);
        Input.Source.Press(Sight.PressablePlace("Accept contract")!.Value);
        Step();
        Input.Source.Release();
        Run(3f);

        Assert.False(contract.IsVisible());
        Assert.True(contract.m_MissionPanelUI.IsVisible());
    }

    [Fact]
    public void GoingBackAContractLeavesTheTabsLookingAsTheyAct()
    {
        Boot(levelsCompleted: 6);
        var bar = Scenes.Find<BottomBarUI>()!;
        Scenes.Find<StartContractUI>()!.LoadPreviousContract();
        bar.m_BottomBarItems.ForEach(bar.SwitchTo);
        bar.SwitchToDefault();

        // A tab must be either pressable or shown as locked; both at once, or neither, fails.
        Assert.All(bar.m_BottomBarItems, tab => Assert.NotEqual(tab.Button.Interactable, tab.m_LockedState.ActiveSelf));
    }

    private static CurrencyReward Reward(Currency currency, int amount) => new() { m_Currency = currency, m_Amount = amount };

    /// <summary>Opens the calendar's chest, and runs until its first card has just begun to rise.</summary>
    private ChestOpener OpenChest(List<IRewardableItem> rewards)
    {
        // Boots only when there is no menu yet, so a second chest in the same test meets the
        // balances and cards left by the first.
        if (MainMenuHandler.Instance == null)
        {
            Boot(1);
        }

        var calendar = Scenes.Find<DailyBonusUI>()!;
        calendar.m_Canvas.Object.SetActive(true);
        calendar.OpenChest(rewards);
        RunUntil(() => calendar.m_ChestOpener.m_RewardCard.Object.ActiveSelf);
        return calendar.m_ChestOpener;
    }
}
