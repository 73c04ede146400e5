/*
 * Gives a weapon page its four attachment slots and, for each, a hidden card that covers the
 * weapon panel's area. Build makes that area and the handler, and each call of Tab adds a slot to
 * the row, a card to the area and a grid of cells to the card. The cells are made once per class,
 * enough for the gun with the most attachments of that type, rather than per gun. Each cell has a
 * masked drawer with a button to fit and a button to unlock.
 */
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>Builds a page's attachment slots, and for each the tab that opens in place of the weapon panel.</summary>
internal static class AttachmentTabs
{
    /// <summary>
    /// Four cells and three gaps of 24 take 4 * 216 + 72 = 936 of the grid's 960.
    /// </summary>
    private const float ItemWidth = 216;
    /// <summary>
    /// Shared by the mark on the card and the unlock button's advert, to keep them the same size.
    /// </summary>
    private const float MarkSize = 66;

    public static AttachmentTabsHandler Build(
        CanvasGroup weaponPanel, Component slots, WeaponInventory.WeaponSet set, WeaponPreview preview, WeaponStatsUI stats)
    {
        // A sibling of the weapon panel and not its child, as the panel's canvas group would
        // otherwise act on the open tab too. It copies the panel's height to cover the same
        // ground.
        var area = weaponPanel.Transform.Parent!.Box("Attachments").At(Alignment.Bottom, 0, 0, 1000, weaponPanel.Rect.Size.Y);
        // Each call of Tab also adds a slot to the row, so the order of these four lines is the
        // order of the slots on screen.
        return area.Object.Add(new AttachmentTabsHandler
        {
            m_ScopeTab = Tab(area, slots, set, AttachmentType.Scope),
            m_MuzzleTab = Tab(area, slots, set, AttachmentType.Muzzle),
            m_GripTab = Tab(area, slots, set, AttachmentType.Grip),
            m_LaserTab = Tab(area, slots, set, AttachmentType.Laser),
            m_CloseButton = slots.Transform.Parent!.IconButton("Close", "close", Theme.Danger)
                .At(Alignment.BottomRight, 0, weaponPanel.Rect.Size.Y + 240, 116, 120).Hidden(),
            m_CanvasGroup = weaponPanel,
            WeaponPreview = preview,
            WeaponStatsUI = stats,
        });
    }

    private static AttachmentTab Tab(Component area, Component slots, WeaponInventory.WeaponSet set, AttachmentType type)
    {
        var card = area.Card().Inset(new Edges(0, 6, 0, 0)).Called($"{type} tab").Hidden();
        // Without this, a press between the cells could reach what lies behind the card.
        card.TakesPresses = true;
        card.Title($"armory.{type}", 44).At(Alignment.Top, 0, -6, 600, 58);
        var grid = card.Grid("Grid", 4, new(ItemWidth, AttachmentSelectionItem.RestingHeight), 24);
        grid.AlignsLastRow = true;
        grid.Rect.Pin(Alignment.Top, new(0, -72), new(960, AttachmentSelectionItem.RestingHeight));
        // This cell comes first, never pops open and has no badge, unlike those from the loop.
        Item(grid, "None").m_CanPop = false;
        // If the class's guns take 2, 5 and 3 scopes, this is 5 and the grid gets six cells with
        // the first one. If none takes any, it is 0 and the loop adds nothing.
        var most = set.Weapons.Max(weapon => weapon.m_AttachmentCompatibilities.Count(slot => slot.AttachmentData.Type == type));
        for (var i = 1; i <= most; i++)
        {
            var item = Item(grid, $"Attachment {i}");
            item.With(new NotificaitonBadgeAB { m_NotificationBadgeUI = item.BadgeView(), m_AttachmentSelectionItem = item });
        }

        // Added after the title and the grid, so it lies over both. As it takes presses, the cells
        // can't be used while it shows.
        var overlay = card.Plate(Shapes.Rounded(38), Theme.Ink.WithAlpha(0.6f)).Inset(new Edges(0, 0, 0, 8)).Called("Not owned");
        overlay.TakesPresses = true;
        overlay.Text("armory.buy_first", 44).At(Alignment.Bottom, 0, 40, 940, 70);
        var tab = card.Object.Add(new AttachmentTab
        {
            AttachmentType = type,
            AttachmentTabButton = Slot(slots, type),
            m_Content = grid.Object.Add(new CanvasGroup()),
            m_BlokingOverlay = overlay.Object,
            m_GridLayout = grid,
            m_ContentSizeFitter = grid.Object.Add(new SizeFitter { FitsHeight = true }),
            m_AttachmentEquipSFX = Sounds.Latch,
        });
        // Called once the grid has its cells and the tab is on its card.
        tab.AttachmentSelectionItems();
        return tab;
    }

