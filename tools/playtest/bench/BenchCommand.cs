/*
 * Declares the options of the benchmark and ties them to a run. Nothing is measured while the
 * command is built: the action reads the parsed values when the command is invoked, sets up a
 * Bench on the session it is given, and passes it the chosen trials.
 */
using System.CommandLine;

namespace Valkor.Playtest;

/// <summary>The <c>bench</c> command. It only measures: no figure makes it fail.</summary>
internal static class BenchCommand
{
    /// <summary>Has the most enemies and explosives of the levels that start from the menu.</summary>
    private const int BusiestLevel = 10;

    public static Command Create(CommonOptions common)
    {
        var level = new Option<int>("--level")
        {
            Description = "The level to fight and load.",
            DefaultValueFactory = _ => BusiestLevel,
        };
        // Left out, it yields the whole enum, so a trial added to Bench.Trial runs by default.
        // Several names may follow one --only.
        var only = new Option<Bench.Trial[]>("--only")
        {
            Description = "Runs these trials only.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => Enum.GetValues<Bench.Trial>(),
        };
        var passes = new Option<bool>("--passes")
        {
            Description = "Also times each drawing pass of the fights, which makes their frames slower.",
        };
        // Nullable, so that leaving it out gives null, which stays distinct from zero seconds.
        var seconds = new Option<float?>("--seconds")
        {
            Description = "Leaves each fight after this many seconds of it, for a quick look at the first rooms.",
        };
        var command = new Command("bench", "Measures frame cost, allocation, draw calls, load times and memory.")
        {
            level, only, passes, seconds,
        };
        command.SetAction(arguments => Verdict.Of("bench", common.Read(arguments), session =>
            new Bench(session, arguments.GetValue(level))
            {
                TimesPasses = arguments.GetValue(passes),
                FightSeconds = arguments.GetValue(seconds),
            }.Run(arguments.GetRequiredValue(only))));
        return command;
    }
}
