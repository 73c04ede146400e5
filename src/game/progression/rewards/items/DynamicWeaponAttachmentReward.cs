namespace Valkor;

/// <summary>An attachment reward whose contents are chosen at run time.</summary>
public sealed class DynamicWeaponAttachmentReward : WeaponAttachmentReward
{
    public void Init(WeaponData weaponData, AttachmentData attachmentData) =>
        (m_WeaponData, AttachmentData) = (weaponData, attachmentData);
}
