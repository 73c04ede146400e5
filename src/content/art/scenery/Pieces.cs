/*
 * Gathers the pieces of all topics into one catalogue and finds them by name. Topics is the
 * source, All flattens it and ByName indexes it for Has and Named, which SceneryBuilder.Put calls
 * for each placement.
 */
namespace Valkor.Content.Art.Scenery;

/// <summary>The catalogue of everything that a level can place.</summary>
public static class Pieces
{
    /// <summary>The pieces by topic. Any of them may be used in any setting.</summary>
    public static readonly IReadOnlyList<(string Topic, Piece[] Pieces)> Topics =
    [
        ("cover", [.. Covers.All, .. Structures.All]),
        ("props", [.. Breakables.All, .. Doors.All, .. Chests.All]),
        ("vehicles", [.. Cars.All, .. Trains.All, .. Aircraft.All]),
        ("downtown", [.. Streets.All, .. Buildings.All, .. Interiors.All, .. Parking.All, .. BuildingSite.All]),
        ("furniture", [.. StreetFurniture.All, .. Furniture.All]),
        ("harbour", [.. Docks.All, .. Shipping.All, .. Yard.All, .. Fishery.All, .. Highway.All]),
        ("skyline", [.. Roofs.All, .. RoofGear.All, .. Towers.All, .. Lounges.All]),
        ("nightlife", [.. Nightlife.All, .. Funfair.All]),
        ("backdrop", Backdrops.All),
    ];

    /// <summary>
    /// Must stay below Topics, since static fields are set in textual order and All reads it. Two
    /// pieces with one name make ToDictionary throw, which leaves the whole class unusable.
    /// </summary>
    private static readonly Dictionary<string, Piece> ByName = All.ToDictionary(piece => piece.Name);

    public static IEnumerable<Piece> All => Topics.SelectMany(topic => topic.Pieces);

    public static bool Has(string name) => ByName.ContainsKey(name);

    public static Piece Named(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no piece of scenery named \"{name}\".");
}
