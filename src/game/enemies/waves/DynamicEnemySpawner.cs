namespace Valkor.Controllers;

/// <summary>Fills its room with a number of enemies when the room is created, and groups them into kill-count waves.</summary>
[ExecutionOrder(CreationOrder.EnemySpawner)]
public sealed class DynamicEnemySpawner : Component
{
    public int m_TotalEnemy;
    public List<Bandit> m_EnemyList = []; // Templates, used in turn.
    public List<Transform> m_SpawnPositions = []; // Used in turn.
    public int m_ActivateAfterKillCount; // Deaths that bring the first wave.
    public int m_SpawnCountAtOnce; // Enemies in a wave.
    public int m_SpawnBeforeAliveEnemyCount; // How many earlier enemies may still live when a later wave comes.

    public int TotalEnemy => m_TotalEnemy;

    public void SetEnemyCount(int value) => m_TotalEnemy = value;

    protected override void WhenCreated()
    {
        var waves = this.Require<EnemyAlertByKillCount>();
        var placedByHand = this.GetAllInChildren<Bandit>().Count;
        var enemies = Enumerable.Range(0, Math.Max(m_TotalEnemy, 0)).Select(Spawn).ToList();
        if (enemies.Count > 0 && m_SpawnCountAtOnce < 1)
        {
            Log.Error($"{this}: a wave size of {m_SpawnCountAtOnce} groups nobody; using 1.");
        }

        var spawned = 0;
        foreach (var wave in enemies.Chunk(Math.Max(m_SpawnCountAtOnce, 1)))
        {
            var killCount = spawned == 0 ? m_ActivateAfterKillCount : spawned + placedByHand - m_SpawnBeforeAliveEnemyCount;
            waves.EnemyData.Add(new EnemyAlertByKillCount.Data { EnemyList = [.. wave], KillCount = killCount });
            spawned += wave.Length;
        }

        waves.ForceUpdate();
    }

    private Bandit Spawn(int index)
    {
        var point = m_SpawnPositions[index % m_SpawnPositions.Count];
        var enemy = m_EnemyList[index % m_EnemyList.Count].Instantiate(point.Position, point.Rotation, Transform);
        enemy.Get<CoverBehaviour>()?.RemoveDefaultCoverPositions();
        return enemy;
    }
}