    private static AttachmentTabButton Slot(Component slots, AttachmentType type)
    {
        // The pop-in scales the slot, and a press the button inside it.
        var root = slots.Box($"{type} slot").Sized(150, 132);
        var button = root.Pressable("Slot", Shapes.Card(Theme.Raised));
        button.Glow(WeaponShowcase.Spotlight, 140);
        var inside = new Edges(14, 8, 14, 16);
        // The muted icon marks a slot without an attachment. The plus is its child, so hiding the
        // icon for the attachment's picture hides both.
        var empty = button.Icon(type.ToString().ToLowerInvariant()).Inset(new Edges(26, 18, 26, 26)).Tinted(Theme.Muted);
        empty.Icon("plus").At(Alignment.BottomRight, 22, -14, 48, 48);
        var slot = root.Object.Add(new AttachmentTabButton
        {
            AttachmentType = type,
            Button = button,
            m_AddImage = empty,
            m_AttachmentImage = button.Picture().Inset(inside).Hidden(),
            m_Arrow = button.Plate(Shapes.Frame(38, 8), Theme.Reward).Inset(new Edges(0, 0, 0, 8)).Called("Open").Hidden(),
        });
        return slot.With(new NotificationBadgeATB { m_MNotificationBadgeUI = slot.BadgeView(), m_AttachmentTabButton = slot });
    }

    /// <summary>Its buttons hang below the resting card, where the card's mask hides them until it grows.</summary>
    private static AttachmentSelectionItem Item(Component grid, string name)
    {
        const float height = AttachmentSelectionItem.RestingHeight;
        var root = grid.Box(name);
        // Pinned to the top at a fixed size instead of stretched over the cell, so the card can
        // grow downwards while its cell stays as it is.
        var card = root.Card(Theme.Raised).Rect.Pin(Alignment.Top, Vector2.Zero, new(ItemWidth, height));
        var drawer = card.Box("Drawer").Inset(new Edges(0, 0, 0, 12)).With(new Mask());
        var equip = Action(drawer, "Fit", Theme.Confirm, "armory.equip");
        var unlock = Action(drawer, "Unlock", Theme.Reward, "armory.unlock");

        // It fills the cell at its resting size, so it lies above the drawer's buttons and doesn't
        // cover them when the card grows.
        var button = root.Pressable("Try on");
        // Placed on the root, outside the drawer, so the mask doesn't cut off the part that sticks
        // out of the corner.
        var mark = root.Icon("advert").At(Alignment.BottomRight, 8, -6, MarkSize, MarkSize).Called("Advert mark").Hidden();
        button.Glow(WeaponShowcase.Spotlight, 220);
        return root.Object.Add(ArmoryPage.WithMarks(button, new AttachmentSelectionItem
        {
            m_IconImage = button.Picture(Icons.Get("none")).At(Alignment.Centre, 0, 0, 160, 160),
            m_Backgrounds = card,
            m_EquipButton = equip.Hidden(),
            m_UnlockRvBtn = unlock.PaidByAdvert(mark, MarkSize).Hidden(),
            m_AdIcon = mark,
            m_AttachmentEquipSFX = Sounds.Equip,
            m_SizeIncreaseDuration = 0.15f,
            m_SizeResetDuration = 0.1f,
            m_IncreaseBgSize = 356,
        }));
    }

    private static PelkButton Action(Component drawer, string name, Color color, LocalisedString caption)
    {
        var button = drawer.Button(name, color, caption, out var label);
        label.Inset(new Edges(12, 6, 12, 18)).FontSize = 38;
        // The button starts 10 short of the resting height below the drawer's top. The drawer is
        // 12 shorter than its card, so at rest it ends 2 above the button and the mask hides the
        // whole of it.
        return button.At(Alignment.Top, 0, 10 - AttachmentSelectionItem.RestingHeight, 200, Theme.TouchSize);
    }
}
