/*
 * Fills a card either from a level, through Setup, or from ready-made tutorial texts, through
 * SetupTutorialInformation. Setup takes a level number that counts from 1 and looks it up in lists
 * that count from 0. The nullable parts may be left off a card, and each is skipped when absent. A
 * click is passed on as an event that carries the card itself, so a listener can read LevelData
 * and Locked from it.
 */
namespace Valkor.UI;

/// <summary>What a mission card shows for the tutorial.</summary>
public sealed record TutorialInformation(string m_MissionTitle, string m_Brief, Sprite? Thumbnail, int RewardAmount);

/// <summary>A mission's card: its number, brief, reward and objective stars.</summary>
public sealed class MissionHolder : UiComponent
{
    public Button? m_Button;
    public CanvasGroup CanvasGroup = null!;
    public Image m_LevelImage = null!;
    public List<Star> m_Stars = [];
    public Label m_LevelNumberLabel = null!;
    public Label? m_MissionBrief;
    public Label? m_RewardText;
    public Image? m_Locked;

    public event Action<MissionHolder>? OnButtonClicked;

    /// <summary>
    /// Null until Setup has run; the tutorial path doesn't set it.
    /// </summary>
    public LevelData LevelData { get; private set; } = null!;

    public bool Locked { get; private set; }

    public void Setup(int levelNumber, bool locked)
    {
        var (levels, index) = (LevelManager.Instance, levelNumber - 1);
        LevelData = levels.AllLevelData[index];
        m_LevelNumberLabel.Text = $"MISSION {levelNumber}";
        if (m_MissionBrief != null)
        {
            var world = levels.GetWorldMapIndex(index);
            m_MissionBrief.Text = $"Location: {levels.WorldMaps[world].WorldName}\nWeapon: {LevelData.WeaponClasses[0]}";
            if (levels.TotalLevelCompleted <= 0)
            {
                return;
            }

            // One sprite for each world reached: world index 0 gives one, index 2 gives three.
            m_MissionBrief.Text += "\nEnemy Level: " + string.Concat(Enumerable.Repeat("<sprite=1>", world + 1));
        }

        m_RewardText?.Text = LevelData.RewardAmount.ToString();
        var completed = ObjectiveManager.GetObjectiveCompletedCount(index);
        foreach (var (position, star) in m_Stars.Index())
        {
            // With 2 objectives completed, the stars at positions 0 and 1 light up and the one at
            // 2 doesn't.
            star.Complete = position < completed;
        }

        Locked = locked;
        // Cleared first, so that a card set up again raises its event once for a click.
        m_Button?.Clicked.RemoveAllListeners();
        m_Button?.Clicked.AddListener(() => OnButtonClicked?.Invoke(this));
        m_Locked?.Object.SetActive(locked);
    }

    public void SetupTutorialInformation(TutorialInformation info)
    {
        m_LevelNumberLabel.Text = info.m_MissionTitle;
        m_MissionBrief?.Text = info.m_Brief;
        m_LevelImage.Sprite = info.Thumbnail;
        m_RewardText?.Text = info.RewardAmount.ToString();
    }
}
