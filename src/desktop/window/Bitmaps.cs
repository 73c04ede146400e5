using SkiaSharp;

namespace Valkor.Desktop;

/// <summary>Writes pictures to files.</summary>
public static class Bitmaps
{
    /// <summary>Makes the file's folder if it is missing.</summary>
    public static void SavePng(this SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        if (!bitmap.Encode(file, SKEncodedImageFormat.Png, 100))
        {
            throw new IOException($"The picture could not be written to {path}.");
        }
    }
}
