/*
 * Feeds an FPSCounter once a frame while enabled and writes its figure to a label, on an object
 * that outlives scene changes.
 */
namespace Drevon.Utilities;

/// <summary>Shows the frame rate over everything, once it is switched on.</summary>
public sealed class FPSCounterDisplay : Component
{
    private static bool _isActive;

    public Canvas m_Canvas = null!;
    public Label m_FPSText = null!;
    public int frameRange = 60;

    private FPSCounter _fpsCounter = null!;

    public static FPSCounterDisplay Instance { get => field.OrNull()!; private set; } = null!;

    public static bool IsActive
    {
        get => _isActive;
        set => Instance.SetAsEnabled(value);
    }

    public void SetAsEnabled(bool value)
    {
        Enabled = _isActive = value;
        m_Canvas.Object.SetActive(value);
    }

    protected override void WhenCreated()
    {
        Instance = this;
        _fpsCounter = new FPSCounter(frameRange);
        // Applies the static flag, which is false until someone sets it, so the component and its
        // canvas start switched off together.
        SetAsEnabled(_isActive);
        Object.KeepAcrossScenes();
    }

    protected override void EachFrame()
    {
        _fpsCounter.Tick();
        m_FPSText.Text = $"FPS: {_fpsCounter}";
    }
}
