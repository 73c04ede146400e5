namespace Valkor;

/// <summary>A pool entry for a random amount of a currency.</summary>
public sealed class RewardCurrencyData : RewardDataBase
{
    public Currency m_Currency = null!;
    public int m_MinCurrencyReward;
    public int m_MaxCurrencyReward;
    public Curve m_RewardCurve = Curve.Empty;

    public int GetCurrencyAmuont() => Roll(m_MinCurrencyReward, m_MaxCurrencyReward, m_RewardCurve);
}
