/*
 * Builds a single "Adverts" object that owns two canvases, one for the full-screen advert and one
 * for the banner. The logic sits on that root rather than on the canvases, so hiding an advert
 * doesn't switch off the components that run it. Manager adds the placeholder screen, with the
 * banner inside it, before the AdManager that it returns.
 */
namespace Valkor.Content;

/// <summary>The advert facade, and the plainly labelled screens that stand in for a network's adverts.</summary>
public static class AdvertScreens
{
    private const float BannerHeight = 150;

    public static AdManager Manager()
    {
        var root = new SceneObject("Adverts");
        var canvas = Kit.Canvas("Advert", SortOrder.Advert).Hidden();
        // The root takes ownership of the canvas, so the two live and move between scenes as one.
        root.Adopt(canvas.Object);
        canvas.Sky(Color.Hex(0x5a35a8));
        var stage = canvas.Box("Stage").At(Alignment.Centre, 0, 160, 1080, 800);
        stage.Rays(Theme.Premium, 1300);
        stage.Icon("advert", 420);
        canvas.Title("advert_title", 110).At(Alignment.Centre, 0, -200, 980, 140);
        canvas.Note("advert_note", 44).At(Alignment.Centre, 0, -340, 860, 130);
        var countdown = canvas.Plate(Shapes.Disc(Theme.Raised)).At(Alignment.TopRight, -48, -48, 130, 130);
        root.Add(new PlaceholderAdvertScreen
        {
            m_Screen = canvas.Object,
            m_Countdown = countdown.Object,
            m_SecondsText = countdown.Text(size: 68).Inset(new Edges(0, 0, 0, 8)),
            m_RewardNote = canvas.Text("advert_reward", 48).At(Alignment.Bottom, 0, 330, 960, 80).Tinted(Theme.Reward).Object,
            m_GiveUpButton = canvas.Link("Leave advert", "advert_leave").At(Alignment.Bottom, 0, 170, 860, Theme.TouchSize),
            m_CloseButton = canvas.Button("Close advert", Theme.Confirm, "continue").At(Alignment.Bottom, 0, 200, 600, 170),
            m_Banner = Banner(root),
        });
        return root.Add<AdManager>();
    }

    /// <summary>
    /// Has a canvas of its own, with its own sort order, so the banner can show while the
    /// full-screen advert is hidden.
    /// </summary>
    private static Image Banner(SceneObject root)
    {
        var canvas = Kit.Canvas("Banner canvas", SortOrder.Banner);
        root.Adopt(canvas.Object);
        // Only the strip is hidden, not its canvas. BannerDemoDisplay and KeepsFloatingNumbersOff
        // both sit on the strip.
        var strip = canvas.Box("Banner").Object.Add(new Image()).At(Alignment.Bottom, 0, 0, 1080, BannerHeight).Hidden();
        strip.Object.Add<KeepsFloatingNumbersOff>();
        var card = strip.Plate(Shapes.Rounded(20), Color.Hex(0x3a2470)).Inset(new Edges(90, 14));
        card.Icon("advert").At(Alignment.Left, 30, 0, 96, 96);
        // Starts at 150 to clear the icon, which ends at 30 + 96 = 126.
        card.Text("advert_banner", 44).Inset(new Edges(150, 0, 40, 0));
        return strip.With(new BannerDemoDisplay { m_Banner = strip.Rect });
    }
}
