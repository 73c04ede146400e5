using System.Text;

namespace Valkor;

/// <summary>Writes one tab-separated line for each level to "AllLevelData.txt" in a folder.</summary>
public sealed class LevelDataPrintJob(string folder) : IJobToPerformInAllLevel
{
    private readonly StringBuilder _text = new();

    public string FilePath => folder + "/AllLevelData.txt";

    public void Initialize() => _text.Clear();

    /// <summary>The scene must still be dormant: once its spawners have run, their enemies would be counted twice.</summary>
    public void ExecuteInLevel(int iterationNumber, LevelData levelData, SceneObject[] levelScene)
    {
        var world = LevelManager.Instance.WorldMaps[LevelManager.Instance.GetWorldMapIndex(iterationNumber)];
        var rooms = levelScene.SelectMany(root => root.GetAllInChildren<Room>(includeInactive: true)).ToList();
        var special = levelData.SpecialWeaponData is { } weapon ? $" - {weapon.DisplayName}" : "";
        _text.AppendJoin(
            '\t',
            levelData.Number,
            levelData.Note,
            levelData.WeaponClasses.FirstOrDefault(WeaponClass.Pistol) + special,
            rooms.Count,
            rooms.Sum(CountEnemies),
            world.m_EnemyHealthMultiplier,
            world.m_EnemyDamageMultiplier,
            levelData.CombatPowerRequirement,
            levelData.RequiresExtraHealth ? "TRUE" : "FALSE",
            levelData.m_BriefLocal).Append('\n');
    }

    public void JobComplete() => File.WriteAllText(FilePath, _text.ToString());

    /// <summary>A spawner's templates lie below its room too, but never fight.</summary>
    private static int CountEnemies(Room room)
    {
        var spawner = room.GetInChildren<DynamicEnemySpawner>(includeInactive: true);
        var placed = room.GetAllInChildren<Bandit>(includeInactive: true).Except(spawner?.m_EnemyList ?? []);
        return placed.Count() + (spawner?.m_TotalEnemy ?? 0);
    }
}
