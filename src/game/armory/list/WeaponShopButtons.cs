/*
 * Puts up one of four views for a weapon: the upgrade panel, the locked text, Equip or Buy.
 * ShowProperVisual clears the last view and its listeners, remembers the weapon and its list, and
 * picks the new view; BuyWeapon and EquipWeapon act on that remembered weapon. Buying ends in
 * equipping, and equipping calls the list's UpdateButtonStatus, which comes back to
 * ShowProperVisual when the class has an equipped weapon.
 */
namespace Valkor;

/// <summary>Shows Buy, Equip, the locked text or the upgrade panel for the selected weapon, and buys or equips it.</summary>
public sealed class WeaponShopButtons : Component
{
    public Currency m_Currency = null!;
    public Button m_EquipButtons = null!;
    public Button m_BuyButton = null!;
    public Label m_LockedText = null!;
    public Label m_ShopText = null!;
    public WeaponPreview m_WeaponPreview = null!;
    public WeaponUpgradeUI m_WeaponUpgradeUI = null!;
    public AttachmentTabsHandler m_AttachmentTabsHandler = null!;

    private WeaponData? _weaponData;
    private WeaponSelectionUI? _weaponSelectionUI;

    public void ShowProperVisual(WeaponSelectionUI list, WeaponData weapon)
    {
        Hide();
        // Without this, each showing would add one more listener, and a single click would buy or
        // equip several times.
        RemoveListenerFromButtons();
        (_weaponData, _weaponSelectionUI) = (weapon, list);
        // The first match wins, so an equipped weapon shows its upgrades whatever its price. An
        // unlocked, unbought weapon priced 500 gets Buy, and one priced 0 gets Equip without a
        // purchase.
        if (weapon.IsEquipped)
        {
            m_WeaponUpgradeUI.Object.SetActive(true);
        }
        else if (!weapon.GetUnlockedStatus())
        {
            m_LockedText.Object.SetActive(true);
        }
        else if (weapon.Price <= 0 || weapon.GetBoughtState())
        {
            m_EquipButtons.Object.SetActive(true);
            m_EquipButtons.Clicked.AddListener(EquipWeapon);
        }
        else
        {
            RefreshText();
            m_BuyButton.Object.SetActive(true);
            m_BuyButton.Clicked.AddListener(BuyWeapon);
        }
    }

    public void RefreshText()
    {
        if (_weaponData is not null)
        {
            m_ShopText.Text = _weaponData.Price + "<sprite=1></size>";
        }
    }

    public void BuyWeapon()
    {
        if (_weaponData is not { } weapon)
        {
            return;
        }

        // A balance equal to the price is enough: 300 buys a weapon priced 300. With less, nothing
        // is deducted, and the panel gets RefreshText as its callback.
        if (m_Currency.CurrencyInAccount < weapon.Price)
        {
            AudioManager.ButtonClick();
            BuyStarWithRvUI.ShowUI(RefreshText);
            return;
        }

        Hide();
        m_Currency.DeductFromAccount(weapon.Price, Currency.FlowType.PurchasedSomething, "Bought_Weapon");
        // Ownership is recorded before equipping, because the refresh that EquipWeapon sets off
        // asks for the bought state.
        weapon.BuyState = true;
        EquipWeapon();
        m_WeaponPreview.ShowUpgradeEffects();
        m_AttachmentTabsHandler.RefreshAttachmentTabButtons(weapon, animateButton: true);
        m_AttachmentTabsHandler.RefreshAttachmentTabs();
        AnalyticsController.Instance?.WeaponPurchase(weapon.UniqueName, AnalyticsController.WeaponBuyType.Currency);
    }

    public void EquipWeapon()
    {
        if (_weaponData is not { } weapon)
        {
            return;
        }

        AudioManager.ButtonClick();
        weapon.NewUnlocked = false;
        // The inventory changes before the list refreshes, since UpdateButtonStatus reads the
        // equipped weapon back from it.
        WeaponInventory.Instance.EquipWeapon(weapon);
        _weaponSelectionUI?.UpdateButtonStatus();
        m_WeaponUpgradeUI.UpdateWeaponStats();
    }

    public void Hide()
    {
        m_EquipButtons.Object.SetActive(false);
        m_BuyButton.Object.SetActive(false);
        m_WeaponUpgradeUI.Object.SetActive(false);
        m_LockedText.Object.SetActive(false);
    }

    public void RemoveListenerFromButtons()
    {
        m_EquipButtons.Clicked.RemoveListener(EquipWeapon);
        m_BuyButton.Clicked.RemoveListener(BuyWeapon);
    }
}
