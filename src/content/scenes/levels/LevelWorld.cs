/*
 * Gathers the scenery of a level and of its rooms as placements and turns them into one "World"
 * tree. The rooms' pieces are chained through Within so that they can join the level's own in a
 * single list. That list becomes one built object that carries the walkable surface, and the light
 * and skyline are adopted beside it, outside that surface.
 */
using Valkor.Content.Art.Scenery;

namespace Valkor.Content;

/// <summary>Builds what stands still in a level: its light and skyline, its scenery, and the walkable area.</summary>
public static class LevelWorld
{
    public static SceneObject Build(DataNode level)
    {
        var setting = level["setting"].As<Setting>();
        var isFirstPerson = level.Get("firstPerson", false);
        List<Placement> pieces = [.. Scenery(level), .. level["rooms"].Items.SelectMany(room => OfRoom(room, isFirstPerson))];
        var world = new SceneObject("World");
        world.Adopt(SceneryObjects.Again(setting, pieces)).Add(new NavSurface { Layers = ~LayerMask.Of(Layers.SeeThrough, Layers.DeadStop) });
        var surroundings = SceneryObjects.Surroundings(setting, level.Point("centre", Middle(level)), level.Get("backdrop", 0));

        // In a chase the horizon travels with the player's car.
        world.Adopt(surroundings).GetAllInChildren<MeshRenderer>(includeInactive: true)
            .ForEach(mesh => mesh.Enabled = level.Find("chase") is null);
        return world;
    }

    private static IEnumerable<Placement> Scenery(DataNode owner) =>
        owner.Each("scenery").SelectMany(entry => entry.Placements());

    private static IEnumerable<Placement> OfRoom(DataNode room, bool isFirstPerson) => Scenery(room)
        .Concat(Stance.Shelter(room, isFirstPerson))
        .Concat(EnemyPlaces.Shelters(room))
        .Concat(room.Each("changes")
            .SelectMany(change => Stance.Shelter(change, isFirstPerson).Select(piece => piece.Within(change))))
        .Select(piece => piece.Within(room));

    /// <summary>
    /// The midpoint of the extremes, not the average, so crowded points don't pull it: x values of
    /// 0, 2 and 30 give 15. It runs even when the level names a "centre", as the default is worked
    /// out before the call, and Aggregate throws if there is neither a path point nor a room.
    /// </summary>
    private static Vector3 Middle(DataNode level)
    {
        var points = level["path"].Items.Concat(level["rooms"].Items.Select(room => room["at"])).Select(node => node.Point())
            .ToList();
        return (points.Aggregate(Vector3.Min) + points.Aggregate(Vector3.Max)).Flat / 2f;
    }
}
