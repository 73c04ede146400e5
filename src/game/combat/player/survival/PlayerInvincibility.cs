/*
 * Times the window after a hit in which enemy fire should miss, and sets the damage multiplier
 * that PlayerHealth applies. CanBeShotByProjectile looks at the player's situation, CanBeShot adds
 * the window, and MustGetHit adds a further wait. A first hit opens a brief window with its own
 * multiplier; a delayed call or a second hit then starts the longer window of the weapon. Changes
 * of the fire mode or of cover start over through ResetWindow.
 */
namespace Valkor;

/// <summary>Decides when an enemy's shot may hit the player, and when it must.</summary>
public sealed class PlayerInvincibility : Component
{
    public PlayerInvincibilityData m_Data = null!;
    public bool m_CanTakeDamageInCover;
    public float m_CoverDamageMultiplier;
    public float m_CoverDamageProbability = 0.5f;

    private PlayerCoverBehaviour _playerCoverBehaviour = null!;
    private PlayerHealth _playerHealth = null!;
    private Gunframe.Character _assetCharacter = null!;
    private PlayerInputListener _playerInputListener = null!;
    private WeaponClass _currentWeaponClass;
    private float _maxInvincibilityDuration;
    private float _scopingStartedAt;
    /// <summary>
    /// The start of the current window, which fire mode and cover changes also move, not just hits.
    /// </summary>
    private float _lastDamageTakenAt;
    private float _roomReachedAt;

    public static PlayerInvincibility Instance { get => field.OrNull()!; private set; } = null!;

    /// <summary>How long after the last hit the player is safe.</summary>
    public float InvincibilityDuration { get; private set; }

    private bool IsHurtInCover => m_CanTakeDamageInCover && _playerCoverBehaviour.IsInCover;

    /// <summary>
    /// Leaves the window after a hit out of account; CanBeShot adds it.
    /// </summary>
    public bool CanBeShotByProjectile()
    {
        if (_playerInputListener.InputBlocked || Time.Now < _roomReachedAt + m_Data.RoomReachedInvincibility)
        {
            return false;
        }

        var isHidden = _playerCoverBehaviour.IsInCover;
        // A lucky roll skips the aiming and scoping checks below. After a failed roll, a player in
        // cover cannot be shot, while one at a position without cover still goes through those
        // checks. Each call rolls anew, so two calls in one frame can differ.
        if (m_CanTakeDamageInCover
            && (isHidden || !_playerCoverBehaviour.HasCover())
            && RandomNumber.CheckProbability(m_CoverDamageProbability))
        {
            return true;
        }

        var isExposed = RemoteConfigValues.Instance.ImmediateAimDown
            || (_assetCharacter.IsFireModeStarted && _assetCharacter.IsHoldingButtonFire());
        return !isHidden && isExposed && Time.Now > _scopingStartedAt + m_Data.ScopingInvincibility;
    }

    public bool CanBeShot() => CanBeShotByProjectile() && Time.Now > _lastDamageTakenAt + InvincibilityDuration;

    /// <summary>
    /// With a window of 1 s and a maximum of 2 s, a shot may hit after 1 s and must hit after 3 s,
    /// provided that CanBeShot still agrees.
    /// </summary>
    public bool MustGetHit() => CanBeShot() && Time.Now > _lastDamageTakenAt + InvincibilityDuration + _maxInvincibilityDuration;

    protected override void WhenCreated()
    {
        Instance = this;
        _playerCoverBehaviour = this.Require<PlayerCoverBehaviour>();
        _playerHealth = this.Require<PlayerHealth>();
        _assetCharacter = this.Require<Gunframe.Character>();
        _playerInputListener = this.Require<PlayerInputListener>();
    }

    protected override void FirstFrame()
    {
        // Stamped when the block begins, so the room's grace period runs from there and not from
        // the moment input returns.
        _playerInputListener.OnInputBlockChanged += blocked => _roomReachedAt = blocked ? Time.Now : _roomReachedAt;
        _playerHealth.OnDamageReceived += (_, _, _) => TakeHit();
        _assetCharacter.OnFireModeStarted += _ =>
        {
            // The event's argument is ignored, so the end of the fire mode restarts the window
            // just as its start does.
            _scopingStartedAt = _lastDamageTakenAt = Time.Now;
            ResetWindow();
        };
        _assetCharacter.OnFireModeActivated += () => _lastDamageTakenAt = Time.Now;
        _currentWeaponClass = _assetCharacter.GetInventory().GetEquipped()?.Class ?? WeaponClass.Pistol;
        // Must come before ResetWindow, which reads the Current values that this computes.
        m_Data.UpdateFromLevelData();
        ResetWindow();
        _playerCoverBehaviour.OnCoverChanged += _ =>
        {
            if (IsHurtInCover)
            {
                _lastDamageTakenAt = Time.Now;
                ResetWindow();
            }
        };
    }

    /// <summary>Special weapons have no window of their own, and borrow one.</summary>
    private PlayerInvincibilityData.WeaponValue WindowOfWeapon(
        PlayerInvincibilityData.WeaponValue special) => _currentWeaponClass switch
        {
            _ when LevelController.Instance.LevelData.IsBonusLevel => m_Data.BonusWeapon,
            WeaponClass.Rifle => m_Data.Rifle,
            WeaponClass.Sniper => m_Data.Sniper,
            WeaponClass.Special => special,
            _ => m_Data.Pistol,
        };

    private void ResetWindow()
    {
        // A reset still pending from an earlier hit would otherwise replace the window set here.
        CancelCalls(ResetInvincibilityAfterGettingShot);
        var window = WindowOfWeapon(special: m_Data.Pistol);
        InvincibilityDuration = IsHurtInCover ? m_Data.CoverInvincibility : window.Current;
        _maxInvincibilityDuration = IsHurtInCover ? m_Data.CoverInvincibility : window.Max;
        ResetDamageMultiplier();
    }

    private void TakeHit()
    {
        // A second hit before the delayed reset, or any hit in cover that can hurt, starts the
        // weapon's window at once. PlayerHealth has already worked out that hit's damage, so the
        // new multiplier counts from the next one.
        if (IsCallPending(ResetInvincibilityAfterGettingShot) || IsHurtInCover)
        {
            CancelCalls(ResetInvincibilityAfterGettingShot);
            ResetInvincibilityAfterGettingShot();
            return;
        }

        _lastDamageTakenAt = Time.Now;
        InvincibilityDuration = m_Data.ResetDelayAfterHit.X;
        _playerHealth.SetDamageMultiplier(m_Data.DamageMultiplierWithinResetDelay);
        CallLater(ResetInvincibilityAfterGettingShot, m_Data.ResetDelayAfterHit.Y);
    }

    /// <summary>
    /// Starts the weapon's window from now, with its extra time, and ends the multiplier of the
    /// delay. The maximum stays as ResetWindow last set it.
    /// </summary>
    private void ResetInvincibilityAfterGettingShot()
    {
        _lastDamageTakenAt = Time.Now;
        var window = WindowOfWeapon(special: m_Data.Rifle);
        InvincibilityDuration = window.Current + window.Extra;
        ResetDamageMultiplier();
    }

    private void ResetDamageMultiplier()
    {
        // A position without cover counts as shelter until the fire mode starts.
        var isSheltered =
            _playerCoverBehaviour.IsInCover || (!_playerCoverBehaviour.HasCover() && !_assetCharacter.IsFireModeStarted);
        _playerHealth.SetDamageMultiplier(m_CanTakeDamageInCover && isSheltered ? m_CoverDamageMultiplier : 1f);
    }
}
