/*
 * Lists the shown character's skins in a fixed set of items and equips the one tapped. Show reads
 * the character from PlayerCharactersUI and refills the items, and Fill makes the worn skin's item
 * the current one. A tap goes through OnSelectSkin, which equips the skin and then has the preview
 * reload. _currentlySelectedItem is the item whose skin is equipped, and it has to be cleared
 * before a refill.
 */
namespace Valkor;

/// <summary>Lists the skins of the character shown, and puts on the one that is tapped.</summary>
public sealed class SkinTab : Component
{
    public GridScroller m_GridScroller = new();
    public string m_SkinEquipSFX = "";
    public ContentDownloadJobKey m_SkinJobKey = null!;
    public SceneObject m_TabPanel = null!;
    public PlayerCharactersUI m_PlayerCharactersUI = null!;
    public List<SkinSelectionItem> m_SkinSelectionItems = [];

    private PlayerData? _playerData;
    private SkinSelectionItem? _currentlySelectedItem;

    public bool IsShowing { get; private set; }

    public void Show()
    {
        IsShowing = true;
        Initialize();
        m_TabPanel.SetActive(true);
        ScrollToProperItem();
    }

    public void Hide()
    {
        IsShowing = false;
        m_TabPanel.SetActive(false);
    }

    public void Initialize()
    {
        _playerData = m_PlayerCharactersUI.CurrentlyShowingPanel?.PlayerData;
        UpdateSkinButtons();
    }

    /// <summary>For authoring: lists the items below the tab.</summary>
    public void GetSkinSelectionItems() => m_SkinSelectionItems = this.GetAllInChildren<SkinSelectionItem>(includeInactive: true);

    public void UpdateSkinButtons()
    {
        if (_playerData is not { } character)
        {
            return;
        }

        // The same item may stand for another character's skin after the refill. Left set, it
        // would make SetCurrentlySelectedItem return early.
        _currentlySelectedItem = null;
        foreach (var (index, item) in m_SkinSelectionItems.Index())
        {
            // Spare items are hidden: with 12 items and 8 skins, the last four go dark. Skins
            // beyond the number of items are not listed.
            item.Object.SetActive(index < character.Skins.Count);
            if (index < character.Skins.Count)
            {
                Fill(item, character, character.Skins[index]);
            }
        }
    }

    public void OnSelectSkin(SkinSelectionItem item)
    {
        // Comes before the checks, so tapping a locked skin also starts the download.
        StartDownloadingWeaponBundleIfNeeded();
        if (item.Locked || item == _currentlySelectedItem)
        {
            return;
        }

        m_SkinSelectionItems.ForEach(other => other.Selected = other == item);
        // Equips the skin first, because ShowProperSkin loads whichever one the character now
        // wears.
        SetCurrentlySelectedItem(item);
        m_PlayerCharactersUI.CurrentlyShowingPanel?.Preview.ShowProperSkin();
    }

    public void SetCurrentlySelectedItem(SkinSelectionItem item)
    {
        // Fill calls this method too, so it repeats the checks of OnSelectSkin.
        if (item.Locked || item == _currentlySelectedItem)
        {
            return;
        }

        _currentlySelectedItem?.Equipped = false;
        _currentlySelectedItem = item;
        item.Equipped = true;
        _playerData?.EquipSkin(item.PlayerSkin);
    }

    public void ScrollToProperItem()
    {
        if (_currentlySelectedItem is not null)
        {
            m_GridScroller.ScrollToVerticalItem(m_SkinSelectionItems.IndexOf(_currentlySelectedItem));
        }
    }

    /// <summary>Starts the download of the skins' bundle.</summary>
    public void StartDownloadingWeaponBundleIfNeeded() => m_SkinJobKey.StartIfIdle();

    /// <summary>
    /// False as well when there is no job, since a null status equals no value.
    /// </summary>
    public bool IsSkinDownLoaded() => m_SkinJobKey.GetJob()?.Status == DownloadJobStatus.Downloaded;

    public void SetDefaultAsEquipped() => _playerData?.EquipSkin(_playerData.DefaultSkin);

    protected override void WhenCreated()
    {
        foreach (var item in m_SkinSelectionItems)
        {
            // Each handler captures its own item, as a foreach variable is new in every pass.
            item.Button.Clicked.AddListener(() =>
            {
                AudioManager.Play(m_SkinEquipSFX, 1f);
                OnSelectSkin(item);
            });
        }
    }

    protected override void WhenDisabled()
    {
        _currentlySelectedItem = null;
        // If the bundle has a job that has not finished when the tab is disabled, the character
        // goes back to its default skin. Without a manager or a job, the equipped skin stays.
        if (ContentDownloadManager.Instance?.HasJob(m_SkinJobKey) == true && !IsSkinDownLoaded())
        {
            SetDefaultAsEquipped();
        }
    }

    private void Fill(SkinSelectionItem item, PlayerData character, PlayerSkin skin)
    {
        item.Selected = item.Equipped = skin == character.CurrenlyEquippedSkin;
        // Locked and the item's skin have to be set before SetCurrentlySelectedItem, which refuses
        // locked items and equips item.PlayerSkin.
        item.Locked = !skin.Unlocked;
        item.Icon = skin.Icon;
        item.Initialize(character, skin);
        if (item.Equipped)
        {
            SetCurrentlySelectedItem(item);
        }
    }
}
