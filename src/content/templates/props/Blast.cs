using Valkor.Content.Art;
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>The explosion that barrels, cars, grenades and rockets share.</summary>
public static class Blast
{
    /// <summary>The radius that the fireball is drawn for.</summary>
    private const float DrawnRadius = 4f;

    public static ExplosionBehaviour AddTo(SceneObject item, float radius, int damage) => item.Add(new ExplosionBehaviour
    {
        Radius = radius,
        m_DamageAmount = damage,
        m_HitLayer = LayerMask.Of(Layers.Prop, Layers.Body),
        m_ObstacleLayerMask = LayerMask.Of(Layers.Default),
        m_ExplosionForce = 10f,
        m_ExplosionSFX = Sounds.Explosion,
    });

    /// <summary>An idle fireball on an explosion's object, with a shock wave that shows its reach.</summary>
    public static ParticleSystem Fireball(ExplosionBehaviour explosion)
    {
        var fireball = WorldEffects.Explosion().Idle().On(explosion.Object, Vector3.Up * 0.4f, explosion.Radius / DrawnRadius);
        var wave = fireball.Transform.Named("Shock wave").Require<ParticleSystem>();
        wave.Transform.LocalScale /= fireball.Transform.LocalScale;
        explosion.Object.Add(new ExplosionShockWave { m_ExplosionBehaviour = explosion, m_ShockWave = wave })
            .UpdateShockWaveSize();
        return fireball;
    }
}
