namespace Valkor.Utilities;

/// <summary>Turns enemies of its room into waves that wait hidden until enough of the others have died.</summary>
public sealed class EnemyAlertByKillCount : Component
{
    private const string PREFIX = " K_";

    public List<Data> EnemyData = [];

    /// <summary>Must run before the enemies' first frame.</summary>
    public void ForceUpdate()
    {
        RenameAllEnemy();
        foreach (var wave in EnemyData)
        {
            wave.EnemyList?.ForEach(enemy => UpdateEnemy(enemy, wave));
        }
    }

    public void RenameAllEnemy()
    {
        foreach (var enemy in this.RequireInParents<Room>().GetAllInChildren<Bandit>())
        {
            if (enemy.Name.LastIndexOf(PREFIX, StringComparison.Ordinal) is > 0 and var suffix)
            {
                enemy.Object.Name = enemy.Name[..suffix];
            }
        }
    }

    private static void UpdateEnemy(Bandit enemy, Data wave)
    {
        Reinforcements.HoldBack(enemy);
        var trigger = enemy.RequireInChildren<BanditKilledCountTrigger>();
        trigger.SetKillCount(wave.KillCount, wave.Delay);
        trigger.Object.SetActive(true);
        enemy.Object.Name += PREFIX + wave.KillCount;
    }

    /// <summary>One wave.</summary>
    public sealed class Data
    {
        public List<Bandit>? EnemyList;
        public int KillCount; // Deaths in the room that bring it in.
        public float Delay;
    }
}
