/*
 * Draws the Harbour's places, from open wharves to the interior of a warehouse, and lists them in
 * a table of pieces. Wharf is the common ground: Quay and RailYard call it directly, while
 * ContainerYard and Sheds place it by name at a size of their own. Lane adds floor markings, and
 * Cladding and Gable are shared wall parts that draw in whatever frame the caller has set. In a
 * Flanks callback negative z points into the place and positive z away from it, which is where
 * sheds and container stacks go.
 */
using static Valkor.Content.Art.Scenery.Paints;
using static Valkor.Content.Art.Scenery.PieceKind;

namespace Valkor.Content.Art.Scenery;

/// <summary>The places of the Harbour. Its backdrop is water, so each outdoor place brings its own ground.</summary>
internal static class Docks
{
    public static readonly Piece[] All =
    [
        new("wharf", Place, Wharf, (40, 1, 40), null, 0xa9a4a6),
        new("quay", Place, Quay, (15, 1, 48), null, 0xb0aaa8),
        new("container-yard", Place, ContainerYard, (11, 1, 39), null, 0x9c99a3),
        new("rail-yard", Place, RailYard, (18, 1, 48), null, 0xa59a92),
        new("pier", Place, Pier, (6, 1, 24), null, 0xb98f63),
        new("warehouse", Place, Warehouse, (14, 7.5, 28), null, 0xaebbc2, 0xcbbba2),
        new("shed", Place, Shed, (14, 7, 12), null, 0x7fa3ad, 0xc99a7a, 0xc9c2ad, 0x8a96b8),
        new("shed-front", Place, (m, p) => Gable(m, p, open: true), (14.6, 7.6, .4), null, 0x7fa3ad, 0xc99a7a, 0xc9c2ad),
    ];

    /// <summary>Bare concrete standing in the water.</summary>
    private static void Wharf(SceneryBuilder m, Styling p)
    {
        Xyz middle = (0, 0, p.Depth / 2);
        m.Floor(middle, p.Width, p.Depth);
        Decor.Tiles(m, p, middle, p.Width, p.Depth, 4, p.Paint);
        // Stains keep to the middle 14 m, however wide the wharf is made, for instance when
        // ContainerYard or Sheds asks for a larger one.
        Decor.Stains(m, p, middle, Math.Min(p.Width, 14), p.Depth, p.Paint);
        m.Faces(middle, p.Width, p.Depth, length => m.Panel((0, -1.5, 0), length, 3, 0x3f5a5c, p.Paint));
    }

    /// <summary>
    /// Paints two edge lines, width apart, about the centre line, with arrows and lettering between
    /// them. Callers pass their own width less a margin, so the lines stay clear of what stands at
    /// the sides.
    /// </summary>
    private static void Lane(SceneryBuilder m, Styling p, double width)
    {
        m.Mirror(() => m.Patch((width / 2, .014, p.Depth / 2), .16, p.Depth, Caution));
        m.Row(p.Depth, 16, (z, i) =>
        {
            Decor.FloorArrow(m, (0, 0, p.Depth / 2 + z + 3), 0, White);
            // Even rows read SLOW and odd rows a number that grows with i. Variant 13 at i = 3
            // gives 13 % 9 + 3, so B7.
            Decor.FloorText(m, (0, 0, p.Depth / 2 + z), i % 2 == 0 ? "SLOW" : $"B{p.Variant % 9 + i}", .8, White);
        });
    }

