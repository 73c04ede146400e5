namespace Valkor;

/// <summary>The kinds of reward, shared by reward items, chest rows and the reward pool.</summary>
public enum RewardType
{
    None,
    Money,
    Star,
    PlayerSkin,
    PlayerPremiumSkin,
    Card,
    Weapon,
    Medkit,
    Grenade,
    WeaponSkin,
    WeaponPremiumSkin,
    WeaponAttachment,
    WeaponPremiumAttachment,
}
