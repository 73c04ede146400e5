/*
 * Fits a placed model with a collider and the component that answers a bullet or a blast. Solidify
 * first puts one box on the root in place of the intact colliders, except for a wagon, which keeps
 * its model's own. Where there is a "Broken" child with a wreck in it, Fragments gives its pieces
 * bodies that stay still, and the reacting component receives them. Solidify must run before a
 * collider is added outside "Broken", or it would destroy that one too. Boxes are centred at half
 * the height, as a prop's origin is at its base.
 */
using Valkor.Content.Art;
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>Props that explode, break or are thrown about. A blast finds each by the collider on its root.</summary>
internal static class BlastProps
{
    public static void Explosive(SceneObject prop, Vector3 size, float radius, int damage, bool isMarked)
    {
        Solidify(prop, size, Tags.Metal);
        // The obstacle sits on a child of its own so that it can be listed beside the intact mesh.
        // Both components below get this same list, so the marker has to join it before they are
        // made.
        List<SceneObject> shown = [prop.Part("Whole"), Obstacle(prop.Child("Obstacle"), size).Object];
        if (isMarked)
        {
            shown.Add(Markers.Explosive(prop, size.Y + 0.5f).Object);
        }

        prop.Add(new ShootableExplosive
        {
            m_LayerMask = LayerMask.Of(Layers.PlayerBullet),
            m_ExplosiveMesh = shown,
            m_ExplosionParticle = Blast.Fireball(Blast.AddTo(prop, radius, damage)),
        });
        prop.Add(new ExplosiveExplosionDamageResponse { m_ExplosiveMesh = shown });
    }

    public static void Breakable(SceneObject prop, Vector3 size, bool isGlass)
    {
        // Glass takes the metal tag, as the surface is only ever metal or wood here. The box is
        // kept because the effect needs the intact collider, apart from those of the broken
        // pieces.
        var collider = Solidify(prop, size, isGlass ? Tags.Metal : Tags.Wood);
        var (whole, broken) = (prop.Part("Whole"), prop.Part("Broken"));
        Obstacle(whole, size);
        prop.Add(new ObjectBrokenEffect
        {
            m_ActualObject = whole,
            m_Collider = collider,
            m_BrokenObject = broken,
            m_BrokenObjectRbList = Fragments(broken),
            m_ColliderObjectList = broken.GetAllInChildren<Collider>(includeInactive: true),
            m_TurnOffColliderAfterBroken = true,
            m_TurnOffColliderDelay = 4f,
            m_TurnOffPhysicAfterBroken = true,
            m_TurnOffPhysicsDelay = 4f,
            m_ForceAmount = isGlass ? 2.5f : 6f,
            m_ForceRadius = 8f,
            m_IntractableLayer = LayerMask.Of(Layers.PlayerBullet),
            m_BreakSfx = isGlass ? Sounds.BreakGlass : Sounds.BreakWood,
        });
    }

    /// <summary>A parked car, whose wreck takes its place in the flash of its own explosion.</summary>
    public static void Car(SceneObject prop, Vector3 size)
    {
        var broken = prop.Part("Broken");
        // Listed at once, before the cabin is made, so that it holds just the model's own children
        // without the wreck. A lazy query would run at the explosion and take in children added
        // since.
        var whole = prop.Transform.Children.Select(child => child.Object).Where(child => child != broken).ToList();
        var cabin = prop.Child("Cabin");
        Solidify(prop, size with { Y = MathF.Min(size.Y, 1.05f) }, Tags.Metal);
        cabin.Tag = Tags.Metal;
        // The car is two boxes: a body at most 1.05 m high, and this narrower cabin, whose top
        // meets the car's. At a height of 1.5 m it is 0.525 m tall about 1.24 m, so it spans 0.975
        // to 1.5 m and overlaps the body slightly. It comes after Solidify, which would have
        // removed it.
        cabin.Add(new BoxCollider { Size = size * new Vector3(0.85f, 0.35f, 0.45f), Center = Vector3.Up * size.Y * 0.825f });
        cabin.Layer = Layers.Prop;
        Obstacle(prop, size);
        var explosion = Blast.AddTo(prop, radius: 5.5f, damage: 150);
        var bodies = Fragments(broken);
        prop.Add(new ExplodableCarDamageResponse
        {
            m_ForceMultiplier = 1.1f,
            m_DeactivationDelay = 7f,
            m_Bodies = bodies,
            m_Colliders = broken.GetAllInChildren<Collider>(includeInactive: true),
            m_ExplosionParticle = Blast.Fireball(explosion),
            m_FireParticle = WorldEffects.Fire().Idle().On(prop, Vector3.Up * 0.8f),
            m_KeepMesh = true,
        });
        // The cabin is not in the list of intact parts, so it needs switching off by itself, or
        // its box would stay in the air over the wreck.
        explosion.OnExploded += () =>
        {
            whole.ForEach(part => part.SetActive(false));
            cabin.SetActive(false);
            broken.SetActive(true);
        };
    }

