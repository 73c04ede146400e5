/*
 * Assembles a level's player under a single root, in an order set by what each part takes from
 * those before it. The cameras come first, because the model is wired to them near the end, and
 * the body yields the character on which the controls are built. Build is the way in; the finished
 * rig then exposes the parts that a level has to reach, among them the run component, which is
 * created disabled.
 */
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>
/// All that a level needs for its player, as one dormant tree: body, model, cameras, controls and hit feedback.
/// </summary>
public sealed class PlayerRig
{
    // Metres ahead on the path that the run walks to, and looks at.
    private const float WalkAhead = 1.3f;
    private const float LookAhead = 4f;

    /// <summary>
    /// Root can be used from the first line, since property initialisers run before the
    /// constructor's body.
    /// </summary>
    private PlayerRig(PlayerRigOptions options)
    {
        var cameras = new PlayerCameras(Root, options.HasFocusShot);
        var body = Root.Child("Player");
        (body.Layer, body.Tag) = (Layers.Player, Tags.Player);
        Player = body.Add(new Player { m_DeathSFX = Sounds.PlayerDeath });
        Character = PlayerBody.AddTo(body, options.FirstPerson);
        AddSurvival(body);
        Starters = [AddRun(body, options.Path)];
        // Needs Character, so it follows the body; IsTutorial decides whether the controls start
        // hidden.
        FireButton = PlayerControls.AddTo(Character, options.IsTutorial);
        AddModel(options, cameras);
        HitFeedback.AddTo(Root);
        Focus = cameras.Focus;
    }

    /// <summary>Goes at the start of the path, facing along it.</summary>
    public SceneObject Root { get; } = new("Player Rig");

    public Player Player { get; }

    public Gunframe.Character Character { get; }

    public ShootButton FireButton { get; }

    public FocusCameraController? Focus { get; }

    /// <summary>Off until the mission starts.</summary>
    public IReadOnlyList<Component> Starters { get; }

    public static PlayerRig Build(PlayerRigOptions options) => new(options);

    private static void AddSurvival(SceneObject body)
    {
        body.Add(new PlayerHealth { m_Health = body.Add<Health>() });
        body.Add<PlayerStatsHandler>();
        body.Add<PlayerDeathHandler>();
        body.Add(new PlayerCoverBehaviour { m_DamageableLayers = LayerMask.Of(Layers.Enemy, Layers.Hostage) });
        body.Add(new OutlineSelectionChecker { m_EnableOutline = true });
        // The data has two sources, the config reader set here and the values filled in from the
        // YAML file, and both are in place before the component receives it.
        var windows = new PlayerInvincibilityData { m_RemoteConfigData = GameData.Get<PlayerInvincibilityConfigReader>() };
        DataFiles.Yaml("data/invincibility.yaml").Fill(windows);
        body.Add(new PlayerInvincibility { m_Data = windows });
    }

    private static MoveAlongSpline AddRun(SceneObject body, Spline path)
    {
        body.Add(new MoveToTarget { m_StoppingDistance = 0.45f });
        body.Add(new LookAtTarget { m_LookDeadZone = 0.25f });
        body.Add<PlayerAssaultController>();
        body.Add<PlayerInteractionController>();
        // The look-aheads are given as shares of the path, so the metres are divided by its
        // length: on a path of 65 m, 1.3 m becomes 0.02 and 4 m about 0.06. The path therefore
        // needs a length above zero.
        return body.Add(new MoveAlongSpline
        {
            Enabled = false,
            m_SplineComputer = path,
            m_Look = true,
            m_LookAhead = WalkAhead / path.Length,
            m_LookLookAhead = LookAhead / path.Length,
            m_LookOffset = Vector3.Up * PlayerBody.EyeHeight,
            m_SteerAngleLimit = new Vector2(35f, 110f),
            m_SteerSpeedMultiplier = new Vector2(0.35f, 1f),
            m_StuckTimer = new Timer(0.5f),
        });
    }

    private void AddModel(PlayerRigOptions options, PlayerCameras cameras)
    {
        var model = Root.Child("Third Person");
        model.Layer = Layers.PlayerModel;
        model.Add(new PlayerModelLoader { m_SkinJobKey = Downloads.Key("skins"), m_MeshHolder = model.Transform });
        model.Add<MatchFirstPersonMovement>();
        // The follow camera both trails and faces this object, whereas the aim camera is only
        // handed to the behaviour below and gets no target here.
        cameras.Follow.Follow = cameras.Follow.LookAt = model.Transform;
        // Require relies on PlayerCameras having put a CameraObstacleAvoidance on the follow
        // camera's object.
        model.Add(new ThirdPersonBehaviour
        {
            m_DisableTPSShooting = options.FirstPerson,
            m_SkipPosingAtStart = options.SkipsPose,
            GunHolder = model.Child("Gun Holder").Transform,
            m_VCamFollow = cameras.Follow,
            m_VCamTPSAim = cameras.Aim,
            m_VCamCollider = cameras.Follow.Require<CameraObstacleAvoidance>(),
            m_CameraBlendSettings = cameras.Blends,
        });
    }
}
