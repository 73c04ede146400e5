/*
 * Turns one objective's progress into a value and a payment, then counts both up on screen.
 * MissionReportUI calls UpdateValues first, which sets FinalValue and TotalCurrency or deactivates
 * the line, and Show afterwards, which relies on those results. When the count ends, Settle plays
 * the sound and the particles if there is something to pay.
 */
namespace Valkor.UI;

/// <summary>One line of the full report, which also works out what it pays.</summary>
public sealed class ObjectiveReportUI : Component
{
    public NpcRuntimeSet m_NpcRuntimeSet = null!;
    public ObjectiveType m_ObjectiveType;
    public bool m_HideIfNoProgress;
    public UiParticles m_CashParticle = null!;
    public Label? m_ReportTitle;
    public string m_Prefix = "";
    public Label? m_ReportValueText;
    public string m_Suffix = "";
    public Currency? m_Currency;
    public Label? m_CoinText;
    public bool m_ShowExactCountInParticle;
    public int m_FixedCoinAmount;
    public int m_CoinPerPointMultiplier;
    public string m_ChallengeCompleteSfx = "";

    public Currency? Currency => m_Currency;

    public int TotalCurrency { get; private set; }

    public int FinalValue { get; private set; }

    private ObjectiveBase? Objective => ObjectiveManager.Instance.GetObjective(m_ObjectiveType);

    /// <summary>Works out the line's values, and hides a line that has nothing to report.</summary>
    public void UpdateValues()
    {
        switch (m_ObjectiveType)
        {
            case ObjectiveType.LevelComplete:
                // Only the payment is set, so FinalValue stays 0 for this type.
                TotalCurrency = Tuned(LevelController.Instance.LevelData.RewardAmount);
                break;
            // Stands before the general headshot case because the first match wins. A headshot
            // line in stars is paid by a tier from the headshots and the enemy count; one in
            // another currency goes through ReadObjective and is paid per point.
            case ObjectiveType.Headshot when m_Currency == CurrencyManager.Instance.StarCurrency:
                FinalValue = Objective!.CurrentProgress;
                var tier = SimpleObjectiveReportUI.HeadshotTier(FinalValue, m_NpcRuntimeSet.TotalEnemyCount, 0.3f, 0.8f);
                TotalCurrency = Tuned(tier);
                break;
            case ObjectiveType.Headshot or ObjectiveType.Accuracy or ObjectiveType.Health or ObjectiveType.Explosive:
                ReadObjective();
                break;
            // A level without hostages has nothing to report, so the line goes away instead of
            // showing 0.
            case ObjectiveType.SaveHostage when m_NpcRuntimeSet.TotalHostageCount <= 0:
                Object.SetActive(false);
                break;
            case ObjectiveType.SaveHostage:
                PayByCount(m_NpcRuntimeSet.TotalHostageCount);
                break;
            case ObjectiveType.KillCount:
                PayByCount(SimpleObjectiveReportUI.KillCount(m_NpcRuntimeSet));
                break;
        }
    }

    public Tween Show(float animateDuration)
    {
        var sequence = Tweens.Sequence();
        // An empty sequence instead of null lets the caller append the result without a check.
        if (!Object.ActiveSelf)
        {
            return sequence;
        }

        m_ReportTitle?.Text = m_ObjectiveType.ToString();
        return sequence
            .AppendCallback(() => m_ReportValueText?.SetScale(1.5f))
            .Append(m_ReportValueText?.CountTo(0, FinalValue, animateDuration, m_Prefix, m_Suffix))
            .Append(m_CoinText?.CountTo(0, TotalCurrency, animateDuration, "<sprite=0>"))
            .OnComplete(Settle);
    }

    /// <summary>
    /// The cast cuts the fraction off: 15 at a multiplier of 1.5 gives 22.5 and pays 22.
    /// </summary>
    private static int Tuned(int amount) => (int)(RemoteConfigValues.Instance.EOLMultiplier * amount);

    private void PayByCount(int count) => (FinalValue, TotalCurrency) = (count, Tuned(count * m_CoinPerPointMultiplier));

    private void ReadObjective()
    {
        // A missing objective hides the line in any case, no progress only if m_HideIfNoProgress
        // is set. The payment is cleared too, because MissionReportUI reads it even for a hidden
        // line.
        if (Objective is not { } objective || (m_HideIfNoProgress && objective.CurrentProgress <= 0))
        {
            TotalCurrency = 0;
            Object.SetActive(false);
            return;
        }

        PayByCount(objective is AccuracyObjective aim ? aim.Accuracy : objective.CurrentProgress);
        // The fixed amount is added after tuning, so the remote multiplier does not scale it. With
        // 7 points at 5 each, a multiplier of 1.5 and 20 fixed, the line pays 52 + 20 = 72. A line
        // without a currency pays nothing.
        TotalCurrency = m_Currency is null ? 0 : TotalCurrency + m_FixedCoinAmount;
    }

    private void Settle()
    {
        m_ReportValueText?.ScaleTo(1f, 0.1f).Unscaled();
        if (TotalCurrency > 0 && m_Currency is not null)
        {
            AudioManager.Play(m_ChallengeCompleteSfx);
            // The burst gets the exact amount only if m_ShowExactCountInParticle is set; otherwise
            // null leaves the count to the particles.
            m_CashParticle.PlayBurst(m_Currency, m_ShowExactCountInParticle ? TotalCurrency : null);
        }
    }
}
