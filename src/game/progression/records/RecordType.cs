namespace Valkor;

/// <summary>What the lifetime records count. The names are part of stored keys.</summary>
public enum RecordType
{
    CompleteLevel = 0,
    CompleteHelicopterLevel = 1,
    CompleteCarCheaseLevel = 2,
    CompleteBossLevel = 3,
    CompleteBonusLevel = 4,
    Kill = 20,
    SniperKill = 21,
    ExplosiveKill = 22,
    SpecificWeaponKill = 23,
    HeadshotKill = 40,
    SpecificWeaponHeadshotKill = 41,
    UseMedkit = 60,
    BuyGun = 80,
    UpgradesGun = 81,
    UpgradesPlayer = 82,
    UnlockSkins = 83,
    OpenNormalChests = 84,
    OpenBonusChests = 85,
    SpecificWeaponUpgrades = 86,
}
