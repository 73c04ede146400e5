/*
 * Turns an item's reward type into a set of icons, by switching scene objects on or off and
 * setting one sprite. Setup sorts the type into groups and then sets each icon from them, so a
 * slot can be reused without a reset.
 */
namespace Valkor.UI;

/// <summary>One slot of a chest's preview: icons that say what kind of thing an item is.</summary>
public sealed class PossibleLoot : Component
{
    public Image m_CurrencyIcon = null!;
    public SceneObject m_AmountQuestionMark = null!;
    public SceneObject m_WeaponIcon = null!;
    public SceneObject m_WeaponIconQuestionMark = null!;
    public SceneObject m_PlayerIcon = null!;
    public SceneObject m_SkinIcon = null!;
    public SceneObject m_AttachmentIcon = null!;

    public void Setup(IRewardableItem item)
    {
        var type = item.RewardType;
        // These show the item's own sprite beside a question mark in place of the amount.
        var isCounted = type is RewardType.None or RewardType.Money or RewardType.Star or RewardType.Card or RewardType.Medkit
            or RewardType.Grenade;
        var isOutfit = type is RewardType.PlayerSkin or RewardType.PlayerPremiumSkin;
        var isWeaponSkin = type is RewardType.WeaponSkin or RewardType.WeaponPremiumSkin;
        var isAttachment = type is RewardType.WeaponAttachment or RewardType.WeaponPremiumAttachment;
        m_CurrencyIcon.Sprite = item.RewardIcon;
        m_CurrencyIcon.Object.SetActive(isCounted);
        m_AmountQuestionMark.SetActive(isCounted);
        // Skins and attachments add their icon to the weapon's: WeaponSkin lights m_WeaponIcon and
        // m_SkinIcon, without a question mark.
        m_WeaponIcon.SetActive(type == RewardType.Weapon || isWeaponSkin || isAttachment);
        m_WeaponIconQuestionMark.SetActive(type == RewardType.Weapon);
        m_PlayerIcon.SetActive(isOutfit);
        m_SkinIcon.SetActive(isOutfit || isWeaponSkin);
        m_AttachmentIcon.SetActive(isAttachment);
    }
}
