namespace Valkor.UI;

/// <summary>Opens the achievements. The panel never shows itself, so its button stands outside its canvas.</summary>
public sealed class AchievementButtonUI : UIPanel
{
    public Button m_AchievementButton = null!;
    public AchievementUI m_AchievementUI = null!;

    public override void Show()
    {
    }

    protected override void FirstFrame() => m_AchievementButton.Clicked.AddListener(() =>
    {
        AudioManager.ButtonClick();
        m_AchievementUI.Show();
        AnalyticsController.Instance?.TrackButtonClick("AchievementButton");
    });
}
