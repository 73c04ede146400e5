/*
 * Boots the game, waits for its menu, and adds a column of buttons that open three screens built
 * here. AddToMenu has each builder assemble one screen, gathers them with the launcher under a
 * single root, completes their links and then puts the root in the active scene. The gun pop-up is
 * opened through a static call, the other two through the instances that the buttons capture.
 */
using Valkor.Content;

namespace Valkor.Playtest;

/// <summary>The game with the upgrade pop-ups and the older gun offer, which nothing in it opens, on buttons.</summary>
internal static class SpareArmoryScreens
{
    public static void Open()
    {
        GameContent.Boot();
        Routine.Start(AddToMenu());
    }

    private static IEnumerator AddToMenu()
    {
        // The builders read the weapon and player managers, and the tab search further down needs
        // a BottomBarItem, so building waits for the menu.
        yield return Wait.Until(() => MainMenuHandler.Instance != null);
        var root = new SceneObject("Spare screens");
        var (guns, character, offer) = (GunPopup(), CharacterPopup(), Offer());
        var launcher = Kit.Canvas("Launcher", SortOrder.Bars + 10).Column("Buttons", 10, Alignment.Centre);
        launcher.Button("Open gun pop-up", Theme.Select, "armory.upgrade")
            .OnClick(() => WeaponUpgradePopupUI.ShowPopup(WeaponClass.Pistol, null));
        launcher.Button("Open character pop-up", Theme.Select, "roster.health").OnClick(() => character.ShowPopUp(null));
        // Index 0 is read at each press, so the reward schedule must hold at least one entry.
        launcher.Button("Open gun offer", Theme.Select, "armory.new_weapon").OnClick(() =>
        {
            offer.TryShow(WeaponInventory.Instance.WeaponRewardSchedule[0]);
            offer.PreviewWeapon();
        });
        // Adopts the top of each tree: the launcher, for one, is a column inside a canvas, and
        // adopting only its own object would leave that canvas behind.
        foreach (var screen in (Component[])[guns, character, offer, launcher])
        {
            root.Adopt(screen.Transform.Root.Object);
        }

        var tab = Scenes.Find<BottomBarItem>()!;
        // These panels stand outside the bottom bar, so they all borrow one tab found in the menu.
        // Inactive panels are included, or those on a hidden screen would be left without it.
        root.GetAllInChildren<UpgradePanel>(includeInactive: true).ForEach(panel => panel.m_BottomBarItem = tab);
        // Comes last, so that the load hooks see the whole tree with its tabs already assigned.
        Scenes.Active.Add(Assets.RunLoadHooks(root));
    }

    private static WeaponUpgradePopupUI GunPopup() => Kit.Screen("Gun pop-up", SortOrder.Popup - 1, screen =>
    {
        screen.Body.Sky();
        var preview = WeaponShowcase.Preview(screen.Body.Box("Showroom").At(Alignment.Centre, 0, 220, 1000, 620), 800);
        var stats = StatPanels.Weapon(screen.Body).At(Alignment.Centre, 0, -240, 1000, 210);
        var upgrade = UpgradeButtons.Weapon(screen.Body.Box("Actions").At(Alignment.Centre, 0, -470, 1000, 190), "Weapon_Popup");
        (upgrade.m_WeaponPreview, upgrade.m_WeaponStatsUI) = (preview, stats);
        // The class number sets the tab's place: 0, 1 and 2 give -340, 0 and 340, a centred row
        // with gaps of 20 between tabs 320 wide. A class numbered 3 would land at 680, off centre.
        var tabs = ArmoryScreens.OwnedClasses().ConvertAll(set =>
        {
            var tab = ArmoryScreens.ClassTab(screen.Body, set.Class)
                .At(Alignment.Centre, ((int)set.Class - 1) * 340, 640, 320, 120);
            // Goes through Instance because the pop-up is only constructed after its tabs; the
            // lookup happens at the click.
            tab.Button.OnClick(() => WeaponUpgradePopupUI.Instance.SelectTab((int)set.Class));
            return tab;
        });
        // The upgrade panel shares this preview and stats panel, so both work on the same model
        // and figures. The default data takes the first weapon of each set, so no set may be
        // empty.
        return new WeaponUpgradePopupUI
        {
            m_CloseButton = screen.CloseButton(hidesPanel: false),
            m_WeaponPreview = preview,
            m_WeaponStatsPanel = stats,
            m_WeaponUpgradeUI = upgrade,
            m_WeaponTabs = [.. tabs],
            m_DefaultDataCollection = [.. WeaponInventory.Instance.Set.Select(set => set.Weapons[0])],
        };
    });

    private static PlayerUpgradePopupUI CharacterPopup() => Kit.Screen("Character pop-up", SortOrder.Popup - 1, screen =>
    {
        screen.Body.Sky();
        var preview = RosterScreen.Preview(screen.Body.Box("Showroom").At(Alignment.Centre, 0, 240, 1000, 900));
        var stats = StatPanels.Character(screen.Body).At(Alignment.Centre, 0, -320, 1000, 126);
        var actions = screen.Body.Box("Actions").At(Alignment.Centre, 0, -500, 1000, 190);
        // The equipped character is read once, as the screen is built.
        return new PlayerUpgradePopupUI
        {
            PlayerData = PlayerManager.Instance.CurrenlyEquippedCharacter,
            m_PopupData = GameData.Get<PlayerUpgradePopupData>(),
            m_CloseButton = screen.CloseButton(hidesPanel: false),
            m_PlayerCharacterPreview = preview,
            m_PlayerStatsUI = stats,
            m_PlayerUpgradeUI = UpgradeButtons.Character(actions, stats, preview),
        };
    });

    /// <summary>
    /// No gun is chosen here; the launcher passes in a schedule entry when it opens the offer.
    /// </summary>
    private static NewWeaponUnlockedUI Offer() => Kit.Screen("Gun offer", SortOrder.Popup - 1, screen =>
    {
        screen.Body.Sky();
        return new NewWeaponUnlockedUI
        {
            m_WeaponPreview = WeaponShowcase.Preview(screen.Body.Box("Showroom").At(Alignment.Centre, 0, 220, 1000, 620), 800),
            m_WeaponStatsUI = StatPanels.Weapon(screen.Body).At(Alignment.Centre, 0, -240, 1000, 210),
            m_EquipButton = screen.Body.AdvertButton("Take gun", "armory.equip").At(Alignment.Centre, 0, -480, 560, 160),
            m_CloseButton = screen.CloseButton(hidesPanel: false),
        };
    });
}
