/*
 * Gives each of seven particle effects a play method without parameters and stops them all when
 * the component is disabled. A chest may leave some unassigned: playing skips those through the
 * null check, stopping through ParticleHelper.
 */
namespace Valkor.UI;

/// <summary>The effects of a chest, for its animations' events to play.</summary>
public sealed class RewardBoxParticleHandler : Component
{
    public ParticleSystem? m_ImpactParticle;
    public ParticleSystem? m_RayParticle;
    public ParticleSystem? m_RingParticle;
    public ParticleSystem? m_CloudCircle;
    public ParticleSystem? m_Swirl;
    public ParticleSystem? m_Spark;
    public ParticleSystem? m_BigSpark;

    public void PlayImpactParicle() => m_ImpactParticle?.Play();

    public void PlayRayParticle() => m_RayParticle?.Play();

    public void PlayRignParticle() => m_RingParticle?.Play();

    public void PlayCloudCircle() => m_CloudCircle?.Play();

    public void PlaySwirl() => m_Swirl?.Play();

    public void PlaySpark() => m_Spark?.Play();

    public void PlayBigSpark() => m_BigSpark?.Play();

    protected override void WhenDisabled()
    {
        // An effect added as a field must be listed here too, or it would not be stopped with the
        // others.
        ParticleSystem?[] all = [m_ImpactParticle, m_RayParticle, m_RingParticle, m_CloudCircle, m_Swirl, m_Spark, m_BigSpark];
        Array.ForEach(all, ParticleHelper.StopValidPartice);
    }
}

/// <summary>Handles effects that may be missing.</summary>
public static class ParticleHelper
{
    public static void StopValidPartice(ParticleSystem? effect) => effect.OrNull()?.Stop();
}
