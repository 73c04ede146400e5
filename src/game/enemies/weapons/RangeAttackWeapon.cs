namespace Valkor.Characters.Behaviours.NPC;

/// <summary>A weapon that an enemy attacks with from afar.</summary>
public abstract class RangeAttackWeapon : Component
{
    /// <summary>Raised for each shot.</summary>
    public event Action? OnAttackStarted;

    /// <summary>Raised at the end of each burst.</summary>
    public event Action? OnAttackFinished;

    protected float DamageMultiplier { get; private set; } = 1f;

    public abstract bool IsReady();

    public void SetDamageMultiplier(float multiplier) => DamageMultiplier = multiplier;

    public void TriggerAttackStarted() => OnAttackStarted?.Invoke();

    public void TriggerAttackFinished() => OnAttackFinished?.Invoke();
}
