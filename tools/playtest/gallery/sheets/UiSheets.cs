/*
 * Draws one canvas with the UI's features on it, twice, in a tall and in a wide cell, so that the
 * layout can be compared. Features builds a camera, a screen canvas that draws through it, and a
 * second canvas that stands in the world. AddTexts, AddImages and AddLayers fill the screen canvas
 * through Put, which pins a component by its offset from the parent's centre. Later siblings are
 * drawn over earlier ones, so the order of the calls decides what covers what. The sprites come
 * from SVG text made by Svg and are shared by both pictures.
 */
using Valkor.Content.Art;

namespace Valkor.Playtest;

/// <summary>Everything that the UI can draw, on one canvas, in a portrait and in a wide window.</summary>
internal sealed class UiSheets : IGallerySubject
{
    /// <summary>
    /// Ink is the same colour as the stroke written in Svg, and Gold the same as the fill of Star.
    /// A change to one has to be made in the other by hand.
    /// </summary>
    private static readonly Color Ink = Color.Hex(0x0d1630);
    private static readonly Color Gold = Color.Hex(0xffc531);
    private static readonly Color Blue = Color.Hex(0x2f8cff);

    /// <summary>
    /// The border of 40 covers the rounded corner, which ends at 4 + 32 = 36 in the 96 box, so
    /// stretching a panel leaves its corners round. The tag is left open on purpose; Svg closes it.
    /// </summary>
    private static readonly Sprite Panel = Svg("panel", """<rect x="4" y="4" width="88" height="88" rx="32" """, border: 40);
    private static readonly Sprite Disc = Svg("disc", """<circle cx="48" cy="48" r="44" """);
    private static readonly Sprite Star =
        Svg("star", """<path d="M48 6 61 34 91 38 69 59 75 89 48 74 21 89 27 59 5 38 35 34z" """, "#ffc531");

    public IEnumerable<Sheet> Sheets() => [SheetOf("ui-features", 540, 960), SheetOf("ui-features-wide", 1400, 1200)];

    private static Sheet SheetOf(string name, int width, int height) =>
        new(name, [new Picture(name, Features) { IsWholeFrame = true, Seconds = 0.35f }]) { Cell = (width, height), Columns = 1 };

