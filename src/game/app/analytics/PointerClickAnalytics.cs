namespace Valkor;

/// <summary>Reports the clicks on its button.</summary>
public sealed class PointerClickAnalytics : Component, IPointerClickHandler
{
    public AnalyticsController.TrackedButtons m_Button;

    public void OnPointerClick(PointerEvent pointer) => AnalyticsController.Instance?.TrackButtonClick(m_Button);
}
