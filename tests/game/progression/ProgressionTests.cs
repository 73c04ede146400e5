/*
 * Checks the rules of lasting progress on the real game data: what is stored and read back, how
 * limits and bad input are handled, and when rewards, discounts and ranks fall due. Relaunch, from
 * the base class, loads everything again over the same progress file, so a test can store values,
 * relaunch and see what the game makes of them. Tests about time move UtcNow by hand.
 */
using Valkor.Content;
using Valkor.Content.Art;

namespace Valkor.Tests;

public sealed class ProgressionTests : ProgressionTest
{
    /// <summary>
    /// Looked up at each use, because Relaunch loads the data again and a reference kept from
    /// before could be out of date.
    /// </summary>
    private static WeaponData Gadfly => GameData.Weapon(GunKind.Gadfly);

    private static PlayerData Vega => GameData.Character("Vega");

    [Fact]
    public void ProgressReadsBackAfterARestartUnderItsKeys()
    {
        CurrencyManager.Instance.CashCurrency.AddToAccount(250, Currency.FlowType.Other, "test");
        Gadfly.BuyState = true;
        WeaponInventory.Instance.EquipWeapon(Gadfly);
        // Three upgrades must show in the weapon's level and in each of the upgrade counters
        // below. They also bring the red laser, which is not equipped by hand here.
        Enumerable.Range(0, 3).ToList().ForEach(_ => Gadfly.Upgrade());
        Vega.AddCards(10, "test");
        Vega.Upgrade();
        Vega.EquipSkin(GameData.Skin(LookKind.VegaNight));
        PlayerManager.Instance.EquipCharacter(Vega);
        WeaponInventory.Instance.WeaponRewards[0].Offered++;
        DailyBonus.Instance.UpdateBonusIndex();
        LeaderboardManager.Instance.UpdatePlayerRank();
        Relaunch();

        Assert.Equal(250, CurrencyManager.Instance.CashCurrency.CurrencyInAccount);
        Assert.Same(Gadfly, WeaponInventory.Instance.GetEquippedWeaponOfType(WeaponClass.Pistol));
        Assert.Contains(GameData.Attachment(AttachmentKind.RedLaser), Gadfly.GetEquipedAttachmentData());
        Assert.Equal("VegaNight", PlayerManager.Instance.CurrenlyEquippedCharacter.CurrenlyEquippedSkin.UniqId);
        Assert.Equal(3, GameplayRecords.Instance.WeaponRecords["Gadfly"].m_Upgrads);
        Assert.Equal("Sergeant", LeaderboardManager.Instance.GetLeaderboardData().m_Rank.m_Title);
        // The exact text and keys matter: progress already stored under them could not be read if
        // they changed.
        Assert.Equal("""{"Items":["RedLaser"]}""", Preferences.GetString("Gadfly_AttachmentNewStr"));
        (string Key, int Value)[] stored =
        [
            ("Cash_save_data", 250), ("Gadfly_buyState", 1), ("Gadfly_Level", 3), ("Pistol_equipped_id", 1), ("Vega_unlocked", 1),
            ("Vega_Level", 1), ("UpgradesGunRecordKey", 3), ("SpecificWeaponUpgradesGadflyRecordKey", 3),
            ("GadflyUpgradesCurrentKey", 3),
            ("Jackdaw Desert _offeredCount", 1), ("NextBonusIndex", 1), ("PlayerRankKey", 1),
        ];
        Assert.Equal(stored, stored.Select(entry => (entry.Key, Preferences.GetInt(entry.Key))));
    }

    [Fact]
    public void BalancesTakeAbsoluteAmountsAndStayWithinTheirLimits()
    {
        var grenades = CurrencyManager.Instance.Grenade;
        List<(int, int)> changes = [];
        var redraws = 0;
        grenades.CurrencyInAccountUpdated += (before, after) => changes.Add((before, after));
        grenades.Update += () => redraws++;

        // The sign is ignored, so -5 adds five to the three at the start. The largest integer then
        // stops at 99 without overflowing, and deducting -500 stops at 0.
        grenades.AddToAccount(-5, Currency.FlowType.Other, "test", sentEvent: false);
        grenades.AddToAccount(int.MaxValue, Currency.FlowType.Other, "test");
        grenades.DeductFromAccount(-500, Currency.FlowType.Other, "test");

        Assert.Equal([(3, 8), (8, 99), (99, 0)], changes);
        // Three changes but two redraws, as the first was made with sentEvent off.
        Assert.Equal(2, redraws);
    }

