using static Valkor.Content.Art.Scenery.Paints;

namespace Valkor.Content.Art.Scenery;

/// <summary>Surface dressing that many pieces share.</summary>
internal static class Decor
{
    /// <summary>A floor of slabs in slightly differing tones; with a second paint, chequered.</summary>
    public static void Tiles(
        SceneryBuilder m, Styling p, Xyz centre, double width, double depth, double tile, Paint paint, Paint? other = null)
    {
        var (across, along) = (SceneryBuilder.Bay(width, tile), SceneryBuilder.Bay(depth, tile));
        m.Row(width, tile, (x, i) => m.Row(depth, tile, (z, j) =>
        {
            var slab = (i + j) % 2 == 0 ? paint : other ?? paint.Tone(.95);
            m.Patch(centre + (x, 0, z), across, along, slab.Tone(p.Between(.975, 1.025)));
        }));
    }

    /// <summary>A few stains and repairs, so that a wide floor is not blank.</summary>
    public static void Stains(SceneryBuilder m, Styling p, Xyz centre, double width, double depth, Paint floor) =>
        m.Row(depth - 2, 60 / width, (z, i) =>
        {
            using var laid = m.At(centre + (p.Between(-.42, .42) * width, .004 + i % 4 * .001, z), p.Between(0, 360), pitch: 90);
            using var squashed = m.Scaled((p.Between(.5, 1), 1, 1));
            m.Decal(default, Contour.Star(8, p.Between(.4, 1.1)), floor.Tone(p.Pick(.9, .93, 1.06)));
        });

    /// <summary>Words painted on the floor, read from -z.</summary>
    public static void FloorText(SceneryBuilder m, Xyz centre, string text, double height, Paint paint)
    {
        using var laid = m.At(centre + (0, .014, 0), pitch: 90);
        using var stretched = m.Scaled((1, 1.8, 1));
        m.Text(default, text, height, paint);
    }

    public static void FloorArrow(SceneryBuilder m, Xyz centre, double yaw, Paint paint) => m.Turned(
        centre + (0, .014, 0),
        yaw,
        () => m.Decal(default, [(-.13, -1.3), (-.13, .2), (-.45, .2), (0, 1.4), (.45, .2), (.13, .2), (.13, -1.3)], paint),
        pitch: 90);

    /// <summary>Darkens the floor before a wall that stands at z 0.</summary>
    public static void WallShade(SceneryBuilder m, double length, double reach = .9)
    {
        var x = length / 2;
        m.Fade((-x, .04, 0), (x, .04, 0), (x, .04, -reach), (-x, .04, -reach), Shade, Shade.Faded(0));
    }

    public static void Poster(SceneryBuilder m, Styling p, Xyz centre, double width, double height)
    {
        var (paper, ink) = p.Pick<(Paint, Paint)>(
            (0xf0d27a, 0x4a5a8c), (0x6cbfc0, White), (0xeba08c, White), (0x6a68a8, 0xf0d27a));
        var word = p.Pick("JAZZ", "SALE", "CIRCUS", "ZOO", "OPERA", "SURF", "LIVE");
        m.Panel(centre, width, height, paper, paper.Tone(1.1));
        m.Decal(
            centre + (0, height * .14, -.008),
            Contour.Star(p.Pick(5, 8), Math.Min(width, height) * .32, Math.Min(width, height) * .17),
            ink);
        m.Text(centre + (0, -height * .32, -.008), word, Lettering.Fit(word, width * .8, height * .17), ink);
    }

    /// <summary>A sheet of clear glass with a streak of light, seen from both sides.</summary>
    public static void Glazing(SceneryBuilder m, Xyz centre, double width, double height)
    {
        var (x, y, streak) = (width / 2, height / 2, ClearGlass.Mix(White, .8).Faded(.16));
        using var centred = m.At(centre);
        m.Around(2, () =>
        {
            m.Panel(default, width, height, ClearGlass);
            m.Decal((0, 0, -.005), [(-x * .7, -y), (-x * .35, -y), (x * .6, y), (x * .25, y)], streak);
        });
    }

    /// <summary>A window pane: dark with the sky in it by day, and often lit at night.</summary>
    public static void Pane(SceneryBuilder m, Styling p, Xyz centre, double width, double height)
    {
        if (p.Chance(m.Setting switch { Setting.Skyline => .5, Setting.Harbour => .2, _ => 0 }))
        {
            var light = p.Pick(Amber, Amber, Lamp, Paint.Glowing(0x9fd8ff)).Tone(p.Between(.7, 1));
            m.Panel(centre, width, height, light, light.Tone(.8));
        }
        else
        {
            m.Panel(centre, width, height, Glass, m.IsNight ? Glass.Tone(1.2) : SkyGlass.Tone(p.Between(.75, 1.05)));
        }
    }

    /// <summary>Lit tubes bent into words, with their glow.</summary>
    public static void Neon(SceneryBuilder m, Xyz centre, string text, double height, Paint light)
    {
        m.Glare(centre, Lettering.Width(text, height), height * .7, height * .6, light);
        m.Text(centre + (0, 0, -.03), text, height, light, .19);
        m.Text(centre + (0, 0, -.06), text, height, light.Mix(White, .8), .07);
    }

    /// <summary>Upright ribs across a sheet-metal face at z 0.</summary>
    public static void Ribs(SceneryBuilder m, Xyz centre, double width, double height, Paint paint, double spacing = .4) =>
        m.Row(width, spacing, x => m.Panel(centre + (x, 0, -.012), spacing * .4, height, paint.Tone(.76), paint.Tone(.86)));
}
