/*
 * Enemies are added by kind at their start and taken out at death, while hostages are only added.
 * OnDataUpdate reports enemy removals, not additions. As a shared asset it keeps its counts until
 * Cleanup resets them.
 */
namespace Valkor;

/// <summary>Counts the running level's living enemies by kind, and its hostages, for the HUD and the result screens.</summary>
public sealed class NpcRuntimeSet : DataAsset, ICleanupOnExitingPlaymode
{
    public event Action? OnDataUpdate;

    public Dictionary<EnemyType, int> EnemyDictionary { get; } = [];

    public List<Hostage> m_HostageList { get; } = [];

    /// <summary>Deaths do not lower it.</summary>
    public int TotalEnemyCount { get; private set; }

    public int TotalHostageCount => m_HostageList.Count;

    public bool HasBossInLevel { get; private set; }

    /// <summary>
    /// A kind not yet added reads as 0, which also lets AddToCollection start from 1.
    /// </summary>
    public int this[EnemyType enemyType] => EnemyDictionary.GetValueOrDefault(enemyType);

    public void AddToCollection(EnemyType enemyType)
    {
        EnemyDictionary[enemyType] = this[enemyType] + 1;
        TotalEnemyCount++;
        // Stays true after the boss dies, until Cleanup.
        HasBossInLevel |= enemyType != EnemyType.Bandit;
    }

    public void RemoveFromCollection(EnemyType enemyType)
    {
        // A kind never added is ignored, without an event.
        if (EnemyDictionary.TryGetValue(enemyType, out var count))
        {
            EnemyDictionary[enemyType] = count - 1;
            OnDataUpdate?.Invoke();
        }
    }

    public void AddHostageToCollection(Hostage hostage) => m_HostageList.Add(hostage);

    public void Cleanup()
    {
        EnemyDictionary.Clear();
        m_HostageList.Clear();
        HasBossInLevel = false;
        TotalEnemyCount = 0;
    }
}
