namespace Valkor;

/// <summary>Reports that the menu scene has started.</summary>
public sealed class MainMenuAnalytics : Component
{
    protected override void FirstFrame() => AnalyticsController.Instance?.MainMenuLoaded();
}
