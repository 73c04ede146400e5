namespace Valkor;

/// <summary>A weapon for enemies, which knows how to install itself on one.</summary>
public abstract class EnemyWeaponData : DataAsset
{
    /// <summary>The controller with the poses that go with the weapon.</summary>
    public AnimatorController AnimatorController { get; set; } = null!;

    public abstract void Initialize(EnemyConfig enemyConfig, EnemyStats enemyStats);

    protected static T PutInHand<T>(T template, Transform holder)
        where T : Component
    {
        var weapon = template.Instantiate(holder);
        weapon.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        weapon.Transform.LocalScale = Vector3.One;
        return weapon;
    }
}
