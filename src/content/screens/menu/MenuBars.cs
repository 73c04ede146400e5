/*
 * Builds the menu's counters, the points that flying rewards head for, and the tab strip. Counters
 * and reward points take their places from the same SlotX, so a change there moves both. AddTabs
 * looks up the shop, armory and characters panels in the menu, so they have to be there first; it
 * gives each tab its panel and camera, then its tags and badges. The MenuTabs it returns lets
 * other code reach single tabs without searching for them.
 */
namespace Valkor.Content;

/// <summary>The tab bar, and the tabs that others address by role.</summary>
public sealed record MenuTabs(BottomBarUI Bar, BottomBarItem Armory, BottomBarItem Mission, BottomBarItem Characters);

/// <summary>The counters along the top of the menu, and the tabs along its bottom.</summary>
public static class MenuBars
{
    /// <summary>
    /// Three narrow tabs share what the selected one leaves of the width of 1080. Were the selected
    /// tab 360 wide, the others would get 240 each.
    /// </summary>
    private const float TabWidth = (1080 - BottomBarItem.SelectedWidth) / 3;
    private const float TabHeight = 184;

    public static TopBarUI Top(NewSettingUI settings) => Kit.Screen("Top bar", SortOrder.Bars, frame =>
    {
        Counters(frame.Body);
        frame.Body.IconButton("Settings", "gear").At(Alignment.TopRight, -36, -28, 120, 124).OnClick(settings.Show);
        return new TopBarUI();
    });

    /// <summary>The three balances, in the top bar or in the same places on a screen that covers it.</summary>
    public static void Counters(Component parent)
    {
        Counter(parent, "Cash", 0);
        Counter(parent, "Stars", 1);
        // The ticket counter comes ready built from another helper, so only its place is set here.
        InSlot(parent.Counter(GameData.Currency("Tickets")), 2);
    }

    /// <summary>Where rewards fly to. They have a canvas of their own, as rewards also fly while the bars are off.</summary>
    public static Canvas RewardTargets(MenuScene menu)
    {
        var canvas = Kit.Canvas("Reward targets", SortOrder.FlyingCards);
        (canvas.Mode, canvas.Camera) = (CanvasMode.Camera, menu.UiCamera);
        menu.Places.MoneyTargetPos = OnCounter(0);
        menu.Places.StarTargetPos = OnCounter(1);
        menu.Places.SkipTicketsTargetPos = OnCounter(2);
        // The tab points assume that Mission is the wide tab, with Shop and Armory to its left.
        // With narrow tabs of 240 and a wide one of 360, the middles are at 360, 660 and 960. A
        // new order of tabs needs new sums here.
        menu.Places.GunIconPos = OnTab(1.5f * TabWidth);
        menu.Places.MissionIconPos = OnTab(2 * TabWidth + BottomBarItem.SelectedWidth / 2);
        menu.Places.CharIconPos = OnTab(1080 - TabWidth / 2);
        return canvas;

        // The point lies 26 in from the counter's left edge and at half its height: 50 down to the
        // counter, plus half of 76, is 88. Slot 1 gives x = 344 + 26 = 370.
        RectTransform OnCounter(int slot) => canvas.Box("Target").At(Alignment.TopLeft, SlotX(slot) + 26, -88, 0, 0);

        RectTransform OnTab(float x) => canvas.Box("Target").At(Alignment.BottomLeft, x, TabHeight / 2, 0, 0);
    }

    public static MenuTabs AddTabs(MenuScene menu, UIPanel missionPanel)
    {
        var canvas = menu.Add(Kit.Canvas("Tab bar", SortOrder.Bars));
        var strip = canvas.Box("Strip").At(Alignment.Bottom, 0, 0, 1080, TabHeight).With(new Image { Color = Theme.Ink });
        strip.Plate(null, Theme.Raised).At(Alignment.Top, 0, 0, 1080, 6);
        var row = strip.Row("Tabs", 0, Alignment.Bottom);

        // The order of these calls is the order of the tabs in the row, and the points set in
        // RewardTargets rely on it.
        var shop = Tab(row, "Shop", "shop", menu.Find<ShopUI>(), menu.Cameras.m_FocusCamera, unlockAt: 1);
        var armory = Tab(row, "Armory", "pistol", menu.Find<ArmoryUI>(), menu.Cameras.m_LeftCamera, unlockAt: 2);
        var mission = Tab(row, "Mission", "crosshair", missionPanel, menu.Cameras.m_FocusCamera, unlockAt: 1);
        var characters = Tab(
            row, "Characters", "officer", menu.Find<PlayerCharactersUI>(), menu.Cameras.m_RightCamera, unlockAt: 3);
        // Both tags must be set before the badges below, because CountingTag reads BarTag and
        // takes it to be there.
        armory.BarTag = Tag(armory, new BottomBarTag.WeaponUpgradeTag("tab.upgrade"));
        characters.BarTag = Tag(characters, new BottomBarTag.HealthUpgradeTag("tab.upgrade"));
        // Inactive objects are included, so that guns in a part of the armory that is switched off
        // still count towards its badge. Badges added to the armory after this call are not in the
        // list.
        var guns = menu.Find<ArmoryUI>().GetAllInChildren<NotificationBadgeWeapon>(includeInactive: true);
        Badge(shop, shop.Counting(new NotificationBadgeShopDeals { m_DealPacksData = ShopData.Deals }));
        // The armory's badge draws on one source for each gun and one more for the upgrade tag.
        Badge(armory, [.. guns.Select(gun => gun.Transform), CountingTag(armory)]);
        Badge(characters, characters.Counting(new NotificationBadgeSkin()), CountingTag(characters));
        // MissionTab.Rail finds the side columns through the first panel of m_DefaultItem, so that
        // item has to stay the mission tab.
        var bar = canvas.Object.Add(new BottomBarUI
        {
            m_Canvas = canvas,
            m_BottomBarItems = [shop, armory, mission, characters],
            m_DefaultItem = mission,
        });
        return new MenuTabs(bar, armory, mission, characters);
    }

