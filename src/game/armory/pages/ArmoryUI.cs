/*
 * Switches the armory between its class pages and remembers which class to open next. Show with a
 * class stores it and calls the plain Show, which passes it to OpenTab. OpenTab then activates the
 * matching tab and page and hides the others. The bundle download is separate: WeaponSelectionUI
 * asks for it when a weapon is selected.
 */
namespace Valkor;

/// <summary>The armory screen: one tab and one page for each weapon class.</summary>
public sealed class ArmoryUI : UIPanel
{
    public List<TabOpener> m_WeaponTabs = []; // In display order.
    public ContentDownloadJobKey m_WeaponJobKey = null!;

    /// <summary>
    /// Until something sets it, this is the class numbered 0.
    /// </summary>
    private WeaponClass _currentClass;

    public void Show(WeaponClass weaponClass)
    {
        SetCurrentClass(weaponClass);
        Show();
    }

    public override void Show()
    {
        base.Show();
        OpenTab((int)_currentClass);
    }

    /// <summary>Chooses the tab that the next showing opens.</summary>
    public void SetCurrentClass(WeaponClass weaponClass) => _currentClass = weaponClass;

    /// <param name="value">A <see cref="WeaponClass"/> number.</param>
    public void OpenTab(int value)
    {
        var weaponClass = (WeaponClass)value;
        AudioManager.ButtonClick();
        AnalyticsController.Instance?.MenuOpened("Weapon" + weaponClass);
        foreach (var opener in m_WeaponTabs)
        {
            // The page's class decides, not the one on the tab. The cast above checks no range, so
            // a number that no page has leaves the tabs inactive and the pages hidden.
            opener.WeaponTab.Active = opener.WeaponTabContent.WeaponClass == weaponClass;
            if (opener.WeaponTab.Active)
            {
                opener.WeaponTabContent.Show(animate: true);
                // Kept for the next plain Show, since OpenTab can be called without
                // SetCurrentClass. A number without a page leaves the old class in place.
                _currentClass = weaponClass;
            }
            else
            {
                opener.WeaponTabContent.Hide(animate: false);
            }
        }
    }

    /// <summary>
    /// May be called on every selection: StartIfIdle acts only on a job with status None or Failed,
    /// so a running or finished download is not started again.
    /// </summary>
    public void StartDownloadingWeaponBundleIfNeeded() => m_WeaponJobKey.StartIfIdle();

    protected override void FirstFrame() => UICameraOverlay.AddUICameraToCanvas(m_Canvas);

    protected override void OnShowCompleted()
    {
        base.OnShowCompleted();
        m_WeaponTabs[0].WeaponTabContent.WeaponSelectionUI.ScrollToProperItem();
    }

    /// <summary>A tab button and its page.</summary>
    public sealed class TabOpener
    {
        public WeaponTab WeaponTab { get; set; } = null!;

        public WeaponTabContent WeaponTabContent { get; set; } = null!;
    }
}