    [Fact]
    public void ProgressFromABiggerGameFallsBackToWhatExists()
    {
        // Each value lies beyond what the data holds, and must be in place before Relaunch reads
        // it.
        Preferences.SetInt("Gadfly_Level", 99);
        Preferences.SetInt("Cole_Level", 99);
        Preferences.SetInt("Pistol_equipped_id", 99);
        Preferences.SetInt("PlayerRankKey", 99);
        Preferences.SetString("EquippedCharacterKey", "Nobody");
        Preferences.SetString("Cole_EquippedSkinKey", "Nothing");
        Relaunch();

        var character = PlayerManager.Instance.CurrenlyEquippedCharacter;
        Assert.Equal(("Cole", "ColePatrol"), (character.UniqueName, character.CurrenlyEquippedSkin.UniqId));
        Assert.Same(character.Stats[^1], character.GetCurrentStat());
        Assert.Equal("Bullhorn", WeaponInventory.Instance.GetEquippedWeaponOfType(WeaponClass.Pistol)!.UniqueName);
        Assert.True(LeaderboardManager.Instance.IsRankMaxed);
        Gadfly.Upgrade();
        // Tier 12 is the last of the weapon's 13. The stored 99 stays as it was, even after an
        // upgrade at the top, so progress from the bigger game is not lost.
        Assert.Equal((12, 99, 99), (Gadfly.Tier, Preferences.GetInt("Gadfly_Level"), Preferences.GetInt("Cole_Level")));
    }

    [Fact]
    public void AMissingAttachmentListLeavesTheEarnedOnesAlone()
    {
        var holo = GameData.Attachment(AttachmentKind.Holo);
        Gadfly.UnlockAndEquipAttachment(GameData.Attachment(AttachmentKind.RedDot));
        Gadfly.UnlockAndEquipAttachment(holo);
        // Only the list is deleted. The attachment equipped last must still come back after the
        // restart, and its damage must count on top of the first tier's.
        Preferences.Delete("Gadfly_AttachmentNewStr");
        Relaunch();

        Assert.Equal(["Plain", "Factory", "Holo"], Gadfly.GetEquipedAttachmentData().Select(item => item.Name));
        Assert.Equal(Gadfly.Stats[0].Stats.Damage + holo.Damage, Gadfly.GetCurrentLevelUpgrades().Stats.Damage);
    }

    [Fact]
    public void ASheetMayEndInBlankLinesButAMalformedOneChangesNothing()
    {
        // The title line is passed over, 80.9 is cut to 80, and the blank lines at the end add no
        // tiers.
        Vega.Import("Tier\tHealth\tSpeed\tAccuracy\r\n0\t80.9\t1\t2\r\n\r\n");
        Assert.Equal(3, Assert.Throws<SheetException>(() => Vega.Import("titles\n0\t1\t2\t3\n1\t5")).Line);
        Assert.Equal(80, Assert.Single(Vega.Stats).Health);
        // An empty cell is kept in a row that has some content, while a row of nothing but empty
        // cells is dropped.
        Assert.Equal(["1", ""], Assert.Single(SheetLine.Split("titles\n1\t\n\t\n")).Cells);

        // Changes the name as well as spoiling a later value, so a name that stays Gadfly shows
        // that nothing was applied before the error.
        var malformed = Gadfly.ImportData.Replace("Gadfly", "Other").Replace("1-3", "?");
        Assert.Equal(7, Assert.Throws<SheetException>(() => Gadfly.Import(malformed)).Line);
        Assert.Equal(("Gadfly", 13), (Gadfly.DisplayName, Gadfly.Stats.Count));
    }

    /// <summary>
    /// A span leaves out its start and takes in its end: with 0, 3 and 7, level 3 belongs to 0-3
    /// and level 4 to 3-7. Past the last entry there is no span, and both ends are -1. Level 0 gets
    /// a span from -1, and a schedule that begins at 2 has its first span start from 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 3, 7 }, 3, 0, 3)]
    [InlineData(new[] { 0, 3, 7 }, 4, 3, 7)]
    [InlineData(new[] { 0, 3, 7 }, 8, -1, -1)]
    [InlineData(new[] { 0, 3, 7 }, 0, -1, 0)]
    [InlineData(new[] { 2, 5 }, 1, 0, 2)]
    public void TheChestScheduleNeverGivesAnEmptySpan(int[] schedule, int level, int start, int unlock)
    {
        var found = new SimpleRewardManager { m_RewardSchedule = [.. schedule] }
            .TryGetRewardScheduleRange(level, out var from, out var to);
        Assert.Equal((start < unlock, start, unlock), (found, from, to));
    }

