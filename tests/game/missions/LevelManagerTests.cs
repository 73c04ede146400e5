/*
 * Checks how the level manager keeps progress, sorts levels into worlds, scales enemy health and
 * imports its tables, and when a bonus gun is equipped. Each test calls Load first, which stores a
 * number of completed levels and then creates the managers, so that they start from that number.
 * The tests then call the manager directly, without playing a mission.
 */
namespace Valkor.Tests;

public sealed class LevelManagerTests : GameTest
{
    private static LevelManager Levels => LevelManager.Instance;

    private static (int Saved, int Number) Progress =>
        (Preferences.GetInt(LevelManager.TotalLevelCompletedKey), Levels.CurrentLevelNumber);

    /// <summary>
    /// With 17 completed, level 18 is played and 18 is saved, but the next level stays 18 because
    /// there is none after it.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, 2)]
    [InlineData(17, false, 18, 18)]
    [InlineData(18, false, 18, 18)]
    [InlineData(4, true, 5, 6)]
    [InlineData(18, true, 17, 18)]
    public void FinishingALevelSavesAndMovesOnEvenWithoutObjectives(int completed, bool skips, int saved, int next)
    {
        Load(completed);
        var (played, heard) = (Levels.CurrentLevelNumber, 0);
        // Notes the current number while the event is raised. It must equal the level just played,
        // so the event comes before the number moves on; a skip must leave it at 0.
        Levels.OnLevelComplete += () => heard = Levels.CurrentLevelNumber;

        (skips ? Levels.SkipLevelWithAnalytics : (Action<WeaponClass>)Levels.LevelCompleted)(WeaponClass.Pistol);

        Assert.Equal((saved, next), Progress);
        Assert.Equal(skips ? 0 : played, heard);
    }

    [Fact]
    public void EachWorldEndsInABossAndThereIsNoneBeyondThem()
    {
        Load(0);

        Assert.Equal([6, 12, 18], Enumerable.Range(1, 30).Where(Levels.IsBossLevel));
        // The argument counts from zero: 5 is the sixth level and still in the first world, 6
        // opens the second, and 18, past the end, gives 0.
        Assert.Equal([0, 1, 2, 0], new[] { 5, 6, 17, 18 }.Select(Levels.GetWorldMapIndex));
    }

    [Fact]
    public void RemoteTuningLeavesTheFirstWorldAlone()
    {
        // Five completed levels make level 6 current, the last of the first world, where the
        // multiplier of 2 must not count. Level 7 is the first where it does.
        Load(5);
        RemoteConfigValues.Instance.EnemyHealthMultiplier = 2f;
        Assert.Equal(1f, Levels.GetCurrentEnemyHealthMultiplier());

        Levels.SetLevelNumber(7);
        Assert.Equal(2f * Levels.WorldMaps[1].m_EnemyHealthMultiplier, Levels.GetCurrentEnemyHealthMultiplier());
    }

    [Fact]
    public void ImportsSkipBlankLinesAndKeepWhatTheyReadBeforeAFault()
    {
        Load(0);
        var sheet = Levels.m_LevelDataImportLink = Levels.m_WorldMapEnemyImportLink = Path.GetTempFileName();
        var before = Levels.AllLevelData[2].CombatPowerRequirement;

        // The rows cover a fraction cut to 1999, a lower-case "true" read as false, a blank line,
        // a Windows line end, and a row with no level number, which must leave the third level as
        // it was.
        File.WriteAllText(sheet, "titles\n1\t\t\t\t\t\t\t1999.9\ttrue\n \n2\t\t\t\t\t\t\t5\tTRUE\r\n\t\t\t\t\t\t\t7\tTRUE\n");
        Levels.ImportLevelData();
        File.WriteAllText(sheet, "titles\n1\t\t4\t\t\t\t5\n");
        Levels.ImportWorldMapData();
        File.Delete(sheet);

        Assert.Equal(
            [(1999, false), (5, true), (before, false)],
            Levels.AllLevelData[..3].Select(level => (level.CombatPowerRequirement, level.RequiresExtraHealth)));
        Assert.Equal((4f, 5f), (Levels.WorldMaps[0].m_EnemyHealthMultiplier, Levels.WorldMaps[0].m_EnemyDamageMultiplier));
        ExpectError("Error importing LevelManager");
        ExpectError("line 3: expected a number in column 3");
        ExpectError("   at Valkor."); // The stack trace, whose frames the compiler may fold together.
    }

    [Fact]
    public void OnlyABonusLevelEquipsItsBonusGun()
    {
        Load(4);
        var bonus = Levels.GetCurrentLevelData().BonusWeaponData!;
        Levels.SetLevelNumber(2);
        var kept = WeaponInventory.Instance.GetEquippedWeaponOfType(bonus.Class);

        BonusLevelUI.EquipSpecialWeapon();
        Assert.Same(kept, WeaponInventory.Instance.GetEquippedWeaponOfType(bonus.Class));

        Levels.SetLevelNumber(5);
        BonusLevelUI.EquipSpecialWeapon();
        Assert.Same(bonus, WeaponInventory.Instance.GetEquippedWeaponOfType(bonus.Class));
    }

    private static void Load(int completed)
    {
        Preferences.SetInt(LevelManager.TotalLevelCompletedKey, completed);
        LoadManagers();
    }
}
