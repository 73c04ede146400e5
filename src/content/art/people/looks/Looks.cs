/*
 * Describes each person as a Look, made by copying one of five base looks and replacing what
 * differs. Cole, Vega and Brick are each the base of their own three skins, Crook that of the
 * enemies and bosses, Bystander that of the hostages. Of picks the copy for a kind; its Wears is
 * only a stored chain of calls, which does nothing until it is run on a Figure. The officers'
 * chains all end in Uniform, which adds the vest, its lettering, the belt and the patches.
 */
using static Valkor.Content.Art.Dyes;

namespace Valkor.Content.Art;

/// <summary>What each person looks like.</summary>
internal static class Looks
{
    /// <summary>
    /// Skin, Hair and Scowl reach all three skins from here. Shirt reaches only ColePatrol, since
    /// the other two set their own, while Trousers and Gloves reach all but ColeParade. Bulk is not
    /// set, so it stays at 0, and sleeves are long unless a skin shortens them.
    /// </summary>
    private static readonly Look Cole = new()
    {
        Skin = Fair,
        Shirt = Blue,
        Trousers = Navy.Tone(1.25),
        Gloves = Black,
        Hair = 0x5b361c,
        Scowl = .35
    };

    /// <summary>
    /// Lipstick does more than colour the mouth: IsWoman is derived from it, so taking it away
    /// would also change the jaw, brows and lashes. Shirt and Trousers are seen only on
    /// VegaDetective, and Hair on all but VegaNight, because the other skins replace them.
    /// </summary>
    private static readonly Look Vega = new()
    {
        Skin = Tan,
        Shirt = 0x4d9bf5,
        Trousers = Navy,
        Hair = 0x7a2c17,
        Lipstick = 0xb8344a,
        Bulk = -.9,
        Scowl = .3,
    };

    /// <summary>
    /// No skin replaces a colour or the Bulk set here, so a change shows on all three. They differ
    /// only in what they wear, and BrickTactical also in its short sleeves.
    /// </summary>
    private static readonly Look Brick = new()
    {
        Skin = Dark,
        Shirt = 0x2650a8,
        Trousers = Navy,
        Gloves = Black,
        Hair = 0x1a1414,
        Bulk = 1,
        Scowl = .5,
    };

    /// <summary>
    /// Scowl is the same for every enemy and boss, as no copy replaces it. Bulk is left at 0, which
    /// only Robber and Thug keep; the others set their own, up to 1.5 for Juggernaut and Butcher,
    /// so 1 is not an upper limit. Hands are bare unless a copy sets Gloves. Brawler opens his
    /// shirt on Tan, which repeats the Skin given here, so the two should change together or his
    /// chest will no longer match his arms.
    /// </summary>
    private static readonly Look Crook = new()
    {
        Skin = Tan,
        Shirt = Red,
        Trousers = Black.Tone(1.2),
        Hair = 0x1f1715,
        Scowl = 1
    };

    /// <summary>
    /// Scowl of -1 and OpenHands give every hostage a frightened face and open hands, since no copy
    /// replaces them. Clerk changes nothing but Wears, so the colours and build here are exactly
    /// his. Doctor replaces most of them and, by setting Lipstick, becomes a woman; Docker keeps
    /// the white shirt and the leather shoes and belt.
    /// </summary>
    private static readonly Look Bystander = new()
    {
        Skin = Fair,
        Shirt = White,
        Trousers = 0xa9b1c2,
        Shoes = Leather,
        Belt = Leather,
        Bulk = -.4,
        Scowl = -1,
        OpenHands = true,
    };

