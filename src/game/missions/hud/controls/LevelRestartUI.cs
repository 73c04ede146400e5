namespace Valkor;

/// <summary>The button that gives a running mission up and returns to the menu.</summary>
public sealed class LevelRestartUI : UIPanel
{
    public Button m_RestartButton = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        LevelController.Instance.OnMissionStarted += Show;
        LevelController.Instance.OnMissionCompleted += Hide;
    }

    protected override void FirstFrame() => m_RestartButton.Clicked.AddListener(Restart);

    private static void Restart()
    {
        AudioManager.ButtonClick();
        Tweens.KillAll();
        AnalyticsController.Instance?.ReplayingUnfinishedLevel();
        LevelManager.Instance.LoadMainMenu();
    }
}
