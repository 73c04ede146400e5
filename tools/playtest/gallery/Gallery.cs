/*
 * Collects the sheets from every subject class in the assembly, photographs their pictures and
 * saves each sheet, then draws the matching tours and room tours. Run holds the error count, which
 * logged errors, exceeded draw call budgets and failed tours all raise. Take gives each picture
 * its own Runtime, and CheckBudget must follow it directly because it reads the global
 * Gpu.DrawCalls that Take leaves behind.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using SkiaSharp;
using Valkor.Desktop;

namespace Valkor.Playtest;

/// <summary>The <c>gallery</c> command: draws every subject's contact sheets.</summary>
internal static class Gallery
{
    private const float FrameSeconds = 1f / 60;

    public static Command Create(CommonOptions common)
    {
        var filter = new Argument<string>("filter")
        {
            Description = "Only sheets whose name has this in it.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("gallery", "Draws models, clips, screens and levels as contact sheets.") { filter };
        command.SetAction(result => Run(result.GetValue(filter)!, common.Read(result)));
        return command;
    }

    private static int Run(string filter, SessionOptions options)
    {
        using var listing = new Runtime(new RuntimeOptions());
        // Subjects are found by reflection, so a new one needs no registration, only a public
        // parameterless constructor. Spreading Pictures into a list runs any lazy sequence here,
        // once.
        List<Sheet> sheets =
        [
            .. from type in typeof(Gallery).Assembly.GetTypes()
               where type.IsClass && type.IsAssignableTo(typeof(IGallerySubject))
               from sheet in ((IGallerySubject)Activator.CreateInstance(type)!).Sheets()
               where sheet.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)
               select sheet with { Pictures = [.. sheet.Pictures] },
        ];
        int errors = 0;
        foreach (Sheet sheet in sheets)
        {
            using var window = new GameWindow(sheet.Cell, isHidden: true);
            List<(string, SKBitmap)> cells = [];
            foreach (Picture picture in sheet.Pictures)
            {
                cells.Add((picture.Label, Take(picture, window, _ => errors++)));
                CheckBudget(picture, _ => errors++);
            }

            ContactSheet.Save(cells, sheet.Columns, Path.Combine(options.OutFolder, $"{sheet.Name}.png"));
        }

        List<Tour> tours = [.. Tour.All().Where(tour => tour.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))];
        // The predicate does the drawing: Count calls Draw on each tour and adds up those that
        // return false.
        errors += tours.Count(tour => !tour.Draw(options));
        List<RoomTour> levels = [.. RoomTour.All().Where(tour => tour.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))];
        levels.ForEach(level => level.Draw(options));
        int drawn = sheets.Count + tours.Count + levels.Count;
        Console.WriteLine($"gallery: {drawn} sheets, {errors} errors");
        // A filter that matches nothing also exits with 1, so a mistyped name does not pass.
        return drawn > 0 && errors == 0 ? 0 : 1;
    }

    private static void CheckBudget(Picture picture, Action<string> onError)
    {
        if (picture.DrawCallBudget is not { } budget)
        {
            return;
        }

        string count = $"{picture.Label}: {Gpu.DrawCalls} draw calls, of {budget} allowed";
        Console.WriteLine(count);
        // Meeting the budget exactly passes: 50 calls of 50 are fine, 51 are an error.
        if (Gpu.DrawCalls > budget)
        {
            onError(count);
        }
    }

    private static SKBitmap Take(Picture picture, GameWindow window, Action<string> onError)
    {
        using var runtime = new Runtime(new RuntimeOptions { ScreenSize = window.Size });
        // Hooked up before Build and Start, so that errors logged by either are counted.
        Log.ErrorLogged += onError;
        SceneObject root = Scenes.Active.Add(picture.Build());
        picture.Start?.Invoke(root);
        // A step of no length, so that even a picture with 0 seconds is stepped once before it is
        // taken.
        runtime.Step(0);
        for (float left = picture.Seconds; left > 0; left -= FrameSeconds)
        {
            // The last step is cut short to end exactly on time: 0.04 seconds run as two steps of
            // 1/60 and one of about 0.0067.
            runtime.Step(MathF.Min(left, FrameSeconds));
        }

        if (picture.IsWholeFrame)
        {
            return window.Capture();
        }

        // Cleared just before the photograph, so that the budget is held against its draw calls
        // alone.
        Gpu.DrawCalls = 0;
        (int width, int height) = window.Size;
        // The picture's own atmosphere wins over the scene's, and with neither it stays null.
        Atmosphere? atmosphere = picture.Atmosphere ?? Scenes.Find<SceneAtmosphere>()?.Atmosphere;
        IEnumerable<SceneObject> roots = Scenes.AllRoots.Select(each => each.Object);
        byte[] pixels = window.Renderer.Photographer.Take(roots, width, height, picture.Framing, atmosphere);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Copies the whole array into the bitmap's memory, so its length must not exceed four
        // bytes per pixel: 20,000 for 100 by 50.
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }
}
