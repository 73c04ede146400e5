/*
 * Grants a whole weapon by unlocking it directly, then flies the card to the weapon icon.
 */
namespace Valkor;

/// <summary>A weapon, owned outright.</summary>
public sealed class WeaponUnlockReward : IRewardableItem
{
    /// <summary>
    /// Needed for the title and the grant; only the icon accepts null.
    /// </summary>
    public WeaponData m_WeaponData = null!;

    public RewardType RewardType { get; set; }

    public Sprite? RewardIcon => m_WeaponData?.m_WeaponSprite;

    public string RewardTitle => m_WeaponData.DisplayName;

    public string OtherInfo => "";

    public void GrantReward() => m_WeaponData.UnlockAsReward();

    public void RewardGrantEffect(RewardCard? rewardCard) =>
        rewardCard.OrNull()?.SendRewardCard(MainMenuRefHolder.Instance.GunIconPos, null);
}
