namespace Valkor.Characters.Behaviours.Player.Upgrade;

/// <summary>A playable character: its tiers, cards and skins, and the player's stored progress on it.</summary>
public sealed class PlayerData : DataAsset, ICleanupOnExitingPlaymode
{
    public const int TIER_PER_LEVEL = 6;

    public string DisplayName = "";
    public string UniqueName = ""; // Prefixes stored keys; unique among weapons, characters and skins.
    public bool InitiallyUnlocked;
    public int TotalCardsNeededToUnlock;
    public Currency m_Cards = null!;
    public PlayerSkin DefaultSkin = null!;
    public AssetLabel SkinRefLabel;
    public List<PlayerUpgradableStats> Stats = []; // One per tier.
    public List<PlayerSkin> Skins = [];
    public (int X, int Y) LevelMinMax = (1, 2); // The numbers shown for the first and the top level.
    public string m_ImportLink = "";

    private PlayerSkin? _equippedSkin;
    private int? _tier;

    public bool Unlocked
    {
        get => GetUnlockedStatus();
        set => Stored.SetFlag(UniqueName + "_unlocked", value);
    }

    public int CurrentNoOfCards => m_Cards.CurrencyInAccount;

    public int CardsNeededToUnlock => Math.Max(TotalCardsNeededToUnlock - CurrentNoOfCards, 0);

    public Sprite CardIcon => m_Cards.Icon;

    /// <summary>Always an index into <see cref="Stats"/>, even when the stored tier is from a longer table.</summary>
    public int Tier
    {
        get => Maths.Clamp(_tier ??= LoadLevelData(), 0, Math.Max(Stats.Count - 1, 0));
        set
        {
            _tier = value;
            Preferences.SetInt(UniqueName + "_Level", value);
        }
    }

    public int CurrentLevel => Tier / TIER_PER_LEVEL;

    /// <summary>The level as the screens number it.</summary>
    public int ShownLevel => CurrentLevel + LevelMinMax.X;

    /// <summary>The default skin stands in for a stored one that no longer exists.</summary>
    public PlayerSkin CurrenlyEquippedSkin =>
        _equippedSkin ??= Skins.Find(skin => skin.UniqId == Preferences.GetString(EquippedSkinKey)) ?? DefaultSkin;

    private string EquippedSkinKey => Name + "_EquippedSkinKey";

    public bool GetUnlockedStatus() => Stored.SeededFlag(UniqueName + "_unlocked", InitiallyUnlocked || CardsNeededToUnlock == 0);

    public int LoadLevelData() => Preferences.GetInt(UniqueName + "_Level");

    public void AddCards(int count, string place)
    {
        m_Cards.AddToAccount(count, Currency.FlowType.Other, place);
        if (CardsNeededToUnlock == 0)
        {
            UnlockAsReward();
        }
    }

    public void UnlockAsReward()
    {
        Unlocked = true;
        AutoShowReward.SetReward(this);
    }

    public PlayerUpgradableStats GetCurrentStat() => Stats[Tier];

    public PlayerUpgradableStats? GetNextStat() => Stats.ElementAtOrDefault(Tier + 1);

    /// <summary>Raises the tier. The caller has paid.</summary>
    public void Upgrade()
    {
        if (GetNextStat() is not null)
        {
            Tier++;
            GameplayRecords.Instance.UpdateRecord(RecordType.UpgradesPlayer);
        }
    }

    public void EquipSkin(PlayerSkin? skin)
    {
        if (skin is not null)
        {
            _equippedSkin = skin;
            Preferences.SetString(EquippedSkinKey, skin.UniqId);
        }
    }

    public int GetTotalNumberOfNewSkins() => Skins.Count(skin => skin.IsNew);

    /// <summary>Reads the tiers, without prices, from the design sheet. An empty or malformed sheet changes nothing.</summary>
    /// <exception cref="SheetException">Names the line at fault.</exception>
    public void Import(string importData)
    {
        if (importData.Length > 0)
        {
            Stats = SheetLine.Split(importData).ConvertAll(line =>
                new PlayerUpgradableStats { Health = line.Integer(1), Speed = line.Decimal(2), Accuracy = line.Decimal(3) });
        }
    }

    public void Cleanup()
    {
        _equippedSkin = null;
        _tier = null;
    }

    protected override void WhenLoaded() => Tier = LoadLevelData();
}
