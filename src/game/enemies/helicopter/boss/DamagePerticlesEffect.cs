namespace Valkor.EnemyHelicopter;

/// <summary>Switches on smoke and fire, for good, as its body's health falls.</summary>
public sealed class DamagePerticlesEffect : Component
{
    public List<ParticleData> m_Datas = [];

    private Health _health = null!;

    protected override void WhenCreated() => _health = this.Require<Health>();

    protected override void FirstFrame() => _health.OnDamage += OnDamage;

    private void OnDamage(int damage, int currentHealth)
    {
        foreach (var data in m_Datas)
        {
            if (_health.HealthPercentage <= data.m_AtHealth)
            {
                data.m_Particle.SetActive(true);
            }
        }
    }

    /// <summary>An effect, and the fraction of full health at which it starts.</summary>
    public sealed class ParticleData
    {
        public SceneObject m_Particle = null!;
        public float m_AtHealth;
    }
}
