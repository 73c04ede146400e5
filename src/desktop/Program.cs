/*
 * Reads the command line, then opens the window, the runtime, the content and the sound in that
 * order, and runs the game loop until it ends. A fault in the data, thrown or logged, is printed
 * to the error stream and makes the exit code 1.
 */
using System.CommandLine;
using Valkor.Content;
using Valkor.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder that keeps your progress.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Preferences.UserFolder("Valkor"),
};
var size = new SizeOption { Description = "The window's size in pixels; by default 9:16, fitted to the monitor." };
var seed = new Option<int?>("--seed") { Description = "Makes chance fall the same way each time.", HelpName = "N" };

var command = new RootCommand("Valkor, a cover shooter. The mouse is your finger.") { dataFolder, size, seed };
command.SetAction(arguments =>
{
    Precompiler.Start();
    using var window = new GameWindow(arguments.GetValue(size));
    // Comes after the window, whose size it needs. Without a seed the tick count serves, so runs
    // differ.
    using var runtime = new Runtime(new RuntimeOptions
    {
        Seed = arguments.GetValue(seed) ?? System.Environment.TickCount,
        ScreenSize = window.Size,
        DataFolder = arguments.GetValue(dataFolder),
    });
    Stage.Current.Photograph = window.Photograph;

    // The player's log is off, and no game can be played on a broken file: stop, and say which.
    string? fault = null;
    // Attached before the content loads, so that faults logged then count too. The first data
    // fault is kept, and errors of other kinds let the game go on.
    Log.ErrorLogged += error =>
    {
        if ((fault ??= DataException.Within(error)) is not null)
        {
            Platform.Current.Quit();
        }
    };
    try
    {
        GameContent.Register();
        GameContent.Boot();
        using SoundOutput? sound = SoundOutput.Open();
        new GameLoop(window, runtime).Run();
    }
    catch (DataException exception)
    {
        fault = exception.Message;
    }

    if (fault is not null)
    {
        Console.Error.WriteLine(fault);
    }

    return fault is null ? 0 : 1;
});
return command.Parse(args).Invoke();
