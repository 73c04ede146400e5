namespace Valkor;

/// <summary>Sizes a shock-wave effect to its explosion.</summary>
public sealed class ExplosionShockWave : Component
{
    public ExplosionBehaviour m_ExplosionBehaviour = null!;
    public ParticleSystem m_ShockWave = null!;

    public void UpdateShockWaveSize() => m_ShockWave.StartSize = m_ExplosionBehaviour.Radius * 6.5f / 3f;
}
