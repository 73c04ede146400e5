namespace Valkor.Content.Art;

/// <summary>The pictures and scraps that particles are made of. Pictures are white, for a recipe to colour.</summary>
public static class Puffs
{
    /// <summary>Soft light, added to what is behind it.</summary>
    public static readonly Material Glow = Picture("Glow", Blending.Additive, at => Soft(at.Length()));

    public static readonly Material Disc = Picture("Disc", Blending.Alpha, at => Edge(.9f - at.Length()));

    /// <summary>A spindle along the picture's height: a spark, a drop, a tongue of flame.</summary>
    public static readonly Material Streak = Picture("Streak", Blending.Alpha, at =>
        Edge(((1 - at.Y * at.Y) * (.7f + .25f * at.Y) - MathF.Abs(at.X)) * .5f));

    /// <summary>A jagged star, for flashes and hits.</summary>
    public static readonly Material Burst = Picture("Burst", Blending.Alpha, at =>
    {
        var turn = (MathF.Atan2(at.X, at.Y) / MathF.PI + 1) * 5;
        var reach = (int)turn % 2 == 0 ? .98f : .68f;
        return Edge(float.Lerp(reach, .34f, MathF.Sqrt(MathF.Abs(turn % 1 * 2 - 1))) - at.Length());
    });

    /// <summary>A four-pointed glint.</summary>
    public static readonly Material Star = Picture("Star", Blending.Alpha, at =>
        Edge(1 - MathF.Pow(MathF.Abs(at.X), .55f) - MathF.Pow(MathF.Abs(at.Y), .55f)));

    public static readonly Material Ring = Picture("Ring", Blending.Alpha, at =>
        Edge(.96f - at.Length()) * MathF.Pow(Maths.InverseLerp(.6f, .92f, at.Length()), 2));

    /// <summary>A wheel of light beams.</summary>
    public static readonly Material Rays = Picture("Rays", Blending.Additive, at =>
        Maths.Clamp01(.4f + MathF.Sin(MathF.Atan2(at.X, at.Y) * 11) * 2) * Maths.Clamp01(1 - at.Length()));

    /// <summary>For strips: solid along the middle and soft at both sides.</summary>
    public static readonly Material Beam = Picture("Beam", Blending.Alpha, at => Maths.Clamp01((1 - MathF.Abs(at.X)) * 1.6f));

    /// <summary>A lumpy ball of smoke or fire, shaded from above.</summary>
    public static readonly Material Cloud = Unlit("Cloud", Blending.Alpha, at =>
    {
        var (inside, light) = (-1f, 1f);
        for (var lump = 0; lump < 7; lump++)
        {
            var (x, y) = float.SinCosPi(lump / 3f + .2f);
            var (centre, radius) = lump == 6 ? (Vector2.Zero, .6f) : (new Vector2(x, y) * .52f, .36f + lump * 5 % 3 * .045f);
            var depth = radius - Vector2.Distance(at, centre);
            if (depth > inside)
            {
                (inside, light) = (depth, .88f + .09f * (at.Y - centre.Y) / radius + .08f * at.Y);
            }
        }

        return Color.White.Shade(light).WithAlpha(Maths.Clamp01(inside * 9));
    });

    /// <summary>A broken corner of something, about a metre across.</summary>
    public static Mesh Chunk =>
        field ??= Scrap("Chunk", model => model.Taper((0, -.35, 0), (1, .7, .8), (.45, .3), 0xffffff, 0, (.2, -.1)));

    public static Mesh Splinter =>
        field ??= Scrap("Splinter", model => model.Taper((0, -.5, 0), (.24, 1, .1), (.04, .04), 0xffffff));

    public static Mesh Confetto =>
        field ??= Scrap("Confetto", model => model.Box(default, (1, .55, .02), Paint.Glowing(0xffffff, .7)));

    public static Mesh Banknote => field ??= Scrap("Banknote", model =>
    {
        model.Box(default, (1, .5, .01), Paint.Glowing(0x3fcf5a, .5));
        model.Plate(default, Contour.Star(8, .17), .02, Paint.Glowing(0xdcffd8, .5));
    });

    private static float Edge(float inside) => Maths.Clamp01(inside * 24);

    private static float Soft(float distance) => MathF.Pow(Maths.Clamp01(1 - distance), 2);

    private static Material Picture(string name, Blending blending, Func<Vector2, float> alphaAt) =>
        Unlit(name, blending, at => Color.White.WithAlpha(alphaAt(at)));

    /// <summary>The painter's places run from -1 to 1, with y up.</summary>
    private static Material Unlit(string name, Blending blending, Func<Vector2, Color> colorAt) => new(name)
    {
        Shading = Shading.Unlit,
        Blending = blending,
        Texture = PixelTexture.Paint(name, 128, 128, at => colorAt(new Vector2(at.X * 2 - 1, 1 - at.Y * 2))),
    };

    private static Mesh Scrap(string name, Action<ModelBuilder> draw)
    {
        var model = new ModelBuilder();
        draw(model);
        return model.Build(name);
    }
}
