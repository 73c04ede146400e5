/*
 * Holds a colour as four floats and converts it to and from hex numbers, text, vectors and packed
 * bytes. Mixing and multiplying pass through Vector4 and back by From, so they treat alpha like
 * the other channels, while Shade leaves it as it is. Channels are cut to 0..1 only in ToByte, so
 * a value above 1 lasts through the arithmetic until it is written out as bytes.
 */
using System.Globalization;

namespace Valkor.Engine;

/// <summary>An sRGB colour with straight alpha, each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1f, 0f, 0f);

    public static Color Green => new(0f, 1f, 0f);

    public static Color Blue => new(0f, 0f, 1f);

    public static Color Yellow => new(1f, 0.92f, 0.016f);

    public static Color Clear => new(0f, 0f, 0f, 0f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa"; the hash is optional.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        var valid = uint.TryParse(text, NumberStyles.HexNumber, null, out var value) && text.Length is 6 or 8;
        // Eight digits carry alpha in the lowest byte, so "#ff000080" gives red with alpha 128 /
        // 255, about 0.5; six digits leave alpha at 1.
        color = !valid ? default : text.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 0xff) / 255f);
        return valid;
    }

    public static Color Lerp(Color a, Color b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));

    public static Color LerpUnclamped(Color a, Color b, float t) => From(Vector4.Lerp(a.ToVector(), b.ToVector(), t));

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; alpha stays.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>"#rrggbb".</summary>
    public string ToHex() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    /// <summary>Four bytes, red in the lowest.</summary>
    public uint ToRgba32() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>
    /// Adding 0.5 before the cut rounds to nearest, so 0.5 gives 128. Without the clamp a channel
    /// above 1 would spill into its neighbour's bits in ToRgba32.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);
}
