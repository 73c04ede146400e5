/*
 * Shows the weapon of one class at a time by handing it to the upgrade, preview and stats panels.
 * ShowPopup is the static way in: it shows the one instance, selects a tab and stores a callback,
 * which runs once when hiding has completed. SelectTab can run again while the pop-up is open; it
 * refills the panels and leaves the callback as it is.
 */
namespace Valkor;

/// <summary>A pop-up that upgrades the equipped weapon of any class.</summary>
public sealed class WeaponUpgradePopupUI : UIPanel
{
    public Button m_CloseButton = null!;
    public WeaponUpgradeUI m_WeaponUpgradeUI = null!;
    public WeaponPreview m_WeaponPreview = null!;
    public WeaponStatsUI m_WeaponStatsPanel = null!;
    public WeaponTab[] m_WeaponTabs = [];
    public WeaponData[] m_DefaultDataCollection = []; // By class number, for a class with nothing equipped.

    private Action? _onComplete;

    public static WeaponUpgradePopupUI Instance { get => field.OrNull()!; private set; } = null!;

    public static int _LastShownAtLevelIndex { get; private set; }

    public static void ShowPopup(WeaponClass weaponClass, Action? onComplete)
    {
        Instance.Show();
        Instance.SelectTab((int)weaponClass);
        Instance._onComplete = onComplete;
        _LastShownAtLevelIndex = LevelManager.Instance.CurrentLevelIndex;
    }

    public void SelectTab(int weaponClass)
    {
        AudioManager.ButtonClick();
        foreach (var tab in m_WeaponTabs)
        {
            tab.Button.Interactable = WeaponInventory.Instance.GetEquippedWeaponOfType(tab.WeaponClass) is not null;
            tab.Active = (int)tab.WeaponClass == weaponClass;
        }

        // The fallback is indexed by the class number itself, so the default collection needs an
        // entry at the number of a class with nothing equipped.
        var weapon = WeaponInventory.Instance.GetEquippedWeaponOfType((WeaponClass)weaponClass)
            ?? m_DefaultDataCollection[weaponClass];
        m_WeaponUpgradeUI.Initialize(weapon);
        m_WeaponPreview.Preview(weapon);
        m_WeaponStatsPanel.ShowUpgradeComparison(weapon);
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.DestroyNow();
            return;
        }

        Instance = this;
        base.OnCreate();
    }

    protected override void FirstFrame()
    {
        UICameraOverlay.AddUICameraToCanvas(m_Canvas);
        m_CloseButton.Clicked.AddListener(() =>
        {
            AudioManager.ButtonClick();
            Hide();
        });
    }

    protected override void OnHideCompleted()
    {
        base.OnHideCompleted();
        // The field is emptied before the call, so a callback that opens the pop-up again can
        // store a new one without losing it here.
        var onComplete = _onComplete;
        _onComplete = null;
        onComplete?.Invoke();
    }
}
