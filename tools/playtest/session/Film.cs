using SkiaSharp;
using Valkor.Desktop;

namespace Valkor.Playtest;

/// <summary>Takes a frame every so often while a session plays on, and saves them side by side, a sheet at a time.</summary>
internal sealed class Film : IDisposable
{
    private readonly Session _session;
    private readonly string _file;
    private readonly float _interval;
    private readonly bool _fullFrames;
    private readonly int _columns;
    private readonly int _framesPerSheet;
    private readonly List<SKBitmap> _frames = [];
    private float _due = Time.UnscaledNow;
    private int _sheets;

    public Film(Session session, string file, float interval)
    {
        (_session, _file, _interval) = (session, file, interval);
        // Full frames are large, so a sheet holds fewer of them and is written as soon as it fills.
        _fullFrames = session.Options.FullFrames;
        (_columns, _framesPerSheet) = _fullFrames ? (3, 6) : (6, 18);
        session.FramePlayed += TakeFrame;
    }

    public void Dispose()
    {
        _session.FramePlayed -= TakeFrame;
        SaveSheet();
    }

    private void TakeFrame()
    {
        if (_session.Window is { } window && Time.UnscaledNow > _due + Session.FrameSeconds / 2f)
        {
            _due += _interval;
            var frame = window.Capture();
            if (!_fullFrames)
            {
                using var whole = frame;
                frame = whole.Resize(
                    new SKSizeI(whole.Width * 3 / 5, whole.Height * 3 / 5), new SKSamplingOptions(SKFilterMode.Linear));
            }

            _frames.Add(frame);
            if (_frames.Count == _framesPerSheet)
            {
                SaveSheet();
            }
        }
    }

    private void SaveSheet()
    {
        if (_frames.Count == 0)
        {
            return;
        }

        var (width, height) = (_frames[0].Width, _frames[0].Height);
        using var sheet = new SKBitmap(
            width * Math.Min(_frames.Count, _columns), height * ((_frames.Count + _columns - 1) / _columns));
        using var canvas = new SKCanvas(sheet);
        foreach (var (i, frame) in _frames.Index())
        {
            using var image = SKImage.FromBitmap(frame);
            canvas.DrawImage(
                image, SKRect.Create(i % _columns * width, i / _columns * height, width, height), SKSamplingOptions.Default);
            frame.Dispose();
        }

        _frames.Clear();
        var name = Path.ChangeExtension(_file, null);
        sheet.SavePng(_session.OutPath(_sheets == 0 ? name : $"{name}-{_sheets + 1}"));
        _sheets++;
    }
}
