/*
 * Draws the towers around the roofs, a lit room that hangs on a tower, and a window in two styles.
 * HighRise and GlassTower reach from Backdrops.StreetLevel up to their own height, with y 0 at the
 * level of the place they are seen from. Curtain covers a wall with rows of panes, for HighRise
 * here and for the sides of the buildings in Roofs. Suite is a place of its own, open at z 0, and
 * is furnished by name from one of the sets in Furnishings.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>Towers that rise from the street far below. Their height is that of their top above the origin.</summary>
internal static class Towers
{
    public const double Storey = 4;

    public static readonly Piece[] All =
    [
        new("high-rise", Structure, HighRise, (16, 18, 16), null, 0x454a7c, 0x52467a, 0x3d5580),
        new("glass-tower", Structure, GlassTower, (22, 40, 22)),
        new("tower-suite", Place, Suite, (12, 3.7, 5), null, 0xf2dfb4, 0xb4e0d4, 0xc9d9f2),
        new("window", Fixture, Window, (3, 3.4, .2)),
    ];

    /// <summary>What stands along a suite's back wall, by its variant: an office, a store and a lounge.</summary>
    private static readonly string[][] Furnishings =
    [
        ["bookcase", "desk", "pot-plant", "desk"],
        ["lockers", "pallet-load", "lockers", "flight-case"],
        ["slot-machine", "sofa", "pot-plant", "sofa"],
    ];

    /// <summary>A face of storeys between two heights, some of its windows lit.</summary>
    public static void Curtain(SceneryBuilder m, Styling p, double length, double bottom, double top, Paint wall)
    {
        // The pane's width comes from the same length and step as the row of windows below. If the
        // two differ, the panes no longer fit their bays.
        var (height, bay) = (top - bottom, SceneryBuilder.Bay(length - 1, 2.6));
        m.Panel((0, bottom + height / 2, 0), length, height, wall.Tone(.55), wall);
        // At most 56 of height, or 14 storeys, gets panes, counted down from the top; the wall
        // below that stays plain, which limits the count on a long drop to the street. With the
        // top at 18 the highest row is centred at 18 - 28 + 26 - .3 = 15.7.
        m.Row(Math.Min(height, 56), Storey, y => m.Row(length - 1, 2.6, x =>
            Decor.Pane(m, p, (x, top - Math.Min(height, 56) / 2 + y - .3, -.06), bay - .7, 2)));
    }

    private static void HighRise(SceneryBuilder m, Styling p)
    {
        // Colour and word are chosen once, before the faces are drawn, so all four sides carry the
        // same sign.
        var (neon, word) = (p.Pick(Pink, Cyan, Amber), p.Text ?? p.Pick("GRAND", "ORBIT", "PLAZA", "NEON", "ASTRA"));
        m.Block((0, p.Height, 0), (p.Width + .6, .7, p.Depth + .6), p.Paint.Tone(1.3));
        m.Block((0, p.Height, 0), (p.Width * .5, 4, p.Depth * .5), p.Paint);
        // At .36 of the width and depth the mast or tank stands 5.76 from the middle, between the
        // block on the roof, which reaches 4, and the edge at 8. Its foot is on the slab, .7 up.
        m.Put(p.Pick("mast", "water-tower"), (p.Width * .36, p.Height + .7, -p.Depth * .36));
        m.Faces(default, p.Width, p.Depth, length =>
        {
            Curtain(m, p, length, Backdrops.StreetLevel, p.Height, p.Paint);
            m.Box((0, p.Height - .1, -.2), (length, .2, .2), neon);
            Decor.Neon(m, (0, p.Height + 2.3, .4), word, Lettering.Fit(word, length * .7, 2.2), neon);
        });
    }

    private static void GlassTower(SceneryBuilder m, Styling p)
    {
        // The bay comes from the width alone and serves all four faces, which suits a footprint
        // with equal sides such as the table's 22 by 22.
        var (height, bay) = (p.Height - Backdrops.StreetLevel, SceneryBuilder.Bay(p.Width, 2.75));
        // The core is .05 smaller on each side, so the panes and bands on the faces lie in front
        // of it.
        m.Mass(
            (0, Backdrops.StreetLevel, 0),
            (p.Width - .1, height, p.Depth - .1),
            Paint.Glossy(0x2a4c8a, .6),
            0,
            Surface.Metal,
            walkable: true);
        // The faces start at the street, so heights in here count from there and the tower's top
        // is at height, not at p.Height.
        m.Faces((0, Backdrops.StreetLevel, 0), p.Width, p.Depth, length =>
        {
            m.Row(height, Storey, y =>
            {
                // Within a storey of 4, measured from its middle, the pane fills -1.95 to 1.35 and
                // this band 1.45 to 1.95, so they don't overlap.
                m.Panel((0, y + height / 2 + Storey / 2 - .3, -.03), length, .5, 0x7d93c4);
                m.Row(length, 2.75, x => m.Panel(
                    (x, y + height / 2 - .3, 0),
                    bay - .16,
                    Storey - .7,
                    p.Chance(.3) ? p.Pick(Amber, Cyan.Mix(White, .5)).Tone(.85) : Paint.Glowing(0x2f5ca8, .5),
                    Paint.Glowing(0x5b8fd6, .6)));
            });
            // Each face draws the post at one end, so the four together give each corner one post.
            m.Block((length / 2, 0, 0), (.4, height + 1, .4), Cyan);
            m.Box((0, height + .3, 0), (length, .6, .5), Steel);
            Decor.Neon(m, (0, height - 2.4, -.3), p.Text ?? "ZENITH", 3, Pink);
        });
    }

    /// <summary>
    /// A lit room with an open front and a low glass rail. Its back goes against a tower, from which it stands out.
    /// </summary>
    private static void Suite(SceneryBuilder m, Styling p)
    {
        // As in a hall, the moon stands in for the lamps, so that the people inside are lit.
        using var unshadowed = m.Shadowless();
        var wall = Paint.Glowing(p.Paint, .85);
        m.Mass((0, -.4, p.Depth / 2), (p.Width + .6, .4, p.Depth), Steel, .05, walkable: true);
        Decor.Tiles(m, p, (0, .01, p.Depth / 2), p.Width, p.Depth - .2, 1.5, Paint.Glowing(0xc9a06e, .7));
        m.Mass((0, p.Height, p.Depth / 2), (p.Width + .6, .35, p.Depth), Steel, .05);
        // The spacing is larger than the span, so there are two strips, at -.2 and 3.9 for a
        // height of 3.7: one on the edge of the floor slab and one on that of the ceiling.
        m.Posts(p.Height + .4, 9, y => m.Box((0, y + p.Height / 2, 0), (p.Width + .5, .1, .08), Cyan));
        m.Mass((0, 0, p.Depth - .2), (p.Width, p.Height, .2), wall);
        m.Mirror(() => m.Mass((p.Width / 2 + .1, 0, p.Depth / 2), (.3, p.Height, p.Depth - .1), wall.Tone(.8)));
        // These panels clad the outside of the side walls, whose faces are .25 beyond half the
        // width; at .27 they clear them. The turn makes them look outwards.
        m.Mirror(() => m.Turned((p.Width / 2 + .27, p.Height / 2, p.Depth / 2), -90, () =>
        {
            m.Panel(default, p.Depth, p.Height, 0x2a4c8a);
            m.Row(p.Depth, 2.5, x => m.Panel(
                (x, 0, -.02), 2.3, p.Height - .3, Paint.Glowing(0x2f5ca8, .5), Paint.Glowing(0x5b8fd6, .6)));
        }));
        Hall.Lights(m, p, 3, (1.2, .08, .5), Lamp);
        m.Box((0, .9, .1), (p.Width, .05, .06), Chrome);
        m.SeeThrough((0, 0, .1), (p.Width, .95, .07));
        // The rail, the see-through box and this stop share the line z .1 and must move together.
        // The stop is 3 high, far above the rail at .9.
        m.DeadStop((0, 0, .1), (p.Width, 3, .07));
        m.Posts(p.Width, 3, x => m.Block((x, 0, .1), (.05, .9, .05), Chrome));
        // The remainder maps any variant from 0 up to one of the three sets: variant 4 gives the
        // second. A width of 12 has five places for four names, so the fifth repeats the first.
        var furniture = Furnishings[p.Variant % Furnishings.Length];
        m.Row(p.Width, 2.4, (x, i) => m.Put(furniture[i % furniture.Length], (x, 0, p.Depth - .85), 0, p.Roll()));
        // The name and the posters would hang on the same part of the back wall, so a suite with a
        // text gets the sign and leaves here. Whatever both kinds need has to be drawn above this
        // point.
        if (p.Text is { } name)
        {
            m.Sign((0, 2.55, p.Depth - .34), 4, .62, name, 0x1c2b52, White);
            return;
        }

        m.Row(p.Width / 1.25, 4.8, x => Decor.Poster(m, p, (x, 2.4, p.Depth - .32), 1.3, 1.1));
    }

    /// <summary>Four children: a frame and a pane in one style, then a frame and a pane in another.</summary>
    private static void Window(SceneryBuilder m, Styling p) => m.Row(2, 1, (_, style) =>
    {
        m.Part($"Frame {style + 1}", default, () =>
        {
            // The first style spaces its posts by the full width, so it has one at each side; the
            // second halves the step and gains a third in the middle.
            m.Posts(p.Width, p.Width / (style + 1), x => m.Block((x, 0, 0), (.1, p.Height, .14), Steel));
            m.Posts(p.Height, p.Height, y => m.Box((0, y + p.Height / 2, 0), (p.Width, .12, .12), Steel));
        });
        m.Part($"Pane {style + 1}", default, () => m.Panel(
            (0, p.Height / 2, 0), p.Width, p.Height, Paint.Glowing(style == 0 ? 0x2f5ca8 : 0x4a4fa8, .5), Paint.Glowing(
                0x5b8fd6, .6)));
    });
}
