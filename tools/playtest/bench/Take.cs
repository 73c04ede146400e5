/*
 * Gathers frame costs while a piece of play runs, then sums them up as a printed row. Of fills a
 * new Take by listening to the session's FramePlayed event, and the figures are worked out from
 * the list at each read. At least one frame must be recorded before Print, since an average or
 * maximum of none throws.
 */
namespace Valkor.Playtest;

/// <summary>The costs of a stretch of frames, as one row of the benchmark's table.</summary>
internal sealed class Take
{
    /// <summary>
    /// Column widths match those in Print's format string; change both together.
    /// </summary>
    public const string Heading =
        "                 frames  step ms  median     p99   worst    fps  cpu ms"
        + "  whole/draw  draws  triangles  B/frame  full GCs";

    /// <summary>
    /// Room made beforehand keeps the list from growing, and so allocating, during the first 20,000
    /// frames measured.
    /// </summary>
    private readonly List<FrameCost> _frames = new(20_000);
    private int _fullCollections;

    /// <summary>The mean milliseconds of a frame without drawing.</summary>
    public double Step => _frames.Average(frame => frame.Step);

    public double Worst => _frames.Max(frame => frame.Whole);

    public double Seconds => _frames.Sum(frame => frame.Whole) / 1000;

    public double Bytes => _frames.Average(frame => frame.Bytes);

    /// <summary>
    /// Frames over total time: 10 ms and 30 ms give 2 / 0.04 = 50.
    /// </summary>
    public double Rate => _frames.Count / Seconds;

    /// <summary>Records the frames that are played inside the call, or those of them that count.</summary>
    public static Take Of(Session session, Action play, Func<bool>? counts = null)
    {
        var (take, collections) = (new Take(), GC.CollectionCount(2));
        session.FramePlayed += Record;
        play();
        session.FramePlayed -= Record;
        take._fullCollections = GC.CollectionCount(2) - collections;
        return take;

        void Record()
        {
            // Without a filter the comparison is null != false, so the frame counts.
            if (counts?.Invoke() != false)
            {
                take._frames.Add(session.LastFrame);
            }
        }
    }

    public Take Print(string name)
    {
        // Sorted ascending for the percentiles: of 200 frames, index 100 is the median and 198 the
        // p99.
        var times = _frames.Select(frame => frame.Whole).Order().ToList();
        var (draws, triangles) = (_frames.Max(frame => frame.DrawCalls), _frames.Max(frame => frame.Triangles));
        // Whole time over drawing time: 10 ms with a 6 ms step gives 10 / 4 = 2.50.
        var overDrawing = draws > 0 ? $"{times.Average() / (times.Average() - Step):0.00}" : "-";
        Console.WriteLine(
            $"{name,-16} {times.Count,6} {Step,8:0.00} {times[times.Count / 2],7:0.00} {times[times.Count * 99 / 100],7:0.00} "
            + $"{times[^1],7:0.0} {Rate,6:0} {_frames.Average(frame => frame.Processor),7:0.00} {overDrawing,11} "
            + $"{draws,6} {triangles,10} {Bytes,8:0} {_fullCollections,9}");
        return this;
    }
}
