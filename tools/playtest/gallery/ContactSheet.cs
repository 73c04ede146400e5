/*
 * Draws the labelled pictures onto one page, filling rows from left to right, and writes it as a
 * PNG. Save takes over the bitmaps, so callers must not use them afterwards.
 */
using SkiaSharp;
using Valkor.Desktop;

namespace Valkor.Playtest;

/// <summary>Lays pictures of one size out in a grid, each with its label below.</summary>
internal static class ContactSheet
{
    private const int LabelHeight = 24;
    private const int Gap = 4;

    /// <summary>Saves the page, and disposes of the pictures.</summary>
    public static void Save(IReadOnlyList<(string Label, SKBitmap Bitmap)> cells, int columns, string path)
    {
        // The first picture sets the cell size for all, so the list must not be empty.
        var (width, height) = (cells[0].Bitmap.Width, cells[0].Bitmap.Height);
        // Rounds up, so a part-filled row still gets space: 7 cells in 3 columns make (7 + 2) / 3
        // = 3 rows.
        var rows = (cells.Count + columns - 1) / columns;
        using var page = new SKBitmap(Math.Min(cells.Count, columns) * (width + Gap) + Gap, rows * (height + LabelHeight) + Gap);
        using var canvas = new SKCanvas(page);
        using var backdrop = new SKPaint { Color = new SKColor(0x6f, 0x83, 0xad) };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var typeface = SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream("Roboto-Bold.ttf"));
        using var font = new SKFont(typeface, 15);
        canvas.Clear(new SKColor(0x0d, 0x16, 0x30));
        foreach (var (i, (label, bitmap)) in cells.Index())
        {
            // With 100 by 100 pictures in 3 columns, index 4 is column 1, row 1, at x = 108 and y
            // = 128.
            var cell =
                SKRect.Create(Gap + i % columns * (width + Gap), Gap + i / columns * (height + LabelHeight), width, height);
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawRect(cell, backdrop);
            canvas.DrawImage(image, cell, SKSamplingOptions.Default);
            canvas.DrawText(label, cell.MidX, cell.Bottom + 17, SKTextAlign.Center, font, ink);
            bitmap.Dispose();
        }

        page.SavePng(path);
        Console.WriteLine(path);
    }
}
