/*
 * Shows a price on a weapon's list button while the weapon is unlocked, costs something and has no
 * purchase stored in Preferences.
 */
namespace Valkor;

/// <summary>The price tag on a weapon's list button.</summary>
public sealed class WeaponShopItem : Component
{
    public WeaponSelectionItem m_WeaponSelectionItem = null!;
    public SceneObject m_PriceHolder = null!;
    public Label m_PriceText = null!;

    /// <summary>
    /// A weapon whose UniqueName is Falcon is looked up under Falcon_buyState, so changing a
    /// UniqueName cuts the tag off from the stored purchase.
    /// </summary>
    public string BoughtWeaponKey => m_WeaponSelectionItem.WeaponData.UniqueName + "_buyState";

    public void RefreshUI()
    {
        if (m_WeaponSelectionItem.Locked)
        {
            m_PriceHolder.SetActive(false);
        }
        else
        {
            ShowPriceIfNeeded();
        }
    }

    public void ShowPriceIfNeeded()
    {
        var price = m_WeaponSelectionItem.WeaponData.Price;
        m_PriceHolder.SetActive(price > 0 && Preferences.GetInt(BoughtWeaponKey) <= 0);
        m_PriceText.Text = price + "<sprite=1>";
    }

    protected override void WhenEnabled() => RefreshUI();
}
