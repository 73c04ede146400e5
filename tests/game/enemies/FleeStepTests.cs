/*
 * Builds lists of flight steps from short texts and checks both the verdict and the message of
 * FleeDataValidation. No level is played, as bare scene objects with a Room are enough for it.
 */
namespace Valkor.Tests;

/// <summary>The check of an enemy's flight steps, on rooms that are only laid out.</summary>
public sealed class FleeStepTests : EngineTest
{
    /// <summary>
    /// A step reads "room:place". A place starting with "none" has no destination and one starting
    /// with "elsewhere" lies outside the room; an ending of "cover" makes it a cover place instead
    /// of a position.
    /// </summary>
    [Theory]
    [InlineData("hall:cover, vault:spot", null)]
    [InlineData("hall:cover, hall:spot", "Index (1): hall already used at index 0")]
    [InlineData("hall:cover, vault:none-cover", "Index (1): Flee cover can not be null")]
    [InlineData("hall:elsewhere-cover", "Index (0): Flee cover is not a child of the room")]
    [InlineData("hall:cover, vault:none", "Index (1): Flee position can not be null")]
    [InlineData("vault:elsewhere", "Index (0): Flee position is not a child of the room")]
    public void EachStepNeedsARoomOfItsOwnAndADestinationInsideIt(string steps, string? problem)
    {
        // Both rooms are made once per case, so naming "hall" twice gives two steps that share one
        // Room, which is what the duplicate check needs.
        var rooms = new[] { "hall", "vault" }.ToDictionary(name => name, name => new SceneObject(name).Add<Room>());
        var elsewhere = new SceneObject("elsewhere");
        var flight = steps.Split(", ").Select(step =>
        {
            var (room, place) = (rooms[step.Split(':')[0]], step.Split(':')[1]);
            var spot = place.StartsWith("none") ? null
                : place.StartsWith("elsewhere") ? elsewhere.Child("spot")
                : room.Object.Child("spot");
            return place.EndsWith("cover")
                ? new FleeRoomBehaviour.FleeData { FleeRoom = room, FleeToCover = true, FleeCover = spot?.Add<EnemyCoverPlace>() }
                : new FleeRoomBehaviour.FleeData { FleeRoom = room, FleePosition = spot?.Transform };
        }).ToList();

        Assert.Equal((problem is null, problem ?? ""), (FleeRoomBehaviour.FleeDataValidation(flight, out var message), message));
    }
}
