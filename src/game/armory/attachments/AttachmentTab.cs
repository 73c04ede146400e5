/*
 * Fills a slot's grid from the weapon's compatible attachments and keeps track of two items: the
 * selected one, which is equipped on the weapon, and the popped one, which is merely being looked
 * at. A tap pops an item and previews it on the model and in the stats; Equip makes it the
 * selection, writes that to the weapon and drops the preview. The handler activates the tab before
 * it calls Initialize, which takes the weapon from the slot button. Closing the tab returns the
 * preview to what is equipped.
 */
namespace Valkor;

/// <summary>The grid of one slot's attachments. A tapped one is only tried on until it is equipped or unlocked.</summary>
public sealed class AttachmentTab : Component
{
    public CanvasGroup m_Content = null!;
    public SceneObject m_BlokingOverlay = null!; // Covers the grid while the weapon is not owned.
    public SizeFitter m_ContentSizeFitter = null!;
    public GridLayout m_GridLayout = null!;
    public List<AttachmentSelectionItem> m_AttachmentSelectionItems = []; // The first stands for none.
    public string m_AttachmentEquipSFX = "";

    private AttachmentSelectionItem? _currentlySelectedItem;
    private AttachmentSelectionItem? _currentlyPopedItem;
    private WeaponData? _weaponData;

    public AttachmentTabButton AttachmentTabButton { get; set; } = null!;

    public AttachmentType AttachmentType { get; set; }

    private AttachmentTabsHandler Handler => field ??= this.RequireInParents<AttachmentTabsHandler>();

    private AttachmentSelectionItem NoneItem => m_AttachmentSelectionItems[0];

    /// <summary>Fills the tab, just opened, for the weapon that its slot button shows.</summary>
    public void Initialize()
    {
        _weaponData = AttachmentTabButton.WeaponData;

        // A popped item has moved last, to be drawn on top.
        m_AttachmentSelectionItems.ForEach(item => item.Transform.SetAsLastSibling());
        UpdateAttachmentButtons();
        ShowBlockingOverlayIfNeeded();
    }

    /// <summary>For authoring: lists the items below the tab.</summary>
    public void AttachmentSelectionItems() =>
        m_AttachmentSelectionItems = this.GetAllInChildren<AttachmentSelectionItem>(includeInactive: true);

    public void UpdateAttachmentButtons()
    {
        if (_weaponData is not { } weapon)
        {
            return;
        }

        var slots = weapon.AttachmentCompatibilities.FindAll(slot => slot.AttachmentData.Type == AttachmentType);
        // Cleared before filling, so that a selection from an earlier fill is not unequipped on
        // this weapon.
        _currentlySelectedItem = null;
        // The none item is skipped and index restarts at 0, so list item 1 takes slot 0. With
        // three slots and six items, items 1 to 3 are filled and 4 and 5 are hidden.
        foreach (var (index, item) in m_AttachmentSelectionItems.Skip(1).Index())
        {
            item.Object.SetActive(index < slots.Count);
            if (index < slots.Count)
            {
                Fill(item, weapon, slots[index]);
            }
        }

        // A slot that the weapon cannot leave empty offers no none item.
        NoneItem.Object.SetActive(!IsRequired());
        if (!IsRequired())
        {
            InitializeNoneSelectionButton();
        }

        StartRoutine(RebuildLayout());
    }

    public bool IsRequired() => _weaponData is { } weapon && AttachmentType switch
    {
        AttachmentType.Scope => weapon.RequireScope,
        AttachmentType.Muzzle => weapon.RequireMuzzle,
        AttachmentType.Laser => weapon.RequireLaser,
        AttachmentType.Grip => weapon.RequireGrip,
        _ => false,
    };

    /// <summary>
    /// Must run after the other items are filled: none counts as equipped just when no attachment
    /// claimed the selection.
    /// </summary>
    public void InitializeNoneSelectionButton()
    {
        NoneItem.Equipped = _currentlySelectedItem is null;
        _currentlySelectedItem ??= NoneItem;
    }

    public void ShowBlockingOverlayIfNeeded()
    {
        // No weapon counts as not owned, so the grid is then covered and cannot be used.
        var isOwned = _weaponData is { BuyState: true };
        m_BlokingOverlay.SetActive(!isOwned);
        m_Content.Interactable = isOwned;
    }

    public void OnSelectAttachment(AttachmentSelectionItem item)
    {
        PopItem(item);
        // None has nothing to unlock or confirm, so a tap equips it at once; another item waits
        // for its own button and is previewed until then.
        if (item == NoneItem)
        {
            SetCurrentlySelectedItem(item);
        }

        RefreshWeapon(item.AttachmentData);
    }

