/*
 * Shows one user's figures in a row object that is reused as the list changes. The number is set
 * apart from Setup because it comes from the row's place and runs on its own during a climb.
 */
namespace Valkor;

/// <summary>One row of the leaderboard.</summary>
public sealed class UserInfoBar : UiComponent
{
    public Label m_NoText = null!;
    public Label m_NameText = null!;
    public Label m_KillCountText = null!;
    public Label m_HeadshotCountText = null!;
    public Label m_XpAmountText = null!;
    public Label m_LevelText = null!;
    public Image m_Image = null!;
    public SceneObject m_PlayerBg = null!; // Marks the player's own row.

    public void SetNoText(int no) => m_NoText.Text = $"{no}.";

    public void Setup(LeaderboardManager.UserData data)
    {
        m_NameText.Text = data.m_Name;
        m_KillCountText.Text = data.m_Kills.ToString();
        m_HeadshotCountText.Text = data.m_Headshots.ToString();
        m_XpAmountText.Text = data.m_Xp.ToString();
        // The level is not stored with the user but worked out from the XP.
        m_LevelText.Text = LeaderboardManager.Instance.GetUserLevelText(data.m_Xp);
        m_Image.Sprite = data.m_Icon;
        m_Image.KeepAspect = true;
        // Set both ways, since a reused row may have held the player before.
        m_PlayerBg.SetActive(data.m_Name == LeaderboardManager.PlayerName);
    }
}