    /// <summary>Sheds on the left, and on the right the water's edge, with a ship alongside on even variants.</summary>
    private static void Quay(SceneryBuilder m, Styling p)
    {
        Wharf(m, p);
        Lane(m, p, p.Width - 7);
        m.Flanks(p.Width, p.Depth, side =>
        {
            // The left flank is handed to Sheds, which draws in this flank's frame and brings its
            // own ground. The edge blocks and bollards below belong to the water side.
            if (side < 0)
            {
                Sheds(m, p);
                return;
            }

            m.Row(p.Depth, 1.2, (x, i) =>
                m.Block((x, 0, -.2), (SceneryBuilder.Bay(p.Depth, 1.2), .2, .4), i % 2 == 0 ? Caution : Iron));
            m.Row(p.Depth, 6, (x, i) =>
            {
                m.Put("bollard", (x, 0, -.9));
                // Lamps take i = 1, 4, 7 and so on, which spaces them evenly; other bays get a
                // picked object. The 2.6 shift keeps it clear of the bollard.
                m.Put(
                    i % 3 == 1 ? "street-lamp" : p.Pick("life-ring", "drums", "cable-reel", "pallet-load"),
                    (x + 2.6, 0, -1.3),
                    0,
                    p.Roll());
            });
        });
        // Parity has already chosen the vessel, so half the variant is passed on: quays 0, 2 and 4
        // give ships 0, 1 and 2, where the plain variant would give even numbers alone. The ship
        // stands further off the edge than the tug, 7.6 against 3.
        m.Put(
            p.Variant % 2 == 0 ? "ship" : "tug",
            (p.Width / 2 + (p.Variant % 2 == 0 ? 7.6 : 3), 0, p.Depth * .62),
            180,
            p.Variant / 2);
    }

    /// <summary>
    /// Must be called inside a Flanks callback, since it builds along local x and puts the sheds
    /// behind the edge at z = 0.
    /// </summary>
    private static void Sheds(SceneryBuilder m, Styling p)
    {
        // The place's depth becomes this wharf's width, so a strip of ground 13 deep runs along
        // the whole side under the sheds.
        m.Put("wharf", default, size: (p.Depth, 0, 13));
        m.Row(p.Depth, 15, x =>
        {
            // Taking .6 off the bay leaves a gap between neighbouring sheds.
            m.Put("shed", (x, 0, 0), 0, p.Roll(), (SceneryBuilder.Bay(p.Depth, 15) - .6, p.Between(6, 8.5), 0));
            m.Put(p.Pick("crate-stack", "forklift", "pallet-load"), (x + 4.4, 0, -1.5), p.Between(-15, 15), p.Roll());
            m.Put(p.Pick("drums", "crate", "cable-reel"), (x - 4, 0, -1), 0, p.Roll());
        });
    }

    /// <summary>An aisle of its width between stacks of containers.</summary>
    private static void ContainerYard(SceneryBuilder m, Styling p)
    {
        // The extra 18 puts 9 m of ground beyond each side of the aisle. That carries both rows of
        // stacks, the rear one being placed 7.4 m back.
        m.Put("wharf", default, 0, p.Variant, (p.Width + 18, 0, p.Depth), p.Paint);
        Lane(m, p, p.Width - 2.4);
        m.Flanks(p.Width, p.Depth, _ => m.Row(p.Depth, 6.5, (x, i) =>
        {
            // Bays 1, 4, 7 and so on turn a wider stack end on, which breaks up the long wall of
            // boxes.
            var endOn = i % 3 == 1;
            m.Put(
                "container-stack",
                (x, 0, endOn ? 2.6 : 1.3),
                endOn ? 0 : 90,
                p.Roll(),
                (endOn ? 5 : 2.5, p.Pick(2.6, 5.2, 5.2, 7.8), 0));
            // The rear row's heights start at 5.2 and reach 10.4, against 2.6 to 7.8 in front, so
            // it tends to show above the front row.
            m.Put("container-stack", (x, 0, 7.4), 90, p.Roll(), (2.5, p.Pick(5.2, 7.8, 10.4), 0));
            m.Put(i % 4 == 2 ? "floodlight" : p.Pick("drums", "crate", "cone", "pallet-load"), (x + 2, 0, -.8), 0, p.Roll());
        }));
    }

    /// <summary>A free track 4 m right of the middle, wagons standing on the left, and sheds behind both.</summary>
    private static void RailYard(SceneryBuilder m, Styling p)
    {
        Wharf(m, p);
        m.Put("rails", (4, 0, 0), size: (0, 0, p.Depth));
        m.Put("rails", (-5, 0, 0), size: (0, 0, p.Depth));
        m.Row(p.Depth, 12, (z, i) =>
        {
            // The wagons share x = -5 with the left-hand rails, so the two must be moved together.
            // The track at x = 4 stays free.
            m.Put(i % 2 == 0 ? "box-wagon" : "flat-wagon", (-5, 0, p.Depth / 2 + z), 0, p.Roll());
            m.Put(i % 2 == 0 ? "floodlight" : "cable-reel", (6.6, 0, p.Depth / 2 + z), 90);
        });
        m.Put("signal-gantry", (0, 0, p.Depth * .7), size: (p.Width - 3, 0, 0));
        m.Flanks(p.Width, p.Depth, _ => Sheds(m, p));
    }