    /// <summary>
    /// Each call makes a new copy and leaves the base as it was. Only the properties named in an
    /// arm change: BrickRiot keeps Brick's Skin, Shirt and Bulk of 1, and its chain ends in
    /// Uniform(Black, White), a black vest with white letters. Wears is replaced whole, not added
    /// to, so anything put into a base's Wears would be lost in its copies. Some colours are
    /// written twice and have to be changed together, such as Ostrel's Shirt and Skirts or Doctor's
    /// Trousers and OpenFront. A new LookKind needs an arm here, or asking for it throws.
    /// </summary>
    public static Look Of(LookKind kind) => kind switch
    {
        LookKind.ColePatrol => Cole with
        {
            Sleeves = Sleeves.Short,
            Wears = f => f.PeakedCap(Navy.Tone(1.45), Black).Collar(Blue.Tone(1.15)).Uniform(Navy, White),
        },
        LookKind.ColeHighway => Cole with
        {
            Shirt = 0x3f8ee8,
            Wears = f => f.Helmet(White).Shades(0x1b2a44).Moustache().Collar(Navy).Uniform(0xc5e82e, White),
        },
        LookKind.ColeParade => Cole with
        {
            Shirt = Navy.Tone(1.5),
            Trousers = White,
            Gloves = White,
            Wears = f => f.PeakedCap(White, Gold).Collar(Gold).ShoulderPads(Gold).Uniform(Navy, Yellow),
        },
        LookKind.VegaDetective => Vega with
        {
            Sleeves = Sleeves.Short,
            Shoes = Leather,
            Wears = f => f.Ponytail().Fringe().Collar(White).Uniform(Navy, Yellow),
        },
        LookKind.VegaStreet => Vega with
        {
            Shirt = 0x22b5d6,
            Trousers = 0x3c5a99,
            Shoes = White,
            Wears = f => f.Ponytail().BallCap(Blue).Hood(0x1b97b5).Uniform(Charcoal, White),
        },
        LookKind.VegaNight => Vega with
        {
            Shirt = 0x3436a0,
            Trousers = 0x1c1f4a,
            Gloves = Black,
            Hair = 0xdfe6f5,
            Wears = f => f.Ponytail().Fringe().Shades(Paint.Glowing(0x35e0ff, .7)).Collar(Black, .07).KneePads(Black)
                .Uniform(0x171a38, 0x35e0ff),
        },
        LookKind.BrickTactical => Brick with
        {
            Sleeves = Sleeves.Short,
            Wears = f => f.Helmet(Navy, goggles: 0xffa83a).Beard().KneePads(Black).Uniform(Navy.Tone(.8), White),
        },
        LookKind.BrickRiot => Brick with
        {
            Wears = f => f.Helmet(Blue).Visor(0x7cc8ff).Collar(Black).ShoulderPads(Blue).KneePads(Blue).Uniform(Black, White),
        },
        LookKind.BrickGold => Brick with
        {
            Wears = f => f.Beret(Blue).Beard().Shades(0xffb52e).ShoulderPads(Gold).KneePads(Gold).Uniform(Navy, Yellow),
        },
        LookKind.Robber => Crook with
        {
            Skin = Fair,
            Balaclava = Black,
            Gloves = Black,
            Wears = f => f.OpenFront(Black).Collar(Red.Tone(.8)),
        },
        LookKind.Thug => Crook with
        {
            Skin = Brown,
            Shoes = White,
            Sleeves = Sleeves.Short,
            Wears = f => f.BallCap(Red, backwards: true).Bandana(Black).Stripe(Black, 1.12, .07).Hood(Wine).Chain(),
        },
        LookKind.Hitman => Crook with
        {
            Skin = Fair,
            Shirt = Red.Tone(.88),
            Gloves = Black,
            Bulk = -.3,
            Wears = f => f.Fedora(Black, Red).Shades(0x14141c).OpenFront(Black).Tie(White).Collar(Black),
        },
        LookKind.Mercenary => Crook with
        {
            Trousers = Charcoal,
            Gloves = Black,
            Bulk = .4,
            Wears = f => f.Beret(Red).Beard().Vest(Black).KneePads(Wine),
        },
        LookKind.Brawler => Crook with
        {
            Sleeves = Sleeves.None,
            Hair = 0xff3b2f,
            Gloves = Black,
            Bulk = .8,
            Wears = f => f.Mohawk().OpenFront(Tan).Chain().KneePads(Wine),
        },
        LookKind.Bomber => Crook with
        {
            Skin = Fair,
            Shirt = Black,
            Trousers = Wine,
            Balaclava = Red,
            Sleeves = Sleeves.None,
            Bulk = -.5,
            Wears = f => f.Stripe(Yellow, 1.33).Stripe(Yellow, 1.04),
        },
        LookKind.ShieldBearer => Crook with
        {
            Balaclava = Black,
            Gloves = Black,
            Bulk = .7,
            Wears = f => f.Helmet(Red).Vest(Black).ShoulderPads(Black).KneePads(Red),
        },
        LookKind.Captor => Crook with
        {
            Gloves = Black,
            Bulk = .5,
            Wears = f => f.Beanie(Black).HockeyMask().Hood(Wine).Sash(Black),
        },
        LookKind.Juggernaut => Crook with
        {
            Shirt = Wine,
            Balaclava = Black,
            Gloves = Charcoal,
            Bulk = 1.5,
            Wears = f => f.Helmet(Charcoal).Visor(0xff3020).Collar(Black, .08).Vest(Black).ShoulderPads(Red, 1.1).KneePads(Red),
        },
        LookKind.Jester => Crook with
        {
            Skin = 0xf4f0ee,
            Shoes = Red,
            Gloves = White,
            Bulk = -.5,
            Wears = f => f.JesterCap(Red, Black).Ruff(White).Stripe(Black, 1.08, .07).Stripe(Black, 1.24, .07).KneePads(Gold),
        },
        LookKind.Courier => Crook with
        {
            Trousers = Red.Tone(.85),
            Shoes = White,
            Hair = 0xe6c25a,
            Bulk = -.4,
            Wears = f => f.Beanie(Black).Shades(0xffb52e).Collar(White).Stripe(White, 1.27).LootBag(0xd9c596),
        },
        LookKind.Ostrel => Crook with
        {
            Skin = Fair,
            Shirt = Wine.Tone(1.2),
            Gloves = Black,
            Hair = 0xc9ccd4,
            Bulk = .5,
            Wears = f => f.FurHat(Charcoal).Beard().Eyepiece(0xff3020).Hood(Charcoal).Skirts(Wine.Tone(1.2)).Sash(Black, Gold),
        },
        LookKind.Butcher => Crook with
        {
            Skin = 0xeeb093,
            Sleeves = Sleeves.None,
            Gloves = Black,
            Bulk = 1.5,
            Paunch = .1,
            Wears = f => f.Moustache().Apron(0xc9bda4),
        },
        LookKind.Clerk => Bystander with { Wears = f => f.Crop().Collar(White).Tie(0x3fb8a0) },
        LookKind.Doctor => Bystander with
        {
            Skin = Brown,
            Trousers = 0x8fd8cb,
            Shoes = White,
            Belt = White,
            Hair = 0x241814,
            Lipstick = 0x8f2638,
            Bulk = -1,
            Wears = f => f.Ponytail().Fringe().OpenFront(0x8fd8cb).Skirts(White),
        },
        LookKind.Docker => Bystander with
        {
            Skin = Tan,
            Trousers = 0xd8cfb8,
            Sleeves = Sleeves.Short,
            Bulk = .2,
            Paunch = .05,
            Wears = f => f.HardHat(White).Moustache().Stripe(0xc5e82e, 1.22),
        },
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>What every officer wears, whatever the skin.</summary>
    private static Figure Uniform(this Figure f, Paint vest, Paint letters) =>
        f.Vest(vest).Marked(Navy.Tone(.62), letters).DutyBelt().Patches(Yellow);
}
