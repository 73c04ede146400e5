/*
 * Builds each entry under "stops" as a place where the player stands, a tagged gate across the
 * path just before it, and an interaction zone chosen by the deed. The helpers return a zone that
 * is not yet attached; AddTo then gives it the launcher, standing position and look target that
 * all zones share, and adds it to the place. The level's rooms and path must exist by then,
 * because a grenade pickup looks for the room that follows it.
 */
using Valkor.Content.Art;
using Valkor.Content.Art.Scenery;

namespace Valkor.Content;

/// <summary>Builds the interaction zones, at which the run stops until the player has done something.</summary>
internal static class Stops
{
    /// <summary>
    /// From the standing position to what the player has come for: a door far enough off that it stands in the picture
    /// rather than fills it, as the view comes to his eyes.
    /// </summary>
    private const float DoorDistance = 6f, ItemDistance = 2.3f;

    private enum Deed
    {
        GarageDoor,
        PickUpGun,
        PickUpGrenade,
        ThrowGrenade,
    }

    public static void AddTo(LevelSite level)
    {
        foreach (var node in level.Node.Each("stops"))
        {
            var deed = node.Allowing("at", "facing", "do", "look", "gun", "slot", "variant")["do"].As<Deed>();
            var place = node.Placed(level.Root, $"Stop {deed}");
            // The gate hangs under the stop but is posed on the path, 1.5 m ahead of the nearest
            // point: on a 60 m path, a stop at 0.5 gets its gate at 0.5 - 1.5 / 60 = 0.475. A stop
            // more than 8 m from the path is an error.
            var gate = level.Path.Gate(place, "Entry", place.Transform.Position, node["at"], before: 1.5f);
            gate.Tag = Tags.InteractionTrigger;
            // The vector is where the player looks, relative to the stop, if the entry has no
            // "look" of its own.
            var (zone, look) = deed switch
            {
                Deed.GarageDoor => (Garage(level, place, node), new Vector3(0f, 0.9f, DoorDistance)),
                Deed.ThrowGrenade => (GrenadeThrow(level), new Vector3(0f, 1.5f, 12f)),
                Deed.PickUpGun => (GunPickup(level, place, node), new Vector3(0f, 1.2f, ItemDistance)),
                _ => (GrenadePickup(level, place, node), new Vector3(0f, 1.2f, ItemDistance)),
            };
            zone.m_TriggerEventLauncher = gate.Add<TriggerEventLauncher>();
            zone.StandingPosition = place.Transform;
            zone.LookAt = place.Child("Look target", node.Point("look", look)).Transform;
            place.Add(zone);
        }
    }

    /// <summary>
    /// All distances are from the stop: the ray starts 1 m ahead, 5 m short of the door, and the
    /// view ends 12 m ahead, 6 m behind it. Moving the door means checking both.
    /// </summary>
    private static InteractionZone Garage(LevelSite level, SceneObject place, DataNode node)
    {
        var door = new Placement("garage-door", Vector3.Forward * DoorDistance) { Variant = node.Get("variant", 0) };
        DoorProps.Garage(place.Adopt(SceneryObjects.Prop(door, level.Setting)));
        return new DoorOpenInteraction
        {
            m_RaycastToDoorFrom = place.Child("Reach", new Vector3(0f, 1.2f, 1f)).Transform,
            m_DoorLayerMask = LayerMask.Of(Layers.Prop),
            m_LookAtAnimateTo = place.Child("Beyond", new Vector3(0f, 1.7f, 12f)).Transform,
            m_LookAtAnimateToDuration = 1.2f,
            m_DoorOpenDelay = 0.7f,
        };
    }

    /// <summary>
    /// Only the button goes to the zone, but the whole widget has to join the scene's roots, which
    /// AddRoot does before handing it back.
    /// </summary>
    private static InteractionZone GrenadeThrow(LevelSite level) => new GrenadeInterationZone
    {
        m_GrenadeThrowButton = level.AddRoot(LevelWidgets.GrenadeAction()).m_GrenadeThrowButton,
        m_InteractionDuration = 2.5f,
    };

    private static InteractionZone GunPickup(LevelSite level, SceneObject place, DataNode node)
    {
        var gun = Guns.BuildPlain(node.Get("gun", GunKind.Marshal));
        gun.Transform.LocalScale = new Vector3(1.3f);
        // Scale and tilt are set on the gun itself; the item that holds it is what turns, so they
        // last through the spin.
        gun.Transform.SetLocalPose(Vector3.Back * 0.15f, Quaternion.Euler(-25f, 0f, 0f));
        return Pickup(level, place, new GunPickupInteractionZone { m_WeaponIndex = node.Get("slot", 1) }, "rifle", gun);
    }

    private static InteractionZone GrenadePickup(LevelSite level, SceneObject place, DataNode node)
    {
        var here = Along(place);
        // Takes the first match in the list's order, not the nearest, so rooms must be listed in
        // path order: for a pickup at 0.4 and rooms at 0.2, 0.5 and 0.8 it is the one at 0.5. A
        // room level with the pickup doesn't count.
        var next = level.Rooms.Find(room => Along(room.Object) > here) ?? throw node.Error("expected a room after this pickup");
        var grenade = Gear.Build(Gear.Grenade);
        grenade.Transform.LocalScale = new Vector3(2.5f);
        var zone = new GrenadePickupInteractionZone
        {
            m_NextRoom = next.Room,
            m_GrenadeAction = level.AddRoot(LevelWidgets.GrenadeAction()),
        };
        return Pickup(level, place, zone, "grenade", grenade);

        double Along(SceneObject item) => level.Path.Spline.Project(item.Transform.Position).Percent;
    }

    /// <summary>
    /// Fills in what both pickups share and returns the same zone, still unattached.
    /// </summary>
    private static InteractionZone Pickup(
        LevelSite level, SceneObject place, ItemPickupInteractionZone zone, string icon, SceneObject model)
    {
        // The same point as the pickups' default look target in AddTo, so change the two together.
        // An entry's "look" moves the view but not the item.
        var item = place.Child("Item", new Vector3(0f, 1.2f, ItemDistance));
        item.Adopt(model);
        zone.m_Item = item.Transform;
        zone.m_ContinuousRotationHandler =
            item.Add(new ContinuousRotationHandler { m_Target = item.Transform, m_Duration = 2.5f });
        zone.m_DelayAfterPickup = 0.8f;
        // The lambda does two jobs: it stores the button in the zone and returns the component for
        // the screen.
        zone.m_PickupUI = level.AddRoot(Kit.Screen("Pickup", SortOrder.Hud, screen =>
        {
            zone.m_PickupButton = screen.Body.Button("Pick up", Theme.Confirm, "level_pickup", out _, icon)
                .At(Alignment.Bottom, 0, 630, 540, 150);
            return new GunPickupButtonUI();
        }));
        return zone;
    }
}
