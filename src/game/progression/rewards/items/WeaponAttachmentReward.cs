/*
 * Presents and grants one attachment of one weapon, taking its title from the attachment and its
 * second line from the weapon.
 */
namespace Valkor;

/// <summary>An attachment or a skin for one weapon.</summary>
public class WeaponAttachmentReward : IRewardableItem
{
    /// <summary>
    /// This and the attachment must be set before the texts are read or the reward is granted. Only
    /// the two icons tolerate null.
    /// </summary>
    public WeaponData m_WeaponData = null!;
    public AttachmentData AttachmentData = null!;

    public RewardType RewardType { get; set; }

    public Sprite? RewardIcon => AttachmentData?.Icon;

    public Sprite? WeaponIcon => m_WeaponData?.m_WeaponSprite;

    public string RewardTitle => AttachmentData.Type switch
    {
        AttachmentType.Scope => "Scope",
        AttachmentType.Muzzle => "Muzzle",
        AttachmentType.Laser => "Laser",
        AttachmentType.Grip => "Grip",
        AttachmentType.Skin => "Skin",
        _ => "Attachment",
    };

    public string OtherInfo => m_WeaponData.DisplayName;

    /// <summary>
    /// Unlocking goes through the weapon because the unlocked state belongs to its slot for the
    /// attachment.
    /// </summary>
    public void GrantReward() => m_WeaponData.UnlockAttachment(AttachmentData, showNotification: true);

    public void RewardGrantEffect(RewardCard? rewardCard) =>
        rewardCard.OrNull()?.SendRewardCard(MainMenuRefHolder.Instance.GunIconPos, null);
}
