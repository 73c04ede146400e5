namespace Valkor;

/// <summary>Stops an effect's emission when one of this object's particles first strikes something.</summary>
public sealed class StopParticlesOnCollision : Component
{
    public ParticleSystem m_ParticleSystem = null!;

    protected override void WhenCreated() => (this.Get<ParticleSystem>() ?? m_ParticleSystem).Collided += m_ParticleSystem.Stop;
}
