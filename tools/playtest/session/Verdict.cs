namespace Valkor.Playtest;

/// <summary>How a command ends: one summary line, and the exit code.</summary>
internal static class Verdict
{
    /// <summary>Plays a session to its end; the play gives the summary.</summary>
    public static int Of(string what, SessionOptions options, Func<Session, string> play)
    {
        using var session = new Session(options);
        try
        {
            var summary = play(session);
            session.Quit();
            return Passed($"{what}, seed {options.Seed}: {summary}");
        }
        catch (Exception failure)
        {
            return Failed($"{what}, seed {options.Seed}, at {Time.UnscaledNow:0.0} s", failure, session);
        }
    }

    public static int Passed(string summary)
    {
        Console.WriteLine(summary);
        return 0;
    }

    /// <summary>Shows what was on screen, and saves a picture of it, before saying what went wrong.</summary>
    public static int Failed(string what, Exception failure, Session session)
    {
        var reason = (failure is PlaytestFailure ? failure.Message : $"an exception was thrown\n{failure}").Split('\n');
        session.Shot("failure");
        Console.WriteLine(string.Join('\n', [.. Sight.Describe(), .. reason.Skip(1), $"{what} FAILED: {reason[0]}"]));
        return 1;
    }
}
