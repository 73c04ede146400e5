/*
 * Assembles the page of one weapon class as a hidden tree of objects and connects its components
 * to one another. Build works in order of need: the preview and stats come first, then the
 * attachment tabs, the upgrade buttons and the shop buttons that refer to them, and last the list
 * of guns. References that can't be given on creation are assigned afterwards. The list comes from
 * a template that Item builds and a creator copies, and WithMarks serves attachment items as well
 * as guns.
 */
namespace Valkor.Content;

/// <summary>Builds one class's page: the gun on top, then its slots and stats, and below them the buttons and the list.</summary>
internal static class ArmoryPage
{
    /// <summary>The part at the bottom that an open attachment tab takes over.</summary>
    private const float PanelHeight = 480;

    /// <summary>
    /// Four of these and three gaps of 16 make 4 * 238 + 48 = 1000. With a padding of 20 on both
    /// sides that is 1040, the width of the list, so a change here must be matched there.
    /// </summary>
    private static readonly Vector2 ItemSize = new(238, 256);

    /// <summary>
    /// The set must hold at least one gun: its first is both the template for the list and the
    /// page's default, and an empty set throws.
    /// </summary>
    public static WeaponTabContent Build(Component parent, WeaponInventory.WeaponSet set, ArmoryTutorial tutorial)
    {
        var page = parent.Box($"{set.Class} page").Hidden();
        // Everything below the showroom is stacked up from the bottom edge: the panel to 480, the
        // stats from 488 to 698 and the slots from 714 to 846. The inset of 850 clears them by 4.
        var showroom = page.Box("Showroom").Inset(new Edges(0, 0, 0, PanelHeight + 370));
        showroom.Rays(Theme.Select.WithAlpha(0.3f), 1000).Transform.LocalPosition = new(0, -60, 0);
        showroom.Glow(WeaponShowcase.Spotlight, 0).At(Alignment.Centre, 0, -60, 1080, 720);
        var preview = WeaponShowcase.Preview(showroom, 860);
        preview.m_PreviewRotator.Transform.Parent!.LocalPosition = new(0, -52, 0);
        preview.m_WeaponName.At(Alignment.Top, 0, 0, 500, 92);
        preview.m_LevelText!.At(Alignment.TopLeft, 8, -20, 230, 52).Aligned(Alignment.Left);
        preview.m_MaxLevelText = preview.Note(size: Theme.SmallSize)
            .At(Alignment.TopRight, -8, -22, 240, 48).Aligned(Alignment.Right);

        var stats = StatPanels.Weapon(page).At(Alignment.Bottom, 0, PanelHeight + 8, 1000, 210);
        // The canvas group lets the attachment tabs act on the panel as a whole. The slots and
        // stats are its siblings, not its children, so they are not affected when it gives way to
        // an open tab.
        var panel = page.Box("Weapon panel").At(Alignment.Bottom, 0, 0, 1000, PanelHeight).Object.Add(new CanvasGroup());
        var slots = page.Row("Slots", 22).At(Alignment.Bottom, 0, PanelHeight + 234, 1000, 132);
        var attachments = AttachmentTabs.Build(panel, slots, set, preview, stats);

        var actions = panel.Box("Actions").At(Alignment.Top, 0, -8, 1000, 190);
        var upgrade = UpgradeButtons.Weapon(actions, "Weapon_Upgrade");
        (upgrade.m_WeaponPreview, upgrade.m_WeaponStatsUI) = (preview, stats);
        (upgrade.m_AttachmentTabsHandler, upgrade.m_ArmoryTutorial) = (attachments, tutorial);
        // The preview and the shop buttons refer to each other. The shop takes the preview as it
        // is created, so the preview can get the shop only now.
        var shop = preview.m_WeaponShopButtons = ShopButtons(actions, preview, upgrade, attachments);
        shop.m_BuyButton.Tracked(TrackedNames.Of(set.Class).Buy);
        upgrade.m_UpgradeButtonPlus.Require<Button>().Tracked(TrackedNames.Of(set.Class).Upgrade);

        var grid = new GridLayout { Columns = 4, CellSize = ItemSize, Spacing = new(16), ChildAlignment = Alignment.Top };
        // The height of 272 is the grid's top padding of 16 and one row of 256, so a single row
        // shows at rest and the others need scrolling. Above it, the actions end 198 below the
        // panel's top, which leaves a gap of 10.
        var list = panel.Scroll("Weapon list", grid).At(Alignment.Bottom, 0, 0, 1040, ItemSize.Y + 16);
        grid.Padding = new Edges(20, 16, 20, 0);
        // Both lists of the selection UI come from this one, so the shop item at an index belongs
        // to the selection item at the same index.
        var items = Items(grid, set);
        page.Object.Add(new WeaponSelectionUI
        {
            m_WeaponClass = set.Class,
            m_ArmoryTutorial = tutorial,
            m_GridScroller = new() { m_ScrollRect = list, m_GridLayoutGroup = grid },
            m_WeaponShopButtons = shop,
            m_AttachmentTabs = attachments,
            m_SelectFirstItemByDefault = false,
            WeaponSelectionItems = items,
            WeaponShopItems = items.ConvertAll(item => item.Require<WeaponShopItem>()),
        });
        return page.Object.Add(new WeaponTabContent
        {
            WeaponClass = set.Class,
            m_WeaponPreview = preview,
            m_WeaponStatUI = stats,
            m_WeaponUpgradeUI = upgrade,
            m_WeaponShopButtons = shop,
            m_AttachmentTabsHandler = attachments,
            m_DefaultWeapon = set.Weapons[0],
        });
    }

