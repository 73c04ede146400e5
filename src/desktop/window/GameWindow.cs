using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using ConfigFlags = Raylib_cs.ConfigFlags;
using Raylib = Raylib_cs.Raylib;

namespace Valkor.Desktop;

/// <summary>The native window, which shows the current run. One may be open at a time.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>The share of the monitor's height that a fitted window takes, and its greatest height in pixels.</summary>
    private const float MonitorShare = 0.88f;
    private const int TallestFitted = 1280;

    private RenderTarget _target = RenderTarget.Window(0, 0);

    /// <summary>Opens the window, or ends the process with one line if the machine cannot show one.</summary>
    /// <param name="size">In pixels; by default 9:16, fitted to the monitor.</param>
    /// <param name="isHidden">For taking pictures only.</param>
    public unsafe GameWindow((int Width, int Height)? size = null, bool isHidden = false)
    {
        (int width, int height) = size ?? (540, 960);
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&ExitOnFailure);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, "Valkor");
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        Raylib.SetWindowMinSize(180, 320);
        if (size is null)
        {
            FitToMonitor();
        }

        if (!isHidden)
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }

        Gpu.Connect();
        Renderer = new FrameRenderer();
        TakeEvents();
    }

    public FrameRenderer Renderer { get; }

    /// <summary>In pixels.</summary>
    public (int Width, int Height) Size => (Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1));

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    public void Resize((int Width, int Height) size) => Raylib.SetWindowSize(size.Width, size.Height);

    /// <summary>Takes in what has happened to the window, the mouse and the keys.</summary>
    public void TakeEvents() => Raylib.PollInputEvents();

    /// <summary>Draws the current run's frame and shows it.</summary>
    public void Draw()
    {
        Render();
        Raylib.SwapScreenBuffer();
        PassClock.Mark("swap");
    }

    /// <summary>Draws the current run's frame and gives it as a picture.</summary>
    public SKBitmap Capture()
    {
        Render();
        byte[] pixels = _target.ReadPixels();
        var bitmap = new SKBitmap(_target.Width, _target.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (int row = 0; row < bitmap.Height; row++)
        {
            Marshal.Copy(pixels, (bitmap.Height - 1 - row) * bitmap.Width * 4, bitmap.GetAddress(0, row), bitmap.Width * 4);
        }

        return bitmap;
    }

    public void SaveScreenshot(string path)
    {
        using SKBitmap bitmap = Capture();
        bitmap.SavePng(path);
    }

    /// <summary>What a camera sees, without the screen's canvases, as a PNG.</summary>
    public byte[] Photograph(Camera camera)
    {
        (int width, int height) = ((int)camera.PixelSize.X, (int)camera.PixelSize.Y);
        Vector3 eye = camera.Transform.Position;
        Framing framing = Framing.From(eye, eye + camera.Transform.Forward, camera.FieldOfView);
        IEnumerable<SceneObject> world =
            Scenes.AllRoots.Select(root => root.Object).Where(root => root.GetInChildren<Canvas>() == null);
        byte[] pixels = Renderer.Photographer.Take(world, width, height, framing, Stage.Current.Atmosphere);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque), pixels);
        using SKData png = image.Encode();
        return png.ToArray();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static void FitToMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        int unit = Math.Clamp((int)(room.Y * MonitorShare), 480, TallestFitted) / 16;
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(9, 16) * unit) / 2;
        Raylib.SetWindowSize(9 * unit, 16 * unit);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>The library carries on into a crash when it gets no window; its warning is the last chance to stop.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void ExitOnFailure(int level, sbyte* format, sbyte* arguments)
    {
        string warning = Raylib_cs.Logging.GetLogMessage((nint)format, (nint)arguments);
        string? reason = warning.Split(' ') switch
        {
            ["GLFW:", "Failed", "to", "initialize", "GLFW"] => "there is no display",

            // The codes for no OpenGL, too old a version of it, and no fitting pixel format.
            ["GLFW:", "Error:", "65542" or "65543" or "65545", ..] or ["GLFW:", "Failed", "to", "initialize", "Window"]
                when !Raylib.IsWindowReady() => "the graphics driver does not offer OpenGL 3.3",
            _ => null,
        };
        if (reason is not null)
        {
            Console.Error.WriteLine($"Valkor cannot open its window: {reason}.");
            System.Environment.Exit(1);
        }
    }

    private void Render()
    {
        if (Size != (_target.Width, _target.Height))
        {
            _target = RenderTarget.Window(Size.Width, Size.Height);
        }

        Renderer.Draw(_target);
    }
}
