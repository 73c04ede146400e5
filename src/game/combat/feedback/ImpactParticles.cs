/*
 * Turns a surface tag into a set of effects and a sound, and plays one of those effects, picked at
 * random, at the point of impact. FirstFrame publishes the instance and gives each variation its
 * own pool. ShowImpactParticle then asks Surface about the tag, takes an effect from the pool and
 * places it. Requests made before FirstFrame has run find no instance and return false.
 */
namespace Valkor;

/// <summary>Shows and sounds a bullet's impact, by the surface that it hit.</summary>
public sealed class ImpactParticles : Component
{
    public List<ImpactVariations> bloodVariations = [];
    public List<ImpactVariations> metalVariations = [];
    public List<ImpactVariations> concreteVariations = [];
    public List<ImpactVariations> woodVariations = [];
    public string m_BloodSFX = "";
    public string m_MetalSFX = "";
    public string m_ConcreteSFX = "";
    public string m_WoodSFX = "";

    public static ImpactParticles Instance { get => field.OrNull()!; private set; } = null!;

    /// <summary>False, and nothing shows, for a tag that is no surface.</summary>
    public static bool ShowImpactParticle(string particleTag, Vector3 position, Vector3 normal, bool playSFX = true)
    {
        // A missing instance and an unknown tag both give null here, so one test covers the two.
        if (Instance?.Surface(particleTag) is not var (variations, sound))
        {
            return false;
        }

        var effect = Rng.Shared.Pick(variations).Pool.Take().Transform;
        // A rotation cannot be made from a zero direction, so a normal shorter than about 0.00001
        // leaves the effect turned as it was.
        effect.SetPose(position, normal.LengthSquared() < 1e-10f ? effect.Rotation : Quaternion.LookRotation(normal));
        if (playSFX)
        {
            AudioManager.PlayAtPosition(sound, position);
        }

        return true;
    }

    protected override void FirstFrame()
    {
        Instance = this;
        foreach (var variation in bloodVariations.Concat(metalVariations).Concat(concreteVariations).Concat(woodVariations))
        {
            // The pools hang under the level, so LevelController.Instance must be set by now.
            variation.Pool =
                PoolReleaser.CreatePool(variation.m_ImpactPrefab, LevelController.Instance.Transform, maxSize: 20, warm: 1);
        }
    }

    private (List<ImpactVariations> Variations, string Sound)? Surface(string tag) => tag switch
    {
        Tags.Blood => (bloodVariations, m_BloodSFX),
        Tags.Metal => (metalVariations, m_MetalSFX),
        Tags.Wood or Tags.Target => (woodVariations, m_WoodSFX),
        Tags.Concrete => (concreteVariations, m_ConcreteSFX),
        _ => null,
    };
}

/// <summary>One look of an impact, with its pool.</summary>
public sealed class ImpactVariations
{
    public Template m_ImpactPrefab = null!;

    [Transient]
    public ObjectPool<SceneObject> Pool { get; set; } = null!;
}
