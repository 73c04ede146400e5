/*
 * Works out one line of the mission's results and animates it. SimpleReportPanelUI calls
 * Initialize while the level is loaded, then Show, and adds TotalCurrency to a counter when the
 * line's turn comes. Initialize sets FinalValue and TotalCurrency according to ObjectiveType.
 * Experience is credited right there, whereas the currency is only reported and reaches the
 * account through RewardPanel, so Initialize should run once for each completed level.
 */
namespace Valkor.UI;

/// <summary>The headshot or the kill line of the mission-complete screen, which also works out what it pays.</summary>
public sealed class SimpleObjectiveReportUI : Component
{
    private const string ChestSuffix = "<sprite=2>";

    public bool m_ShowExactCountInParticle;
    public ObjectiveType ObjectiveType;
    public NpcRuntimeSet m_NpcRuntimeSet = null!;
    public UiParticles? m_CurrencyParticle;
    public Currency Currency = null!;
    public int m_CurrencyAmount; // For each kill.
    public int m_ChestCurrencyAmount; // Chest points for each unit counted; they are only for show.
    public Currency m_ChestCurrency = null!;
    public UiParticles? m_ChestCurrencyParticle;
    public Label m_ReportValueText = null!;
    public Label m_ChestCurrencyText = null!;
    public int m_XpAmount;
    public Currency m_XpCurrency = null!;
    public string m_ChallengeCompleteSfx = "";

    public int FinalValue { get; private set; }

    public int TotalCurrency { get; private set; }

    /// <summary>1, and 1 more for each of the limits that the share of headshot kills passes.</summary>
    public static int HeadshotTier(int headshots, int enemies, params float[] limits) =>
        1 + limits.Count(limit => headshots > 0 && (float)headshots / enemies > limit);

    /// <summary>Every enemy of the level, or the tutorial's targets.</summary>
    public static int KillCount(NpcRuntimeSet people) => LevelController.Instance.IsTutorialLevel
        ? Scenes.Find<TutorialLevel>(includeInactive: true)!.TargetCount
        : people.TotalEnemyCount;

    /// <summary>Works out the line's values, and credits its experience.</summary>
    public void Initialize()
    {
        ResetTexts();
        var tuning = RemoteConfigValues.Instance;
        switch (ObjectiveType)
        {
            case ObjectiveType.Headshot:
                // The headshot objective must exist in the manager, as its progress is read
                // without a null check.
                FinalValue = ObjectiveManager.Instance.GetObjective(ObjectiveType)!.CurrentProgress;
                // Gives a tier from 1 to 4. With 6 headshots among 10 enemies the share is 0.6,
                // which passes 0.3 and 0.55 but not 0.85, so the tier is 3. Without headshots it
                // is 1, so the line still pays.
                var tier = HeadshotTier(FinalValue, m_NpcRuntimeSet.TotalEnemyCount, 0.3f, 0.55f, 0.85f);
                // The cast drops the fraction: a multiplier of 2.5 at tier 3 makes 7.5 and pays 7.
                TotalCurrency = (int)(tuning.EOLGoldMultiplier * tier);
                AddExperience(FinalValue * m_XpAmount);
                break;
            case ObjectiveType.KillCount:
                FinalValue = KillCount(m_NpcRuntimeSet);
                // The level's own reward is added before the multiplier, so both parts are scaled.
                // For example, 12 kills at 5 plus a reward of 100 make 160, and a multiplier of
                // 1.5 turns that into 240.
                var earned = FinalValue * m_CurrencyAmount + LevelController.Instance.LevelData.RewardAmount;
                TotalCurrency = (int)(tuning.EOLMultiplier * earned);
                AddExperience(FinalValue + m_XpAmount);
                break;
        }
    }

    public Tween Show(float animateDuration)
    {
        var sequence = Tweens.Sequence();
        if (!Object.ActiveSelf)
        {
            // A hidden line answers an empty sequence, which the caller can still join. Its
            // currency is added to the counter all the same.
            return sequence;
        }

        ResetTexts();
        // The enlargement and the particles are callbacks because this chain is built ahead of its
        // turn; called directly, they would happen at once for all the lines. Settle brings the
        // text back to normal size.
        return sequence
            .AppendCallback(() => m_ReportValueText.SetScale(1.5f))
            .AppendCallback(PlayCurrencyParticle)
            .Append(m_ReportValueText.CountTo(0, FinalValue, animateDuration))
            .Join(m_ChestCurrencyText.CountTo(0, m_ChestCurrencyAmount * FinalValue, animateDuration, "+", ChestSuffix))
            .OnComplete(Settle);
    }

    /// <summary>
    /// Without the exact-count option the burst gets null in place of an amount.
    /// </summary>
    public void PlayCurrencyParticle() =>
        m_CurrencyParticle?.PlayBurst(Currency, m_ShowExactCountInParticle ? TotalCurrency : null);

    public void PlayChestCurrencyParticle(RectTransform target)
    {
        m_ChestCurrencyParticle?.Attractor = target;
        m_ChestCurrencyParticle?.PlayBurst(m_ChestCurrency, m_ChestCurrencyAmount);
    }

    private void AddExperience(int amount) =>
        m_XpCurrency.AddToAccount(amount, Currency.FlowType.LevelCompleted, "Mission Complete");

    /// <summary>
    /// The same form that the counts in Show begin with, so the texts don't jump when counting
    /// starts.
    /// </summary>
    private void ResetTexts() => (m_ReportValueText.Text, m_ChestCurrencyText.Text) = ("0", "+0" + ChestSuffix);

    private void Settle()
    {
        m_ReportValueText.ScaleTo(1f, 0.1f).Unscaled().Lasting();
        // A line that counted nothing ends without the sound.
        if (FinalValue > 0)
        {
            AudioManager.Play(m_ChallengeCompleteSfx);
        }
    }
}
