/*
 * Builds an achievement's title from the pattern stored for its kind, the target and, for weapon
 * kinds, the weapon's name. A kind without a pattern is logged and titled "Error".
 */
namespace Valkor;

/// <summary>The title pattern of each kind of achievement.</summary>
public sealed class AchievementTitlesData : DataAsset
{
    public TitlesLocalDictionary m_TitlesLocals = [];

    public string GetTitle(Achievement achievement)
    {
        if (!m_TitlesLocals.TryGetValue(achievement.Type, out var pattern))
        {
            Log.Error($"TitlesLocalDictionary missing data for {achievement.Type}");
            return "Error";
        }

        // Argument order must match the pattern's placeholders: kills pass the target first,
        // upgrades the weapon first.
        var weapon = achievement.Weapon?.DisplayName ?? "";
        return achievement.Type switch
        {
            RecordType.SpecificWeaponKill or RecordType.SpecificWeaponHeadshotKill => pattern.Get(achievement.Target, weapon),
            RecordType.SpecificWeaponUpgrades => pattern.Get(weapon, achievement.Target),
            _ => pattern.Get(achievement.Target),
        };
    }

    public sealed class TitlesLocalDictionary : SerializedDictionary<RecordType, LocalisedString>;
}
