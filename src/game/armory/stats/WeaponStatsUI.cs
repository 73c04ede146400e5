/*
 * Fills a weapon's four bars, with an optional attachment tried on. The Show methods lead to
 * SetStats, which reads the weapon's current stats, adjusts them for the attachment, and gives
 * each StatUI a value, a change text and a scale for the weapon's class. The change text is the
 * difference between GetTargetStats and GetCurrentStats, which take no attachment. Weapons are
 * compared within one class, since CurrentlyEquipped looks up by class.
 */
namespace Valkor;

/// <summary>A weapon's four bars. The equipped weapon shows its next tier's gain; any other, how it compares.</summary>
public sealed class WeaponStatsUI : Component
{
    public List<StatUI> m_Stats = []; // Combat power, damage, fire rate, ammunition.
    public LocalisedString m_PowerLocal;
    public ValueRangeBasedOnWeaponClass m_CombatPower = null!;
    public LocalisedString m_DamageLocal;
    public ValueRangeBasedOnWeaponClass m_Damage = null!;
    public LocalisedString m_ReloadSpeedLocal;
    public ValueRangeBasedOnWeaponClass m_ReloadSpeed = null!;
    public LocalisedString m_AmmoLocal;
    public ValueRangeBasedOnWeaponClass m_Ammunation = null!;
    public LocalisedString m_FireRateLocal;
    public ValueRangeBasedOnWeaponClass m_FireRate = null!;

    public enum StatsType
    {
        Ammunation,
        CombatPower,
        FireRate,
        ReloadSpeed,
        Damage,
    }

    public CanvasGroup CanvasGroup { get; set; } = null!;

    public static WeaponData? CurrentlyEquipped(WeaponClass weaponClass) =>
        WeaponInventory.Instance.GetEquippedWeaponOfType(weaponClass);

    /// <summary>What the change texts count from.</summary>
    public static StatData GetCurrentStats(WeaponData weapon) =>
        (CurrentlyEquipped(weapon.Class) ?? weapon).GetCurrentLevelUpgrades().Stats;

    /// <summary>What the change texts count to.</summary>
    public static StatData GetTargetStats(WeaponData weapon) =>
        ((weapon.IsEquipped ? weapon.GetNextLevelUpgrades() : null) ?? weapon.GetCurrentLevelUpgrades()).Stats;

    /// <summary>
    /// ReloadSpeed has no bar in SetStats, so its change is offered as text alone.
    /// </summary>
    public static string GetReloadSpeedUpdateValues(WeaponData weapon) =>
        UpdateValueHelper.GetProperStrForUpdateValue(GetTargetStats(weapon).ReloadSpeed, GetCurrentStats(weapon).ReloadSpeed);

    public void ShowUpgradeComparison(WeaponData weapon) => SetStats(weapon, null);

    public void ShowUpgradeComparisonWithTempAttachment(WeaponData weapon, AttachmentData? attachment) =>
        SetStats(weapon, attachment);

    public void ShowComparisonWithOtherWeapon(WeaponData weapon) => ShowComparisonWithOtherWeaponWithTempAttachment(weapon, null);

    /// <summary>
    /// Unlike the upgrade variants, the comparison ones also activate the object, so it may be
    /// hidden when they are called.
    /// </summary>
    public void ShowComparisonWithOtherWeaponWithTempAttachment(WeaponData weapon, AttachmentData? attachment)
    {
        Object.SetActive(true);
        SetStats(weapon, attachment);
    }

    /// <summary>An attachment that is being tried on moves the bars, but not the change texts.</summary>
    public void SetStats(WeaponData targetWeaponData, AttachmentData? tempAttachmentData)
    {
        var shown = targetWeaponData.GetCurrentLevelUpgrades().Stats;
        if (tempAttachmentData is not null)
        {
            UpdateStatsWithAttachment(shown, targetWeaponData, tempAttachmentData);
        }

        var (current, target) = (GetCurrentStats(targetWeaponData), GetTargetStats(targetWeaponData));
        Show(m_Stats[0], m_PowerLocal, StatsType.CombatPower, stats => stats.CombatPower);
        Show(m_Stats[1], m_DamageLocal, StatsType.Damage, stats => stats.Damage);
        // Rounds per minute are converted here for the bar and the change text alike, after any
        // attachment bonus was added in rounds per minute.
        Show(m_Stats[2], m_FireRateLocal, StatsType.FireRate, stats => WeaponData.GetFireRate(stats.RoundsPerMinute));
        Show(m_Stats[3], m_AmmoLocal, StatsType.Ammunation, stats => stats.TotalAmmunition);

        // An equipped weapon with damage 40, and 46 at the next tier, shows +6; an unequipped one
        // with 30 shows -10 against that 40. With nothing equipped in the class, a weapon is
        // compared with itself and the text is empty.
        void Show(StatUI bar, LocalisedString name, StatsType type, Func<StatData, float> read) => bar.SetValues(
            read(shown),
            UpdateValueHelper.GetProperStrForUpdateValue(read(target), read(current)),
            name.Get() + ": ",
            GetProperValueRangeByClass(type, targetWeaponData.Class));
    }

    /// <summary>
    /// Damage is the default case, so a StatsType added without its own line would use the damage
    /// scale.
    /// </summary>
    public ValueRange GetProperValueRangeByClass(StatsType type, WeaponClass weaponClass) => (type switch
    {
        StatsType.Ammunation => m_Ammunation,
        StatsType.CombatPower => m_CombatPower,
        StatsType.FireRate => m_FireRate,
        StatsType.ReloadSpeed => m_ReloadSpeed,
        _ => m_Damage,
    }).GetValueRange(weaponClass);

    /// <summary>
    /// The equipped attachment of the same type comes off first, as the tried one takes its place.
    /// If it gives 5 damage and the tried one 8, the net change is 3; trying on the equipped one
    /// itself changes nothing.
    /// </summary>
    private static void UpdateStatsWithAttachment(StatData stats, WeaponData weapon, AttachmentData tried)
    {
        if (weapon.GetEquipedAttachmentData().Find(equipped => equipped.Type == tried.Type) is { } replaced)
        {
            AddBonuses(stats, replaced, -1);
        }

        AddBonuses(stats, tried, 1);
    }

    private static void AddBonuses(StatData stats, AttachmentData attachment, int sign)
    {
        stats.CombatPower += sign * attachment.CombatPower;
        stats.Damage += sign * attachment.Damage;
        stats.RoundsPerMinute += sign * attachment.RoundsPerMinute;
        stats.TotalAmmunition += sign * attachment.TotalAmmunition;
        stats.ReloadSpeed += sign * attachment.ReloadSpeed;
    }
}
