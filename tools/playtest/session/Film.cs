using SkiaSharp;
using Valkor.Desktop;

namespace Valkor.Playtest;

/// <summary>
/// Takes a frame every so often while a session plays on, and saves them side by side, a sheet at a time. Given a moment
/// to wait for, it keeps only the last few seconds before that moment, and everything after it; given what to keep, only
/// the frames while that holds.
/// </summary>
internal sealed class Film : IDisposable
{
    private const float SecondsBeforeMoment = 4f;

    private readonly Session _session;
    private readonly string _file;
    private readonly float _interval;
    private readonly bool _fullFrames;
    private readonly int _columns;
    private readonly int _framesPerSheet;
    private readonly Func<bool>? _moment;
    private readonly Func<bool>? _keep;
    private readonly List<SKBitmap> _frames = [];
    private float _due = Time.UnscaledNow;
    private int _sheets;
    private bool _hasMomentCome;

    public Film(Session session, string file, float interval, Func<bool>? moment = null, Func<bool>? keep = null)
    {
        (_session, _file, _interval, _moment, _keep) = (session, file, interval, moment, keep);
        _hasMomentCome = moment is null;
        // Full frames are large, so a sheet holds fewer of them and is written as soon as it fills.
        _fullFrames = session.Options.FullFrames;
        (_columns, _framesPerSheet) = _fullFrames ? (3, 6) : (6, 18);
        session.FramePlayed += TakeFrame;
    }

    public void Dispose()
    {
        _session.FramePlayed -= TakeFrame;
        SaveSheets(withPartOfOne: true);
    }

    private void TakeFrame()
    {
        if (_keep?.Invoke() == false)
        {
            _due = Time.UnscaledNow;
            return;
        }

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
            _hasMomentCome = _hasMomentCome || _moment!();
            if (!_hasMomentCome && _frames.Count > SecondsBeforeMoment / _interval)
            {
                _frames[0].Dispose();
                _frames.RemoveAt(0);
            }
            else if (_hasMomentCome && _frames.Count >= _framesPerSheet)
            {
                SaveSheets(withPartOfOne: false);
            }
        }
    }

    private void SaveSheets(bool withPartOfOne)
    {
        while (_frames.Count >= _framesPerSheet || (withPartOfOne && _frames.Count > 0))
        {
            var taken = Math.Min(_framesPerSheet, _frames.Count);
            SaveSheet(_frames[..taken]);
            _frames.RemoveRange(0, taken);
        }
    }

    private void SaveSheet(List<SKBitmap> frames)
    {
        var (width, height) = (frames[0].Width, frames[0].Height);
        using var sheet = new SKBitmap(
            width * Math.Min(frames.Count, _columns), height * ((frames.Count + _columns - 1) / _columns));
        using var canvas = new SKCanvas(sheet);
        foreach (var (i, frame) in frames.Index())
        {
            using var image = SKImage.FromBitmap(frame);
            canvas.DrawImage(
                image, SKRect.Create(i % _columns * width, i / _columns * height, width, height), SKSamplingOptions.Default);
            frame.Dispose();
        }

        var name = Path.ChangeExtension(_file, null);
        sheet.SavePng(_session.OutPath(_sheets == 0 ? name : $"{name}-{_sheets + 1}"));
        _sheets++;
    }
}
