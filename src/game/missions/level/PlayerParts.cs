namespace Valkor;

/// <summary>The parts of the player that a level's components work with.</summary>
public static class PlayerParts
{
    /// <summary>The first-person body.</summary>
    public static Gunframe.Character Body => Player.Instance.AssetCharacter;

    public static Weapon? Gun => Body.GetInventory()?.GetEquippedWeapon() as Weapon;

    public static Health Health => Get<PlayerHealth>().m_Health;

    public static T Get<T>()
        where T : class => Player.Instance.RequireInChildren<T>();

    /// <summary>Raises both the maximum and the current health to a multiple of the current health.</summary>
    public static void BoostHealth(float factor) => Health.SetMaxHealth((int)(Health.CurrentHealth * factor));

    /// <summary>Lets a gun keep up with the enemies of a later world.</summary>
    public static void ScaleDamageToWorld(Weapon gun)
    {
        var damage = gun.WeaponData.GetCurrentLevelUpgrades().Stats.Damage;
        gun.damageAmount = (int)(LevelManager.Instance.GetEnemyHealthMultiplierRelativeToFirstWorld() * damage);
    }
}
