/*
 * Declares the command-line options shared by the commands and turns a parsed command line into
 * SessionOptions. The constructor adds them to the root command, and a command later calls Read
 * with its own parse result. The output folder's option is public, so that a command needing
 * nothing else can take it alone.
 */
using System.CommandLine;
using Valkor.Desktop;

namespace Valkor.Playtest;

/// <summary>The options that every command takes.</summary>
internal sealed class CommonOptions
{
    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Decides how chance falls.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<string> _dataFolder = new("--data-dir")
    {
        Description = "Keeps the progress; by default it is thrown away.",
    };
    private readonly SizeOption _size = new() { Description = "The screen's size in pixels; by default 540x960." };
    private readonly Option<bool> _window = new("--window") { Description = "Opens the window, so that pictures can be taken." };
    private readonly Option<bool> _realPointer = new("--real-pointer")
    {
        Description = "Touches with the X pointer, through xdotool.",
    };

    private readonly Option<bool> _fullFrames = new("--full-frames")
    {
        Description = "Films keep every frame at the window's size, six to a sheet.",
    };

    public CommonOptions(Command root)
    {
        foreach (var option in (Option[])[_seed, _dataFolder, OutFolder, _size, _window, _realPointer, _fullFrames])
        {
            // Recursive makes the option valid on every subcommand, so it may be written after the
            // command's name.
            option.Recursive = true;
            root.Add(option);
        }
    }

    public Option<string> OutFolder { get; } = new("--out")
    {
        Description = "The folder for pictures.",
        DefaultValueFactory = _ => "out",
    };

    /// <summary>
    /// An omitted size comes back as null and is replaced here, unlike the seed and the output
    /// folder, whose defaults belong to their options.
    /// </summary>
    public SessionOptions Read(ParseResult arguments) => new()
    {
        Seed = arguments.GetValue(_seed),
        DataFolder = arguments.GetValue(_dataFolder),
        OutFolder = arguments.GetRequiredValue(OutFolder),
        Size = arguments.GetValue(_size) ?? (540, 960),
        HasWindow = arguments.GetValue(_window),
        UsesRealPointer = arguments.GetValue(_realPointer),
        FullFrames = arguments.GetValue(_fullFrames),
    };
}
