namespace Valkor.Controllers;

/// <summary>Gives a level's spawners other numbers of enemies when it is played as a loop level.</summary>
[ExecutionOrder(CreationOrder.LoopEnemyIncrease)]
public sealed class LoopEnemyIncrease : Component
{
    public List<LoopData> m_LoopData = []; // An entry without a spawner ends the list.

    /// <summary>For authoring: lists every spawner with its present count.</summary>
    public void GetAllEnemySpawners() => m_LoopData = Scenes.FindAll<DynamicEnemySpawner>()
        .ConvertAll(spawner => new LoopData { EnemySpawner = spawner, LoopEnemyCount = spawner.m_TotalEnemy });

    protected override void WhenCreated()
    {
        if (LevelManager.Instance.IsLoopLevel(LevelManager.Instance.CurrentLevelNumber))
        {
            foreach (var entry in m_LoopData.TakeWhile(entry => entry?.EnemySpawner != null))
            {
                entry.EnemySpawner!.m_TotalEnemy = entry.LoopEnemyCount;
            }
        }
    }

    public sealed class LoopData
    {
        public DynamicEnemySpawner? EnemySpawner;
        public int LoopEnemyCount;

        public int CurrentEnemyCount => EnemySpawner.OrNull()?.m_TotalEnemy ?? 0;
    }
}