    public void PopItem(AttachmentSelectionItem item)
    {
        // A second tap on the popped item leaves it up instead of restarting its animation.
        if (item == _currentlyPopedItem)
        {
            return;
        }

        _currentlyPopedItem?.PopOut(immediate: false);
        _currentlyPopedItem = item;
        if (_currentlySelectedItem is not null)
        {
            item.PopIn();
        }
    }

    /// <summary>
    /// The selection is written to the weapon first, so the refresh without a temporary attachment
    /// already shows the new one.
    /// </summary>
    public void Equip(AttachmentSelectionItem item)
    {
        SetCurrentlySelectedItem(item);
        RefreshWeapon(null);
    }

    public void SetCurrentlySelectedItem(AttachmentSelectionItem item)
    {
        // A locked item can be previewed but not selected, and choosing the present selection
        // again writes nothing.
        if (item.Locked || item == _currentlySelectedItem)
        {
            return;
        }

        // The old item is unequipped before the new one is equipped, so the slot holds one
        // selection. If the data marks two as equipped, filling the grid leaves the later one.
        if (_currentlySelectedItem is { } previous)
        {
            SetEquipped(previous, false);
        }

        _currentlySelectedItem = item;
        SetEquipped(item, true);
        AttachmentTabButton.ShowProperIcon(item.AttachmentData);
    }

    /// <summary>Shows the model and the stats with an attachment tried on, or with none, as they are.</summary>
    public void RefreshWeapon(AttachmentData? temporaryAttachment)
    {
        if (temporaryAttachment is null)
        {
            Handler.WeaponPreview.Refresh();
            ShowProperWeaponStats();
        }
        else
        {
            Handler.WeaponPreview.RefreshWithTemporaryAttachment(temporaryAttachment);
            ShowProperWeaponStatsWithTempAttachment(temporaryAttachment);
        }
    }

    public void ShowProperWeaponStats() => ShowProperWeaponStatsWithTempAttachment(null);

    public void ShowProperWeaponStatsWithTempAttachment(AttachmentData? attachment)
    {
        if (_weaponData is not { } weapon)
        {
            return;
        }

        // A weapon in use is shown with its upgrade comparison, and one not in use is compared
        // with another weapon. A null attachment asks for the stats as they stand.
        if (weapon.IsEquipped)
        {
            Handler.WeaponStatsUI.ShowUpgradeComparisonWithTempAttachment(weapon, attachment);
        }
        else
        {
            Handler.WeaponStatsUI.ShowComparisonWithOtherWeaponWithTempAttachment(weapon, attachment);
        }
    }

    protected override void WhenCreated()
    {
        foreach (var item in m_AttachmentSelectionItems)
        {
            // Each pass of the loop has its own item, so each listener keeps the one it was made
            // for.
            item.Button.Clicked.AddListener(() =>
            {
                AudioManager.Play(m_AttachmentEquipSFX, 1f);
                OnSelectAttachment(item);
            });
        }
    }

    protected override void WhenEnabled() => _currentlySelectedItem = _currentlyPopedItem = null;

    protected override void WhenDisabled()
    {
        Handler.WeaponPreview.HideAllOutline();
        // Needs _weaponData still set, since the stats are skipped without a weapon.
        RefreshWeapon(null);

        // The page may come back on another weapon, whose stats a second closing must not overwrite.
        _weaponData = null;
    }

    private void Fill(AttachmentSelectionItem item, WeaponData weapon, AttachmentCompatibility slot)
    {
        item.Selected = false;
        item.Equipped = slot.Equipped && slot.Unlocked;
        item.Locked = !slot.Unlocked;
        item.Icon = slot.AttachmentData.Icon;
        // Stores the attachment data that SetCurrentlySelectedItem passes to the weapon, so it
        // must come before that call, as must the Locked mark, which would block it.
        item.Initialize(weapon, slot.AttachmentData);
        // Items are reused, so one left enlarged goes back to its resting size without an
        // animation.
        item.PopOut(immediate: true);
        if (item.Equipped)
        {
            SetCurrentlySelectedItem(item);
        }
    }

    private void SetEquipped(AttachmentSelectionItem item, bool isEquipped)
    {
        item.Equipped = isEquipped;
        _weaponData?.SetAttachmentAsEquipped(isEquipped, item.AttachmentData);
    }

    /// <summary>The grid ends switched off, so that a popped item keeps its place when it moves last.</summary>
    private IEnumerator RebuildLayout()
    {
        // Both are switched on again because the last rebuild left them off, and hidden or shown
        // items need new places. The fitter goes off before the grid, with frames between for each
        // step to take effect.
        m_GridLayout.Enabled = m_ContentSizeFitter.Enabled = true;
        yield return null;
        yield return null;
        Layout.MarkForRebuild(m_GridLayout.RectTransform);
        yield return null;
        yield return null;
        m_ContentSizeFitter.Enabled = false;
        yield return null;
        yield return null;
        m_GridLayout.Enabled = false;
    }
}
