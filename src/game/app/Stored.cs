namespace Valkor;

/// <summary>The stored forms of flags and times.</summary>
public static class Stored
{
    /// <summary>The <see cref="WeaponClass"/> that the player chose for levels that allow several.</summary>
    public const string SelectedWeaponClassKey = "selected_weapon_class";

    public static WeaponClass SelectedWeaponClass
    {
        get => (WeaponClass)Preferences.GetInt(SelectedWeaponClassKey);
        set => Preferences.SetInt(SelectedWeaponClassKey, (int)value);
    }

    /// <summary>True only when the key holds exactly 1.</summary>
    public static bool Flag(string key) => Preferences.GetInt(key) == 1;

    public static void SetFlag(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    /// <summary>Reads a flag, storing its initial value first when it was never stored.</summary>
    public static bool SeededFlag(string key, bool initial)
    {
        if (!Preferences.HasKey(key))
        {
            SetFlag(key, initial);
        }

        return Flag(key);
    }

    /// <summary>UTC ticks kept as decimal text; the fallback stands in for a missing or unreadable one.</summary>
    public static long Ticks(string key, long fallback = 0) =>
        long.TryParse(Preferences.GetString(key), out var ticks) ? ticks : fallback;

    public static void SetTicks(string key, long ticks) => Preferences.SetString(key, ticks.ToString());
}
