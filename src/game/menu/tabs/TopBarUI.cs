namespace Valkor.UI;

/// <summary>The counters along the top of the menu.</summary>
public sealed class TopBarUI : UIPanel
{
    protected override void FirstFrame()
    {
        UICameraOverlay.AddUICameraToCanvas(m_Canvas);
        Show();
    }
}
