/*
 * Sets the player's maximum health on creation, from the character's tier and the level's enemy
 * damage. After the first frame it looks at the level's first weapon class, and for a sniper
 * schedules a one-second delayed damage change on the equipped gun.
 */
namespace Valkor;

/// <summary>Fits the equipped character's health, and a sniper rifle's damage, to the level being played.</summary>
public sealed class PlayerStatsHandler : Component
{
    public const int ENEMY_BASE_DAMAGE = 10;

    // Whatever the tier, the player falls after this many enemy hits.
    private const int FewestHits = 4;
    private const int MostHits = 10;
    private const int BonusLevelHealthFactor = 3;

    protected override void WhenCreated()
    {
        var hit = (int)(LevelManager.Instance.GetCurrentEnemyDamageMultiplier() * ENEMY_BASE_DAMAGE);
        var tier = PlayerManager.Instance.CurrenlyEquippedCharacter.GetCurrentStat();
        // With a multiplier of 1.5 a hit is 15, so health is held between 60 and 150: a tier of
        // 200 gives 150, or 450 in a bonus level.
        var health = Maths.Clamp(tier.Health, FewestHits * hit, MostHits * hit);
        var factor = LevelManager.Instance.GetCurrentLevelData().IsBonusLevel ? BonusLevelHealthFactor : 1;
        this.Require<PlayerHealth>().Health.SetMaxHealth(health * factor);
    }

    protected override void FirstFrame()
    {
        if (LevelManager.Instance.GetCurrentLevelData().WeaponClasses is [WeaponClass.Sniper, ..])
        {
            Tweens.After(1f, ScaleSniperDamage).LinkedTo(this);
        }
    }

    private static void ScaleSniperDamage()
    {
        if (Player.Instance.AssetCharacter.GetInventory().GetEquipped() is { Weapon: Weapon gun } data)
        {
            var multiplier = LevelManager.Instance.GetEnemyHealthMultiplierRelativeToFirstWorld();
            gun.SetDamage((int)(data.Stats[data.Tier].Stats.Damage * multiplier));
        }
    }
}
