namespace Valkor;

/// <summary>One weapon's design values, and the player's stored progress on it.</summary>
public sealed partial class WeaponData : DataAsset, ICleanupOnExitingPlaymode
{
    public const int TIER_PER_LEVEL = 6;

    public WeaponClass Class;
    public Sprite m_WeaponSprite = null!;
    public Template m_IconPrefab = null!; // What list items instantiate.
    public string DisplayName = "";
    public string UniqueName = ""; // Prefixes every stored key; unique among weapons, characters and skins.
    public int Price;
    public int ShotCount; // Projectiles per shot.
    public int BurstCount; // Shots per burst.
    public bool ControlBurst; // The player may cut a burst short.
    public bool IsAutomatic;
    public bool InitiallyBought;
    public bool InitiallyUnlocked;
    public int UnlocksAtLevel; // A count of completed levels.
    public float CombatPowerMultiplier = 1f;
    public AssetLabel WeaponRefLabel;
    public AssetRef WeaponRef;
    public List<UpgradableStats> Stats = []; // One per tier.
    public float BaseFovMultiplier = 1f;
    public WeaponRecoilData RecoilData = null!;
    public Vector3 PreviewScale = Vector3.One;
    public Vector3 PreviewOffset;
    public Helper.TransformOffset MainMenuOffset = new();
    public bool DebugTier;
    public int DebugTierNo;
    public (int X, int Y) LevelMinMax = (1, 2); // The numbers shown for the first and the top level.
    public string m_ImportLink = "";
    public string ImportData = "";

    private int? _tier;

    public delegate void WeaponUpgradeDelegate(int currentLevel, WeaponData data);

    public event Action? OnWeaponNewStateChange;

    public event WeaponUpgradeDelegate? OnWeaponUpgraded;

    /// <summary>The gun made for the running level.</summary>
    public WeaponBehaviour? Weapon { get => field.OrNull(); set; }

    /// <summary>On offer in the armory.</summary>
    public bool Unlocked
    {
        get => GetUnlockedStatus();
        set => Stored.SetFlag(UniqueName + "_unlocked", value);
    }

    /// <summary>Owned. Every write of true counts as a purchase in the records.</summary>
    public bool BuyState
    {
        get => GetBoughtState();
        set
        {
            if (value)
            {
                GameplayRecords.Instance.UpdateRecord(RecordType.BuyGun);
            }

            Stored.SetFlag(UniqueName + "_buyState", value);
        }
    }

    public bool NewUnlocked
    {
        get => Stored.Flag(UniqueName + "_NewUnlocked");
        set
        {
            Stored.SetFlag(UniqueName + "_NewUnlocked", value);
            OnWeaponNewStateChange?.Invoke();
        }
    }

    /// <summary>Always an index into <see cref="Stats"/>, whatever is stored. A write is not stored.</summary>
    public int Tier
    {
        get => WithinTable(DebugTier ? DebugTierNo : _tier ??= StoredTier);
        set => _tier = value;
    }

    public int CurrentLevel => Tier / TIER_PER_LEVEL;

    /// <summary>The level as the screens number it.</summary>
    public int ShownLevel => CurrentLevel + LevelMinMax.X;

    public bool IsEquipped => this == WeaponInventory.Instance.GetEquippedWeaponOfType(Class);

    private int StoredTier => Preferences.GetInt(UniqueName + "_Level");

    public static float GetFireRate(int roundPerMinute) => roundPerMinute / 60f;

    public bool GetUnlockedStatus() => Stored.SeededFlag(UniqueName + "_unlocked", InitiallyUnlocked);

    public bool GetBoughtState() => Stored.SeededFlag(UniqueName + "_buyState", InitiallyBought);

    /// <summary>A copy of the current tier with the equipped attachments' bonuses.</summary>
    public UpgradableStats GetCurrentLevelUpgrades()
    {
        _tier = WithinTable(StoredTier);
        return WithAttachments(Stats[Tier]);
    }

    /// <summary>The same for the next tier; null at the top.</summary>
    public UpgradableStats? GetNextLevelUpgrades() =>
        WithinTable(StoredTier) + 1 is var next && next < Stats.Count ? WithAttachments(Stats[next]) : null;

    /// <summary>Raises the tier and grants its reward. The caller has paid.</summary>
    public void Upgrade()
    {
        var next = WithinTable(StoredTier) + 1;
        if (next >= Stats.Count)
        {
            return;
        }

        _tier = next;
        GameplayRecords.Instance.UpdateRecord(RecordType.UpgradesGun);
        GameplayRecords.Instance.UpdateSpecificWeaponRecords(RecordType.SpecificWeaponUpgrades, this);
        if (TryGetStateReward(Tier) is { } reward)
        {
            UnlockAndEquipAttachment(reward);
        }

        Preferences.SetInt(UniqueName + "_Level", next);
        OnWeaponUpgraded?.Invoke(next, this);
    }

    public void UnlockAsReward()
    {
        BuyState = true;
        AutoShowReward.SetReward(this);
        NewUnlocked = true;
        Unlocked = true;
    }

    /// <summary>Reads the design sheet, or <see cref="ImportData"/> when given none. A malformed sheet changes nothing.</summary>
    /// <exception cref="SheetException">Names the line at fault.</exception>
    public void Import(string importData = "", Currency? cash = null) =>
        WeaponSheet.Read(importData.Length > 0 ? importData : ImportData, cash ?? CurrencyManager.Instance.CashCurrency, this);

    /// <summary>Takes the weapon's picture from its icon template.</summary>
    public void OnIconProvided() => m_WeaponSprite = m_IconPrefab?.Root.GetInChildren<Image>()?.Sprite!;

    public void Cleanup()
    {
        Weapon = null;
        _tier = null;
        m_AttachmentCompatibilities.ForEach(slot => slot.Unlocked = slot.Equipped = slot.IsNew = false);
    }

    protected override void WhenLoaded()
    {
        GetUnlockedStatus();
        GetBoughtState();
        LoadAttachmentData();
    }

    private int WithinTable(int tier) => Maths.Clamp(tier, 0, Math.Max(Stats.Count - 1, 0));

    private UpgradableStats WithAttachments(UpgradableStats tier)
    {
        var copy = new UpgradableStats(tier);
        var bonus = GetWeaponAttachmentStatData();
        copy.Stats.CombatPower += bonus.CombatPower;
        copy.Stats.Damage += bonus.Damage;
        copy.Stats.RoundsPerMinute += bonus.RoundsPerMinute;
        copy.Stats.TotalAmmunition += bonus.TotalAmmunition;
        copy.Stats.ReloadSpeed += bonus.ReloadSpeed;
        return copy;
    }
}