    /// <summary>
    /// The shape must be an unclosed tag with its attributes, since the template appends the fill,
    /// the stroke and the closing slash. The default white fill lets one sprite serve in many
    /// colours through Image.Color, as Panel does.
    /// </summary>
    private static Sprite Svg(string name, string shape, string fill = "#fff", float border = 0) => Sprite.FromSvg(
        name,
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96">
          {shape} fill="{fill}" stroke="#0d1630" stroke-width="6"/>
        </svg>
        """,
        border);

    /// <summary>
    /// Adds the component to a new child named after its type and returns the component itself, so
    /// calls can nest: the result of one Put is the parent of the next. The offset and size are in
    /// the parent's units, measured from centre to centre.
    /// </summary>
    private static T Put<T>(Component parent, T component, float x, float y, float width, float height)
        where T : Component
    {
        RectTransform rect = new RectTransform().Pin(Alignment.Centre, new Vector2(x, y), new Vector2(width, height));
        return parent.Object.Adopt(new SceneObject(typeof(T).Name, rect)).Add(component);
    }

    /// <summary>
    /// The star is the only entry in Sprites, so it is what the tag sprite=0 in a heading's text
    /// refers to.
    /// </summary>
    private static Label Heading(string text, float size) => new()
    {
        Text = text,
        FontSize = size,
        OutlineWidth = 0.08f,
        OutlineColor = Ink,
        ShadowOffset = new Vector2(0, -0.07f),
        Sprites = [Star],
    };

    private static SceneObject Features()
    {
        var root = new SceneObject("Features");
        Camera camera = root.Child("Camera").Add(new Camera { Background = Color.Hex(0x5b7fc4) });
        Canvas canvas = root.Adopt(new SceneObject("Screen", new RectTransform()))
            .Add(new Canvas { Mode = CanvasMode.Camera, Camera = camera });
        // The size is zero because ScreenCover is left to size it. It is added before the rest so
        // that it lies behind them.
        Image backdrop = Put(canvas, new Image { Color = Color.Hex(0x1c2b52) }, 0, 0, 0, 0);
        backdrop.Object.Add<ScreenCover>().Object.Add(new UiGradient { From = Color.Clear });
        AddTexts(canvas);
        AddImages(canvas);
        AddLayers(canvas);

        // The scale of 0.005 brings canvas units down to world units: the 300 by 90 heading
        // becomes 1.5 by 0.45, standing 10 ahead.
        var pose = new RectTransform { LocalPosition = new Vector3(1.9f, 4.2f, 10), LocalScale = new Vector3(0.005f) };
        Canvas sign = root.Adopt(new SceneObject("World", pose)).Add(new Canvas { Mode = CanvasMode.World });
        Put(sign, Heading("World", 80), 0, 0, 300, 90);
        return root;
    }

    private static void AddTexts(Canvas canvas)
    {
        Put(canvas, Heading("MISSION COMPLETE", 96), 0, 850, 1000, 120).Font = Font.HeavyItalic;
        Put(canvas, Heading("<s>900</s> <color=#ffc531>750</color><sprite=0> 1<sup>st", 72), -180, 700, 600, 100);
        const string Brief =
            "¡Despeja el <b>banco</b>! ¿Y los niños? Spare the hostages, and <size=140%>mind</size> the barrels.";
        var body = new Label { Text = Brief, Font = Font.Medium, FontSize = 34, Wraps = true, Alignment = Alignment.TopLeft };
        Put(canvas, body, 0, 560, 900, 130);
        Image button = Put(canvas, new Image { Sprite = Panel, Color = Color.Hex(0x3fcf5a) }, 0, 400, 580, 180);
        button.Object.Add(new UiShine { PlaysWhenEnabled = true });
        Put(button, Heading("PLAY", 100), 0, 0, 500, 140);
    }

    private static void AddImages(Canvas canvas)
    {
        // The bar is two panels in the same place, the gold one over the dark one. At 0.6 of 900
        // the gold covers 540 from the left. The disc below is filled to 0.7 of a turn, 252
        // degrees.
        Put(canvas, new Image { Sprite = Panel, Color = Ink }, 0, 250, 900, 60);
        Put(canvas, new Image { Sprite = Panel, Color = Gold, Fill = Fill.FromLeft, FillAmount = 0.6f }, 0, 250, 900, 60);
        Put(canvas, new Image { Sprite = Disc, Fill = Fill.Clockwise, FillAmount = 0.7f }, -400, 90, 170, 170);
        Put(canvas, new Image { Sprite = Star }, -200, 90, 170, 170).Object.Add<UiSilhouette>();
        // Here the crate is drawn into a 256 by 256 texture and used as a flat sprite, whereas
        // AddLayers puts the model itself on the canvas.
        Put(canvas, new Image { Sprite = Sprite.FromTexture(new ModelPicture("crate", 256, 256, Crate)) }, 0, 90, 170, 170);
        // The star is 220 wide and off centre, so it reaches 140 to the right while the disc ends
        // at 85. The mask has something to cut off, and a mask that fails is plain to see.
        Image hole = Put(canvas, new Image { Sprite = Disc, Color = Blue }, 200, 90, 170, 170);
        hole.Object.Add<Mask>();
        Put(hole, new Image { Sprite = Star }, 30, -40, 220, 220);
        Image turned = Put(canvas, new Image { Sprite = Panel, Color = Blue }, 400, 90, 170, 170);
        turned.Transform.LocalEulerAngles = new Vector3(0, 50, 10);
        Put(turned, Heading("5x", 80), 0, 0, 170, 170);
        Put(canvas, new UiParticles { Sprite = Star, PlaysWhenEnabled = true }, 250, -720, 0, 0);
    }

    private static void AddLayers(Canvas canvas)
    {
        Image window = Put(canvas, new Image { Sprite = Panel, Color = Color.Hex(0x2b4178) }, -260, -400, 460, 640);
        window.Object.Add<Mask>();
        // Seven rows of 100 with six gaps of 14 need 784, more than the window's 640, so the list
        // runs past the mask and has something to scroll. The rows are given no width because the
        // layout stretches them across.
        VerticalLayout rows = Put(window, new VerticalLayout { Spacing = 14, StretchesAcross = true }, 0, 0, 460, 760);
        window.Object.Add(new ScrollView { Content = rows.RectTransform });
        for (int i = 1; i <= 7; i++)
        {
            Put(Put(rows, new Image { Color = Blue }, 0, 0, 0, 100), Heading($"Row {i}", 44), 0, 0, 400, 100);
        }

        Image back = Put(canvas, new Image { Sprite = Panel, Color = Gold }, 260, -280, 420, 400);
        // The model is about one unit wide, so a scale of 220 makes it some 220 canvas units
        // inside the 420 by 400 panel. The label is added after it and must appear in front, which
        // shows that a mesh and flat images keep their order.
        Transform crate = back.Object.Adopt(Crate()).Transform;
        (crate.LocalScale, crate.LocalEulerAngles) = (new Vector3(220), new Vector3(-20, 35, -12));
        Put(Put(back, new Image { Sprite = Panel, Color = Blue }, 0, -120, 300, 100), Heading("IN FRONT", 44), 0, 0, 300, 100);
    }

    private static SceneObject Crate()
    {
        var model = new ModelBuilder();
        model.Box((0, 0, 0), (1, 1, 1), 0xff4545, bevel: 0.08);
        // The band is 1.1 across against the box's 1, so it stands out from the sides and does not
        // share a plane with them.
        model.Box((0, 0.4, 0), (1.1, 0.25, 1.1), 0xdddddd, bevel: 0.04);
        return new SceneObject("Crate").Add(new MeshRenderer { Mesh = model.Build("crate") }).Object;
    }
}