    private static void Counter(Component parent, string currency, int slot)
    {
        var wallet = GameData.Currency(currency);
        var pill = InSlot(parent.Pill(wallet.Icon, out var amount), slot).Called($"{currency} counter");
        pill.With(new CurrencyUI { m_Currency = wallet, m_Text = amount });
    }

    private static void Badge(BottomBarItem tab, params List<Transform> sources) =>
        tab.With(new BottomBarNotificationGroupBadge { m_NotificationBadgeUI = tab.BadgeView(-36, -44), m_Transforms = sources });

    private static Transform CountingTag(BottomBarItem tab) =>
        tab.Counting(new NotificationBadgeForTag { m_BottomBarTag = tab.BarTag! });

    /// <summary>
    /// Slots start at 60, 344 and 628. A counter is 240 wide, which leaves 44 between neighbours.
    /// </summary>
    private static float SlotX(int slot) => 60 + slot * 284;

    /// <summary>
    /// Returns the counter as its own type, so that callers can go on chaining calls that need that
    /// type.
    /// </summary>
    private static T InSlot<T>(T counter, int slot)
        where T : Component => counter.At(Alignment.TopLeft, SlotX(slot), -50, 240, 76);

    private static BottomBarItem Tab(Component row, string name, string icon, UIPanel panel, VirtualCamera camera, int unlockAt)
    {
        // The three looks of a tab are stacked in one button: normal, locked and selected. The
        // last two start hidden, and BottomBarItem gets all three to switch between them.
        var button = row.Pressable($"{name} tab").Sized(TabWidth, TabHeight);
        var normal = button.Icon(icon, 120);
        var locked = button.Box("Locked").Hidden();
        locked.Icon("lock").At(Alignment.Top, 0, -26, 84, 84);
        // The negative insets make the selected plate reach out beyond the button.
        var active = button.Plate(Shapes.Button(Theme.Select)).Inset(new Edges(6, -36, 6, -50)).Called("Selected").Hidden();
        active.Icon(icon).At(Alignment.Top, 0, -18, 128, 128);
        // The tab's name doubles as its text key, so "Armory" reads "tab.armory" and renaming a
        // tab needs a matching text. The invariant form keeps the key the same under every system
        // language.
        active.Text($"tab.{name.ToLowerInvariant()}", 44).At(Alignment.Top, 0, -146, 310, 58).Uppercase = true;
        // This changes the panel that was passed in, not the tab.
        panel.m_UseSlideAnimation = true;
        return button.Object.Add(new BottomBarItem
        {
            Button = button,
            m_RectTransform = button.Rect,
            m_NormalState = normal.Object,
            m_LockedState = locked.Object,
            m_ActiveState = active.Object,
            m_UnlockAt = unlockAt,
            m_LevelLocal = "tab.unlocks",
            m_UnlockAtText = locked.Note(size: Theme.SmallSize).At(Alignment.Bottom, 0, 20, 230, 46),
            m_Panel = [panel],
            Camera = camera,
        });
    }

    private static BottomBarTag Tag(BottomBarItem tab, BottomBarTag.IBottomBarTagLogic rule)
    {
        // The sticker is a child of the normal look, so it disappears whenever that object is
        // switched off.
        var sticker = tab.m_NormalState.Transform.Sticker(default, Theme.Danger, out var title).At(Alignment.Top, 0, 76, 196, 58);
        sticker.With(new NotificationDot { m_UpScale = 1.08f, m_ScaleDuration = 0.45f });
        return tab.Object.Add(new BottomBarTag { Tag = sticker.Object, TagTitle = title, TagLogic = rule });
    }
}
