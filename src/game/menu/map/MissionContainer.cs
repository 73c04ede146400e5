/*
 * Shows a level's number and icon and colours the node by its status. Setup fills in the level and
 * leaves the look to SetStatus, which finds the view for that status.
 */
namespace Valkor.UI;

/// <summary>One level's node on the mission map.</summary>
public sealed class MissionContainer : Component
{
    public Image m_IconHolderFill = null!;
    public Image m_IconHolderOutline = null!;
    public Image m_Icon = null!;
    public Image m_NumberHolder = null!;
    public Label m_NumberText = null!;
    public Label m_MissionText = null!;
    public Label m_BossText = null!;
    public List<MissionInfoView> MissionViews = []; // One for each status.

    public MissionStatus Status { get; private set; }

    public void Setup(LevelData levelData, MissionStatus status)
    {
        // Level 7 reads "007"; a number above 999 is shown in full.
        m_NumberText.Text = levelData.Number.ToString("000");
        m_Icon.Sprite = levelData.Icon;
        SetStatus(status);
        // A boss already beaten has the status Completed, so its label is hidden.
        m_BossText.Object.SetActive(status is MissionStatus.BossWaiting or MissionStatus.BossActive);
    }

    public void SetStatus(MissionStatus status)
    {
        // All are switched off before the new one goes on, so an object shared by two views ends
        // up visible.
        MissionViews.ForEach(other => other.Animation?.SetActive(false));
        Status = status;
        // Throws if no view has this status.
        var view = MissionViews.First(candidate => candidate.Status == status);
        m_IconHolderFill.Color = view.IconHolderColor;
        m_IconHolderOutline.Color = view.IconHolderOutlineColor;
        m_Icon.Color = view.IconColor;
        m_NumberHolder.Color = view.NumberHolderColor;
        m_NumberText.Color = m_MissionText.Color = view.NumberTextColor;
        view.Animation?.SetActive(true);
        this.SetScale(view.Scale);
    }
}
