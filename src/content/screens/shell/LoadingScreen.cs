/*
 * Builds the loading screen as one scene object with a canvas, whose CanvasGroup holds the
 * picture, the logo, the progress bar and two texts. Build makes that panel first, lets Scene and
 * Logo fill it, and then adds a SceneLoadingUI that holds the canvas, the panel, the bar's fill
 * and the texts. Scene gets its art from code: City writes a skyline as SVG, and Squad takes a
 * picture of the figures that PoseSquad arranges.
 */
using System.Text;
using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>The title picture, which covers the boot and every way into a level.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// The squad's width on the canvas. Theirs is the first picture that a player waits for, so it is taken at the size shown.
    /// </summary>
    private const float SquadSize = 1240;

    public static SceneLoadingUI Build()
    {
        var root = new SceneObject("Loading screen");
        var canvas = Kit.Canvas("Canvas", SortOrder.Loading);
        root.Adopt(canvas.Object);
        var panel = canvas.Object.Add<CanvasGroup>();
        Scene(panel);
        Logo(panel.Box("Logo").At(Alignment.Centre, 0, 600, 1000, 480));
        panel.Bar(Theme.Reward, 64, out var fill).Tinted(Theme.Raised).At(Alignment.Bottom, 0, 150, 800, 64);
        // The bar starts empty, and SceneLoadingUI gets this same image as m_FillImage to move it
        // from there.
        fill.FillAmount = 0;
        return root.Add(new SceneLoadingUI
        {
            m_Canvas = canvas,
            m_Panel = panel,
            m_FillImage = fill,
            m_LoadingText = panel.Text("loading", 48).At(Alignment.Bottom, 0, 226, 800, 70),
            m_DownloadingSizeText = panel.Text(size: 38).Tinted(Theme.Muted).At(Alignment.Bottom, 0, 80, 800, 56).Hidden(),
            m_AnimateInDuration = 0.2f,
            m_AnimateOutDuration = 0.3f,
            m_LoadingSpeed = 2.6f,
            m_LodingLocal = "loading",
            m_DownloadingLocal = "downloading",
        });
    }

    /// <summary>The squad before a city, between the red and the blue of their lights.</summary>
    private static void Scene(Component panel)
    {
        var sky = panel.Sky(Color.Hex(0x2a6be0));
        sky.Rays(Color.White.WithAlpha(0.13f), 3000).At(Alignment.Centre, 0, 60, 3000, 3000);
        sky.Glow(Color.Hex(0x8fd0ff, 0.55f), 1500).At(Alignment.Centre, 0, 60, 1500, 1500);
        // Both skylines are drawn at 1800 by 550 and shown at twice that. Their seeds differ so
        // that the nearer one, 200 lower, does not repeat the outline behind it.
        sky.Plate(City(seed: 3, "#23478f", "#4f7fd0")).At(Alignment.Centre, 0, -200, 3600, 1100);
        sky.Plate(City(seed: 8, "#14275a", "#ffc531")).At(Alignment.Centre, 0, -400, 3600, 1100);
        sky.Glow(Theme.Danger.WithAlpha(0.6f), 1100).At(Alignment.Centre, -520, -250, 1100, 1100);
        sky.Glow(Theme.Select.WithAlpha(0.8f), 1100).At(Alignment.Centre, 520, -250, 1100, 1100);
        sky.Picture(Squad()).At(Alignment.Centre, 0, -190, SquadSize, SquadSize);
        // The fade is 360 high around -480, so it ends at -660. The solid plate below begins at
        // -1659 + 1000 = -659 and overlaps it by one unit, which leaves no gap. Together they hide
        // the squad's lower edge at -190 - 620 = -810, so move all three together.
        sky.Plate(null).With(new UiGradient { From = Theme.Ink.WithAlpha(0), To = Theme.Ink })
            .At(Alignment.Centre, 0, -480, 6000, 360);
        sky.Plate(null, Theme.Ink).At(Alignment.Centre, 0, -1659, 6000, 2000);
    }

    private static void Logo(RectTransform logo)
    {
        logo.Icon("shield").At(Alignment.Top, 0, 30, 190, 190);
        var name = logo.Title(size: 236).Saying("VALKOR").At(Alignment.Centre, 0, -30, 1000, 280);
        name.With(new UiGradient { From = Color.White, To = Color.Hex(0xbcd8ff) });
        logo.Title("tagline", 50).Tinted(Theme.Reward).At(Alignment.Bottom, 0, 10, 900, 70);
    }

    private static Sprite Squad()
    {
        // At a scale of 0.5 this gives 620 pixels. At a scale of 1 the 1240 are cut to 1080 and
        // the picture is stretched a little; very small canvases still get 256.
        var pixels = (int)Math.Clamp(MathF.Ceiling(SquadSize * Canvas.ScaleFactor), 256, 1080);
        return Sprite.FromTexture(new ModelPicture("Squad", pixels, pixels, PoseSquad)
        {
            Framing = Framing.From(new(0f, 1.05f, 4.7f), new(0f, 1.12f, 0f), 24),
        });
    }

    private static Sprite City(int seed, string wall, string window)
    {
        var chance = new Rng(seed);
        var drawing = new StringBuilder();
        for (var left = 0; left < 1800;)
        {
            var (width, top) = (chance.Range(4, 8) * 14, chance.Range(20, 230));
            // The roof's steps add up to 12 + (width - 24) + 13 = width + 1, so a house reaches
            // one unit into the next and no seam shows between them.
            drawing.Append($"""<path fill="{wall}" d="M{left} 550V{top}h12v-12h{width - 24}v12h13V550z"/>""");
            for (var cell = 0; cell < 100; cell++)
            {
                var (x, y) = (left + 11 + cell % 7 * 14, top + 16 + cell / 7 * 22);
                // Cells lie in rows of seven, and those beyond the wall are dropped: a house 56
                // wide keeps the columns at 11, 25 and 39. The width is tested first, so a dropped
                // cell uses up no random number.
                if (x < left + width - 14 && chance.Chance(0.3f))
                {
                    drawing.Append($"""<rect fill="{window}" opacity=".6" x="{x}" y="{y}" width="7" height="11"/>""");
                }
            }

            left += width;
        }

        return Sprite.FromSvg(
            $"City {seed}", $"""<svg xmlns="http://www.w3.org/2000/svg" width="1800" height="550">{drawing}</svg>""");
    }

    private static SceneObject PoseSquad()
    {
        var squad = new SceneObject("Squad");
        Pose(LookKind.VegaDetective, GunKind.Bullhorn, Hold.Pistol, new(0.52f, 0f, -0.6f), -8f);
        Pose(LookKind.BrickTactical, GunKind.Doorman, Hold.LongGun, new(-0.5f, 0f, -0.6f), 32f);
        // The eye is at z 4.7, so this figure stands nearest, in front of the gap between the
        // other two.
        Pose(LookKind.ColePatrol, GunKind.Marshal, Hold.LongGun, new(0f, 0f, 0.35f), 16f);
        return squad;

        void Pose(LookKind look, GunKind gun, Hold hold, Vector3 place, float yaw)
        {
            var person = Person.Build(look, AnimatorController.Looping(IdleClips.KeepWatch(hold)));
            person.GunSocket.Object.Adopt(Guns.BuildPlain(gun));
            // Advancing by no time puts the figure into the clip's first pose, which a still
            // picture needs because no frame runs before it is taken.
            person.Animator.Advance(0f);
            squad.Adopt(person.Root).Transform.SetLocalPose(place, Quaternion.Euler(new Vector3(0f, yaw, 0f)));
        }
    }
}
