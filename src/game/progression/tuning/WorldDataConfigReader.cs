/*
 * Parses a JSON block into AllData and pushes its multipliers into the worlds of LevelManager.
 * Init replaces AllData first, so that values of an earlier read do not linger.
 */
namespace Valkor.Data.RemoteConfigReaders;

/// <summary>Extra multipliers on enemy health and damage, by world.</summary>
public sealed class WorldDataConfigReader : RemoteConfigReader
{
    public Data AllData = new();

    public override void Init() => AllData = new Data();

    protected override void Apply(string json)
    {
        Json.Overwrite(json, AllData);
        AllData.world_index_list ??= [];
        foreach (var (position, world) in LevelManager.Instance.WorldMaps.Index())
        {
            // A world past the end of the list gets 1 for both, which also undoes what a longer
            // list set before: two entries for three worlds reset the third.
            var entry = AllData.world_index_list.ElementAtOrDefault(position);
            world.SetExtraEnemyHealthMultiplier(entry?.enemy_health_multiplier ?? 1f);
            world.SetExtraEnemyDamageMultiplier(entry?.enemy_damage_multiplier ?? 1f);
        }
    }

    /// <summary>Entries apply by position, whatever world they name.</summary>
    public sealed class Data
    {
        public List<WorldData>? world_index_list;
    }

    public sealed class WorldData
    {
        public int world_index;
        public float enemy_health_multiplier;
        public float enemy_damage_multiplier;
    }
}
