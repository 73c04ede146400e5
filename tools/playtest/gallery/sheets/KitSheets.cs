using Valkor.Content;
using Valkor.Content.Art;

namespace Valkor.Playtest;

/// <summary>The screen kit's icons and widgets.</summary>
public sealed class KitSheets : IGallerySubject
{
    public IEnumerable<Sheet> Sheets() =>
        [new Sheet("kit", [Page("icons", AllIcons), Page("widgets", Widgets), Page("pictures", Pictures)])
        {
            Cell = (720, 1280),
            Columns = 3,
        }];

    private static Picture Page(string label, Action<Component> layOut) => new(label, () =>
    {
        Localisation.Use(TextSheets.Load());
        var canvas = new SceneObject("Canvas", new RectTransform()).Add<Canvas>();
        layOut(canvas.Sky().Transform.Parent!);
        return canvas.Object;
    })
    { IsWholeFrame = true, Seconds = 0.5f };

    private static void AllIcons(Component page)
    {
        var grid = page.Grid("Icons", 7, new Vector2(140), 10).Inset(20);
        foreach (var name in Icons.Names)
        {
            grid.Icon(name);
        }
    }

    private static void Pictures(Component page)
    {
        var grid = page.Grid("Pictures", 6, new Vector2(165), 10).Inset(20);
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
        column.Plate(Shapes.Button(Theme.Confirm)).Sized(520, 160);
        column.Plate(Shapes.Disc(Theme.Danger)).Sized(240, 240).Icon("crosshair", 150);
        column.Plate(Shapes.Window).Sized(900, 400).Rays(Theme.Reward, 380);
    }
}
