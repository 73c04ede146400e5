/*
 * Answers whether an enemy may leave cover, must return to it or may fire, from a shared list of
 * those now shooting. The questions change nothing; callers keep the list current through
 * AddEnemyAsShooting and RemoveEnemyAsShooting. The limits hold only while the player aims with a
 * rifle, and each room start empties the list.
 */
namespace Valkor.Characters.Behaviours.NPC;

/// <summary>
/// Keeps a rifle fight fair: while the player aims, one enemy at a time is out of cover, and shots at a weakened player are
/// spaced. Bosses are exempt.
/// </summary>
public sealed class EnemyHiveMind : Component
{
    private const int MAX_ALLOWED_SHOOTING_ENEMIES = 1;
    private const int MAX_ALLOWED_SHOOTING_ENEMIES_AT_CRITICAL_HEALTH = 1;
    private const float DELAY_BETWEEN_FIRE_IF_PLAYER_CAN_GET_HIT = 1.5f;
    private const float CriticalHealth = 0.5f;

    private readonly List<Bandit> _shootingEnemies = [];
    private float _lastBulletFiredAt;
    private bool _isAutomaticRifleEquipped;
    private bool _isActive;
    private Valkor.Player _player = null!;

    private bool IsPlayerCritical => _player.Health.HealthPercentage < CriticalHealth;

    public bool IsApplicable(Bandit enemy) => _isAutomaticRifleEquipped && !enemy.IsBoss && _isActive;

    public int GetMaxAllowedShootingEnemies() =>
        IsPlayerCritical ? MAX_ALLOWED_SHOOTING_ENEMIES_AT_CRITICAL_HEALTH : MAX_ALLOWED_SHOOTING_ENEMIES;

    public bool ShouldGetOutOfCover(Bandit enemy) =>
        !IsApplicable(enemy) || _shootingEnemies.Count < GetMaxAllowedShootingEnemies();

    /// <summary>
    /// With a limit of 1, one listed enemy keeps the others in but is not sent back himself; it
    /// takes a count of 2.
    /// </summary>
    public bool ShouldGetInCover(Bandit enemy) => IsApplicable(enemy) && _shootingEnemies.Count > GetMaxAllowedShootingEnemies();

    /// <summary>
    /// Fire is held only when all the conditions meet: after a bullet at 10 s, whoever fired it, a
    /// critical player is spared until 11.5 s.
    /// </summary>
    public bool ShouldFireNow(Bandit enemy) =>
        !(IsApplicable(enemy) && PlayerInvincibility.Instance.CanBeShot() && IsPlayerCritical
            && Time.Now < _lastBulletFiredAt + DELAY_BETWEEN_FIRE_IF_PLAYER_CAN_GET_HIT);

    public void AddEnemyAsShooting(Bandit enemy)
    {
        if (!_shootingEnemies.Contains(enemy))
        {
            _shootingEnemies.Add(enemy);
        }
    }

    public void RemoveEnemyAsShooting(Bandit enemy) => _shootingEnemies.Remove(enemy);

    public void Reset() => _shootingEnemies.Clear();

    protected override void FirstFrame()
    {
        _player = Valkor.Player.Instance;
        LevelController.Instance.OnRoomStarted += OnRoomStarted;
        _isAutomaticRifleEquipped = _player.AssetCharacter.GetInventory().GetEquipped()?.Class == WeaponClass.Rifle;
        _player.AssetCharacter.OnFireModeStarted += isAiming => _isActive = isAiming;
    }

    private void OnRoomStarted(Room room)
    {
        // Enemies left over from the last room would fill the limit and keep the new ones in
        // cover.
        Reset();
        room.OnEnemyWeaponFired += () => _lastBulletFiredAt = Time.Now;
    }
}
