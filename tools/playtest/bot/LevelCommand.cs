/*
 * Builds a command that has the bot play one level from the menu and back, and turns what happened
 * into a summary or a failure. The level is entered first, then the watches are attached to the
 * session, so they count no frames of the way in. The fight runs inside up to three optional
 * recordings, which close before the watches are checked. A lost fight or a failed check throws,
 * and the summary is returned only after the menu has been reached again.
 */
using System.CommandLine;

namespace Valkor.Playtest;

/// <summary>The <c>level</c> command.</summary>
internal static class LevelCommand
{
    /// <summary>How long the film of a level's end goes on after the win.</summary>
    private const float EndSeconds = 2.5f;

    public static Command Create(CommonOptions common)
    {
        var number = new Argument<int>("number") { Description = "The level, from 1." };
        var film = new Option<float?>("--film")
        {
            Description = "With a window, saves a picture every so many seconds of the fight.",
        };
        var filmEnd = new Option<float?>("--film-end")
        {
            Description = "With a window, saves a picture every so many seconds from just before the kill camera shows, or "
                + "the level is won, until the fight has been over for a few seconds.",
        };
        var filmPeeks = new Option<float?>("--film-peeks")
        {
            Description = "With a window, saves a picture every so many seconds of each peek, from the tap until the view has "
                + "been at the officer's eyes for a while, and from the release until it has been back in cover for a while.",
        };
        var command = new Command("level", "The bot plays a level from the menu and back, with a player's progress by then.")
        {
            number,
            film,
            filmEnd,
            filmPeeks,
        };
        command.SetAction(arguments => Verdict.Of($"level {arguments.GetValue(number)}", common.Read(arguments), session =>
        {
            var menus = Enter(session, arguments.GetValue(number));
            var began = Time.UnscaledNow;
            var filmName = $"level-{arguments.GetValue(number):00}";
            var endInterval = arguments.GetValue(filmEnd);
            // The end film's condition captures this variable, not its value now, so setting it
            // after the fight is what keeps that film going once the kill camera is gone.
            var isWon = false;
            string summary;
            using var killShot = new KillShotWatch(session);
            using var coverView = new CoverViewWatch(session);
            using var texts = new TextOverlapWatch(session);
            using var emptyCover = new EmptyCoverWatch(session);
            using var bodies = new BodyWatch(session);
            using var runs = new RunWatch(session);
            // An option left out gives null here, which a using statement accepts: nothing is
            // recorded and nothing disposed of.
            using (arguments.GetValue(film) is { } interval ? session.Record(filmName, interval) : null)
            using (endInterval is { } shown ? session.Record($"{filmName}-end", shown, () => isWon || IsKillShown()) : null)
            using (arguments.GetValue(filmPeeks) is { } often ? session.Record($"{filmName}-peeks", often, keep: Peeking()) : null)
            {
                if (new Bot(session).Fight() != Outcome.Won)
                {
                    throw new PlaytestFailure(
                        $"the bot lost in '{Room.CurrentRoom?.Name}' with {PlayerParts.Health.CurrentHealth} health");
                }

                isWon = true;
                // Put together before the wait below, so that the seconds filmed after the win
                // don't count in the time.
                summary = $"won in {Time.UnscaledNow - began:0} s with {PlayerParts.Health.HealthPercentage * 100:0}% health; "
                    + Objectives();
                if (endInterval is not null)
                {
                    // Has to stay inside the using block, as the end film is disposed of when the
                    // block is left.
                    session.Wait(EndSeconds);
                }
            }

            // The first check to fail throws, so the later ones don't run and their findings go
            // unreported.
            coverView.Check();
            killShot.Check();
            texts.Check();
            emptyCover.Check();
            bodies.LookAtTheEnd();
            bodies.Check();
            runs.Check();
            // Formats the watches before the way back to the menu, during which they are still
            // attached.
            summary += $"; {killShot}; {coverView}; {texts}; {emptyCover}; {bodies}; {runs}";

            menus.ReachMenu();
            return summary;
        }));
        return command;
    }

    /// <summary>Whether a peek is on its way, out or back: from a change of the fire mode until a while after it.</summary>
    private static Func<bool> Peeking()
    {
        const float After = 0.6f;
        // With negative infinity the time since the last change is infinite, so no peek is
        // reported until the fire mode first changes. A change seen at 10.0 s then gives true
        // until just before 10.6 s.
        var (wasFiring, changed) = (false, float.NegativeInfinity);
        return () =>
        {
            // Leaves the remembered fire mode as it was, so a change made meanwhile is noticed,
            // and timed, at the first call after this.
            if (PlayerParts.Body is not { } body || KillCamController.Instance is { IsActive: true })
            {
                return false;
            }

            if (body.IsFireModeStarted != wasFiring)
            {
                (wasFiring, changed) = (body.IsFireModeStarted, Time.UnscaledNow);
            }

            return Time.UnscaledNow - changed < After;
        };
    }

    private static bool IsKillShown() => KillCamController.Instance is { IsActive: true };

    /// <summary>Boots the game with a player's progress by a level, and starts that level from the menu.</summary>
    public static Menus Enter(Session session, int level)
    {
        // Comes before the boot, so that the game starts with this progress in place.
        Career.Assume(level);

        // The leaderboard's first showing would otherwise open under a bonus level's offer, and stay open in the level.
        Stored.SetFlag(LeaderboardUI.HAS_BEEN_SHOWN, true);
        Stages.Boot();
        var menus = new Menus(session);
        menus.StartLevel();
        return menus;
    }

    private static string Objectives() => string.Join(", ",
        from objective in Valkor.Objectives.ObjectiveManager.Instance.GetCurrentObjectives()
        select $"{objective.Type} {objective.CurrentProgress}/{objective.TargetCount}");
}
