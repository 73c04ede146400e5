/*
 * Takes the main camera's picture and writes it to disk. QuickScreenshot does both in one call,
 * into a folder it creates beside the program; the save methods take bytes and a location from the
 * caller, and SaveScreenshot also hands back the path it composed.
 */
namespace Pelkit.Utilities;

/// <summary>Saves pictures of the game, for its developers.</summary>
public static class SimpleScreenshotHelper
{
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "Screenshots/");

    /// <summary>The main camera's picture as a PNG.</summary>
    public static byte[] CaptureScreen() =>
        Camera.Main is { } camera && Stage.Current.Photograph is { } photograph
            ? photograph(camera)
            : throw new InvalidOperationException("A screenshot needs a window and a main camera.");

    public static void SaveScreenShot(byte[] bytes, string location, bool addTimeStamp = false) =>
        SaveScreenshot(bytes, location, out _, addTimeStamp);

    /// <summary>
    /// The location is joined to the name as it is, so a folder needs its trailing separator and
    /// must exist already. A file of the same name is overwritten.
    /// </summary>
    public static void SaveScreenshot(byte[] bytes, string location, out string savePath, bool addTimeStamp = false)
    {
        // Game time, not the time of day. Hours runs from 0 to 23, so 90000 seconds is stamped as
        // hour 01.
        var clock = TimeSpan.FromSeconds(Time.Now);
        var stamp = addTimeStamp ? $"_{clock.Hours:D2}:{clock.Minutes:D2}:{clock.Seconds:D2}" : "";
        savePath = $"{location}Screenshot{stamp}.png";
        File.WriteAllBytes(savePath, bytes);
    }

    public static void QuickScreenshot()
    {
        Directory.CreateDirectory(DefaultPath);
        SaveScreenShot(CaptureScreen(), DefaultPath, addTimeStamp: true);
    }
}
