/*
 * Registers the tuning values, user levels and upgrade popup from one file that is read once and
 * shared by the builders.
 */
namespace Valkor.Content;

/// <summary>Reads tuning.yaml.</summary>
internal static class TuningFiles
{
    public static void Register()
    {
        var file = GameData.File("tuning");
        GameData.Add(() => new PlayerInvincibilityConfigReader());
        // The currency and the readers are set in code first; Fill then sets the members that the
        // file's entries name.
        GameData.Add(() => file["values"].Fill(new RemoteConfigValues
        {
            m_MedcitCurrency = GameData.Currency("Medkits"),
            m_RemoteConfigReaders = [GameData.Get<PlayerInvincibilityConfigReader>(), new WorldDataConfigReader()],
        }));
        GameData.Add(() => new UserLevelsData
        {
            m_Data = file["user_levels"].As<List<int>>().ConvertAll(xp => new UserLevelData(xp)),
        });
        GameData.Add(() => new PlayerUpgradePopupData { LevelNumbersToShowAt = file["upgrade_popup_at"].As<List<int>>() });
    }
}
