using Valkor.Content.Art.Scenery;

namespace Valkor.Content;

/// <summary>The helicopter that the player rides in. Its root is at his feet, and he shoots from its right door.</summary>
internal sealed class PoliceHelicopter
{
    /// <summary>From the skids up to the cabin's floor.</summary>
    public const float FloorHeight = 0.6f;

    /// <summary>From the cabin's middle towards the door, whose rail and top edge then frame the view.</summary>
    private const float SeatOffset = 0.15f;

    /// <param name="noseYaw">Where the nose points, from the root's forward direction.</param>
    public PoliceHelicopter(float noseYaw)
    {
        var frame = Root.Child("Frame", default, Vector3.Up * noseYaw);
        Seat = frame.Child("Seat", default, Vector3.Up * 90f).Add(new QuaternionClamp { m_ClampedAngle = 70f });
        View = Seat.Object.Child("View", new Vector3(0f, 0.6f, 14f)).Transform;

        var airframe = frame.Child("Airframe", new Vector3(-SeatOffset, -FloorHeight, 0f));
        airframe.Add(new HelicopterCameraShake { shakeAmount = 0.4f, shakeDuration = 3f, dampingSpeed = 0.5f });
        var model = airframe.Adopt(SceneryObjects.Prop("police-helicopter"));
        model.Add(new ObjectVibrationEffect { amplitude = 0.05f });
        model.Part("Rotor").Spin(secondsATurn: 0.42f);
        model.Part("Tail Rotor").Spin(secondsATurn: 0.17f, tilt: Vector3.Forward * 90f);
        LeftDoor = Slide(model.Part("Door Left"), -1f);
        RightDoor = Slide(model.Part("Door Right"), 1f);
        Meshes = model.GetAllInChildren<MeshRenderer>(includeInactive: true);

        // The cabin's floor, and the left skid as a step up to it.
        var floor = frame.Child("Floor", new Vector3(-SeatOffset, -FloorHeight / 2f, 0f));
        floor.Add(new BoxCollider { Size = new Vector3(2f, FloorHeight, 2.3f) });
        floor.Child("Step", new Vector3(-1.2f, -FloorHeight / 4f, 0f))
            .Add(new BoxCollider { Size = new Vector3(1f, FloorHeight / 2f, 2.3f) });
    }

    public SceneObject Root { get; } = new("Police helicopter");

    /// <summary>Faces out of the right door.</summary>
    public QuaternionClamp Seat { get; }

    /// <summary>A point to look at, outside the right door.</summary>
    public Transform View { get; }

    public HelicopterDoor LeftDoor { get; }

    public HelicopterDoor RightDoor { get; }

    public List<MeshRenderer> Meshes { get; }

    /// <summary>A viewpoint that keeps the helicopter in the picture, and outranks the player's while it is on.</summary>
    public SceneObject FilmFrom(SceneObject mount) => mount.Child(PlayerCameras.OutsideName)
        .Add(new VirtualCamera { Priority = 300, FieldOfView = 60f, LookAt = Root.Child("Subject", Vector3.Up).Transform })
        .Object;

    /// <summary>It pops out to its side, then slides back.</summary>
    private static HelicopterDoor Slide(SceneObject door, float side) => door.Add(new HelicopterDoor
    {
        m_ZDisplacement = 0.14f * side,
        m_ZDuration = 0.3f,
        m_XDisplacement = -2.15f,
        m_XDuration = 0.6f,
        m_XDelay = 0.15f,
    });
}
