namespace Valkor.Playtest;

/// <summary>How a command ends: one summary line, and the exit code.</summary>
internal static class Verdict
{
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
