/*
 * Compares the current level's demands with what the player has equipped, once for health and once
 * for the weapon's combat power. Both checks take the level from LevelManager.CurrentLevelIndex
 * and answer true when an upgrade is needed.
 */
namespace Valkor;

/// <summary>Whether the equipped character or weapon is too weak for the next level.</summary>
public static class UpgradeRequirements
{
    private const int HitsToSurvive = 9;
    private const int HitsToSurviveWhenHard = 12;

    public static bool HealthRequiresUpgrading()
    {
        var levels = LevelManager.Instance;
        var world = levels.WorldMaps[levels.GetWorldMapIndex(levels.CurrentLevelIndex)];
        var hits = levels.GetCurrentLevelData().RequiresExtraHealth ? HitsToSurviveWhenHard : HitsToSurvive;
        // A multiplier of 1.5 over 9 hits asks for 135 health: 135 passes, 134 does not.
        return world.GetEffectiveEnemyDamageMultiplier() * PlayerStatsHandler.ENEMY_BASE_DAMAGE * hits
            > PlayerManager.Instance.CurrenlyEquippedCharacter.GetCurrentStat().Health;
    }

    public static bool WeaponRequiresUpgrading()
    {
        var level = LevelManager.Instance.AllLevelData[LevelManager.Instance.CurrentLevelIndex];
        // Where a level allows several classes, the player's stored choice decides which weapon is
        // judged.
        var weaponClass = level.WeaponClasses.Count > 1 ? Stored.SelectedWeaponClass : level.WeaponClasses[0];
        if (weaponClass is WeaponClass.Sniper or WeaponClass.Special)
        {
            return false;
        }

        var weapon = WeaponInventory.Instance.GetEquippedWeaponOfType(weaponClass);
        // No equipped weapon counts as too weak; a rating equal to the requirement is enough.
        return weapon is null || weapon.Stats[weapon.Tier].Stats.CombatPower < level.CombatPowerRequirement;
    }
}
