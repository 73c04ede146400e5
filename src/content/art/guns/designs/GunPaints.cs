/*
 * Holds the shared paints that drawing code picks by name, so changing one recolours whatever is
 * drawn with it. Glossy paints take a strength, here from .2 to .7, while a bare colour number
 * converts to a paint by itself.
 */
namespace Valkor.Content.Art;

/// <summary>What guns are made of. Even the darkest is light enough to read against the armory's ink blue.</summary>
internal static class GunPaints
{
    public static readonly Paint Chrome = Paint.Glossy(0xd3dae6, .7);
    public static readonly Paint Steel = Paint.Glossy(0x98a3b5, .5);
    public static readonly Paint Gunmetal = Paint.Glossy(0x5b6579, .35);
    public static readonly Paint Black = Paint.Glossy(0x353b49, .2);
    public static readonly Paint Rubber = 0x262a34;
    /// <summary>
    /// Nearly black, so that a disc or mark laid on a surface reads as a hole or vent without any
    /// geometry being cut away.
    /// </summary>
    public static readonly Paint Hollow = 0x0e1016;
    public static readonly Paint Brass = Paint.Glossy(0xf0b93f, .7);
    public static readonly Paint Copper = Paint.Glossy(0xd9793d, .6);
    public static readonly Paint Walnut = Paint.Glossy(0xb06a35, .2);
    public static readonly Paint Sand = 0xd8b982;
    public static readonly Paint Olive = 0x788c4b;
    public static readonly Paint Ivory = Paint.Glossy(0xe9edf2, .2);
    public static readonly Paint Navy = Paint.Glossy(0x3a67c4, .25);
    public static readonly Paint Teal = Paint.Glossy(0x2fa6a0, .25);
    public static readonly Paint Violet = Paint.Glossy(0x7662c2, .25);
    public static readonly Paint Orange = 0xff8a2a;
    public static readonly Paint Yellow = 0xffc531;
    public static readonly Paint Red = 0xe03a3a;
    /// <summary>
    /// Glows so that the aiming dots of the iron sights stand out from their black posts.
    /// </summary>
    public static readonly Paint SightDot = Paint.Glowing(0x7dff6a);
}
