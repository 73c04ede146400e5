namespace Valkor.Content.Art.Scenery;

/// <summary>A piece of the catalogue as a level asks for it.</summary>
public sealed record Placement(string Piece, Xyz Position = default, double Yaw = 0)
{
    /// <summary>Width, height and depth; any left at 0 is the piece's usual one.</summary>
    public Xyz Size { get; init; }

    /// <summary>Picks the colour and style, and seeds whatever the piece chooses at random.</summary>
    public int Variant { get; init; }

    public Color? Colour { get; init; }

    /// <summary>The words on the piece's sign, if it has one.</summary>
    public string? Text { get; init; }
}
