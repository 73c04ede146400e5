/*
 * Keeps progress, unlocking and collection in stored preferences under keys that start with the
 * achievement's id, so the object itself caches none of them. AchievementManager raises the count,
 * and reaching the target unlocks the achievement. Collection is a separate flag with its own
 * event, and setting it grants nothing here.
 */
namespace Valkor;

/// <summary>A goal on one kind of record. It counts its own progress, from the moment it exists.</summary>
public sealed class Achievement : IShared
{
    public string UniqueId = ""; // Prefixes its stored keys.
    public RecordType Type;
    public int Target = 1;
    public WeaponData? Weapon; // For the kinds that follow one weapon.
    public List<CurrencyReward> Rewards = [];

    public event Action? OnUpdate;

    public event Action? OnCollected;

    public int Current
    {
        get => Preferences.GetInt(CurrentKey);
        set
        {
            Preferences.SetInt(CurrentKey, value);
            // The unlock is stored before OnUpdate is raised, so listeners already see it.
            // Lowering the count later does not lock the achievement again.
            if (value >= Target)
            {
                IsUnlocked = true;
            }

            OnUpdate?.Invoke();
        }
    }

    public bool IsUnlocked
    {
        get => Stored.Flag(UnlockKey);
        set => Stored.SetFlag(UnlockKey, value);
    }

    public bool IsCollected
    {
        get => Stored.Flag(CollectedKey);
        set
        {
            Stored.SetFlag(CollectedKey, value);
            OnCollected?.Invoke();
        }
    }

    /// <summary>
    /// The cast keeps the fraction: 3 of 4 gives 0.75, where integer division would give 0.
    /// </summary>
    public float Progress => (float)Current / Target;

    private string CurrentKey => UniqueId + "CurrentKey";

    private string UnlockKey => UniqueId + "UnlockKey";

    private string CollectedKey => UniqueId + "CollectedKey";

    public bool ShowWeaponField() =>
        Type is RecordType.SpecificWeaponKill or RecordType.SpecificWeaponHeadshotKill or RecordType.SpecificWeaponUpgrades;

    public void SetNewId() => UniqueId = Guid.NewGuid().GetHashCode().ToString("X");
}
