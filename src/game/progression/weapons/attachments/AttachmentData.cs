namespace Valkor;

/// <summary>An attachment and the bonuses it adds while equipped. It is stored under its asset name.</summary>
public class AttachmentData : DataAsset
{
    public Sprite Icon = null!;
    public AttachmentType Type;
    public int CombatPower;
    public int Damage;
    public int RoundsPerMinute;
    public int TotalAmmunition;
    public int ReloadSpeed;

    /// <summary>Its picture where it is shown on a weapon; the icon unless it has its own.</summary>
    public Sprite m_WeaponSprite { get => field ?? Icon; set; }
}
