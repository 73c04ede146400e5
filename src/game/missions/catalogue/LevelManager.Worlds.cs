/*
 * Finds the world of a level by adding up the worlds' level counts, and derives boss levels and
 * enemy strength from it. Lookups take an index from 0, while the boss and loop checks take a
 * level number from 1. The multipliers for the current level all pass through CurrentMultiplier,
 * which combines the world's own value with remote tuning.
 */
namespace Valkor;

// Which world a level is in, and what follows from that.
public sealed partial class LevelManager
{
    public List<WorldMap> WorldMaps => LevelCollection.WorldMaps;

    /// <summary>Null beyond the last world.</summary>
    public WorldMap? GetWorldMapForLevelIndex(int levelIndex)
    {
        var levels = 0;
        foreach (var world in WorldMaps)
        {
            // With worlds of 5 and 10 levels, index 4 gives 5 > 4, the first world; index 5 fails
            // that test and gives 15 > 5, the second.
            if ((levels += world.LevelCount) > levelIndex)
            {
                return world;
            }
        }

        return null;
    }

    /// <summary>0 beyond the last world.</summary>
    public int GetWorldMapIndex(int levelIndex) =>
        GetWorldMapForLevelIndex(levelIndex) is { } world ? WorldMaps.IndexOf(world) : 0;

    /// <summary>
    /// A world with 5 levels before it and 10 of its own has its boss at level 15. This holds only
    /// while WorldStartsAt equals the sum of the earlier worlds' counts.
    /// </summary>
    public bool IsBossLevel(int levelNumber) =>
        GetWorldMapForLevelIndex(levelNumber - 1) is { } world && levelNumber == world.WorldStartsAt + world.LevelCount;

    public bool IsCurrentLevelBossLevel() => IsBossLevel(CurrentLevelNumber);

    public bool IsLoopLevel(int levelNumber) => levelNumber >= LevelCollection.LoopLevelStartsFrom;

    public float GetCurrentEnemyHealthMultiplier() => CurrentMultiplier(
        static world => world.GetEffectiveEnemyHealthMultiplier(), static tuning => tuning.EnemyHealthMultiplier);

    public float GetCurrentEnemyDamageMultiplier() => CurrentMultiplier(
        static world => world.GetEffectiveEnemyDamageMultiplier(), static tuning => tuning.EnemyDamageMultiplier);

    /// <summary>
    /// Gives 1 in the first world, and needs at least one world with a health multiplier other than
    /// 0.
    /// </summary>
    public float GetEnemyHealthMultiplierRelativeToFirstWorld() =>
        GetCurrentEnemyHealthMultiplier() / WorldMaps[0].GetEffectiveEnemyHealthMultiplier();

    /// <summary>Remote tuning leaves the first world alone.</summary>
    private float CurrentMultiplier(Func<WorldMap, float> ofWorld, Func<RemoteConfigValues, float> ofTuning)
    {
        // PlayedIndex is not raised past the tutorial as CurrentLevelNumber is, so a replayed
        // level 1 keeps its own world. A level beyond the last world gets index 0, hence the first
        // world's strength without tuning.
        var index = GetWorldMapIndex(PlayedIndex);
        var multiplier = WorldMaps.ElementAtOrDefault(index) is { } world ? ofWorld(world) : 1f;
        return index >= 1 ? multiplier * ofTuning(RemoteConfigValues.Instance) : multiplier;
    }
}
