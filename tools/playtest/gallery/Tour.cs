/*
 * Plays a script of steps against real sessions of the game and gathers its shots into one sheet.
 * Draw splits the script at its restart steps: PlayUntilRestart uses up the shared queue as far as
 * the next one, and Draw opens another session for what is left. The sessions share a temporary
 * data folder and carry the clock on, so a later one starts from what an earlier one left behind.
 */
using SkiaSharp;

namespace Valkor.Playtest;

/// <summary>A script that walks through some of the real game's screens in one language, for a sheet of its shots.</summary>
internal sealed record Tour(string Script, int Language)
{
    private const int SheetWidth = 2700;
    private static readonly string[] Languages = ["en", "es"];

    public string Name => $"screens-{Languages[Language]}-{Path.GetFileNameWithoutExtension(Script)}";

    public static IEnumerable<Tour> All() =>
        from script in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "gallery", "tours")).Order()
        from language in Enumerable.Range(0, Languages.Length)
        select new Tour(script, language);

    /// <summary>Saves the sheet, and the single shots in a folder of its name. False when the script failed on the way.</summary>
    public bool Draw(SessionOptions options)
    {
        var data = Directory.CreateTempSubdirectory("valkor-");
        var folder = Path.Combine(options.OutFolder, Name);
        options = options with { HasWindow = true, DataFolder = data.FullName, OutFolder = folder };
        var steps = Step.Read(Script);
        var hasPassed = true;
        for (var left = new Queue<Step>(steps); hasPassed && left.Count > 0;)
        {
            using var session = new Session(options);
            hasPassed = PlayUntilRestart(session, left);
            // The next session starts at the time this one reached, read before this one is
            // disposed.
            options = options with { UtcStart = session.UtcNow };
        }

        data.Delete(recursive: true);
        if (hasPassed)
        {
            var shots = steps.Where(step => step.Verb == "shot")
                .Select(shot => (shot.Name, SKBitmap.Decode(Path.Combine(folder, $"{shot.Name}.png"))));
            // A width of 540 gives 2700 / 540 = 5 columns; one above 2700 would give 0, hence the
            // floor of 1.
            ContactSheet.Save([.. shots], Math.Max(SheetWidth / options.Size.Width, 1), $"{folder}.png");
        }

        return hasPassed;
    }

    private bool PlayUntilRestart(Session session, Queue<Step> steps)
    {
        Step? step = null;
        try
        {
            Preferences.SetInt(NewSettingUI.LocalizationKey, Language);
            var player = new ScriptPlayer(session);
            // The restart step is taken off the queue but not played, so the next session begins
            // with the step after it.
            while (steps.TryDequeue(out step) && step.Verb != "restart")
            {
                player.Play(step);
            }

            session.Quit();
            return true;
        }
        catch (Exception failure)
        {
            Verdict.Failed($"{Name}:{step?.Line}: '{step}'", failure, session);
            return false;
        }
    }
}
