/*
 * A currency reward has the currency's localised name added after its title; other rewards show
 * the title alone.
 */
namespace Valkor;

/// <summary>One line of a package's contents.</summary>
public sealed class SimpleRewadVisual : Component
{
    public Image m_Icon = null!;
    public Label m_Text = null!;

    public void Init(IRewardableItem item)
    {
        m_Icon.Sprite = item.RewardIcon;
        m_Text.Text =
            item is CurrencyReward reward ? $"{item.RewardTitle} {reward.m_Currency.CurrencyNameLocal}" : item.RewardTitle;
    }
}
