namespace Valkor;

/// <summary>The kinds of enemy that a mission's contract counts. All but the first are bosses.</summary>
public enum EnemyType
{
    Bandit,
    BossArmoured,
    BossJoker,
    Flee,
    Ostrel,
    Butcher,
    HelicopterBoss,
}
