/*
 * Runs the weapon list of a single class. Enabling refreshes the marks and price tags, then the
 * highlight, then the scroll position; the first frame wires each item's button to OnSelectWeapon
 * and may select the first item. A selection goes on to the WeaponTabContent among the parents,
 * which sets the preview, stats and buttons. While AutoShowReward holds a weapon from this list,
 * that weapon counts as the selected one in place of the equipped weapon.
 */
namespace Valkor;

/// <summary>The list of one class's weapons: its selection, its marks and its scrolling.</summary>
public sealed class WeaponSelectionUI : Component
{
    public ArmoryTutorial m_ArmoryTutorial = null!;
    public GridScroller m_GridScroller = new();
    public WeaponClass m_WeaponClass;
    public WeaponShopButtons m_WeaponShopButtons = null!;
    public AttachmentTabsHandler m_AttachmentTabs = null!;
    public bool m_SelectFirstItemByDefault = true;

    private ArmoryUI? _armoryUI;

    public List<WeaponSelectionItem> WeaponSelectionItems { get; set; } = [];

    public List<WeaponShopItem> WeaponShopItems { get; set; } = [];

    private WeaponData? EquippedWeapon => WeaponInventory.Instance.GetEquippedWeaponOfType(m_WeaponClass);

    /// <summary>A weapon just won, whose item it also marks, or else the equipped one.</summary>
    public WeaponData? GetSelectedWeaponData()
    {
        if (AutoShowReward.WeaponData is { } reward && reward.Class == m_WeaponClass)
        {
            // The loop returns at the match, so items after it keep their old mark;
            // ShowProperButtonAsSelected sets the whole list. If no item holds the reward, all
            // marks end up cleared and the equipped weapon is returned.
            foreach (var item in WeaponSelectionItems)
            {
                item.Selected = item.WeaponData == reward;
                if (item.Selected)
                {
                    return reward;
                }
            }
        }

        return EquippedWeapon;
    }

    public void OnSelectWeapon(WeaponSelectionItem item)
    {
        var weapon = item.WeaponData;
        // A click on a locked weapon leaves the present selection and the pending reward as they
        // are.
        if (!weapon.GetUnlockedStatus())
        {
            return;
        }

        // The reward must go before UpdateButtonStatus, which would otherwise get it back from
        // GetSelectedWeaponData and mark its item again.
        AutoShowReward.SetReward(null);
        WeaponSelectionItems.ForEach(other => other.Selected = false);
        _armoryUI?.StartDownloadingWeaponBundleIfNeeded();
        // This points the shop buttons at the equipped weapon, so the chosen weapon has to be
        // passed to them after it.
        UpdateButtonStatus();
        item.Selected = true;
        this.RequireInParents<WeaponTabContent>().SetWeapon(weapon);
        m_WeaponShopButtons.ShowProperVisual(this, weapon);
        m_AttachmentTabs.RefreshAttachmentTabButtons(weapon, animateButton: true);
    }

    public void UpdateButtonStatus()
    {
        var equipped = EquippedWeapon;
        if (equipped is not null)
        {
            // Not null here, because GetSelectedWeaponData falls back on the equipped weapon,
            // which was just checked.
            m_WeaponShopButtons.ShowProperVisual(this, GetSelectedWeaponData()!);
        }

        foreach (var item in WeaponSelectionItems)
        {
            var isUnlocked = item.WeaponData.GetUnlockedStatus();
            // Being the inventory's choice is not enough for the mark: the weapon must also be
            // unlocked and bought.
            item.Equipped = item.WeaponData == equipped && isUnlocked && item.WeaponData.GetBoughtState();
            item.Locked = !isUnlocked;
        }

        // The tags read Locked from the items, so they refresh only after the loop has set it.
        WeaponShopItems.ForEach(tag => tag.RefreshUI());
    }

    public void ShowProperButtonAsSelected()
    {
        var selected = GetSelectedWeaponData();
        WeaponSelectionItems.ForEach(item => item.Selected = item.WeaponData == selected);
    }

    public void ScrollToProperItem()
    {
        if (GetSelectedWeaponData() is { } selected)
        {
            var index = WeaponSelectionItems.FindIndex(item => item.WeaponData == selected);
            m_GridScroller.ScrollToVerticalItem(m_ArmoryTutorial.m_HasTutorialStarted ? 0 : index);
        }
    }

    protected override void WhenEnabled()
    {
        UpdateButtonStatus();
        ShowProperButtonAsSelected();
        ScrollToProperItem();
    }

    protected override void FirstFrame()
    {
        _armoryUI = this.GetInParents<ArmoryUI>();
        foreach (var item in WeaponSelectionItems)
        {
            item.Button.Clicked.AddListener(() =>
            {
                AudioManager.ButtonClick();
                OnSelectWeapon(item);
            });
        }

        // This happens once. If the first weapon is locked, OnSelectWeapon selects nothing, yet
        // the flag is spent all the same.
        if (m_SelectFirstItemByDefault && WeaponSelectionItems is [var first, ..])
        {
            OnSelectWeapon(first);
            m_SelectFirstItemByDefault = false;
        }
    }
}
