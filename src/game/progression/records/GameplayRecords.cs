/*
 * Keeps lifetime counts in memory and mirrors them in preferences, one key per kind and one per
 * kind and weapon. Loading rebuilds both tables and fixes the start time if none is stored. A
 * count is raised in memory, written and saved, and only then passed to AchievementManager, which
 * keeps separate progress. Elapsed time since the start is what DiscountData measures its windows
 * against.
 */
namespace Valkor;

/// <summary>The player's lifetime counters, which drive the achievements, and the time of the first launch.</summary>
public sealed class GameplayRecords : ScriptableSingletonBase<GameplayRecords>
{
    public const string RecordedWeaponsNameSaveKey = "RecordedWeaponsNameSaveKey";
    public const string TICKS_RECORDED_KEY = "TicsRecord";

    public Dictionary<RecordType, int> Records { get; private set; } = [];

    /// <summary>By the weapon's unique name, in the order first counted.</summary>
    public OrderedDictionary<string, WeaponRecord> WeaponRecords { get; private set; } = [];

    public static string GetRecordKey(RecordType type) => type + "RecordKey";

    public static string GetWeaponRecordKey(RecordType type, string weaponName) => type + weaponName + "RecordKey";

    /// <summary>
    /// Writes the start only when no key exists, so repeated calls do not restart the clock.
    /// </summary>
    public static void InitTimespanIfNeeded()
    {
        if (!Preferences.HasKey(TICKS_RECORDED_KEY))
        {
            Stored.SetTicks(TICKS_RECORDED_KEY, Time.UtcNow.Ticks);
            Preferences.Save();
        }
    }

    /// <summary>Calendar time since the first launch, in ticks.</summary>
    public static long GetGameTimespan()
    {
        // Fixing the start first means that a call with nothing stored measures from now and gives
        // roughly zero.
        InitTimespanIfNeeded();
        return Time.UtcNow.Ticks - Stored.Ticks(TICKS_RECORDED_KEY);
    }

    /// <summary>Moves the first launch to this long ago.</summary>
    public static void SetDateTime(int day, int hour, int minute, int sec) =>
        Stored.SetTicks(TICKS_RECORDED_KEY, Time.UtcNow.Ticks - new TimeSpan(day, hour, minute, sec).Ticks);

    public static void PrintDateTime() => InitTimespanIfNeeded();

    public void InitailizeRecords()
    {
        // Each defined kind gets an entry, zero or stored, because UpdateRecord increments by key
        // and would throw on a missing one.
        Records = Enum.GetValues<RecordType>().ToDictionary(type => type, type => Preferences.GetInt(GetRecordKey(type)));
        WeaponRecords = [];
        var names = Preferences.GetString(RecordedWeaponsNameSaveKey);
        // The saved name list is the only way back to the weapon counts, since their keys are
        // built from the names. An empty list string skips the JSON parser and leaves the table
        // empty.
        foreach (var name in names.Length == 0 ? [] : JsonHelper.FromJson<string>(names))
        {
            WeaponRecords[name] = new WeaponRecord
            {
                m_Upgrads = Preferences.GetInt(GetWeaponRecordKey(RecordType.SpecificWeaponUpgrades, name)),
                m_HeadshotKills = Preferences.GetInt(GetWeaponRecordKey(RecordType.SpecificWeaponHeadshotKill, name)),
                m_Kills = Preferences.GetInt(GetWeaponRecordKey(RecordType.SpecificWeaponKill, name)),
            };
        }
    }

    public void UpdateRecord(RecordType type)
    {
        Preferences.SetInt(GetRecordKey(type), ++Records[type]);
        Preferences.Save();
        AchievementManager.Instance.UpdateAchievements(type);
    }

    public void UpdateSpecificWeaponRecords(RecordType type, WeaponData weapon)
    {
        // A weapon's first event stores the extended name list before its count. Without the name,
        // the next load would not look for that count. Later events find the weapon present and
        // skip this.
        if (WeaponRecords.TryAdd(weapon.UniqueName, new WeaponRecord()))
        {
            SaveRecordedWeaponsName();
        }

        var record = WeaponRecords[weapon.UniqueName];
        // Only the three weapon kinds have a counter here. Another kind gives null, so no count is
        // stored and no achievement advances.
        int? count = type switch
        {
            RecordType.SpecificWeaponKill => ++record.m_Kills,
            RecordType.SpecificWeaponHeadshotKill => ++record.m_HeadshotKills,
            RecordType.SpecificWeaponUpgrades => ++record.m_Upgrads,
            _ => null,
        };
        if (count is not null)
        {
            Preferences.SetInt(GetWeaponRecordKey(type, weapon.UniqueName), count.Value);
            Preferences.Save();
            AchievementManager.Instance.UpdateSpecificWeaponAchievements(type, weapon);
        }
    }

    public void SaveRecordedWeaponsName() =>
        Preferences.SetString(RecordedWeaponsNameSaveKey, JsonHelper.ToJson(WeaponRecords.Keys.ToArray()));

    protected override void WhenLoaded()
    {
        InitializeSingletonRuntime(this);
        InitailizeRecords();
        InitTimespanIfNeeded();
    }
}
