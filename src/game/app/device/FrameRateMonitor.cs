namespace Valkor;

/// <summary>Measures the frame rate all the time, and shows it as figures or a graph when the debug panel asks.</summary>
public sealed class FrameRateMonitor : Component
{
    private const int AveragedFrames = 30;
    private const float FullBarFps = 90f;

    public Canvas m_Canvas = null!;
    public Label m_Figures = null!;
    public SceneObject m_Graph = null!;
    public List<Image> m_Bars = []; // One for each of the latest frames, the oldest first.

    private readonly FPSCounter _average = new(AveragedFrames);

    public enum Display
    {
        Background,
        Basic,
        Full,
    }

    public static FrameRateMonitor Instance { get => field.OrNull()!; private set; } = null!;

    [Transient]
    public Display Mode { get; set; }

    public float CurrentFps { get; private set; }

    protected override void WhenCreated() => Instance = this;

    protected override void EachFrame()
    {
        CurrentFps = Time.UnscaledDelta > 0f ? 1f / Time.UnscaledDelta : CurrentFps;
        _average.Tick();
        m_Canvas.Object.SetActive(Mode != Display.Background);
        m_Graph.SetActive(Mode == Display.Full);
        if (Mode == Display.Background)
        {
            return;
        }

        m_Figures.Text = $"{_average} FPS  {1000f / _average.GetFPS():F1} ms";
        for (var i = 0; i < m_Bars.Count; i++)
        {
            m_Bars[i].FillAmount = i + 1 < m_Bars.Count ? m_Bars[i + 1].FillAmount : CurrentFps / FullBarFps;
        }
    }
}
