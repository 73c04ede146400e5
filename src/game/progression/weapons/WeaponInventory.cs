using System.Diagnostics.CodeAnalysis;

namespace Valkor;

/// <summary>The weapons by class, which one of each is equipped, and the weapons offered as rewards after levels.</summary>
public sealed class WeaponInventory : ScriptableSingletonBase<WeaponInventory>
{
    public List<WeaponSet> Set = [];
    public List<int> WeaponRewardSchedule = []; // Level numbers.
    public List<WeaponRewardData> WeaponRewards = [];

    public static string GetWeaponEquipSaveKey(WeaponClass weaponClass) => weaponClass switch
    {
        WeaponClass.Pistol => "Pistol_equipped_id",
        WeaponClass.Rifle => "Rifle_equipped_id",
        WeaponClass.Sniper => "Sniper_equipped_id",
        _ => "Special_equipped_id",
    };

    public WeaponData? GetEquippedWeaponOfType(WeaponClass weaponClass)
    {
        if (SetOf(weaponClass) is not { } set)
        {
            return null;
        }

        var position = Preferences.GetInt(GetWeaponEquipSaveKey(weaponClass), set.DefaultEquipIndex);
        return set.Weapons.ElementAtOrDefault(Math.Min(position, set.Weapons.Count - 1));
    }

    public void EquipWeapon(WeaponData weapon) =>
        SetWeaponCurrentValue(weapon.Class, SetOf(weapon.Class)?.Weapons.IndexOf(weapon) ?? -1);

    public void ResetWeaponClassToDefaultEquipIndex(WeaponClass weaponClass)
    {
        if (SetOf(weaponClass) is { } set)
        {
            SetWeaponCurrentValue(weaponClass, set.DefaultEquipIndex);
        }
    }

    public void SetWeaponCurrentValue(WeaponClass weaponClass, int value) =>
        Preferences.SetInt(GetWeaponEquipSaveKey(weaponClass), value);

    public List<WeaponData>? GetWeaponDataByClass(WeaponClass weaponClass) => SetOf(weaponClass)?.Weapons.ToList();

    public List<WeaponData> GetAllWeaponData() => [.. Set.SelectMany(set => set.Weapons)];

    /// <summary>Counts pistols only.</summary>
    public int GetTotalPurchasedWeaponCount() =>
        GetAllWeaponData().Count(weapon => weapon.Class == WeaponClass.Pistol && weapon.BuyState);

    public void UnlockAllWeapons() => GetAllWeaponData().ForEach(weapon => weapon.Unlocked = true);

    /// <summary>After a scheduled level: the least offered row that still has something to give.</summary>
    public bool TryGetCurrentWeaponReward(int levelNumber, [NotNullWhen(true)] out WeaponRewardData? data)
    {
        data = WeaponRewardSchedule.Contains(levelNumber)
            ? WeaponRewards.OrderBy(row => row.Offered)
                .FirstOrDefault(row => !row.m_WeaponData.BuyState || (row.m_GiveSkin && row.IsSkinValid))
            : null;
        return data is not null;
    }

    public void ValidateSkinsOnReward()
    {
        foreach (var (index, _) in WeaponRewards.Index().Where(row => row.Item is { m_GiveSkin: true, IsSkinValid: false }))
        {
            Log.Error($"invalid skin at index: {index}");
        }
    }

    protected override void WhenLoaded() => InitializeSingletonRuntime(this);

    private WeaponSet? SetOf(WeaponClass weaponClass) => Set.Find(set => set.Class == weaponClass);

    /// <summary>One class's weapons in display order. The equipped one is stored by position: add new ones last.</summary>
    public sealed class WeaponSet
    {
        public WeaponClass Class;
        public List<WeaponData> Weapons = [];
        public int DefaultEquipIndex;
    }

    /// <summary>A weapon offered after a level, perhaps with a skin.</summary>
    public sealed class WeaponRewardData
    {
        public WeaponData m_WeaponData = null!;
        public bool m_GiveSkin;
        public AttachmentData? m_Skin;

        public int Offered
        {
            get => Preferences.GetInt(OfferedKey);
            set => Preferences.SetInt(OfferedKey, value);
        }

        public List<AttachmentData>? LockedSkins => m_WeaponData?.AttachmentCompatibilities
            .Where(slot => slot.AttachmentData.Type == AttachmentType.Skin && !slot.Unlocked)
            .Select(slot => slot.AttachmentData)
            .ToList();

        public bool IsSkinValid => m_Skin is not null && LockedSkins?.Contains(m_Skin) == true;

        // Without a skin the key has two blanks in a row, as stored progress expects.
        private string OfferedKey => $"{m_WeaponData?.UniqueName} {m_Skin?.Name} _offeredCount";
    }
}
