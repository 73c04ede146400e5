using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>The shop tab and its pop-ups, and the line that adds them, the settings and the leaderboard to the menu.</summary>
public static class ShopScreens
{
    /// <summary>The width of everything in the shop's column.</summary>
    public const float Width = 1000;

    public static void AddTo(MenuScene menu)
    {
        menu.Add(Shop());
        menu.Add(RewardReceived());
        menu.Add(BlockingMessage());
        menu.Add(SettingsScreen.Menu());
        Hang(menu, LeaderboardScreens.Button(menu.AddLasting(LeaderboardScreens.Full())), left: true);
        Hang(menu, NoAdvertsScreens.Button(menu.Add(NoAdvertsScreens.Popup())), left: false);
        menu.AddLasting(LeaderboardScreens.Simple());
        menu.AddLasting(new SceneObject("Automatic quality").Add<QualityEnforcer>());
    }

    /// <summary>A red plate with a clock, for the time left of a discount.</summary>
    public static Image OfferTimer(this Component parent, out Label time)
    {
        var plate = parent.Sticker(default, Theme.Danger, out time).Called("Offer timer").Hidden();
        time.Inset(new Edges(52, 0, 8, 0)).FontSize = 38;
        plate.Icon("clock").At(Alignment.Left, -18, 0, 84, 84);
        return plate;
    }

    /// <summary>The look of a button, on a tile that is pressed as a whole.</summary>
    public static Image Key(this Component tile, Color color, LocalisedString caption, out Label label)
    {
        var key = tile.Plate(Shapes.Button(color)).Called("Key");
        label = key.Text(caption, 50).Inset(new Edges(18, 6, 18, 6 + Shapes.ButtonLip));
        label.Uppercase = true;
        return key;
    }

    /// <summary>
    /// Only the button's canvas goes into the mission tab's rail. Its panel stays outside, where a change of tab does not
    /// disable it: the leaderboard's would take that for the start of a mission.
    /// </summary>
    private static void Hang(MenuScene menu, UIPanel button, bool left)
    {
        menu.Add(button).m_Canvas.SortingOrder = null;
        menu.Later(() => MissionTab.Rail(menu, left).Object.Adopt(button.m_Canvas.Sized(150, 190).Object));
    }

    private static ShopUI Shop() => Kit.Screen("Shop screen", SortOrder.Tab, screen =>
    {
        screen.Body.Sky();
        var layout = new VerticalLayout { Spacing = 14, ChildAlignment = Alignment.Top, Padding = new Edges(0, 10, 0, 70) };
        var scroll = screen.Body.Scroll("Shelves", layout).Inset(new Edges(0, Theme.TopBarHeight, 0, Theme.TabBarHeight - 40));
        var (column, items) = (scroll.Content, ShopData.Items);
        var carousel = PackageCarousel.AddTo(column);
        var deals = Shelf(column, "shop_deals", ShopTiles.DealHeight);
        ShopData.Deals.ForEach(deal => ShopTiles.Deal(deals, deal));
        NoAdvertsScreens.Tile(column);
        Packs("shop_cash", items.m_CashPackDataList, Color.Hex(0x1f7a4a));
        Packs("shop_stars", items.m_GoldPackDataList, Color.Hex(0xa8641c));
        Packs("shop_tickets", items.m_SkipPackDataList, Color.Hex(0x5c3aa8));
        return new ShopUI { m_ScrollRect = scroll, m_SliderTabBody = carousel };

        void Packs(LocalisedString title, CurrencyPackDataList list, Color color)
        {
            var shelf = Shelf(column, title, ShopTiles.PackHeight);
            list.Data.ForEach(pack => ShopTiles.Pack(shelf, pack, color));
            shelf.With(new ShopTabBody { m_CurrencyPackList = list });
        }
    });

    private static HorizontalLayout Shelf(Component column, LocalisedString title, float height)
    {
        var heading = column.Box("Heading").Sized(Width, 84);
        heading.Title(title, Theme.HeadingSize).Sized(560, 84);
        heading.Plate(Shapes.Rounded(3), Theme.Raised).At(Alignment.Left, 10, 0, 200, 8);
        heading.Plate(Shapes.Rounded(3), Theme.Raised).At(Alignment.Right, -10, 0, 200, 8);
        return column.Row("Shelf", 20).Sized(Width, height);
    }

    private static RewardReceivedUI RewardReceived() => Kit.Screen("Reward received", SortOrder.Chest, screen =>
    {
        screen.Body.Backdrop(0.95f);
        var rays = screen.Body.Rays(Theme.Reward, 1300);
        screen.Heading("shop_received", Theme.Reward);
        return new RewardReceivedUI
        {
            m_RadialPerticle = rays.Object,
            m_RewardCard = RewardViews.Card(screen.Body, 460, 530),
            m_OkButton = screen.Body.Button("Take reward", Theme.Confirm, "okay").At(Alignment.Bottom, 0, 300, 520, 160),
            m_OpenSFX = Sounds.Purchase,
        };
    });

    private static BlockingMessageUI BlockingMessage() => Kit.Popup(
        "Blocking message",
        360,
        popup => new BlockingMessageUI { m_MsgText = popup.Body.Text(size: 52).Wrapped().Inset(new Edges(0, -70, 0, 0)) },
        SortOrder.Dialog);
}
