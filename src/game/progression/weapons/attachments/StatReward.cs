namespace Valkor;

/// <summary>An attachment granted for upgrading a weapon to a tier.</summary>
public sealed class StatReward
{
    public int m_UnlockAtTier = 1;
    public AttachmentData? m_AttachmentData;
    public WeaponData? m_WeaponData;

    /// <summary>The highest tier that the row can name.</summary>
    public int MaxNoOfStats => m_WeaponData?.Stats.Count - 1 ?? 0;

    /// <summary>The attachments that the row can name.</summary>
    public List<AttachmentData> AttachmentsData =>
        m_WeaponData?.AttachmentCompatibilities.ConvertAll(slot => slot.AttachmentData) ?? [];
}
