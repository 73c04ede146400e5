namespace Valkor;

/// <summary>The one way in which anything hurts the player.</summary>
public sealed class PlayerHealth : Component
{
    public Health m_Health = null!;

    private bool _levelFailed;
    private float _damageMultiplier = 1f;

    public delegate void DamageReceived(int damageAmount, Health.DamageType damageType, Vector3 damageSourcePos);

    /// <summary>Raised even when the health ignores the hit.</summary>
    public event DamageReceived? OnDamageReceived;

    public Health Health => m_Health;

    /// <summary>False, and nothing happens, while the mission is failed.</summary>
    public bool DealDamage(int damageAmount, Health.DamageType damageType, Vector3 damageSourcePos)
    {
        if (_levelFailed)
        {
            return false;
        }

        VibrationController.PlayMediumTrigger();
        var amount = int.CreateSaturating(damageAmount * _damageMultiplier);
        m_Health.DealDamage(amount, damageType);
        OnDamageReceived?.Invoke(amount, damageType, damageSourcePos);
        return true;
    }

    public void SetDamageMultiplier(float value) => _damageMultiplier = value;

    protected override void FirstFrame()
    {
        LevelController.Instance.OnMissionFailed += () => _levelFailed = true;
        LevelController.Instance.OnMissionRevived += () => _levelFailed = false;
    }
}
