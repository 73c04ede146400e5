namespace Valkor;

/// <summary>Turns a gunman into a brawler: a melee attack in place of his gun attack and cover cycle.</summary>
public sealed class EnemyWeaponDataMelee : EnemyWeaponData
{
    public MeleeWeapon MeleeWeapon = null!;
    public AttackData AttackData = new();
    public float AlertMovementSpeed = 4f;

    public override void Initialize(EnemyConfig enemyConfig, EnemyStats enemyStats)
    {
        var model = enemyConfig.RequireInChildren<EnemyModel>();
        if (enemyConfig.TryGet(out RangeAttackBehaviour? rangeAttack))
        {
            enemyConfig.Get<CoverBehaviour>()?.DestroyNow();
            rangeAttack.DestroyNow();
        }

        enemyConfig.Object.Add(new MeleeAttackBehaviour { DefaultAttackData = AttackData.Copy() });
        enemyConfig.Require<AlertController>().AlertedMovementSpeed = AlertMovementSpeed;
        model.Animator.Controller = AnimatorController;
        PutInHand(MeleeWeapon, model.MeleeWeaponHolder!);
    }
}
