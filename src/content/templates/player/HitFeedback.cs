/*
 * Hangs one child object under the given root, carrying the components that answer the player's
 * hits. The impact effects and the number labels are built here and handed over as prefabs.
 */
using Valkor.Content.Art;
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>Builds what shows the player's hits: impacts by surface, and floating numbers.</summary>
internal static class HitFeedback
{
    /// <summary>
    /// Lifetime given to each impact effect; one that plays for longer would be cut short.
    /// </summary>
    private const float ImpactSeconds = 1f;

    public static void AddTo(SceneObject root)
    {
        var feedback = root.Child("Hit Feedback");
        feedback.Add<BurstWeaponDamageController>();
        feedback.Add(new ImpactParticles
        {
            bloodVariations = Only(ShotEffects.BloodImpact()),
            metalVariations = Only(ShotEffects.MetalImpact()),
            concreteVariations = Only(ShotEffects.ConcreteImpact()),
            woodVariations = Only(ShotEffects.WoodImpact()),
            m_BloodSFX = Sounds.HitFlesh,
            m_MetalSFX = Sounds.HitMetal,
            m_ConcreteSFX = Sounds.HitConcrete,
            m_WoodSFX = Sounds.HitWood,
        });

        // The headshot label is a word rather than a figure, so its text comes from a localisation
        // entry.
        var headshot = DamageNumbers.Headshot();
        headshot.Label.With(new LocalisedLabel { Entry = "combat.headshot" });
        feedback.Add(new NumberPoolController
        {
            m_HeadShotPrefab = headshot,
            m_BodyDamagePrefab = DamageNumbers.Body(),
            m_HeadDamagePrefab = DamageNumbers.Head(),
            m_ArmorDamagePrefab = DamageNumbers.Armor(),
        });
    }

    /// <summary>
    /// Wraps a single effect in the list that the component expects, so each surface has just one
    /// variation.
    /// </summary>
    private static List<ImpactVariations> Only(ParticleSystem effect) =>
        [new ImpactVariations { m_ImpactPrefab = effect.Object.Lasting(ImpactSeconds) }];
}
