/*
 * Keeps a mock health, _hp, beside the real one: each hit lowers it and each frame restores some
 * of it up to the maximum. Hits on it set the size of the added blood, while the real health sets
 * the blood floor and the speed of recovery.
 */
namespace Valkor;

/// <summary>For development: feeds the blood overlay from a health of its own that recovers, and shows that health.</summary>
public sealed class PlayerDamageHUD : Component
{
    public float damageBloodAmount = 3f;
    public float maxBloodIndication = 0.5f;
    public float m_RecoverSpeed = 1f;
    public Curve m_RecoverySpeed = Curve.Constant(1f); // By the share of health lost.
    public Curve m_MinBloodAmount = Curve.Linear((0f, 0f), (1f, 1f));
    public Label m_Label = null!;

    private Health _health = null!;
    private float _maxHp = 100f;
    private float _hp = 100f;

    protected override void FirstFrame()
    {
        var playerHealth = this.RequireInParents<PlayerHealth>();
        _health = playerHealth.Health;
        _maxHp = _hp = _health.MaxHealth;
        playerHealth.OnDamageReceived += (amount, _, _) => TakeHit(amount);
    }

    protected override void EachFrame()
    {
        _hp = MathF.Min(_hp + m_RecoverSpeed * Time.Delta, _maxHp);
        m_Label.Text = "HP: " + (int)_hp;
    }

    private void TakeHit(int amount)
    {
        // Measured against the mock health before this hit: 10 damage at 100 adds 0.3 with the
        // default factor. The divisor stays at 1 or more, as _hp can reach zero or below.
        BleedBehavior.BloodAmount += Maths.Clamp01(damageBloodAmount * amount / MathF.Max(_hp, 1f));
        _hp -= amount;
        var lost = 1f - _health.HealthPercentage;
        BleedBehavior.minBloodAmount = m_MinBloodAmount.Evaluate(lost) * maxBloodIndication;
        m_RecoverSpeed = m_RecoverySpeed.Evaluate(lost);
    }
}
