namespace Valkor;

/// <summary>A gun made from a template, and how far each bone turns to aim it.</summary>
public sealed class EnemyWeaponDataBasic : EnemyWeaponData
{
    public GunWeapon GunWeapon = null!;
    public AimIkValues SpineIk;
    public AimIkValues Spine1Ik;
    public AimIkValues NeckIk;
    public AimIkValues RightHandIk;

    public override void Initialize(EnemyConfig enemyConfig, EnemyStats enemyStats) =>
        Install(enemyConfig.Object).SetAccuracy(enemyStats.Accuracy);

    public GunWeapon InstantiateGun(Transform gunHolder) => PutInHand(GunWeapon, gunHolder);

    /// <summary>Arms an enemy's root, and returns its attack.</summary>
    public GunAttackBehaviour Install(SceneObject enemy)
    {
        var model = enemy.RequireInChildren<EnemyModel>();
        var attack = enemy.Require<GunAttackBehaviour>();
        var gun = InstantiateGun(model.GunHoldersList.GetHolder(this));
        model.Animator.Controller = AnimatorController;
        attack.SetGunWeapon(gun);
        SpineIk.ApplyTo(model.Spine);
        Spine1Ik.ApplyTo(model.Spine1);
        NeckIk.ApplyTo(model.Neck);
        RightHandIk.ApplyTo(model.RightHand);
        return attack;
    }
}
