/*
 * Draws the screen kit on canvases: pages of icons, widgets and model pictures, and a settings
 * window opened over a screen. Page sets up the texts, canvas and sky, then hands the sky's parent
 * to a method that lays out the content; PopUp builds its own tree because its window has to be
 * shown once live. The pictures are whole frames, so that the canvases are drawn, and run half a
 * second before they are taken.
 */
using Valkor.Content;
using Valkor.Content.Art;

namespace Valkor.Playtest;

/// <summary>The screen kit's icons and widgets.</summary>
public sealed class KitSheets : IGallerySubject
{
    public IEnumerable<Sheet> Sheets() =>
        [new Sheet("kit", [Page("icons", AllIcons), Page("widgets", Widgets), PopUp(), Page("pictures", Pictures)])
        {
            Cell = (720, 1280),
            Columns = 4,
        }];

    private static Picture Page(string label, Action<Component> layOut) => new(label, () =>
    {
        // Comes before the layout, since widgets are given text keys such as "continue" in place
        // of words.
        Localisation.Use(TextSheets.Load());
        var canvas = new SceneObject("Canvas", new RectTransform()).Add<Canvas>();
        // The content goes in beside the sky, under the same parent, and is added after it.
        layOut(canvas.Sky().Transform.Parent!);
        return canvas.Object;
    })
    { IsWholeFrame = true, Seconds = 0.5f };

    /// <summary>A window that has popped up over a screen, with the switches, sliders and choices of the settings.</summary>
    private static Picture PopUp() => new("pop-up", () =>
    {
        Localisation.Use(TextSheets.Load());
        var page = new SceneObject("Page");
        var canvas = page.Adopt(new SceneObject("Canvas", new RectTransform())).Add<Canvas>();
        canvas.Sky();
        page.Adopt(SettingsScreen.Menu().Object);
        return page;
    })
    {
        // Show is called on the live tree, so it waits for Start; the half second then runs with
        // the window open.
        IsWholeFrame = true,
        Seconds = 0.5f,
        Start = page => page.GetInChildren<NewSettingUI>()!.Show(),
    };

    private static void AllIcons(Component page)
    {
        // Seven cells of 140 with six gaps of 10 take 1040 across, as do the six cells of 165 with
        // five gaps in Pictures.
        var grid = page.Grid("Icons", 7, new Vector2(140), 10).Inset(20);
        foreach (var name in Icons.Names)
        {
            grid.Icon(name);
        }
    }

    private static void Pictures(Component page)
    {
        var grid = page.Grid("Pictures", 6, new Vector2(165), 10).Inset(20);
        // The list is filled before the first card is made. A new value in one of these enums gets
        // its card with no change here.
        IEnumerable<Sprite> sprites =
        [
            .. Enum.GetValues<GunKind>().Select(kind => ModelSprites.Gun(kind)),
            .. Enum.GetValues<SkinKind>().Select(ModelSprites.GunSkin),
            .. Enum.GetValues<AttachmentKind>().Select(ModelSprites.Attachment),
            .. Enum.GetValues<LookKind>().Select(ModelSprites.Portrait),
        ];
        foreach (var sprite in sprites)
        {
            grid.Card(Theme.Raised).Picture(sprite).Inset(8);
        }
    }

    private static void Widgets(Component page)
    {
        var column = page.Column("Widgets", 24).Inset(30);
        column.Ribbon("continue", Theme.Select, out _);
        column.Title("claim").Sized(900, 100);
        var pills = column.Row("Pills", 50).Sized(1000, 90);
        pills.Pill(Icons.Get("cash"), out var amount);
        amount.Text = "1.5K";
        pills.Sticker("new", Theme.Danger, out _);
        var card = column.Card().Sized(940, 200);
        card.Well().At(Alignment.Left, 24, 4, 150, 150).Icon("pistol", 120);
        card.Note("no_thanks").Inset(new Edges(200, 20, 20, 20)).Aligned(Alignment.Left);
        card.Badge(Theme.Danger, out var count);
        count.Text = "3";
        column.Bar(Theme.Confirm, 48, out var fill).Sized(700, 48);
        fill.FillAmount = 0.7f;
        var buttons = column.Row("Buttons", 30).Sized(1000, 160);
        buttons.Button("Play", Theme.Confirm, "menu.play");
        buttons.IconButton("Retry", "retry", Theme.Select);
        buttons.Plate(Shapes.Disc(Theme.Danger)).Sized(160, 160).Icon("crosshair", 100);
        column.Link("No thanks", "no_thanks");
        // Only the last of the three tabs is active, so both states are seen side by side; the two
        // switches below do the same.
        var tabs = column.Row("Tabs", 20).Sized(1000, 120);
        ArmoryScreens.ClassTab(tabs, WeaponClass.Pistol);
        ArmoryScreens.ClassTab(tabs, WeaponClass.Rifle);
        ArmoryScreens.ClassTab(tabs, WeaponClass.Sniper).Active = true;
        var switches = column.Row("Switches", 40).Sized(1000, Theme.TouchSize);
        switches.Switch("Off");
        switches.Switch("On").IsOn = true;
        switches.Slider("Slider").Value = 0.6f;
        column.Text(size: 52).Saying("<sprite=0> 250   <sprite=1> 3   <sprite=2> 12").Sized(900, 80);
        column.Plate(Shapes.Window).Sized(900, 300).Rays(Theme.Reward, 300);
    }
}
