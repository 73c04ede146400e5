namespace Valkor;

/// <summary>The page of one weapon class. It keeps the preview, stats, buttons and attachments on the same weapon.</summary>
public sealed class WeaponTabContent : Component
{
    public WeaponClass WeaponClass;
    public WeaponPreview m_WeaponPreview = null!;
    public WeaponStatsUI m_WeaponStatUI = null!;
    public WeaponUpgradeUI? m_WeaponUpgradeUI;
    public WeaponShopButtons? m_WeaponShopButtons;
    public AttachmentTabsHandler? m_AttachmentTabsHandler;
    public WeaponData m_DefaultWeapon = null!; // Shown when the class has no equipped weapon.

    [Transient]
    public WeaponSelectionUI WeaponSelectionUI => field ??= this.Require<WeaponSelectionUI>();

    public void Show(bool animate) => Object.SetActive(true);

    public void Hide(bool animate) => Object.SetActive(false);

    public void SetProperWeaponAsSelected() => SetWeapon(WeaponSelectionUI.GetSelectedWeaponData() ?? m_DefaultWeapon);

    public void SetWeapon(WeaponData weapon)
    {
        m_WeaponPreview.Preview(weapon);
        SetWeaponStats(weapon);
        m_WeaponUpgradeUI?.Initialize(weapon);
        m_WeaponShopButtons?.ShowProperVisual(WeaponSelectionUI, weapon);
        m_AttachmentTabsHandler?.RefreshAttachmentTabButtons(weapon, animateButton: true);
    }

    /// <summary>The owned, equipped weapon shows its next upgrade; any other is compared with the equipped one.</summary>
    public void SetWeaponStats(WeaponData selected)
    {
        var equipped = WeaponInventory.Instance.GetEquippedWeaponOfType(selected.Class) ?? selected;
        if (selected == equipped && selected.GetBoughtState() && m_WeaponUpgradeUI is { } upgrade)
        {
            upgrade.Initialize(equipped);
            upgrade.UpdateWeaponStats();
        }
        else
        {
            m_WeaponStatUI.ShowComparisonWithOtherWeapon(selected);
        }
    }

    protected override void WhenEnabled() => SetProperWeaponAsSelected();
}
