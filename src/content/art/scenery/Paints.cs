/*
 * Holds the ready-made paints for scenery, from flat colours through glossy metal and glass to
 * glowing lamps. SceneryBuilder imports them statically and so uses the bare names. Some names,
 * such as Navy and Steel, also exist in Dyes with different values, so check which class a name
 * comes from.
 */
namespace Valkor.Content.Art.Scenery;

/// <summary>
/// The paints that scenery shares. All are quieter than the people; only what explodes wears <see cref="Danger"/>.
/// </summary>
internal static class Paints
{
    public static readonly Paint White = 0xf3f1ea;
    public static readonly Paint Stone = 0xdcd3c2;
    /// <summary>
    /// Also the fallback in SceneryBuilder.Put for a piece that lists no colours and is given none.
    /// </summary>
    public static readonly Paint Concrete = 0xb9bcc2;
    public static readonly Paint Asphalt = 0x5c6274;
    public static readonly Paint Iron = 0x39435a;
    public static readonly Paint Rubber = 0x23262f;
    public static readonly Paint Soot = 0x35323a;
    public static readonly Paint Timber = 0xc8955a;
    public static readonly Paint Walnut = 0x7d5236;
    public static readonly Paint Leaf = 0x62ad55;
    public static readonly Paint Caution = 0xf2bf35;
    public static readonly Paint Orange = 0xf08a35;
    public static readonly Paint Navy = 0x24386b;
    public static readonly Paint Cash = 0x63c46f;
    public static readonly Paint Danger = Paint.Glossy(0xe3302b, .3);
    public static readonly Paint Steel = Paint.Glossy(0x9aa6b8, .3);
    public static readonly Paint Chrome = Paint.Glossy(0xd5dde8, .6);
    public static readonly Paint Brass = Paint.Glossy(0xe8b545, .5);
    public static readonly Paint Glass = Paint.Glossy(0x2f4f7d, .5);
    public static readonly Paint SkyGlass = Paint.Glossy(0x7db4dd, .5);
    /// <summary>
    /// Faded works on the finished glossy paint, so the pane keeps its shine and is see-through as
    /// well.
    /// </summary>
    public static readonly Paint ClearGlass = Paint.Glossy(0xa8dcf5).Faded(.3);
    public static readonly Paint Lamp = Paint.Glowing(0xfff0c2);
    public static readonly Paint RedLamp = Paint.Glowing(0xff4a3d);
    public static readonly Paint BlueLamp = Paint.Glowing(0x3d8dff);
    public static readonly Paint GreenLamp = Paint.Glowing(0x58f08c);
    public static readonly Paint Pink = Paint.Glowing(0xff5cc8);
    public static readonly Paint Cyan = Paint.Glowing(0x4fe6ff);
    public static readonly Paint Amber = Paint.Glowing(0xffc266);
    /// <summary>
    /// The cast is needed because a number is not converted to Paint just to call Faded on it.
    /// SceneryBuilder.Shadow lays this on floors and fades it out at the rim.
    /// </summary>
    public static readonly Paint Shade = ((Paint)0x0d1226).Faded(.34);
}