    [Fact]
    public void ChestsDealEveryKindOfRewardAndOnlyCurrencyOnceThePoolIsSpent()
    {
        HashSet<RewardType> dealt = [];
        List<IRewardableItem> last = [];
        // Granting each reward uses up what can be given only once, so by the last of the 200
        // chests currency alone should be left.
        for (var i = 0; i < 200; i++)
        {
            last = new ChestDataGenerator().GenerateData(GameData.Chest(i % 2 == 0 ? "bonus" : "normal"), 18);
            last.ForEach(item => item.GrantReward());
            dealt.UnionWith(last.Select(item => item.RewardType));
        }

        // Leaves out the first value of the enum, which no chest is expected to deal.
        Assert.Equal(Enum.GetValues<RewardType>()[1..], dealt.Order());
        Assert.All(last, item => Assert.IsType<CurrencyReward>(item));
        Assert.True(GameData.Character("Brick").Unlocked);
    }

    [Fact]
    public void AnAchievementStopsAtItsTargetAndFollowsOnlyItsOwnWeapon()
    {
        var achievement =
            AchievementManager.Instance.Achievements.Single(item => item.Type == RecordType.SpecificWeaponHeadshotKill);
        GameplayRecords.Instance.UpdateSpecificWeaponRecords(achievement.Type, Gadfly);
        Assert.Equal(0, achievement.Current);

        // Two more than the target, to show that the count stops there.
        for (var i = 0; i < achievement.Target + 2; i++)
        {
            GameplayRecords.Instance.UpdateSpecificWeaponRecords(achievement.Type, achievement.Weapon!);
        }

        Assert.Equal((achievement.Target, true), (achievement.Current, achievement.IsUnlocked));
    }

    [Fact]
    public void TheFirstDailyBonusIsDueExactlyADayAfterItIsFirstAskedAbout()
    {
        // The first question also starts the day's wait, so the time moved below is counted from
        // here. One tick short of a day must still be refused.
        Assert.False(DailyBonus.Instance.CanClaimDaiylBonus());
        UtcNow += TimeSpan.FromDays(1) - TimeSpan.FromTicks(1);
        Assert.False(DailyBonus.Instance.CanClaimDaiylBonus());
        UtcNow += TimeSpan.FromTicks(1);
        Assert.True(DailyBonus.Instance.CanClaimDaiylBonus());
    }

    [Fact]
    public void ADiscountWindowOpensClosesAndMovesOnByItsPeriod()
    {
        var discount = new DiscountData
        {
            Name = "test",
            m_CanGiveDiscount = true,
            m_ShowFirstAtHours = 2,
            m_ShowFrequencyInHours = 24,
            m_DiscountTimeSpan = new TimeSpanData(m_Day: 1),
        };
        discount.Init();
        Assert.False(discount.HasDiscountNow());
        // The window opens at hour 2 and lasts a day, so at hour 3 it has 23 hours left.
        UtcNow += TimeSpan.FromHours(3);
        Assert.Equal((true, "23:00:00"), (discount.HasDiscountNow(), discount.GetRemainingTime()));
        // At hour 27 the window that closed at 26 is over. The next is due 24 hours after that
        // close, at hour 50.
        UtcNow += TimeSpan.FromHours(24);
        discount.Init();
        Assert.Equal((false, 50), (discount.HasDiscountNow(), Preferences.GetInt("HourKey_test")));
    }

    [Fact]
    public void ATieWithTheBestUserIsNotAWin()
    {
        var board = LeaderboardManager.Instance;
        var best = board.GetLeaderboardData().m_Rank.UserDatas[^1];
        // Equal in experience, kills and headshots, so no figure is left to put the player ahead.
        board.Xp.SetCurrencyAmount(best.m_Xp);
        GameplayRecords.Instance.Records[RecordType.Kill] = best.m_Kills;
        GameplayRecords.Instance.Records[RecordType.HeadshotKill] = best.m_Headshots;
        Assert.Equal((48, false), (board.GetWouldBePlayerPlacementIndex(), board.WillPlayerRankUpAfterOpeningUI()));

        // One headshot more breaks the tie. The placement has to be updated before the rank is
        // asked about.
        GameplayRecords.Instance.UpdateRecord(RecordType.HeadshotKill);
        board.UpdatePlayerPlacement();
        Assert.True(board.CanUpdatePlayerRank());
    }
}
