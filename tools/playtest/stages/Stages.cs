namespace Valkor.Playtest;

/// <summary>What a playtest can boot: the game, or a scene or variant of it that only playtests use.</summary>
public static class Stages
{
    public const string Game = "game";

    private static readonly Dictionary<string, Action> Known = new()
    {
        ["proving"] = ProvingGround.Open,
    };

    public static void Boot(string stage = Game, IEnumerable<(string Field, string Value)>? tuning = null) =>
        (Known.GetValueOrDefault(stage) ?? throw new PlaytestFailure($"there is no stage '{stage}'"))();
}
