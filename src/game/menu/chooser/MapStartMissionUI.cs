/*
 * Shows one chosen card in a window and starts its level. Init must come before Show, since the
 * level number is read from the card that Init sets up.
 */
namespace Valkor.UI;

/// <summary>A window that starts, or replays, the mission of a chosen card.</summary>
public sealed class MapStartMissionUI : UIPanel
{
    public MissionHolder m_MissionHolder = null!;
    public Button m_ClosedButton = null!;
    public Button m_MissionStartButton = null!;
    public Label m_StartMissionText = null!;

    private int LevelNumber => m_MissionHolder.LevelData.Number;

    public void Init(MissionHolder card) => m_MissionHolder.Setup(card.LevelData.Number, card.Locked);

    public override void Show()
    {
        base.Show();
        // With 4 levels completed, level 5 reads "Start Mission" (4 < 5) and level 4 reads
        // "Replay".
        m_StartMissionText.Text = LevelManager.Instance.TotalLevelCompleted < LevelNumber ? "Start Mission" : "Replay";
    }

    protected override void OnShowCompleted()
    {
        base.OnShowCompleted();
        // Added once the window is fully shown and removed in Hide, so repeated openings don't
        // stack listeners and load the level twice.
        m_MissionStartButton.Clicked.AddListener(() =>
        {
            AudioManager.ButtonClick();
            MainMenuHandler.Instance.LoadGameLevel(LevelNumber);
        });
        m_ClosedButton.Clicked.AddListener(() =>
        {
            AudioManager.ButtonClick();
            Hide();
        });
    }

    public override void Hide()
    {
        base.Hide();
        m_MissionStartButton.Clicked.RemoveAllListeners();
        m_ClosedButton.Clicked.RemoveAllListeners();
    }
}
