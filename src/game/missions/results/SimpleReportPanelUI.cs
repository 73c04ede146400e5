namespace Valkor.UI;

/// <summary>The mission's objective lines, counting up into a cash and a star counter.</summary>
public sealed class SimpleReportPanelUI : Component
{
    private const float LineSeconds = 0.5f;

    public RewardPanel m_StarRewardPanel = null!;
    public RewardPanel m_CashRewardPanel = null!;
    public List<SimpleObjectiveReportUI> m_ObjectiveReports = [];

    /// <summary>Reads the level's results at once, while it is still loaded.</summary>
    public Tween Show()
    {
        var sequence = Tweens.Sequence();
        foreach (var line in m_ObjectiveReports)
        {
            line.Initialize();
            var counter = line.Currency == CurrencyManager.Instance.CashCurrency ? m_CashRewardPanel : m_StarRewardPanel;
            sequence.AppendCallback(() => counter.AddReward(line.TotalCurrency)).Join(line.Show(LineSeconds));
        }

        return sequence.AppendInterval(0.25f);
    }

    /// <summary>Answers the seconds until both counters have run down.</summary>
    public float CollectReward() =>
        MathF.Max(m_CashRewardPanel.CollectReward(sendAnalytics: false), m_StarRewardPanel.CollectReward(sendAnalytics: true));
}
