namespace Valkor.Content.Art;

/// <summary>The paint jobs that a gun can wear.</summary>
public enum SkinKind
{
    Factory,
    Desert,
    Arctic,
    Jungle,
    Tiger,
    Neon,
    Gold,
}

/// <summary>A tiling pattern, and how far it and gilding cover a gun's own paint, each 0 to 1.</summary>
public sealed record GunSkin(Texture Texture, float Overlay = 1, float Gold = 0)
{
    private static readonly GunSkin Factory = new(Pattern("Factory", _ => 0x5b6579), Overlay: 0);
    private static readonly GunSkin Desert = new(Pattern("Desert", at => Blotches(at, 0xe6c88e, 0xb98a4e, 0x7a5230, 0xf7e8c4)));
    private static readonly GunSkin Jungle = new(Pattern("Jungle", at => Blotches(at, 0x6f9a45, 0x3d6330, 0x2a2f22, 0xb5bd6a)));
    private static readonly GunSkin Arctic = new(Pattern("Arctic", at =>
        Blotches(Vector2.Round(at * 24) / 24, 0xf2f7ff, 0xa9c6e6, 0x56749e, 0xd3e2f4)));

    private static readonly GunSkin Tiger = new(Pattern("Tiger", at =>
        float.SinPi(at.X * 10 + at.Y * 2 + Cloud(at, 1) * .7f) + Cloud(at, 2) * .6f > .4f ? 0x1d1a1eu : 0xff7f1fu));

    private static readonly GunSkin Neon = new(Pattern("Neon", at => ((at.X * 3 + Maths.PingPong(at.Y * 4, 1) * .5f) % 1) switch
    {
        < .16f => 0x24f0ffu,
        > .26f and < .5f => 0xff3fd0u,
        _ => 0x2a1a5eu,
    }));

    private static readonly GunSkin Gilded = new(Pattern("Gold", _ => 0xffc531), Overlay: 0, Gold: 1);

    public static GunSkin Of(SkinKind kind) => kind switch
    {
        SkinKind.Desert => Desert,
        SkinKind.Arctic => Arctic,
        SkinKind.Jungle => Jungle,
        SkinKind.Tiger => Tiger,
        SkinKind.Neon => Neon,
        SkinKind.Gold => Gilded,
        _ => Factory,
    };

    /// <summary>Paints a model that no game component looks after, such as one posed for a picture.</summary>
    public void Paint(GunModel gun)
    {
        foreach (var renderer in gun.Skinned)
        {
            renderer.Properties.Set(MaterialProperty.SkinMap, Texture);
            renderer.Properties.Set(MaterialProperty.SkinOverlay, Overlay);
            renderer.Properties.Set(MaterialProperty.GoldOverlay, Gold);
        }
    }

    private static PixelTexture Pattern(string name, Func<Vector2, uint> rgbAt) =>
        PixelTexture.Paint($"{name} skin", 256, 256, at => Color.Hex(rgbAt(at)), repeats: true);

    private static uint Blotches(Vector2 at, uint ground, uint middle, uint dark, uint light) =>
        Cloud(at, 3) > .65f ? dark : Cloud(at, 4) > .6f ? light : Cloud(at, 5) > .1f ? middle : ground;

    /// <summary>Lumpy values round 0 that tile, being a sum of waves that each fit the picture a whole number of times.</summary>
    private static float Cloud(Vector2 at, int seed)
    {
        var sum = 0f;
        for (var wave = 1; wave <= 7; wave++)
        {
            var (across, down) = ((wave * 5 + seed * 3) % 9 - 4, (wave * wave + seed * 7) % 11 - 5);
            sum += float.SinPi(2 * (at.X * across + at.Y * down) + wave * seed * .618f);
        }

        return sum / 2.6f;
    }
}
