/*
 * Keeps hit points, decides which hits count, and tells listeners what happened through events.
 * DealDamage asks CanDealDamage first, then limits the loss by the health left and by the floor,
 * and reports what was really taken. Reset and RestoreHealth both go through Refill, which also
 * switches damage back on and lets the moment of reaching zero be noted again.
 */
namespace Valkor;

/// <summary>The hit points of anything that lives or breaks.</summary>
public sealed class Health : Component
{
    public bool m_IsImmortal; // Refuses every hit that is not forced.
    public bool m_HasInvincibility; // Refuses hits for a while after each one.
    public float m_InvincibilityDelay = 1f;
    public bool m_ForceShowHealthbar; // A refused hit is still reported, as 0 damage.
    public int MaxHealth = 100;

    private bool _isInvincible;
    private int _lowestPossibleHealth;
    private bool _healthReachedZero;

    public delegate void DamageDealtDelegate(int damageDealt, int currentHealth);

    public event DamageDealtDelegate? OnDamage;

    public event Action? OnHealthReset;

    public event Action? OnRestoreHealth;

    public enum DamageType
    {
        Slash,
        Bullet,
        Explosive,
    }

    public int CurrentHealth { get; private set; } = 100;

    [Transient]
    public bool IsEnabled { get; set; } = true;

    public DamageType LastDamageType { get; private set; }

    public float HealthReachedZeroAt { get; private set; }

    public float HealthPercentage => (float)CurrentHealth / MaxHealth;

    /// <summary>
    /// Force gets past m_IsImmortal alone; a disabled body or one still in its invincible spell
    /// refuses a forced hit too.
    /// </summary>
    public bool CanDealDamage(bool force = false) => (!m_IsImmortal || force) && IsEnabled && !_isInvincible;

    public bool CanDie() => _lowestPossibleHealth <= 0;

    public void DealDamage(int amount, DamageType damageType, bool force = false)
    {
        if (!CanDealDamage(force))
        {
            if (m_ForceShowHealthbar)
            {
                OnDamage?.Invoke(0, CurrentHealth);
            }

            return;
        }

        if (m_HasInvincibility)
        {
            // Set before OnDamage is raised, so a second hit dealt by a listener is already
            // refused.
            _isInvincible = true;
            Tweens.After(m_InvincibilityDelay, () => _isInvincible = false).LinkedTo(this);
        }

        LastDamageType = damageType;
        var wanted = CurrentHealth > 0 ? amount : 0;
        // With 30 health, a floor of 10 and a hit of 50, the smallest of 30, 50 and 20 is dealt,
        // which leaves 10.
        var dealt = Math.Min(CurrentHealth, Math.Min(wanted, CurrentHealth - _lowestPossibleHealth));
        CurrentHealth -= dealt;
        // Later hits on a body at 0 keep the first time, until Refill clears the mark.
        if (!_healthReachedZero && CurrentHealth == 0)
        {
            _healthReachedZero = true;
            HealthReachedZeroAt = Time.Now;
        }

        OnDamage?.Invoke(dealt, CurrentHealth);
    }

    public void Reset()
    {
        Refill(MaxHealth);
        OnHealthReset?.Invoke();
    }

    public void RestoreHealth(int amount)
    {
        Refill(Maths.Clamp(CurrentHealth + amount, 0, MaxHealth));
        OnRestoreHealth?.Invoke();
    }

    /// <summary>
    /// Goes round Refill: no event is raised, and IsEnabled and the zero mark stay as they are.
    /// </summary>
    public void SetMaxHealth(int health) => MaxHealth = CurrentHealth = health;

    public void SetAsEnabled(bool value) => IsEnabled = value;

    /// <summary>No hit takes the health below this floor.</summary>
    public void SetLowestPossibleHealthAmount(int amount) => _lowestPossibleHealth = amount;

    protected override void WhenCreated() => CurrentHealth = MaxHealth;

    private void Refill(int health)
    {
        IsEnabled = true;
        CurrentHealth = health;
        _healthReachedZero = false;
    }
}
