/*
 * Calls the rules behind the level map, the mission report, the roulette and the queue of pending
 * rewards with fixed values, and compares what they return or keep. No test here boots the menu or
 * plays a level.
 */
using Valkor.Content;
using Valkor.Content.Art;

namespace Valkor.Tests;

/// <summary>The arithmetic of the menu and the result screens.</summary>
public sealed class MenuRuleTests : GameTest
{
    /// <summary>
    /// Five levels show at a time and pages start four apart, so level 5 ends one page and opens
    /// the next. In a world of ten the last page starts at 6, which is why level 9 gives 6 and not
    /// 9.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0, 4, 1)]
    [InlineData(0, 5, 5)]
    [InlineData(0, 9, 6)]
    [InlineData(0, 10, 6)]
    [InlineData(10, 11, 11)]
    [InlineData(10, 18, 15)]
    public void TheMapTurnsAPageEveryFourLevelsAndStopsAtTheBoss(int worldStart, int level, int first) =>
        Assert.Equal(
            first, MissionMapController.FirstShownLevel(level, new() { WorldStartsAt = worldStart, LevelCount = 10 }, 5));

    /// <summary>
    /// A share equal to a limit stays in the lower tier: 3 of 10 is 0.3 and tier 1, 11 of 20 is
    /// 0.55 and tier 2. No enemies at all gives tier 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(3, 10, 1)]
    [InlineData(4, 10, 2)]
    [InlineData(11, 20, 2)]
    [InlineData(9, 10, 4)]
    public void HeadshotTiersIncludeTheirLimits(int headshots, int enemies, int tier) =>
        Assert.Equal(tier, SimpleObjectiveReportUI.HeadshotTier(headshots, enemies, 0.3f, 0.55f, 0.85f));

    [Theory]
    [InlineData("+0", 0)]
    [InlineData("-850", 850)]
    [InlineData("+1.5K", 1500)]
    [InlineData("2K", 2000)]
    public void ACounterReadsBack(string text, int number) => Assert.Equal(number, StrToNumConvertar.GetInt(text));

    [Theory]
    [InlineData(-90, 0)]
    [InlineData(-48, 1)]
    [InlineData(359, 2)]
    [InlineData(16, 3)]
    [InlineData(80, 4)]
    public void TheWheelAlwaysPointsAtALabel(float angle, int label) =>
        Assert.Equal(label, ResultViews.Wheel(Kit.Item("Root", 0, 0)).IndexAt(angle));

    [Fact]
    public void GridCardsQuickenDownToAThirdOfTheFirstGap()
    {
        // Each gap is 0.95 of the one before, 0.3 then 0.285, until it reaches 0.1 after some
        // twenty gaps; sixty times are enough to see it settle.
        var times = RewardCards.QuickeningTimes(0.3f, 0.95f).Take(60).ToList();

        Assert.Equal([0, 0.3, 0.585, 0.856, 1.113], times.Take(5).Select(time => Math.Round(time, 3)));
        Assert.Equal(0.1, times[^1] - times[^2], 3);
    }

    [Fact]
    public void APendingCharacterKeepsItsPlaceAgainstAWeapon()
    {
        AutoShowReward.SetReward(GameData.Character("Vega"));
        AutoShowReward.SetReward(GameData.Weapon(GunKind.Jackdaw));
        Assert.Equal((null, GameData.Character("Vega")), (AutoShowReward.WeaponData, AutoShowReward.PlayerData));

        // Null clears the pending reward, which a weapon could not replace.
        AutoShowReward.SetReward(null);
        Assert.Null(AutoShowReward.PlayerData);
    }
}