    public static void Wagon(SceneObject prop, Vector3 size)
    {
        var broken = prop.Part("Broken");
        prop.Layer = Layers.Body;
        prop.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2f });
        // The root's box is on the body layer, while the model's own colliders stay in use on the
        // prop layer. Solidify would leave only one box and put the root on the prop layer.
        foreach (var solid in prop.Part("Whole").GetAllInChildren<Collider>(includeInactive: true))
        {
            solid.Object.Layer = Layers.Prop;
        }

        broken.Layer = Layers.Prop;
        Obstacle(prop, size);
        prop.Add(new TrainExplosion
        {
            m_ActualTrain = prop.Part("Whole"),
            m_BrokenTrain = broken,
            m_Rigidbodies = Fragments(broken),
            m_ExplosionForce = 450f,
            m_ExplosionRadius = 12f,
        });
    }

    public static void Loose(SceneObject prop, Vector3 size)
    {
        Solidify(prop, size, Tags.Metal);
        prop.Get<MeshRenderer>()?.HasBlobShadow = true;
        // The blob shadow set above takes over from the model's "Shading" child, where it has one.
        prop.Transform.Find("Shading")?.Object.SetActive(false);
        prop.Add(new BreakableObjectExplosionResponse
        {
            m_Rigidbody = prop.Add(
            new RigidBody { Mass = 4f }),
            m_ExplosionForceFactor = 160f
        });
    }

    private static NavObstacle Obstacle(SceneObject owner, Vector3 size) =>
        owner.Add(new NavObstacle { Size = size, Center = Vector3.Up * size.Y / 2f });

    /// <summary>Replaces the colliders of the intact piece by one box.</summary>
    private static BoxCollider Solidify(SceneObject prop, Vector3 size, string surface)
    {
        var broken = prop.Transform.Find("Broken");
        // Inactive colliders count too, and those under "Broken" are spared for the wreck. The new
        // box is added after the loop, so it survives. A model without "Broken" loses every
        // collider found.
        foreach (var solid in prop.GetAllInChildren<Collider>(includeInactive: true))
        {
            if (broken is null || !solid.Transform.IsUnder(broken))
            {
                solid.DestroyNow();
            }
        }

        prop.Layer = Layers.Prop;
        prop.Tag = surface;
        return prop.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2f });
    }

    /// <summary>
    /// Takes only direct children whose names begin with "Piece", in that exact case, and gives an
    /// empty list if there are none. The bodies are kinematic, so the pieces hold their places
    /// until something frees them. Call it once for a wreck, as each call adds bodies.
    /// </summary>
    public static List<RigidBody> Fragments(SceneObject broken)
    {
        var pieces = broken.Transform.Children.Where(child => child.Name.StartsWith("Piece", StringComparison.Ordinal)).ToList();
        pieces.ForEach(piece => piece.Object.SetLayerRecursively(Layers.Debris));
        return pieces.ConvertAll(piece => piece.Object.Add(new RigidBody { IsKinematic = true }));
    }
}
