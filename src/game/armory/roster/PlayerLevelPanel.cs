/*
 * Turns the experience held in m_Xp into a level, a text and a fill, at the first frame and again
 * at each Update event of that currency.
 */
namespace Valkor;

/// <summary>The player's level, and the experience towards the next.</summary>
public sealed class PlayerLevelPanel : Component
{
    public Currency m_Xp = null!;
    public UserLevelsData m_UserLevelsData = null!;
    public Label m_LevelTxt = null!;
    public Label m_XpTxt = null!;
    public Image m_Fillbar = null!;

    public void RefreshVisual()
    {
        var level = m_UserLevelsData.CalculateCurrentLevel(m_Xp.CurrencyInAccount);
        m_LevelTxt.Text = level.ToString();
        // At the top level there is no next one to measure, so the bar is simply full.
        if (level == m_UserLevelsData.MaxLevel)
        {
            (m_XpTxt.Text, m_Fillbar.FillAmount) = ("MAX", 1f);
            return;
        }

        m_UserLevelsData.CalculateNextLevelProgress(m_Xp.CurrencyInAccount, out var into, out var span);
        m_XpTxt.Text = $"{Helper.ConvertValueToK(into)}/{Helper.ConvertValueToK(span)}";
        // Cast to float, as integer division would give 0 for 50 of 200 instead of 0.25.
        m_Fillbar.FillAmount = (float)into / span;
    }

    protected override void FirstFrame()
    {
        RefreshVisual();
        m_Xp.Update += RefreshVisual;
    }

    /// <summary>
    /// Without this, the currency would go on calling a destroyed panel.
    /// </summary>
    protected override void WhenDestroyed() => m_Xp.Update -= RefreshVisual;
}
