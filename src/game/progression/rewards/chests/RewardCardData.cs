namespace Valkor;

/// <summary>A pool entry for a character's cards, never more than it still needs.</summary>
public sealed class RewardCardData : RewardDataBase
{
    public PlayerData m_PlayerData = null!;
    public int m_MaxCardReward;
    public Curve m_RewardCurve = Curve.Empty;

    public int GetCardAmuont() => Math.Min(m_PlayerData.CardsNeededToUnlock, Roll(0, m_MaxCardReward, m_RewardCurve));
}
