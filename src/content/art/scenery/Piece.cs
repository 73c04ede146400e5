namespace Valkor.Content.Art.Scenery;

/// <summary>
/// One entry of the catalogue. Its front faces -z, towards a player who runs along +z; a vehicle's nose is at +z.
/// </summary>
/// <param name="Name">What a level calls it.</param>
/// <param name="Kind">Where its origin is and how it takes another size.</param>
/// <param name="Draw">Models it.</param>
/// <param name="Size">Its usual width, height and depth.</param>
/// <param name="Surface">When given, the whole of its size is one solid of this stuff; otherwise it draws its own solids.</param>
/// <param name="Colours">Its main colour, variant by variant.</param>
public sealed record Piece(
    string Name, PieceKind Kind, Action<SceneryBuilder, Styling> Draw, Xyz Size, Surface? Surface = null, params int[] Colours)
{
    /// <summary>Whether people can stand on its one solid.</summary>
    public bool IsWalkable { get; init; }
}

/// <summary>Where a piece's origin is, and how it takes another size.</summary>
public enum PieceKind
{
    /// <summary>Stands on the middle of its foot, in its own contact shadow, and is stretched to size.</summary>
    Prop,

    /// <summary>A prop that is modelled afresh for each size, as a fence gains posts.</summary>
    Fitted,

    /// <summary>A prop without a contact shadow: it is thin, hangs or flies.</summary>
    Fixture,

    /// <summary>A street, hall or building, modelled for its size. It begins at its origin and runs along +z.</summary>
    Place,

    /// <summary>Modelled for its size about the middle of its foot, without a contact shadow.</summary>
    Structure,
}
