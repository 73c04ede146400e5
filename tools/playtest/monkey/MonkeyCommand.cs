/*
 * Defines the command that lets a Monkey play for a given time from a given level of progress. Its
 * action sets the progress, boots the game and plays, in that order, and then sums up the levels
 * completed and the panels seen.
 */
using System.CommandLine;

namespace Valkor.Playtest;

/// <summary>The <c>monkey</c> command.</summary>
internal static class MonkeyCommand
{
    public static Command Create(CommonOptions common)
    {
        var minutes = new Option<float>("--minutes") { Description = "How long to play, in the game's time.", Required = true };
        var level = new Option<int>("--level")
        {
            Description = "Starts with a player's progress by this level.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("monkey", "Touches at random, and fails on an error or a dead end.") { minutes, level };
        command.SetAction(arguments => Verdict.Of("monkey", common.Read(arguments), session =>
        {
            // Comes before the boot, so that the game starts up with this progress in place.
            Career.Assume(arguments.GetValue(level));
            Stages.Boot();
            var monkey = new Monkey(session);
            // Throws a PlaytestFailure at a dead end, so the summary below is reached only after
            // the full time; 2 minutes are 120 seconds of unscaled time.
            monkey.Play(arguments.GetValue(minutes));
            return $"{LevelManager.Instance.TotalLevelCompleted} levels completed; "
                + $"reached {string.Join(", ", monkey.ScreensReached)}";
        }));
        return command;
    }
}
