/*
 * Fills a character's health and speed bars through SetStats, which hands each StatUI a value, a
 * change text, a label and a scale. The value is the character's own current stat, while the text
 * is the difference between GetTargetStats and GetCurrentStats. Nothing is cached, so callers must
 * call again after an upgrade.
 */
namespace Valkor;

/// <summary>A character's two bars. The equipped one shows its next tier's gain; any other, how it compares.</summary>
public sealed class PlayerStatsUI : Component
{
    public List<StatUI> m_Stats = []; // Health, speed.
    public List<StatsValueRange> m_StatsValueRanges = [];
    public LocalisedString m_HealthLocal;
    public LocalisedString m_SpeedLocal;

    public enum StatsType
    {
        Health,
        Speed,
        Accuracy,
    }

    private static PlayerData? Equipped => PlayerManager.Instance.CurrenlyEquippedCharacter;

    /// <summary>What the change texts count from.</summary>
    public static PlayerUpgradableStats GetCurrentStats(PlayerData character) => (Equipped ?? character).GetCurrentStat();

    /// <summary>What the change texts count to.</summary>
    public static PlayerUpgradableStats GetTargetStats(PlayerData character) =>
        (character == Equipped ? character.GetNextStat() : null) ?? character.GetCurrentStat();

    public void ShowUpgradeComparison(PlayerData character) => SetStats(character);

    public void ShowComparisonWithOtherCharacter(PlayerData character) => SetStats(character);

    public void SetStats(PlayerData character)
    {
        Show(m_Stats[0], m_HealthLocal, StatsType.Health, stats => stats.Health);
        Show(m_Stats[1], m_SpeedLocal, StatsType.Speed, stats => stats.Speed);

        // With 100 health now and 120 at the next tier, the equipped character shows +20. Another
        // with 90 shows -10 against it. When GetNextStat gives null, both sides are equal and the
        // text is empty.
        void Show(StatUI bar, LocalisedString name, StatsType type, Func<PlayerUpgradableStats, float> read) => bar.SetValues(
            read(character.GetCurrentStat()),
            UpdateValueHelper.GetProperStrForUpdateValue(read(GetTargetStats(character)), read(GetCurrentStats(character))),
            name.Get() + ": ",
            GetProperValueByStats(type));
    }

    /// <summary>
    /// The first row of the type wins; without one, the scale runs from 0 to 100.
    /// </summary>
    public ValueRange GetProperValueByStats(StatsType type) =>
        m_StatsValueRanges.Find(row => row.StatsType == type)?.ValueRange ?? ValueRange.Fallback;

    public sealed record StatsValueRange(StatsType StatsType, ValueRange ValueRange);
}
