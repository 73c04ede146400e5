/*
 * Listens to its enemy's health only while enabled, and draws a new random delay from
 * m_ResponseTime for each damage.
 */
namespace Valkor.Characters.Behaviours.NPC.AlertTrigger;

/// <summary>Fires a moment after every damage that its enemy takes.</summary>
public sealed class BulletHitTrigger : AlertSource
{
    public Vector2 m_ResponseTime;

    private Health _health = null!;

    /// <summary>
    /// Fetched on creation, because WhenEnabled already needs it.
    /// </summary>
    protected override void WhenCreated() => _health = this.RequireInParents<Health>();

    protected override void WhenEnabled() => _health.OnDamage += OnDamage;

    protected override void WhenDisabled() => _health.OnDamage -= OnDamage;

    private void OnDamage(int damage, int currentHealth) => React(RandomNumber.GetNextRandomNumber(m_ResponseTime), Raise);
}
