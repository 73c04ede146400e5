/*
 * Shows one test figure many times over, with a different effect or setting. Figure builds the set
 * and the body anew for a picture and then calls its dress action on the figure's renderer, so an
 * effect stays on that one figure. The plain picture's action does nothing, which makes it the one
 * to compare the others with.
 */
using Valkor.Content.Art;

namespace Valkor.Playtest;

/// <summary>Every material effect on one test figure.</summary>
public sealed class MaterialSheets : IGallerySubject
{
    private static readonly Color Orange = Color.Hex(0xff9a2e);
    private static readonly Color Tint = Orange.WithAlpha(0.4f);

    public IEnumerable<Sheet> Sheets() =>
    [
        new Sheet("materials",
        [
            Figure("plain", _ => { }),
            Figure("hit flash", figure => figure.Properties.Set(MaterialProperty.OverrideAlbedo, 0.7f)),
            Figure("grey", figure => figure.Properties.Set(MaterialProperty.Saturation, 0)),
            Figure("transparent", figure => figure.Properties.Set(MaterialProperty.Transparency, 0.5f)),
            Figure("lights out", figure => figure.Properties.Set(MaterialProperty.EmissionColor, Color.Black)),
            Figure("gold", figure => figure.Properties.Set(MaterialProperty.GoldOverlay, 1)),
            Figure("skin", Stripe),
            Figure("half full", figure => figure.Properties.Set(MaterialProperty.Fill, 1)),
            Figure("silhouette", figure => figure.Properties.Set(MaterialProperty.SilhouetteColor, Color.Red.WithAlpha(0.6f))),
            Figure("outline layer", figure => figure.Object.Layer = Renderer.OutlineLayer),
            Figure("outline", figure => figure.Object.Add(new MeshOutline { BackLine = Orange, BackFill = Tint })),
            Figure("lamp", figure => figure.Object.Child("Lamp", new(1, 1, 1)).Add(new Light { Color = Orange, Intensity = 4 })),
            Figure("mirrored", figure => figure.Transform.LocalScale = new Vector3(-1, 1, 1)),
            Figure("outdoors", _ => { }) with
            {
                Atmosphere = Atmosphere.Default,
                Framing = Framing.From(new(-3, 1.6f, 3), Vector3.Up * 1.6f),
            },
        ]),
    ];

    private static void Stripe(MeshRenderer figure)
    {
        figure.Properties.Set(MaterialProperty.SkinOverlay, 1);
        // Black where the fraction of X + Y is below 0.3: (0.1, 0.1) gives 0.2 and is black, (0.3,
        // 0.4) gives 0.7 and is orange. The remainder makes the stripes meet at the edges when the
        // texture repeats.
        figure.Properties.Set(
            MaterialProperty.SkinMap,
            PixelTexture.Paint("Stripes", 32, 32, uv => (uv.X + uv.Y) % 1 < 0.3f ? Color.Black : Orange, repeats: true));
    }

    private static Picture Figure(string label, Action<MeshRenderer> dress) => new(label, () =>
    {
        // The floor and low wall are a mesh of their own on the root, so properties set on the
        // figure leave them unchanged.
        var set = new ModelBuilder();
        set.Block((0, -0.1, 0.3), (3, 0.1, 3), 0x8a93a6, bevel: 0.03);
        set.Block((0.7, 0, 1), (1.2, 0.9, 0.3), 0xd9d4c7, bevel: 0.05);
        var root = new SceneObject(label);
        root.Add(new MeshRenderer { Mesh = set.Build("Set") });

        var body = new ModelBuilder { Smooth = true };
        body.Lathe((0, 0, 0), [(0.5, 0), (0.45, 0.2), (0.25, 0.5), (0.38, 1.1), (0.15, 1.35)], 0x2f6fe8, sides: 20);
        // The head reaches down to 1.6 - 0.3 = 1.3, just under the body's top at 1.35, so no gap
        // shows.
        body.Sphere((0, 1.6, 0), 0.3, Paint.Glossy(0xff4545), sides: 20);
        // The one glowing part, set off to one side: "lights out" has a glow to darken, and
        // "mirrored" moves it from 0.45 to -0.45.
        body.Sphere((0.45, 1.1, 0.1), 0.14, Paint.Glowing(0xffe066));
        dress(root.Child("Figure").Add(new MeshRenderer { Mesh = body.Build("Figure"), HasBlobShadow = true }));
        return root;
    });
}
