namespace Valkor;

/// <summary>Writes an enemy's stats into its body.</summary>
public static class EnemyStatInitializer
{
    public static void InitializeStat(EnemyConfig enemyConfig, EnemyStats stats) =>
        enemyConfig.Require<Health>().SetMaxHealth(stats.MaxHealth);
}
