/*
 * Plays the whole game as a player would and prints one table row for each level won. Create wires
 * up the command, and Play loops over the levels: shop, start the level, let Attempt fight it,
 * return to the menu, then check progress. A null from Attempt means the fight was lost and the
 * loop goes round again, while a PlaytestFailure ends the run.
 */
using System.CommandLine;

namespace Valkor.Playtest;

/// <summary>The <c>campaign</c> command: a fresh install, every level, and the last one again, with no advert or shop.</summary>
internal static class CampaignCommand
{
    private const int MostRetries = 2;

    public static Command Create(CommonOptions common)
    {
        var frugal = new Option<bool>("--never-upgrade")
        {
            Description = "Keeps the starting gear, and so should fail in the last world.",
        };
        var command = new Command("campaign", "Plays every level from a fresh install, buying what it can afford.") { frugal };
        // The flag is inverted on its way in: passing --never-upgrade gives Play upgrades = false,
        // which skips both the shopping and the dull-stretch check.
        command.SetAction(arguments =>
            Verdict.Of("campaign", common.Read(arguments), session => Play(session, !arguments.GetValue(frugal))));
        return command;
    }

    private static string Play(Session session, bool upgrades)
    {
        Stages.Boot();
        var (menus, shopper) = (new Menus(session), new Shopper(session));
        menus.ReachMenu();
        // The constructor already counts once, so things unlocked from the start are not reported
        // as new after level 1.
        var prospects = new Prospects();
        var levels = LevelManager.Instance.AllLevelData.Count;
        var retries = 0;
        Console.WriteLine("level  seconds  health  retries  gun         power  bought   cash  stars  new");
        for (var number = 1; number <= levels + 1; number++)
        {
            // Taken before the first attempt, so that purchases made between retries also land in
            // this level's row.
            var bought = shopper.Purchases;
            string? report = null;
            for (var attempt = 0; report is null; attempt++)
            {
                if (upgrades && number > 1 && !Menus.IsInLevel)
                {
                    shopper.Shop();
                }

                menus.StartLevel();
                report = Attempt(session, number, attempt);
                retries += report is null ? 1 : 0;
                menus.ReachMenu();
            }

            var wallet = CurrencyManager.Instance;
            // Calling Count for this row also moves the dull streak on, so it must run once per
            // level and before Check.
            Console.WriteLine(
                $"{report}  {shopper.Purchases - bought,6}  {wallet.CashCurrency.CurrencyInAccount,5}  "
                + $"{wallet.StarCurrency.CurrencyInAccount,5}  {prospects.Count(),3}");
            if (upgrades)
            {
                prospects.Check(number);
            }

            // The cap covers the extra pass: with 10 levels, pass 11 replays the last one and
            // still needs only 10 completed.
            if (LevelManager.Instance.TotalLevelCompleted < Math.Min(number, levels))
            {
                throw new PlaytestFailure($"level {number} was won but not stored");
            }
        }

        return $"{levels + 1} missions won in {Time.UnscaledNow / 60f:0} minutes, "
            + $"{retries} retries, {shopper.Purchases} purchases";
    }

    /// <summary>The start of the level's line in the table, or null after a loss.</summary>
    private static string? Attempt(Session session, int number, int retries)
    {
        var began = Time.UnscaledNow;
        if (new Bot(session).Fight() == Outcome.Won)
        {
            var gun = PlayerParts.Gun!.WeaponData;
            return $"{number,5}  {Time.UnscaledNow - began,7:0}  {PlayerParts.Health.HealthPercentage * 100f,5:0}%  {retries,7}  "
                + $"{gun.DisplayName,-10}  {gun.GetCurrentLevelUpgrades().Stats.CombatPower,5}";
        }

        Console.WriteLine(
            $"{number,5}  lost in '{Room.CurrentRoom?.Name}': {(Player.Instance.IsDead ? "shot" : "a hostage died")}");
        // The count starts at 0, so losses at 0 and 1 are retried and the one at 2 throws,
        // reporting 3 losses.
        if (retries == MostRetries)
        {
            throw new PlaytestFailure($"level {number} was lost {MostRetries + 1} times");
        }

        session.Tap("Retry");
        return null;
    }
}
