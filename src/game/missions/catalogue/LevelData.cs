namespace Valkor;

/// <summary>One level of the campaign.</summary>
public sealed class LevelData : IShared
{
    public AssetRef PrimarySceneRef; // Rooms, enemies and the path.
    public AssetRef WorldSceneRef; // Surroundings loaded with it, if any.
    public int RewardAmount; // Cash.
    public float CoverDurationMultiplier = 1f;
    public int CombatPowerRequirement;
    public bool RequiresExtraHealth;
    public List<WeaponClass> WeaponClasses = []; // The first is the level's main class.
    public WeaponData? SpecialWeaponData; // Offered during the level.
    public List<AttachmentData> SpecialWeaponAttachments = [];
    public int SpecialWeaponUpgradeLevel = -1; // An index into its stats; below 0, its own level.
    public Sprite? Icon;
    public LocalisedString m_BriefLocal;
    public string Brief = "";
    public string Note = ""; // For development listings.
    public bool IsBonusLevel;
    public bool ChoseBonusLevelRv = true; // The player entered it through the advert. Not stored.
    public WeaponData? BonusWeaponData;
    public Sprite? BonusLevelImage;
    public List<string> Tags = [];
    public Color ElementColor = new(0.65f, 0.65f, 0.65f);
    public ObjectiveList? m_Objectives;

    /// <summary>From 1, by its place in the collection.</summary>
    public int Number { get; set; }

    public string OldBrief => Brief;

    public ObjectiveList? Objectives => m_Objectives;

    public bool HasSpecialWeapon => SpecialWeaponData is not null;

    /// <summary>One line for a designer's listing.</summary>
    public string Label =>
        $"Mission {Number}\t\t{string.Concat(WeaponClasses.Select(weaponClass => $" {weaponClass}"))}"
        + (SpecialWeaponData is { } special ? $" - {special.DisplayName}" : "")
        + $"\t\trew: {RewardAmount}\t{(IsBonusLevel ? "\tBonus Level" : "")}";

    public static List<string> GetAllTags() => LevelManager.Instance.Tags;

    public int GetSpecialWeaponMaxLevel() => SpecialWeaponData?.Stats.Count - 1 ?? 0;

    public List<AttachmentData> GetAttachmentListOfSpecialWeapon() =>
        SpecialWeaponData?.AttachmentCompatibilities.ConvertAll(entry => entry.AttachmentData) ?? [];
}