    private static void Pier(SceneryBuilder m, Styling p)
    {
        m.Floor((0, 0, p.Depth / 2), p.Width, p.Depth, Surface.Wood);
        // This dark layer lies .03 below the planks and shows through the .05 gaps left by .45
        // planks on a .5 pitch.
        m.Patch((0, -.03, p.Depth / 2), p.Width, p.Depth, Walnut.Tone(.6));
        // Up to .2 of extra length makes the plank ends uneven, by at most .1 on each side.
        m.Row(p.Depth, .5, z =>
            m.Patch((0, 0, p.Depth / 2 + z), p.Width + p.Between(0, .2), .45, p.Paint.Tone(p.Between(.88, 1.08))));
        m.Flanks(p.Width, p.Depth, _ =>
        {
            m.Box((0, -.1, 0), (p.Depth, .4, .2), Walnut);
            m.Posts(p.Depth, 3, x => m.Cylinder((x, -3, .2), (x, p.Between(.7, 1), .2), .19, Walnut.Tone(1.2), 7));
            m.Row(p.Depth, 12, x => m.Put("lantern", (x, 0, -.4)));
        });
    }

    private static void Shed(SceneryBuilder m, Styling p)
    {
        // The body starts .2 behind the front, because Gable supplies the front wall from z = 0 to
        // .4 and the two overlap there.
        m.Mass((0, 0, p.Depth / 2 + .1), p.Size - (0, 0, .2), p.Paint);
        // The ridge rises .16 of the width, 2.24 for a shed of 14. Gable uses the same factor, and
        // both must change together for roof and front to line up.
        m.Plate(
            (0, p.Height, p.Depth / 2 + .1),
            [(-p.Width / 2 - .3, 0), (0, p.Width * .16), (p.Width / 2 + .3, 0)],
            p.Depth - .2,
            0x6f6a80);
        m.Mirror(() => m.Turned((p.Width / 2, 0, p.Depth / 2), -90, () => Cladding(m, p, p.Depth - .4, p.Height)));
        Gable(m, p, open: false);
    }

    /// <summary>
    /// Dresses a wall centred on the local origin with its outside towards negative z, so callers
    /// turn or shift the frame first. The window band hangs 1.5 below the top, so it follows the
    /// wall's height.
    /// </summary>
    private static void Cladding(SceneryBuilder m, Styling p, double length, double height)
    {
        Decor.Ribs(m, (0, height / 2, 0), length, height, p.Paint, .6);
        m.Block(default, (length, 1.1, .16), 0xa87c68);
        m.Box((0, height - 1.5, 0), (length - 1, 1.2, .1), White);
        m.Row(length - 1.2, 1.2, x => Decor.Pane(m, p, (x, height - 1.5, -.07), 1, .95));
        Decor.WallShade(m, length);
    }

