using SkiaSharp;
using Valkor.Desktop;

namespace Valkor.Playtest;

/// <summary>Takes a frame every so often while a session plays on, and saves them side by side when disposed.</summary>
internal sealed class Film : IDisposable
{
    private const int Columns = 6;
    private const int FramesPerSheet = 18;

    private readonly Session _session;
    private readonly string _file;
    private readonly float _interval;
    private readonly List<SKBitmap> _frames = [];
    private float _due = Time.UnscaledNow;

    public Film(Session session, string file, float interval)
    {
        (_session, _file, _interval) = (session, file, interval);
        session.FramePlayed += TakeFrame;
    }

    public void Dispose()
    {
        _session.FramePlayed -= TakeFrame;
        foreach (var (number, frames) in _frames.Chunk(FramesPerSheet).Index())
        {
            var (width, height) = (frames[0].Width, frames[0].Height);
            using var sheet = new SKBitmap(
                width * Math.Min(frames.Length, Columns), height * ((frames.Length + Columns - 1) / Columns));
            using var canvas = new SKCanvas(sheet);
            foreach (var (i, frame) in frames.Index())
            {
                using var image = SKImage.FromBitmap(frame);
                canvas.DrawImage(
                    image, SKRect.Create(i % Columns * width, i / Columns * height, width, height), SKSamplingOptions.Default);
                frame.Dispose();
            }

            sheet.SavePng(_session.OutPath(number == 0 ? _file : $"{_file}-{number + 1}"));
        }
    }

    private void TakeFrame()
    {
        if (_session.Window is { } window && Time.UnscaledNow > _due + Session.FrameSeconds / 2f)
        {
            _due += _interval;
            using var frame = window.Capture();
            _frames.Add(
                frame.Resize(new SKSizeI(frame.Width * 3 / 5, frame.Height * 3 / 5), new SKSamplingOptions(SKFilterMode.Linear)));
        }
    }
}
