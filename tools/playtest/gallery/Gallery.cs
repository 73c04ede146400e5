using System.CommandLine;
using System.Runtime.InteropServices;
using SkiaSharp;
using Valkor.Desktop;

namespace Valkor.Playtest;

/// <summary>The <c>gallery</c> command: draws every subject's contact sheets.</summary>
public static class Gallery
{
    private const int LabelHeight = 24;
    private const int Gap = 4;
    private const float FrameSeconds = 1f / 60;

    public static Command Command(Option<string> outFolder)
    {
        var filter = new Argument<string>("filter")
        {
            Description = "Only sheets whose name has this in it.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("gallery", "Draws models, clips, screens and levels as contact sheets.") { filter };
        command.SetAction(result => Run(result.GetValue(filter)!, result.GetValue(outFolder) ?? "."));
        return command;
    }

    private static int Run(string filter, string folder)
    {
        using var listing = new Runtime(new RuntimeOptions());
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
            using SKBitmap page = Draw(sheet, window, _ => errors++);
            string path = Path.Combine(folder, $"{sheet.Name}.png");
            page.SavePng(path);
            Console.WriteLine(path);
        }

        int pictures = sheets.Sum(sheet => sheet.Pictures.Count());
        Console.WriteLine($"gallery: {sheets.Count} sheets, {pictures} pictures, {errors} errors");
        return sheets.Count > 0 && errors == 0 ? 0 : 1;
    }

    private static SKBitmap Draw(Sheet sheet, GameWindow window, Action<string> onError)
    {
        Picture[][] rows = [.. sheet.Pictures.Chunk(sheet.Columns)];
        (int width, int height) = sheet.Cell;
        var page = new SKBitmap(rows[0].Length * (width + Gap) + Gap, rows.Length * (height + LabelHeight) + Gap);
        using var canvas = new SKCanvas(page);
        using var backdrop = new SKPaint { Color = new SKColor(0x6f, 0x83, 0xad) };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var typeface = SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream("Roboto-Bold.ttf"));
        using var font = new SKFont(typeface, 15);
        canvas.Clear(new SKColor(0x0d, 0x16, 0x30));
        foreach ((int row, Picture[] pictures) in rows.Index())
        {
            foreach ((int column, Picture picture) in pictures.Index())
            {
                var cell = SKRect.Create(Gap + column * (width + Gap), Gap + row * (height + LabelHeight), width, height);
                using SKBitmap bitmap = Take(picture, window, onError);
                CheckBudget(picture, onError);
                using var image = SKImage.FromBitmap(bitmap);
                canvas.DrawRect(cell, backdrop);
                canvas.DrawImage(image, cell, SKSamplingOptions.Default);
                canvas.DrawText(picture.Label, cell.MidX, cell.Bottom + 17, SKTextAlign.Center, font, ink);
            }
        }

        return page;
    }

    private static void CheckBudget(Picture picture, Action<string> onError)
    {
        if (picture.DrawCallBudget is not { } budget)
        {
            return;
        }

        string count = $"{picture.Label}: {Gpu.DrawCalls} draw calls, of {budget} allowed";
        Console.WriteLine(count);
        if (Gpu.DrawCalls > budget)
        {
            onError(count);
        }
    }

    private static SKBitmap Take(Picture picture, GameWindow window, Action<string> onError)
    {
        using var runtime = new Runtime(new RuntimeOptions { ScreenSize = window.Size });
        Log.ErrorLogged += onError;
        SceneObject root = Scenes.Active.Add(picture.Build());
        picture.Start?.Invoke(root);
        runtime.Step(0);
        for (float left = picture.Seconds; left > 0; left -= FrameSeconds)
        {
            runtime.Step(MathF.Min(left, FrameSeconds));
        }

        if (picture.IsWholeFrame)
        {
            return window.Capture();
        }

        Gpu.DrawCalls = 0;
        (int width, int height) = window.Size;
        Atmosphere? atmosphere = picture.Atmosphere ?? Scenes.Find<SceneAtmosphere>()?.Atmosphere;
        IEnumerable<SceneObject> roots = Scenes.AllRoots.Select(each => each.Object);
        byte[] pixels = window.Renderer.Photographer.Take(roots, width, height, picture.Framing, atmosphere);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }
}
