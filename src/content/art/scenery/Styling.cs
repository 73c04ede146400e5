namespace Valkor.Content.Art.Scenery;

/// <summary>The size, colour and dice that one piece is modelled with.</summary>
public sealed class Styling(Xyz size, int variant, Paint paint, string? text)
{
    private readonly Rng _dice = new(variant);

    public double Width => size.X;

    public double Height => size.Y;

    public double Depth => size.Z;

    public Xyz Size => size;

    public int Variant => variant;

    public Paint Paint => paint;

    public string? Text => text;

    public double Between(double least, double most) => double.Lerp(least, most, _dice.Value);

    public bool Chance(double probability) => _dice.Value < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[_dice.Range(0, choices.Length)];

    /// <summary>A variant for a piece placed inside this one.</summary>
    public int Roll() => _dice.Range(0, 10_000);
}
