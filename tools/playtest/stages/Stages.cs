using Valkor.Content;

namespace Valkor.Playtest;

/// <summary>What a playtest can boot: the game, or a scene or variant of it that only playtests use.</summary>
public static class Stages
{
    public const string Game = "game";

    private static readonly Dictionary<string, Action> Known = new()
    {
        [Game] = GameContent.Boot,
        ["classic"] = ClassicScreens.WithFullReport,
        ["classic-banner"] = ClassicScreens.WithBanner,
        ["boss-reward"] = BootWithBossReward,
        ["flaky-contract"] = BootWithFlakyContract,
        ["flaky-download"] = BootWithFlakyDownload,
        ["mission"] = LevelStage.Open,
        ["proving"] = ProvingGround.Open,
        ["spare-armory"] = SpareArmoryScreens.Open,
        ["spare-settings"] = SpareSettingsScreens.Open,
    };

    public static void Boot(string stage = Game, IEnumerable<(string Field, string Value)>? tuning = null)
    {
        var open = stage.EndsWith(".yaml", StringComparison.Ordinal)
            ? () => LevelStage.Open(stage)
            : Known.GetValueOrDefault(stage) ?? throw new PlaytestFailure($"there is no stage '{stage}'");
        GameContent.Register();
        foreach (var (name, value) in tuning ?? [])
        {
            var field =
                typeof(RemoteConfigValues).GetField(name) ?? throw new PlaytestFailure($"there is no tuning value '{name}'");
            field.SetValue(GameData.Get<RemoteConfigValues>(), Convert.ChangeType(value, field.FieldType));
        }

        open();
    }

    /// <summary>Offers a gun after the first world's boss too, so that the reward is won while the next contract is due.</summary>
    private static void BootWithBossReward()
    {
        const int FirstBoss = 6;
        GameData.Get<WeaponInventory>().WeaponRewardSchedule.Add(FirstBoss);
        GameContent.Boot();
    }

    /// <summary>Fails the fetch that starts when the contract opens, and the player's first try.</summary>
    private static void BootWithFlakyContract()
    {
        Assets.Source = new FlakySource(Downloads.Key("world:Harbour").Key.Name!, failures: 2);
        GameContent.Boot();
    }

    private static void BootWithFlakyDownload()
    {
        Assets.Source = new FlakySource(SceneIds.Level(2));
        GameContent.Boot();
    }
}
