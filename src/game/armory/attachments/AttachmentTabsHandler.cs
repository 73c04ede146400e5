/*
 * Switches between the weapon panel and one of four attachment tabs, with _currentTab holding the
 * open one or null. A slot button hides the panel, closes the open tab and then activates and
 * fills its own; the close button goes back to the panel. The tabs reach the weapon preview and
 * the stats through this class, so both properties must be set before a tab is used. Each tab also
 * needs its AttachmentTabButton before this component is enabled, because hiding a tab clears the
 * arrow on that button.
 */
namespace Valkor;

/// <summary>A page's four attachment slot buttons, and which slot's tab is open in place of the weapon panel.</summary>
public sealed class AttachmentTabsHandler : Component
{
    public AttachmentTab m_ScopeTab = null!;
    public AttachmentTab m_MuzzleTab = null!;
    public AttachmentTab m_GripTab = null!;
    public AttachmentTab m_LaserTab = null!;
    public Button m_CloseButton = null!;
    public CanvasGroup m_CanvasGroup = null!; // The weapon panel.
    public float m_PopUpDuration = 0.2f;
    public float m_PopUpDelay = 0.075f; // Seconds from one slot button's pop to the next.

    private AttachmentTab? _currentTab;

    public WeaponPreview WeaponPreview { get; set; } = null!;

    public WeaponStatsUI WeaponStatsUI { get; set; } = null!;

    /// <summary>
    /// The order here is the order in which the slot buttons pop up.
    /// </summary>
    private List<AttachmentTab> Tabs => [m_ScopeTab, m_MuzzleTab, m_GripTab, m_LaserTab];

    public void RefreshAttachmentTabButtons(WeaponData? weaponData, bool animateButton)
    {
        if (weaponData is null)
        {
            return;
        }

        Tabs.ForEach(tab => tab.AttachmentTabButton.Initialize(weaponData));
        if (animateButton)
        {
            ShowAttachmentTabButtonsPopUpEffect(weaponData);
        }
    }

    public void ShowAttachmentTabButtonsPopUpEffect(WeaponData weaponData)
    {
        var delay = 0f;
        foreach (var tab in Tabs)
        {
            var button = tab.AttachmentTabButton.Transform;
            // Ends a pop still under way or waiting, which would otherwise go on scaling the
            // button after the reset to zero.
            button.KillTweens();
            button.LocalScale = Vector3.Zero;
            // Just the available slots add to the delay, so there is no gap for a missing one.
            // With scope and grip alone, they start at 0.075 and 0.15 seconds, and the last pop
            // ends at 0.35.
            if (weaponData.IsAvailable(tab.AttachmentType))
            {
                delay += m_PopUpDelay;
                button.TweenScale(1f, m_PopUpDuration).Eased(Ease.OutBack).Delayed(delay);
            }
        }
    }

    /// <summary>Lifts the open tab's overlay once its weapon is owned.</summary>
    public void RefreshAttachmentTabs() => _currentTab?.ShowBlockingOverlayIfNeeded();

    public void OnScopeButtonClicked() => Open(m_ScopeTab);

    public void OnMuzzleButtonClicked() => Open(m_MuzzleTab);

    public void OnGripButtonClicked() => Open(m_GripTab);

    public void OnLaserButtonClicked() => Open(m_LaserTab);

    public void OnCloseButtonClicked()
    {
        AudioManager.ButtonClick();
        ShowWeaponTab();
        SetCurrentContainer(null);
    }

    /// <summary>
    /// The panel is faded and blocked, not deactivated, so its objects stay active behind an open
    /// tab.
    /// </summary>
    public void ShowWeaponTab() => (m_CanvasGroup.Alpha, m_CanvasGroup.Interactable) = (1f, true);

    public void HideWeaponTab() => (m_CanvasGroup.Alpha, m_CanvasGroup.Interactable) = (0f, false);

    public void SetCurrentContainer(AttachmentTab? tab)
    {
        // The old tab must be hidden before the new one is shown: both switch the same close
        // button, and the last call decides whether it is visible.
        if (_currentTab is not null)
        {
            HideAttachmentTab(_currentTab);
        }

        _currentTab = tab;
        if (tab is not null)
        {
            ShowAttachmentTab(tab);
        }
    }

    public void ShowAttachmentTab(AttachmentTab tab)
    {
        // Activation comes first because enabling the tab clears its selection, which Initialize
        // then fills in.
        SetShown(tab, true);
        tab.Initialize();
    }

    public void HideAttachmentTab(AttachmentTab tab) => SetShown(tab, false);

    protected override void WhenEnabled()
    {
        ShowWeaponTab();
        _currentTab = null;
        // Hides all four tabs, whatever state they were left in, and the close button with them.
        Tabs.ForEach(HideAttachmentTab);
    }

    protected override void FirstFrame()
    {
        m_ScopeTab.AttachmentTabButton.Button.Clicked.AddListener(OnScopeButtonClicked);
        m_MuzzleTab.AttachmentTabButton.Button.Clicked.AddListener(OnMuzzleButtonClicked);
        m_GripTab.AttachmentTabButton.Button.Clicked.AddListener(OnGripButtonClicked);
        m_LaserTab.AttachmentTabButton.Button.Clicked.AddListener(OnLaserButtonClicked);
        m_CloseButton.Clicked.AddListener(OnCloseButtonClicked);
    }

    private void Open(AttachmentTab tab)
    {
        // Tapping the button of the open tab does nothing, so a preview in progress is not reset.
        if (tab != _currentTab)
        {
            AudioManager.ButtonClick();
            HideWeaponTab();
            SetCurrentContainer(tab);
        }
    }

    private void SetShown(AttachmentTab tab, bool isShown)
    {
        tab.Object.SetActive(isShown);
        tab.AttachmentTabButton.ShowArrow(isShown);
        m_CloseButton.Object.SetActive(isShown);
    }
}
