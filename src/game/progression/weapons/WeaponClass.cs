namespace Valkor;

/// <summary>The names are part of stored keys and analytics texts.</summary>
public enum WeaponClass
{
    Pistol,
    Rifle,
    Sniper,
    Special,
}
