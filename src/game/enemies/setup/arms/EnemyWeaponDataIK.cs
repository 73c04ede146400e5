/*
 * Arms an enemy with the gun already built into its model, so nothing is instantiated or posed
 * here.
 */
namespace Valkor;

/// <summary>Uses the gun that is already placed on the model.</summary>
public sealed class EnemyWeaponDataIK : EnemyWeaponData
{
    public override void Initialize(EnemyConfig enemyConfig, EnemyStats enemyStats)
    {
        var model = enemyConfig.RequireInChildren<EnemyModel>();
        var attack = enemyConfig.Require<GunAttackBehaviour>();
        attack.SetAccuracy(enemyStats.Accuracy);
        model.Animator.Controller = AnimatorController;
        // The model's holder list must have its SpecialWeapon set before this runs.
        attack.SetGunWeapon(model.GunHoldersList.SpecialWeapon!);
        attack.m_SkipReloadAnimation = enemyStats.m_SkipReloadAnimation;
    }
}
