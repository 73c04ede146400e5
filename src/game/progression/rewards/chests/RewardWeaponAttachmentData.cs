namespace Valkor;

/// <summary>A pool entry for an attachment or a skin of one weapon.</summary>
public sealed class RewardWeaponAttachmentData : RewardDataBase
{
    public WeaponData? m_WeaponData;
    public AttachmentData? m_Attachment;

    /// <summary>The attachments that the entry can name.</summary>
    public List<AttachmentData>? Attachments => m_WeaponData?.AttachmentCompatibilities.ConvertAll(slot => slot.AttachmentData);

    /// <summary>The weapon takes the attachment, and the player has not got it yet.</summary>
    public bool IsValidAttachment() =>
        m_WeaponData?.AttachmentCompatibilities.Find(slot => slot.AttachmentData == m_Attachment) is { Unlocked: false };

    public void OnWeaponDataValueChange() => m_Attachment = null;
}
