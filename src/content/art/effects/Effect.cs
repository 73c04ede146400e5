namespace Valkor.Content.Art;

/// <summary>Puts particle effects together from layers, and holds the layers that many effects share.</summary>
public static class Effect
{
    internal static readonly Curve Shrink = Curve.Linear((0, 1), (.5f, .85f), (1, 0));
    internal static readonly Curve Swell = Curve.Linear((0, .35f), (.2f, .8f), (1, 1.2f));
    internal static readonly Curve Twinkle = Curve.Smooth((0, .2f), (.25f, 1), (1, 0));

    /// <summary>Makes an effect, and all below it, wait to be played instead of starting when it is switched on.</summary>
    public static ParticleSystem Idle(this ParticleSystem effect)
    {
        effect.GetAllInChildren<ParticleSystem>(includeInactive: true).ForEach(system => system.PlaysOnEnable = false);
        return effect;
    }

    /// <summary>Puts an effect under a parent, at a place and a scale.</summary>
    public static ParticleSystem On(this ParticleSystem effect, SceneObject parent, Vector3 position = default, float scale = 1)
    {
        parent.Adopt(effect.Object);
        effect.Transform.LocalPosition = position;
        effect.Transform.LocalScale *= scale;
        return effect;
    }

    /// <summary>
    /// A dormant effect: the first layer on its root and the others below that. Later layers draw over earlier ones.
    /// </summary>
    internal static ParticleSystem Of(string name, params ReadOnlySpan<Layer> layers)
    {
        var root = new SceneObject(name);
        for (var i = 0; i < layers.Length; i++)
        {
            var (material, recipe, rises) = layers[i];
            var home = i == 0 && !rises ? root : root.Child($"{material.Name} {i}", default, new Vector3(rises ? -90 : 0, 0, 0));
            home.Add(new ParticleSystem { Material = material, Recipe = recipe });
        }

        return root.Get<ParticleSystem>() ?? root.Add(new ParticleSystem());
    }

    /// <summary>One picture that stays where the effect is.</summary>
    internal static Layer Flash(Material picture, uint rgb, float size, float life) => new(picture, new()
    {
        Burst = 1,
        Life = life,
        Size = (size * .85f, size * 1.15f),
        SizeOverLife = Curve.Linear((0, .8f), (.3f, 1), (1, .6f)),
        ColorOverLife = ColorRamp.Fading(Color.Hex(rgb), .5f),
        IsLocal = true,
    });

    internal static Layer Sparks(int count, uint rgb, float angle, float speed, float width) => new(Puffs.Streak, new()
    {
        Burst = count,
        Shape = EmitterShape.Cone(angle),
        Life = (.18f, .42f),
        Speed = (speed * .4f, speed),
        Size = (width * .6f, width),
        SizeOverLife = Shrink,
        ColorOverLife = new((0, Color.Hex(rgb)), (1, Color.Hex(rgb).Shade(.85f))),
        Gravity = 9,
        Drag = 3,
        Facing = ParticleFacing.Motion,
        Stretch = .04f,
        Aspect = 1.5f,
    });

    internal static Layer Dust(int count, uint rgb, float size, float life, float speed) => new(Puffs.Cloud, new()
    {
        Burst = count,
        Shape = EmitterShape.Cone(50, size * .1f),
        Life = (life * .6f, life),
        Speed = (speed * .25f, speed),
        Size = (size * .6f, size),
        SizeOverLife = Swell,
        ColorOverLife = ColorRamp.Fading(Color.Hex(rgb, .85f), .25f),
        Angle = (-30, 30),
        Spin = (-30, 30),
        Gravity = -.6f,
        Drag = 5,
    });

    internal static Layer Debris(Mesh scrap, int count, uint rgb, float size, float speed) => new(Material.Default, new()
    {
        Mesh = scrap,
        Burst = count,
        Shape = EmitterShape.Cone(60),
        Life = (.5f, .8f),
        Speed = (speed * .4f, speed),
        Size = (size * .5f, size),
        SizeOverLife = Shrink,
        Tints = new((0, Color.Hex(rgb)), (1, Color.Hex(rgb).Shade(.65f))),
        Spin = (300, 800),
        Gravity = 11,
    });

    internal static Layer Wave(uint rgb, float size, float life) => new(Puffs.Ring, new()
    {
        Burst = 1,
        Life = life,
        Size = size,
        SizeOverLife = Curve.Linear((0, .1f), (.35f, .7f), (1, 1)),
        ColorOverLife = ColorRamp.Fading(Color.Hex(rgb, .9f), .2f),
    });

    /// <summary>One system of an effect. It emits along the effect's +z, or along its +y when it rises.</summary>
    internal readonly record struct Layer(Material Material, ParticleRecipe Recipe, bool Rises = false)
    {
        public Layer With(Func<ParticleRecipe, ParticleRecipe> change) => this with { Recipe = change(Recipe) };

        public Layer Lifted(float metres) => this with { Recipe = Recipe with { Lift = metres } };

        public Layer Upwards() => this with { Rises = true };

        /// <summary>Emits so many particles a second until stopped, in place of its burst.</summary>
        public Layer Steady(float rate) => this with { Recipe = Recipe with { Burst = 0, Rate = rate, Loops = true } };
    }
}
