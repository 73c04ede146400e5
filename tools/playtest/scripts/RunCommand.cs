/*
 * Plays a script from the command line, in as many processes as its restarts call for. Run works
 * out whether this process begins the script or continues it, and Play feeds steps to a
 * ScriptPlayer until the script ends or a restart comes. Restart then launches the same command
 * with the resume text in its environment and waits, so the processes nest and the last exit code
 * is handed back through them.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Valkor.Playtest;

/// <summary>The <c>run</c> command: plays a script. At each <c>restart</c> the game quits and a new process plays on.</summary>
internal static class RunCommand
{
    /// <summary>Tells the next process of a script where to go on: the line, the calendar's ticks and the data folder.</summary>
    private const string ResumeVariable = "VALKOR_PLAYTEST_RESUME";

    public static Command Create(CommonOptions common)
    {
        var file = new Argument<FileInfo>("file") { Description = "A script, one step to a line." }.AcceptExistingOnly();
        var command = new Command("run", "Plays a script.") { file };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(file), common.Read(arguments)));
        return command;
    }

    private static int Run(FileInfo script, SessionOptions options)
    {
        // The split stops at three parts, so a folder with blanks in its path stays whole.
        if (System.Environment.GetEnvironmentVariable(ResumeVariable)?.Split(' ', 3) is [var line, var ticks, var folder])
        {
            var resumed = options with { UtcStart = new DateTime(long.Parse(ticks), DateTimeKind.Utc), DataFolder = folder };
            return Play(script, resumed, afterLine: int.Parse(line));
        }

        // Progress must reach the next process, so a folder on disk is made when none is given. It
        // is deleted only after the later processes have ended, since Play waits for them.
        var scratch = options.DataFolder is null ? Directory.CreateTempSubdirectory("valkor-") : null;
        try
        {
            return Play(script, options with { DataFolder = options.DataFolder ?? scratch!.FullName }, afterLine: 0);
        }
        finally
        {
            scratch?.Delete(recursive: true);
        }
    }

    private static int Play(FileInfo script, SessionOptions options, int afterLine)
    {
        // A resumed process skips what was played but still takes the earlier stage, tune and
        // allow steps, as its ScriptPlayer starts empty.
        var steps = Step.Read(script.FullName).Where(step => step.Line > afterLine || ScriptPlayer.OutlastsRestart(step));
        Step? current = null;
        string summary, resume;
        using (var session = new Session(options))
        {
            try
            {
                var player = new ScriptPlayer(session);
                // The test also sets current, so the restart or the failing step is known after
                // the loop.
                foreach (var step in steps.TakeWhile(step => (current = step).Verb != "restart"))
                {
                    player.Play(step);
                }

                summary = $"{script.Name}: passed, {Time.Frame} frames, state {Session.Fingerprint()}";
                // Read before Quit disposes the runtime; the ticks include skipped time, so the
                // calendar carries on.
                resume = $"{current?.Line} {session.UtcNow.Ticks} {options.DataFolder}";
                session.Quit();
            }
            catch (Exception failure)
            {
                return Verdict.Failed($"{script.Name}:{current?.Line}: '{current}'", failure, session);
            }
        }

        return current?.Verb == "restart" ? Restart(resume) : Verdict.Passed(summary);
    }

    private static int Restart(string resume)
    {
        var arguments = System.Environment.GetCommandLineArgs();
        var program = System.Environment.ProcessPath!;

        // Started as "dotnet playtest.dll", the first argument is that library, and it is needed again.
        var start =
            new ProcessStartInfo(program, Path.GetFileNameWithoutExtension(program) == "dotnet" ? arguments : arguments[1..]);
        start.Environment[ResumeVariable] = resume;
        using var next = Process.Start(start)!;
        next.WaitForExit();
        return next.ExitCode;
    }
}
