using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>A level's cameras: the main one, the viewpoints that it blends between, and those of the cinematic shots.</summary>
internal sealed class PlayerCameras
{
    public const string WorldName = "World Camera";

    /// <summary>A view of the player's vehicle, to and from which the picture cuts.</summary>
    public const string OutsideName = "Outside Camera";
    private const string FollowName = "Follow Camera";
    private const string AimName = "Aim Camera";

    // A tap fires 0.4 s after it starts, and only if the view has arrived at the eye by then.
    private const float IntoFiring = 0.28f;

    public PlayerCameras(SceneObject root, bool hasFocusShot)
    {
        var main = Lens(root, "Main Camera").Object;
        main.Add(new CameraBrain { Blends = Blends });
        main.Add<CameraShaker>();
        main.Add<CameraShakeController>();
        main.Add<CameraController>();
        main.Add<KeepsTheOfficerWhole>();
        main.Add(new AimHitSelectorController { m_MaxDistance = 80f, m_LayerMask = Ammunition.Stoppers });

        Follow = Viewpoint(root, FollowName, new VirtualCamera
        {
            FieldOfView = 58f,
            FollowOffset = new Vector3(0.3f, 2.1f, -3.3f),
            FollowLag = 0.12f,
            LookOffset = new Vector3(0.2f, 1.55f, 3f),
            LookLag = 0.08f,
        });
        Follow.Object.Add<CameraObstacleAvoidance>();

        // On the run it slides across, away from a wall or a parked van that the way passes close by, so that its side does
        // not fill a third of the picture.
        Follow.Object.Add(new CameraSideRoom { Obstacles = LayerMask.Of(Layers.Default, Layers.Prop, Layers.SeeThrough) });

        // Far enough back that the model, half a metre to either side, stays in the narrow picture, and moved across to his
        // side of the standing position. It swings with the eyes as a rig on his shoulder would, so that looking up at a
        // gunship or a gantry keeps him in view, and it stops well above the floor.
        Aim = Viewpoint(root, AimName, new VirtualCamera
        {
            FieldOfView = 52f,
            FollowOffset = new Vector3(0f, 0.36f, -3.7f),
            FollowPitch = 1f,
            FollowPitchLimit = 20f,
        });
        Aim.Object.Add(new CameraObstacleAvoidance { ClearsFollowed = true, MinDistance = 1.8f });
        Aim.Object.Add<ShouldersTheView>();
        AddKillCamera(root.Child("Kill Camera Rig"));
        if (hasFocusShot)
        {
            var rig = root.Child("Focus Camera Rig");
            Lens(rig, "Focus Camera");
            Focus = rig.Add<FocusCameraController>();
        }
    }

    public VirtualCamera Follow { get; }

    public VirtualCamera Aim { get; }

    public FocusCameraController? Focus { get; }

    /// <summary>The model's behaviour sets the times of the first two.</summary>
    public CameraBlendSettings Blends { get; } = new()
    {
        CustomBlends =
        [
            new(null, FollowName, 0f),
            new(FollowName, WorldName, 0.5f),
            new(FollowName, AimName, 0.6f),
            new(AimName, FollowName, 0.8f),
            // On the way to his eyes the lens keeps its distance from his back, so that he does not fill the picture,
            // until the view has all but turned to them, and closes in late, once he has left the picture.
            new(AimName, WorldName, IntoFiring) { LensTrails = true },
            new(WorldName, AimName, 0.35f) { LensLeads = true },
            new(null, OutsideName, 0f),
            new(OutsideName, null, 0f),
        ],
    };

    private static Camera Lens(SceneObject parent, string name)
    {
        var lens = parent.Child(name);
        lens.Add<AudioListener>();
        return lens.Add(new Camera { IsMain = true, CullingMask = ~LayerMask.Of(Layers.FirstPerson, Layers.UI) });
    }

    private static VirtualCamera Viewpoint(SceneObject root, string name, VirtualCamera camera)
    {
        root.Child(name).Add(camera).Object.SetActive(false);
        return camera;
    }

    private static void AddKillCamera(SceneObject rig)
    {
        rig.Add<KeepsFloatingNumbersOffTheVictim>();
        var lens = Lens(rig, "Kill Camera");
        (lens.FieldOfView, lens.Near) = (60f, 0.03f);
        lens.CullingMask &= ~LayerMask.Of(Layers.Marker);
        // High over the bullet's line and to its right, looking down past the bullet to where it goes, so that the body
        // stays in sight over its cover as it falls.
        var above = new Vector3(0f, 0.8f, 0f);
        var eye = new Vector3(0.4f, 0.25f, -1.6f);
        lens.Transform.SetLocalPose(eye, Quaternion.LookRotation(new Vector3(0f, -above.Y, 2f) - eye));
        rig.Add(new KillCamController
        {
            m_Offset = above,
            m_FollowSpeed = 30f,
            m_CameraLookAtSpeed = 5f,
            m_InitialTimeScale = 0.02f,
            m_LastTimeScale = 0.06f,
            m_TimeScaleEaseDuration = 0.6f,
            m_DelayToGoBackToMainCam = 1.2f,
            m_KillCamSFX = Sounds.KillCam,
            m_BodyHitSFX = Sounds.HeadShot,
        });
    }
}
