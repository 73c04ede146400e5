/*
 * Holds the fixed clothing, metal and skin colours for dressing figures, as ready-made paints
 * built once when the class is first used. Plain entries rely on the conversion from a hex number
 * to Paint.
 */
namespace Valkor.Content.Art;

/// <summary>The colours that say who is who: the police are blue, enemies red and black, hostages white.</summary>
internal static class Dyes
{
    public static readonly Paint Blue = 0x2f6fe4;
    public static readonly Paint Navy = 0x1d2f63;
    public static readonly Paint Red = 0xe2302f;
    public static readonly Paint Wine = 0x9c1c26;
    public static readonly Paint Black = 0x25262f;
    public static readonly Paint Charcoal = 0x3a3d49;
    public static readonly Paint White = 0xeeede9;
    public static readonly Paint Yellow = 0xffc531;
    public static readonly Paint Leather = 0x6b4126;
    /// <summary>
    /// Metals go through Glossy, as a bare hex number carries a colour but no shine.
    /// </summary>
    public static readonly Paint Gold = Paint.Glossy(0xf5c03a, .6);
    public static readonly Paint Steel = Paint.Glossy(0x9aa3b2, .6);

    /// <summary>
    /// Skin tones, from lightest to darkest.
    /// </summary>
    public static readonly Paint Fair = 0xefb58e;
    public static readonly Paint Tan = 0xd9986a;
    public static readonly Paint Brown = 0xb0744a;
    public static readonly Paint Dark = 0x7f4f33;
}
