namespace Valkor.Content.Art;

/// <summary>What a face is painted with. A colour or a plain <c>0xRRGGBB</c> converts to a matt paint.</summary>
/// <param name="Color">The colour in full light.</param>
/// <param name="Glow">0 is lit by the scene, 1 shows its own colour whatever the light.</param>
/// <param name="Gloss">0 is matt, 1 is polished.</param>
public readonly record struct Paint(Color Color, float Glow = 0, float Gloss = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(int rgb) => new(Color.Hex((uint)rgb));

    public static Paint Glowing(Paint paint, double glow = 1) => paint with { Glow = (float)glow };

    public static Paint Glossy(Paint paint, double gloss = 1) => paint with { Gloss = (float)gloss };

    /// <summary>The same paint darker (below 1) or brighter (above 1).</summary>
    public Paint Tone(double factor)
    {
        var rgb = Vector3.Min(new Vector3(Color.R, Color.G, Color.B) * (float)factor, Vector3.One);
        return this with { Color = new Color(rgb.X, rgb.Y, rgb.Z, Color.A) };
    }

    public Paint Mix(Paint other, double amount) => this with { Color = Color.Lerp(Color, other.Color, (float)amount) };

    public Paint Faded(double alpha) => this with { Color = Color.WithAlpha((float)alpha) };
}
