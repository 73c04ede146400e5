/*
 * Builds one fixed set of skin items that serves the whole roster, with a card to hold them and a
 * button to open that card. Build fills the grid first, then creates the SkinTab over it, and last
 * the SkinTabButton, whose HideTab the close button calls. The card starts hidden over the open
 * button, in the same area.
 */
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>Builds the characters tab's row of skins, and under it the button that opens it again.</summary>
internal static class SkinList
{
    public static SkinTab Build(RectTransform area, PlayerCharactersUI roster)
    {
        var open = area.Button("Open skins", Theme.Raised, "roster.skins", out _, "shirt").Sized(460, 150);
        var card = area.Card().Called("Skin list").Hidden();
        card.TakesPresses = true;
        // Three columns take 3 × 210 + 2 × 18 = 666 of the list's 690 width. One row with its
        // padding takes 224 of the 226 height, so further rows are reached by scrolling.
        var grid = new GridLayout { Columns = 3, CellSize = new(210, 208), Spacing = new(18), Padding = new(0, 16, 0, 0) };
        var list = card.Scroll("Skin grid", grid).At(Alignment.Centre, 16, 10, 690, 226);
        card.Icon("shirt").At(Alignment.Left, 40, 30, 92, 92);
        card.Text("roster.skins", 36).At(Alignment.Left, 10, -46, 152, 48);
        // Makes as many items as the character with the most skins needs: skin counts of 2, 5 and
        // 3 give five. Max throws if there are no characters.
        for (var i = 1; i <= GameData.Get<PlayerManager>().CharacterDatas.Max(character => character.Skins.Count); i++)
        {
            var item = Item(grid, $"Skin {i}");
            // The badge is given its own item, so it can tell which skin it speaks for.
            item.With(new NotificationBadgeSkinButton { m_NotificationBadgeUI = item.BadgeView(), m_SkinSelectionItem = item });
        }

        var tab = area.Object.Add(new SkinTab
        {
            m_GridScroller = new() { m_ScrollRect = list, m_GridLayoutGroup = grid },
            m_SkinEquipSFX = Sounds.Equip,
            m_SkinJobKey = Downloads.Key("skins"),
            m_TabPanel = card.Object,
            m_PlayerCharactersUI = roster,
        });
        // Must follow the loop and the tab's creation, since it relies on the items being in the
        // grid and on m_GridScroller.
        tab.GetSkinSelectionItems();
        var opener = open.Object.Add(new SkinTabButton { m_Button = open, m_SkinTab = tab });
        open.With(new NotificationBadgeSkinTabButton { m_NotificationBadgeUI = open.BadgeView(), m_PlayerCharactersUI = roster });
        card.IconButton("Close", "close", Theme.Danger).At(Alignment.Right, -20, 4, 112, 116).OnClick(opener.HideTab);
        return tab;
    }

    private static SkinSelectionItem Item(Component grid, string name)
    {
        var root = grid.Box(name);
        var button = root.Pressable("Wear", Shapes.Card(Theme.Raised));
        button.Glow(WeaponShowcase.Spotlight, 200);
        var portrait = button.Picture().Inset(new Edges(14, 10, 14, 14));
        var item = ArmoryPage.WithMarks(button, new SkinSelectionItem
        {
            m_IconImage = portrait,
            m_UISilhouetteEffect = portrait.Object.Add(new UiSilhouette { Color = Theme.Ink, Enabled = false }),
        });
        // WithMarks supplies m_EquippedImage, so this can't be set in the initialiser above. Tick
        // and image are then one and the same object.
        item.m_EquippedTick = item.m_EquippedImage;
        return root.Object.Add(item);
    }
}
