namespace Valkor;

/// <summary>Goes off once, and hands the same damage to every receiver in range that nothing shields.</summary>
public sealed class ExplosionBehaviour : Component
{
    private const int MaxColliders = 20;

    /// <summary>The line of sight stops this short of a receiver, or the floor that it stands on could shield it.</summary>
    private const float FloorMargin = 0.1f;

    public LayerMask m_HitLayer;
    public LayerMask m_ObstacleLayerMask;
    public bool m_IgnoreObstacles;
    public int m_DamageAmount; // Grows with the world's enemy health on the first frame.
    public float m_ExplosionForce = 10f;
    public string m_ExplosionSFX = "";

    public event Action? OnExploded;

    public float Radius { get; set; }

    public bool IsAlreadyExploded { get; private set; }

    public void Explode(bool hasShake)
    {
        if (IsAlreadyExploded)
        {
            return;
        }

        IsAlreadyExploded = true;
        AudioManager.Play(m_ExplosionSFX, 1f);
        VibrationController.PlayMediumTrigger(false);

        // A buffer of its own: a receiver may set off another explosion inside this loop.
        var colliders = new Collider[MaxColliders];
        var count = Physics.OverlapSphere(Transform.Position, Radius, colliders, m_HitLayer);
        foreach (var collider in colliders.AsSpan(0, count))
        {
            if (collider != null && collider.GetInChildren<ExplosionDamageResponseBase>() is { } receiver
                && !IsShielded(collider))
            {
                ObjectiveManager.Instance?.AccuracyObjective.IncreaseBulletHitCount();
                receiver.TakeDamage(m_DamageAmount, m_ExplosionForce, Transform.Position);
            }
        }

        if (hasShake)
        {
            CameraShakeController.ShakeWithDistanceFallOff(Transform.Position, 15f, 5f, 1.5f, Vector3.One);
        }

        OnExploded?.Invoke();
        Room.CurrentRoom?.ExplosionExploded(this);
    }

    protected override void FirstFrame() =>
        m_DamageAmount = Maths.CeilToInt(m_DamageAmount * LevelManager.Instance.GetCurrentEnemyHealthMultiplier());

    private bool IsShielded(Collider collider)
    {
        var from = Transform.Position + Vector3.Up;
        var way = collider.Transform.Position - from;
        return !m_IgnoreObstacles && Physics.Raycast(from, way.Normalized, way.Length() - FloorMargin, m_ObstacleLayerMask);
    }
}