    /// <summary>The front of a shed, either shut or with a hall's gateway standing open.</summary>
    private static void Gable(SceneryBuilder m, Styling p, bool open)
    {
        // The front is two side walls and a lintel around the gateway, so the piece must be wider
        // and taller than the gateway. If that were 4 wide in a front of 14, each side wall would
        // be 5 wide and centred at 4.5, covering 2 to 7.
        var (half, gate, ridge) = (p.Width / 2, Doors.Gateway, p.Width * .16);
        var side = half - gate.X / 2;
        m.Mirror(() => m.Turned((half - side / 2, 0, 0), 0, () =>
        {
            m.Mass((0, 0, .2), (side, p.Height, .4), p.Paint, 0, Surface.Metal);
            Cladding(m, p, side, p.Height);
        }));
        m.Mass((0, gate.Y, .2), (gate.X, p.Height - gate.Y, .4), p.Paint, 0, Surface.Metal);
        m.Plate((0, p.Height, .2), [(-half, 0), (0, ridge), (half, 0)], .4, p.Paint.Tone(1.08));
        m.Mirror(() => m.Beam((half + .5, p.Height - .1, -.1), (0, p.Height + ridge + .1, -.1), .3, White, 1));
        // Text supplied with the styling wins; a name is picked only when it is null.
        m.Sign((0, gate.Y + 1.5, -.06), 4, 1.1, p.Text ?? p.Pick("DOCK 4", "FISH CO", "CARGO", "PIER 9", "DEPOT"), White, Navy);
        m.Box((0, gate.Y + .5, -.6), (gate.X + 1, .14, 1.3), Iron);
        m.Box((0, gate.Y + .38, -.7), (.8, .1, .3), Lamp);
        // An open front simply leaves the gap between the side walls empty, so a hall can be
        // entered through it.
        if (!open)
        {
            m.Put("garage-door", default, 0, p.Roll());
        }
    }

    private static void Warehouse(SceneryBuilder m, Styling p)
    {
        Xyz middle = (0, 0, p.Depth / 2);
        new Hall(p.Paint, 0x9a7362, 0x6a6a7c) { Opening = Doors.Gateway, DadoHeight = 1.5 }.Draw(m, p);
        Decor.Tiles(m, p, middle + (0, .002, 0), p.Width, p.Depth, 3.5, 0x9ea3a6);
        Lane(m, p, p.Width - 5);
        m.Row(p.Depth, 5, z =>
        {
            // Lasts until this row's callback returns, so the truss, overhead light and hanging
            // lamps are drawn under it, while the columns and shelving below are not.
            using var unshadowed = m.Shadowless();
            Structures.Truss(
                m,
                middle + (-p.Width / 2, p.Height - .1, z),
                middle + (p.Width / 2, p.Height - .1, z),
                (0, -1, 0),
                .11,
                0xb8704f);
            Hall.Overhead(m, middle + (0, p.Height - .02, z + 1.8), (p.Width * .3, .05, 1.6), Paint.Glowing(0xffd0a0));
            m.Mirror(() =>
            {
                m.Lathe(middle + (2.2, p.Height - 2.2, z), [(.42, 0), (.3, .22), (.03, .38), (.02, 1.2)], 0x4f7a70, 8);
                m.Sphere(middle + (2.2, p.Height - 2.2, z), .2, Lamp, 6);
            });
        });
        m.Flanks(p.Width, p.Depth, _ => m.Row(p.Depth, 5, (x, i) =>
        {
            m.Block((x + 2.4, 0, -.15), (.3, p.Height, .3), 0xb8704f);
            // A nested row centred on x, giving panes at x - 1.2, x and x + 1.2 in each bay.
            m.Row(3.6, 1.2, pane =>
                m.Panel((x + pane, p.Height - 1.9, -.02), 1.1, 1.3, Paint.Glowing(0xffc48f), Paint.Glowing(0xc79ab5)));
            m.Put(i % 3 == 2 ? p.Pick("forklift", "crate-stack") : "shelving", (x, 0, -1.1), i % 3 == 2 ? 80 : 0, p.Roll());
        }));
        Hall.Ends(m, p, () =>
        {
            // The ribs fill the wall from 3.6 up to the ceiling. At a height of 7.5 they are 3.9
            // tall and centred at 5.55; the hall must be higher than 3.6.
            Decor.Ribs(m, (0, (p.Height + 3.6) / 2, 0), p.Width, p.Height - 3.6, Paint.Glowing(p.Paint, .3), .6);
            // The fallback number stays within 1 to 9 for variants from 0 up: variant 8 gives BAY
            // 9 and variant 9 starts again at BAY 1.
            m.Sign((0, 4.4, -.1), 3.6, 1, p.Text ?? $"BAY {p.Variant % 9 + 1}", Caution, Rubber);
            m.Mirror(() => m.Put("crate-stack", (3.6, 0, -.8), 0, p.Roll()));
        });
    }
}
