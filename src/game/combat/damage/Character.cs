/*
 * Listens to its health and runs the death once, when damage leaves nothing. Die sets the flag and
 * the animator, then calls the OnDeath hook, plays the sound and raises OnDead last. ForceKill
 * deals explosive damage to the health and does not call Die itself. The base hook updates kill
 * records, for objects with a Bandit component only.
 */
namespace Valkor.Characters;

/// <summary>A body with health, which dies once when that is gone.</summary>
public class Character : Component
{
    public string m_DeathSFX = "";

    public event Action<Character>? OnDead;

    [Transient]
    public Animator Animator { get; set; } = null!;

    public bool IsDead { get; protected set; }

    public Health Health => field ??= this.Require<Health>();

    public void Die()
    {
        if (IsDead)
        {
            return;
        }

        // Set before the hook and the event, so that a listener that calls Die again returns at
        // once.
        IsDead = true;
        Animator.OrNull()?.SetBool(AnimHashes.IsDeadKey, true);
        OnDeath();
        AudioManager.Play(m_DeathSFX);
        OnDead?.Invoke(this);
    }

    public void ForceKill()
    {
        Health.DealDamage(Health.MaxHealth, Health.DamageType.Explosive);
        this.Get<NPCDeath>()?.EnableRagdoll();
    }

    protected override void WhenCreated()
    {
        Health.OnDamage += DieAtZero;
        // The model's own animator is preferred to the first one found in the children. With
        // neither it stays null, which Die allows for.
        Animator = this.GetInChildren<EnemyModel>()?.Animator ?? this.GetInChildren<Animator>()!;
    }

    protected virtual void OnDeath() => UpdateKilLRecordsForBandit(Health.LastDamageType);

    private void DieAtZero(int dealt, int current)
    {
        if (current <= 0)
        {
            Die();
        }
    }

    private void UpdateKilLRecordsForBandit(Health.DamageType damageType)
    {
        if (this.Get<Bandit>() is null)
        {
            return;
        }

        var records = GameplayRecords.Instance;
        records.UpdateRecord(RecordType.Kill);
        if (damageType == Health.DamageType.Explosive)
        {
            records.UpdateRecord(RecordType.ExplosiveKill);
        }
        else if (damageType == Health.DamageType.Bullet)
        {
            // Only the first weapon class of the level is looked at, so Sniper in second place
            // does not count.
            if (LevelManager.Instance.GetCurrentLevelData().WeaponClasses is [WeaponClass.Sniper, ..])
            {
                records.UpdateRecord(RecordType.SniperKill);
            }

            if (Player.Instance?.AssetCharacter.GetInventory().GetEquipped() is { } weapon)
            {
                records.UpdateSpecificWeaponRecords(RecordType.SpecificWeaponKill, weapon);
            }
        }
    }
}
