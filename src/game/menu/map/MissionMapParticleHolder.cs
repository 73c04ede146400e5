/*
 * Plays each effect at a given world position. There is one particle system for each effect, so
 * playing it again moves it instead of adding a second. The map controller clears the boss effect
 * before it refills its nodes.
 */
namespace Valkor.UI;

/// <summary>The effects that mark the current and the boss mission on the map.</summary>
public sealed class MissionMapParticleHolder : Component
{
    public ParticleSystem m_GlowParticle = null!;
    public ParticleSystem m_MapBgPopUpParticle = null!;
    public ParticleSystem m_BossParticle = null!;
    public ParticleSystem m_MapBgPopUpBossParticle = null!;

    public void PlayGlowParticle(Vector3 position) => Play(m_GlowParticle, position);

    public void PlayMapBgPopUpParticle(Vector3 position) => Play(m_MapBgPopUpParticle, position);

    public void PlayBossParticle(Vector3 position) => Play(m_BossParticle, position);

    public void PlayMapBgPopUpBossParticle(Vector3 position) => Play(m_MapBgPopUpBossParticle, position);

    public void StopBossParticle() => m_BossParticle.StopAndClear();

    private static void Play(ParticleSystem effect, Vector3 position)
    {
        // Moved before the restart, so that the new particles start from the new place.
        effect.Transform.Position = position;
        effect.Restart();
    }
}
