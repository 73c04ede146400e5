using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>Doors that open. A garage door stops shots, and so does a hinged one until the player comes.</summary>
internal static class DoorProps
{
    // How deep the volume is, before the door and behind it, in which the player opens it, and how much wider than the door:
    // he comes no nearer than half its depth before it swings or slides open, straight on or from a side, so that the camera
    // that follows him some 4 m back is not pressed against it shut, and shows it opening onto what is beyond rather than
    // filling the picture with it.
    private const float SensorDepth = 11f, SensorMargin = 3f;

    public static void Hinged(SceneObject prop, Vector3 size)
    {
        var otherLeaf = prop.Transform.Find("Right");
        var sensor = Sensor(prop, size, SensorDepth);
        sensor.Add(new Door
        {
            m_IsTwoSided = otherLeaf is not null,
            m_DoorOrigin = prop.Transform.Find("Leaf") ?? prop.Transform.Named("Left"),
            m_DoorOtherOrigin = otherLeaf,
            m_OpenedDoorAngle = -100f,
            m_DoorOpeningDuration = 0.35f,
            m_DoorOpeningEase = Ease.OutBack,
            m_LayerMask = LayerMask.Of(Layers.Player),
        });
        var shut = prop.Child("Shut");
        (shut.Layer, shut.Tag) = (Layers.Prop, Tags.Wood);
        shut.Add(new BoxCollider { Size = size with { Z = 0.1f }, Center = Vector3.Up * size.Y / 2f });
        SoundOnce(sensor, Sounds.DoorKick, () => shut.SetActive(false));
    }

    public static void Sliding(SceneObject prop, Vector3 size)
    {
        var sensor = Sensor(prop, size, SensorDepth);
        prop.Add(new SlidingDoor
        {
            m_TriggerEventLauncher = SoundOnce(sensor, Sounds.Swish),
            m_LeftSideDoor = prop.Transform.Named("Left"),
            m_RightSideDoor = prop.Transform.Named("Right"),
            m_SlideValue = size.X / 2f - 0.1f,
            m_DoorOpenDuration = 0.45f,
        });
    }

    public static DoorOpen Gate(SceneObject prop) =>
        prop.Transform.Named("Leaf").Object.Add(new DoorOpen { m_FinalRotation = -95f });

    public static GarageDoor Garage(SceneObject prop)
    {
        var leaf = prop.Transform.Named("Leaf").Object;
        var bounds = leaf.Require<MeshRenderer>().Mesh!.Bounds;
        leaf.Layer = Layers.Prop;
        leaf.Tag = Tags.Metal;
        leaf.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
        // It rolls straight up into the wall over the opening. Tipped back under the ceiling, it would lie across the way
        // beyond, where the camera that follows the officer up a ramp passes through it.
        return leaf.Add(new GarageDoor
        {
            m_TargetPos = leaf.Transform.LocalPosition + Vector3.Up * bounds.Size.Y,
            m_TargetRot = Vector3.Zero,
            m_PosEase = Ease.InOutSine,
            m_RotEase = Ease.InOutSine,
            m_OnCompleteDuration = 1.2f,
            m_DoorOpenSfx = Sounds.Shutter,
        });
    }

    private static SceneObject Sensor(SceneObject prop, Vector3 size, float depth) =>
        prop.Child("Sensor").WithVolume(size with { X = size.X + SensorMargin, Z = depth });

    /// <summary>Sounds when the player first comes, and then takes the sensor away so that the door moves once.</summary>
    private static TriggerEventLauncher SoundOnce(SceneObject sensor, string sound, Action? then = null)
    {
        var launcher = sensor.Add<TriggerEventLauncher>();
        launcher.TriggerEnterEvent += (_, other) =>
        {
            if (other.Object.Tag == Tags.Player)
            {
                AudioManager.Play(sound, 1f);
                sensor.Require<Collider>().Enabled = false;
                then?.Invoke();
            }
        };
        return launcher;
    }
}
