/*
 * Copies a fresh GetPlayerData into the labels each time it is enabled: XP from the currency
 * balance, kills and headshots from the gameplay records. Figures that change while it stays
 * enabled appear at the next enabling.
 */
namespace Valkor;

/// <summary>The player's own figures, beside the list.</summary>
public sealed class PlayerInfoPanel : Component
{
    public Label m_NameText = null!;
    public Label m_KillCountText = null!;
    public Label m_HeadshotCountText = null!;
    public Label m_XpAmountText = null!;
    public Image m_Image = null!;

    protected override void WhenEnabled()
    {
        var player = LeaderboardManager.Instance.GetPlayerData();
        m_NameText.Text = player.m_Name;
        m_KillCountText.Text = player.m_Kills.ToString();
        m_HeadshotCountText.Text = player.m_Headshots.ToString();
        m_XpAmountText.Text = player.m_Xp.ToString();
        m_Image.Sprite = player.m_Icon;
        m_Image.KeepAspect = true;
    }
}
