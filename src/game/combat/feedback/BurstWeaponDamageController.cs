/*
 * Numbers bursts with a running count and stamps each registered bullet with the count at that
 * moment. AddHealthInDamageTakenList then copies a bullet's number to the body it is given, and
 * ignores bullets that were never registered. Weapon registers bullets only when its bursts are
 * longer than one shot, and raises the count in FireCompleted.
 */
namespace Valkor;

/// <summary>Notes which burst each bullet belongs to, and which burst last hit each body.</summary>
public sealed class BurstWeaponDamageController : Component
{
    private readonly Dictionary<Health, int> _healthBurstShotDict = [];
    private readonly Dictionary<Projectile, int> _burstShotProjectileDict = [];
    private int _burstCompletedCount;

    public static BurstWeaponDamageController Instance { get => field.OrNull()!; private set; } = null!;

    /// <summary>A bullet's place in its burst makes no difference to its damage.</summary>
    public static int GetDamageForProjectile(Projectile projectile, Health health, Vector3 hitPos) =>
        projectile.GetDamageAmountWithFallOff(hitPos);

    /// <summary>
    /// The indexer overwrites, so a pooled bullet that is fired again takes the number of its new
    /// burst.
    /// </summary>
    public void AddProjectileForBurstDamage(Projectile projectile) => _burstShotProjectileDict[projectile] = _burstCompletedCount;

    public void AddHealthInDamageTakenList(Health health, Projectile projectile)
    {
        if (_burstShotProjectileDict.TryGetValue(projectile, out var burst))
        {
            _healthBurstShotDict[health] = burst;
        }
    }

    public void IncreaseBurstCompletedCount() => _burstCompletedCount++;

    /// <summary>
    /// The count itself runs on, so bursts after a reload do not reuse earlier numbers.
    /// </summary>
    public void ClearAll()
    {
        _healthBurstShotDict.Clear();
        _burstShotProjectileDict.Clear();
    }

    protected override void WhenCreated() => Instance = this;

    protected override void FirstFrame() => Player.Instance.AssetCharacter.OnWeaponReloadCompleted += ClearAll;
}
