/*
 * Finds the health through the enemy's body in the first frame, raises the alert within the damage
 * event, then unsubscribes so that later hits are ignored.
 */
namespace Valkor.Characters.Behaviours.NPC.AlertTrigger;

/// <summary>Fires inside the first damage that its enemy takes.</summary>
public sealed class SelfHitTrigger : AlertSource
{
    private Health _health = null!;

    protected override void FirstFrame()
    {
        _health = this.RequireInParents<AICharacter>().Health;
        _health.OnDamage += OnDamage;
    }

    private void OnDamage(int damage, int currentHealth)
    {
        RaiseOnce();
        _health.OnDamage -= OnDamage;
    }
}