    /// <summary>Gives a list button its three marks, over what it shows so far.</summary>
    public static T WithMarks<T>(Button button, T item)
        where T : SelectionItem
    {
        // Children added later are drawn on top, so call this after the button has its icon and
        // texts. The check and the lock share a corner, where only one can be read at a time. The
        // item comes back as its own type, ready to be added to an object.
        item.Button = button;
        item.m_SelectedImage = button.Plate(Shapes.Frame(38, 8), Theme.Reward)
            .Inset(new Edges(0, 0, 0, 8)).Called("Selected").Hidden();
        item.m_EquippedImage = button.Icon("check").At(Alignment.TopLeft, 12, -12, 56, 56).Called("Equipped").Hidden();
        item.m_LockIcon = button.Icon("lock").At(Alignment.TopLeft, 12, -12, 56, 56).Called("Lock").Hidden();
        return item;
    }

    /// <summary>
    /// Buying, equipping and the locked notice take turns in the same row, so all three start
    /// hidden and the component reveals what fits the gun.
    /// </summary>
    private static WeaponShopButtons ShopButtons(
        Component actions, WeaponPreview preview, WeaponUpgradeUI upgrade, AttachmentTabsHandler attachments)
    {
        // The button is 620 wide. Its caption ends at 350, and the price, a text of its own, runs
        // from 340 to 580, so the two read side by side.
        var buy = actions.Button("Buy", Theme.Confirm, "armory.buy", out var caption).Sized(620, 176).Hidden();
        caption.Inset(new Edges(28, 10, 270, 22));
        return actions.Object.Add(new WeaponShopButtons
        {
            m_Currency = GameData.Currency("Stars"),
            m_BuyButton = buy,
            m_ShopText = buy.Text(size: 68).Inset(new Edges(340, 10, 40, 22)),
            m_EquipButtons = actions.Button("Equip", Theme.Select, "armory.equip").Sized(620, 176).Hidden(),
            m_LockedText = actions.Text("armory.locked", Theme.HeadingSize).Tinted(Theme.Muted).Hidden(),
            m_WeaponPreview = preview,
            m_WeaponUpgradeUI = upgrade,
            m_AttachmentTabsHandler = attachments,
        });
    }

    /// <summary>
    /// Sorting by price means that an item's index need not match the gun's index in the set. Find
    /// an item by its WeaponData instead.
    /// </summary>
    private static List<WeaponSelectionItem> Items(GridLayout grid, WeaponInventory.WeaponSet set)
    {
        var creator = grid.Object.Add(new WeaponButtonCreator
        {
            m_WeaponInventory = GameData.Get<WeaponInventory>(),
            m_WeaponClass = set.Class,
            m_ButtonTemplate = new Template(Item(set.Weapons[0]).Object),
            m_SortByPrice = true,
        });
        // The creator's list is read right below, so the buttons have to be made first.
        creator.CreateButtons();
        // The template's label is blank, so each copy gets its name from its own gun. The lookup
        // relies on the object name "Name" that Item gives; change both together.
        creator.m_WeaponSelectionItems.ForEach(item =>
            item.Transform.Named("Name").Require<Label>().Text = item.WeaponData.DisplayName);
        return creator.m_WeaponSelectionItems;
    }

    /// <summary>
    /// Built once per page, as the template for the list. Both item components go on the root,
    /// where Build finds the shop item by way of the selection item, while the visible parts hang
    /// on the button inside.
    /// </summary>
    private static WeaponSelectionItem Item(WeaponData weapon)
    {
        var root = Kit.Item("Weapon", ItemSize.X, ItemSize.Y);
        var button = root.Pressable("Gun", Shapes.Card(Theme.Raised));
        button.Glow(WeaponShowcase.Spotlight, 0).At(Alignment.Top, 0, -6, 230, 170);
        var icon = button.Box("Icon").At(Alignment.Top, 0, -30, 206, 116);
        button.Text(size: 36).At(Alignment.Bottom, 0, 66, 216, 46).Called("Name");
        // It takes nearly the same place as the locked text below, as a gun shows either its price
        // or the level that unlocks it.
        var price = button.Text(size: 40).At(Alignment.Bottom, 0, 20, 216, 48).Called("Price");
        var item = root.Object.Add(WithMarks(button, new WeaponSelectionItem
        {
            WeaponData = weapon,
            m_GunIconHolder = icon,
            m_LevelLocal = "armory.unlocks_at",
            m_LockedText = button.Note(size: Theme.SmallSize).At(Alignment.Bottom, 0, 22, 232, 44),
        }));
        root.Object.Add(new WeaponShopItem { m_WeaponSelectionItem = item, m_PriceHolder = price.Object, m_PriceText = price });
        return item.With(new NotificationBadgeWeapon { m_NotificationBadgeUI = item.BadgeView(), m_WeaponSelectionItem = item });
    }
}
