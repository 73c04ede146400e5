/*
 * Puts the armory, the roster, two overlays and the tutorial into the menu in two passes. The
 * screens are built and added at once, while the links to the tab bar and the weapon selector wait
 * in a callback handed to menu.Later, which looks both up in the menu. One ArmoryTutorial runs
 * through it all: the pages take a reference to it while it is still blank, and ArmoryLesson fills
 * it in at the end.
 */
namespace Valkor.Content;

/// <summary>Puts the armory, the characters screen and what belongs to them into the menu scene.</summary>
public static class ArmoryScreens
{
    public static void AddTo(MenuScene menu)
    {
        // Made before the armory, because each page stores this reference as it is built.
        var tutorial = new SceneObject("Armory tutorial").Add(new ArmoryTutorial());
        var armory = menu.Add(Armory(tutorial));
        var roster = menu.Add(RosterScreen.Build());
        menu.Add(MissingResourcesPopup.Build());
        menu.AddLasting(WeaponReveal.Build());
        menu.Add(tutorial);
        menu.Later(() =>
        {
            var bar = menu.Find<BottomBarUI>();
            var (armoryTab, rosterTab) = (TabOf(bar, armory), TabOf(bar, roster));
            var choice = menu.Find<MainMenuWeaponSelectorUI>();
            // Appended at the end, so that index 0, where "Play" is looked up below, remains the
            // panel that was there first.
            bar.m_DefaultItem.m_Panel.Add(choice);
            Report(armory, armoryTab);
            Report(choice, armoryTab);
            Report(roster, rosterTab);
            ArmoryLesson.Wire(
                tutorial, armory, bar, armoryTab, bar.m_DefaultItem.m_Panel[0].Transform.Named("Play").Require<Button>());
        });
    }

    /// <summary>What a tab of the menu has to itself, between the counters and the tab bar, on a backdrop.</summary>
    internal static RectTransform TabArea(PanelFrame screen)
    {
        screen.Body.Sky();
        return screen.Body.Box("Area").Inset(new Edges(40, Theme.TopBarHeight, 40, Theme.TabBarHeight + 16));
    }

    /// <summary>One class's tab button, 320 by 120.</summary>
    public static WeaponTab ClassTab(Component parent, WeaponClass weaponClass)
    {
        // Both cards come before the icon and the text, so these stay visible whichever card is
        // shown. The icon's name is in lower case but the text key keeps the enum's spelling:
        // Special would give "special" and "armory.Special".
        var button = parent.Pressable($"{weaponClass} tab").Sized(320, 120);
        var tab = new WeaponTab
        {
            WeaponClass = weaponClass,
            Button = button,
            m_Normal = button.Card(),
            m_Active = button.Card(Theme.Select).Hidden(),
        };
        button.Icon(weaponClass.ToString().ToLowerInvariant()).At(Alignment.Left, 18, 4, 92, 92);
        button.Text($"armory.{weaponClass}", 40).Inset(new Edges(112, 0, 14, 8));
        return button.Object.Add(tab);
    }

    /// <summary>The classes that the player owns guns of. Special weapons are only lent, during a mission.</summary>
    public static List<WeaponInventory.WeaponSet> OwnedClasses() =>
        GameData.Get<WeaponInventory>().Set.FindAll(set => set.Class != WeaponClass.Special);

    private static ArmoryUI Armory(ArmoryTutorial tutorial) => Kit.Screen("Armory", SortOrder.Tab, screen =>
    {
        var area = TabArea(screen);
        var pages = area.Box("Pages").Inset(new Edges(0, 130, 0, 0));
        var tabs = area.Box("Class tabs").At(Alignment.Top, 0, 0, 1000, 120).With(new CanvasGroup());
        // The key is made from the lesson's gun, here "gun:Gadfly", so it follows a change of
        // target.
        var armory = new ArmoryUI { m_UseSlideAnimation = true, m_WeaponJobKey = Downloads.Key($"gun:{ArmoryLesson.Target}") };
        // Tabs are 320 wide with gaps of 20. Three of them end at 2 * 340 + 320 = 1000, exactly
        // the width of their row.
        foreach (var (index, set) in OwnedClasses().Index())
        {
            var tab = ClassTab(tabs, set.Class).At(Alignment.Left, index * 340, 0, 320, 120);
            // The ArmoryUI is looked up at the press, since it joins the screen only after this
            // loop returns it. OpenTab gets the class's enum value, not the tab's index.
            tab.Button.OnClick(() => tab.RequireInParents<ArmoryUI>().OpenTab((int)set.Class))
                .Tracked(TrackedNames.Of(set.Class).Tab);
            var page = ArmoryPage.Build(pages, set, tutorial);
            var guns = page.Require<WeaponSelectionUI>().WeaponSelectionItems.ConvertAll(item => item.Transform);
            // The badge watches the list's own items, so the page must be built before it.
            tab.With(new NotificationGroupBadge { m_NotificationBadgeUI = tab.BadgeView(), m_Transforms = guns });
            armory.m_WeaponTabs.Add(new() { WeaponTab = tab, WeaponTabContent = page });
        }

        return armory;
    });

    /// <summary>
    /// Throws unless exactly one tab lists the panel, so the bar must have its panels by the time
    /// this runs.
    /// </summary>
    private static BottomBarItem TabOf(BottomBarUI bar, UIPanel panel) =>
        bar.m_BottomBarItems.Single(tab => tab.m_Panel.Contains(panel));

    /// <summary>Has a screen's upgrade panels keep a tab's badge up to date.</summary>
    private static void Report(Component screen, BottomBarItem tab) =>
        screen.GetAllInChildren<UpgradePanel>(includeInactive: true).ForEach(panel => panel.m_BottomBarItem = tab);
}
