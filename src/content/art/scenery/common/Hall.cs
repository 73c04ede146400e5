using static Valkor.Content.Art.Scenery.Paints;

namespace Valkor.Content.Art.Scenery;

/// <summary>
/// The shell of an interior, with an opening in the middle of each end. Its walls and ceiling are sheets, which cast no
/// shadow: the sun stands in for the room's lamps, and what is inside still has shadows. Both are solid, so that nothing
/// flies out through the roof, nor does a camera rise through it.
/// </summary>
internal sealed class Hall(Paint wall, Paint dado, Paint ceiling)
{
    public Xyz Opening { get; init; } = Doors.Opening;

    public double DadoHeight { get; init; } = 1.2;

    /// <summary>Draws at each end wall, far then near, with -z into the room.</summary>
    public static void Ends(SceneryBuilder m, Styling p, Action draw)
    {
        m.Turned((0, 0, p.Depth), 0, draw);
        m.Turned(default, 180, draw);
    }

    /// <summary>A grid of glowing panels under the ceiling.</summary>
    public static void Lights(SceneryBuilder m, Styling p, double spacing, Xyz size, Paint light, double drop = 0) =>
        m.Row(p.Width, spacing, x =>
            m.Row(p.Depth, spacing, z => Overhead(m, (x, p.Height - .03 - drop, z + p.Depth / 2), size, light)));

    /// <summary>A box hanging from a point, which throws no shadow on the floor.</summary>
    public static void Overhead(SceneryBuilder m, Xyz top, Xyz size, Paint paint)
    {
        using var unshadowed = m.Shadowless();
        m.Block(top - (0, size.Y, 0), size, paint);
    }

    public void Draw(SceneryBuilder m, Styling p)
    {
        m.Floor((0, 0, p.Depth / 2), p.Width, p.Depth);
        m.Turned((0, p.Height, p.Depth / 2), 0, () => Ceiling(m, p), roll: 180);
        m.Patch((0, p.Height + .02, p.Depth / 2), p.Width, p.Depth, Asphalt);
        m.Solid((0, p.Height, p.Depth / 2), (p.Width, .02, p.Depth));
        m.Flanks(p.Width, p.Depth, _ => Wall(m, p.Depth, p.Height));
        Ends(m, p, () =>
        {
            var (side, over) = ((p.Width - Opening.X) / 2, p.Height - Opening.Y);
            m.Mirror(() => m.Turned(((p.Width - side) / 2, 0, 0), 0, () => Wall(m, side, p.Height)));
            var shade = wall.Mix(wall.Tone(.84), (Opening.Y - DadoHeight) / (p.Height - DadoHeight));
            m.Panel((0, Opening.Y + over / 2, 0), Opening.X, over, Lit(shade), Lit(wall.Tone(.84)));
            m.Panel((0, Opening.Y + over / 2, .02), -Opening.X, over, wall);
            m.Solid((0, Opening.Y, .15), (Opening.X, over, .3));
        });
    }

    /// <summary>A wall facing away from the sun would otherwise look unlit.</summary>
    private static Paint Lit(Paint paint) => Paint.Glowing(paint, Math.Max(paint.Glow, .3));

    /// <summary>Coffers, drawn upside down as a floor is.</summary>
    private void Ceiling(SceneryBuilder m, Styling p)
    {
        const double Coffer = 1.7;
        var (across, along) = (SceneryBuilder.Bay(p.Width, Coffer), SceneryBuilder.Bay(p.Depth, Coffer));
        m.Patch(default, p.Width, p.Depth, Paint.Glowing(ceiling, .6));
        m.Posts(p.Width, across, x => m.Patch((x, .012, 0), .1, p.Depth, Paint.Glowing(ceiling.Tone(.84), .6)));
        m.Posts(p.Depth, along, z => m.Patch((0, .012, z), p.Width, .1, Paint.Glowing(ceiling.Tone(.84), .6)));
    }

    private void Wall(SceneryBuilder m, double length, double height)
    {
        m.Panel((0, DadoHeight / 2, 0), length, DadoHeight, Lit(dado.Tone(.8)), Lit(dado));
        m.Panel((0, (height + DadoHeight) / 2, 0), length, height - DadoHeight, Lit(wall), Lit(wall.Tone(.84)));
        m.Panel((0, height / 2, .02), -length, height, wall);
        m.Box((0, DadoHeight, -.03), (length, .09, .06), dado.Tone(1.2));
        m.Solid((0, 0, .15), (length, height, .3));
        Decor.WallShade(m, length);
    }
}
