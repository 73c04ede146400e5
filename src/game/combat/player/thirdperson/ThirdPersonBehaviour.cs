/*
 * Runs the third-person model and its camera from level load into play. WhenCreated takes the
 * player's pose, FirstFrame collects the player's components, and Init runs at once if the model
 * is loaded, otherwise when the loader reports it. Init subscribes to room, movement and, with
 * TPSShootingOn, combat events, then shows the follow camera and starts the opening pose. When the
 * pose state is left, TurnAroundComplete calls OnPoseComplete, which releases the movement held
 * until then. _model and _animator are null before Init, so whatever uses them has to wait for it.
 */
namespace Valkor;

/// <summary>Shows the player as a full model that follows the first-person body, and chooses the camera that sees it.</summary>
[ExecutionOrder(CreationOrder.ThirdPerson)]
public sealed partial class ThirdPersonBehaviour : Component
{
    public const float CAM_ANIMATE_TIME = 0.5f;
    public const float CAM_ANIMATE_TIME_LEAN = 0.8f;

    public static readonly int InitialPose = Animator.Hash("InitialPose");

    /// <summary>How far ahead of the eyes the camera over his shoulder looks.</summary>
    public const float AimMarkerDistance = 10f;

    private const int FollowCameraPriority = 200;
    private const int HitAnimations = 4;

    public bool m_DisableTPSShooting; // Keeps this level in first person, whatever the tuning says.
    public Transform GunHolder = null!;
    public VirtualCamera m_VCamFollow = null!;
    public VirtualCamera m_VCamTPSAim = null!;
    public CameraObstacleAvoidance m_VCamCollider = null!;
    public CameraBlendSettings m_CameraBlendSettings = null!; // Entry 0: at the level's start. Entry 1: into first person.
    public float m_DefaultEaseInTime = 0.5f;
    public bool m_SkipPosingAtStart;

    private Player _player = null!;
    private PlayerModelLoader _playerModelLoader = null!;
    private MatchFirstPersonMovement _matchFirstPersonMovement = null!;
    private MoveAlongSpline _moveAlongSpline = null!;
    private MoveToTarget _moveToTarget = null!;
    private Movement _playerMovement = null!;
    private PlayerAssaultController _playerAssaultController = null!;
    private PlayerCoverBehaviour _playerCoverBehaviour = null!;
    private SceneObject? _playerCanvas;
    private PlayerModel _model = null!;
    private Animator _animator = null!;
    private bool _initialized;
    /// <summary>
    /// Read in FirstFrame and again in Init. Cleared before both, it leaves out the follow camera
    /// and the opening pose, and movement then waits for a call to StartMoving.
    /// </summary>
    private bool _autoShowThirdPersonCamera = true;
    private bool _autoShowFirstPersonCamera = true;
    private bool _showingFirstPersonCamera;
    private bool _canShowFirstPersonCameraNow;
    /// <summary>
    /// Set from the room when it starts, then overwritten by each cover change that reports in, so
    /// the latest event wins.
    /// </summary>
    private LocomotionModifier _nextLocomotionModifier;

    /// <summary>
    /// Can read as null despite its type: before WhenCreated has run, and through OrNull.
    /// </summary>
    public static ThirdPersonBehaviour Instance { get => field.OrNull()!; private set; } = null!;

    /// <summary>The view stays in third person inside this level's rooms, except while firing.</summary>
    public static bool TPSShootingOn { get; private set; }

    public bool IsShowingThirdPersonCamera { get; private set; }

    public ThirdPersonInventory ThirdPersonInventory { get; private set; } = null!;

    /// <summary>
    /// Null while the loader has no current model, so callers need a null check.
    /// </summary>
    public SceneObject? Mesh => _playerModelLoader.CurrentPlayerModel?.Mesh;

    public SceneObject? EnemyShootArea => _playerModelLoader.CurrentPlayerModel?.EnemyShootArea;

    private Gunframe.Character Body => _player.AssetCharacter;

    private SceneObject WorldCamera => Body.GetVCameraWorld().Object;

    /// <summary>
    /// CustomBlends needs at least one entry. Its Seconds is changed at run time: 0 for a posed
    /// start, m_DefaultEaseInTime once that is over.
    /// </summary>
    private CameraBlend StartBlend => m_CameraBlendSettings.CustomBlends[0];

    /// <summary>
    /// Cover also counts as crouching for Movement, but the animator gets the two as separate
    /// weights. Left cover without crouch gives Crouch(true), CrouchAlpha 0, CoverAlpha 1 and
    /// CoverDirection -1. Needs Init to have run.
    /// </summary>
    public void SetLocomotionModifier(LocomotionModifier modifier)
    {
        _playerMovement.Crouch(modifier.EnableCover || modifier.EnableCrouch);
        var side = modifier.CoverDirection == LocomotionModifier.CoverDirectionType.Left ? -1f : 1f;
        _animator.SetFloat(AnimHashes.CrouchAlpha, modifier.EnableCrouch ? 1f : 0f);
        _animator.SetFloat(AnimHashes.CoverAlpha, modifier.EnableCover ? 1f : 0f);
        // A default modifier has Left as its direction, so without this test -1 would be sent even
        // with cover off.
        _animator.SetFloat(AnimHashes.CoverDirection, modifier.EnableCover ? side : 0f);
    }

    /// <summary>
    /// Leaves the follow camera as the active one of the three: the first-person world camera and
    /// the aiming camera go off, and obstacle avoidance with them.
    /// </summary>
    public void ShowThirdPersonCamera()
    {
        _showingFirstPersonCamera = false;
        IsShowingThirdPersonCamera = true;
        MatchPlayer();
        WorldCamera.SetActive(false);
        Body.TurnOnFirstPersonDepthCamera(false);
        Body.KeepsLoweredGunInView = false;
        Mesh?.SetActive(true);
        m_VCamFollow.Object.SetActive(true);
        m_VCamTPSAim.Object.SetActive(false);
        m_VCamCollider.Enabled = false;
    }

    /// <summary>
    /// Undoes what StartPose held back. InitialPose goes from 0 to -1, so the pose is no longer
    /// asked for.
    /// </summary>
    public void OnPoseComplete()
    {
        StartBlend.Seconds = m_DefaultEaseInTime;
        StartMoving();
        _animator.SetInt(InitialPose, -1);
    }

    public void StartMoving()
    {
        _moveAlongSpline.Move = true;
        _moveToTarget.Enabled = true;
        MatchPlayer();
    }

    public void StopAutoShowingThirdPersonCamera() => _autoShowThirdPersonCamera = false;

    /// <summary>
    /// Holds until ShowFirstPersonCameraIfNeeded, which turns automatic showing back on as well as
    /// catching up.
    /// </summary>
    public void StopAutoShowingFirstPersonCamera() => _autoShowFirstPersonCamera = false;

    /// <summary>Catches up on an arrival that a cut scene held back.</summary>
    public void ShowFirstPersonCameraIfNeeded()
    {
        _autoShowFirstPersonCamera = true;
        if (_canShowFirstPersonCameraNow && !_showingFirstPersonCamera)
        {
            ShowFirstPersonCamera();
        }
    }

    protected override void WhenCreated()
    {
        Instance = this;
        ThirdPersonInventory = new ThirdPersonInventory(GunHolder);
        // Both have to agree: the level can turn third-person shooting off, but cannot turn it on
        // against the remote setting.
        TPSShootingOn = !m_DisableTPSShooting && RemoteConfigValues.Instance.ThirdPersonShooting;
        _playerModelLoader = this.Require<PlayerModelLoader>();
        _matchFirstPersonMovement = this.Require<MatchFirstPersonMovement>();
        // Off until MatchPlayer turns it on; the pose copied below serves until then.
        _matchFirstPersonMovement.Enabled = false;
        // At 0 seconds the opening shot appears at once instead of easing in. A start without the
        // pose keeps the normal ease.
        StartBlend.Seconds = m_SkipPosingAtStart ? m_DefaultEaseInTime : 0f;
        _player = Player.Instance;
        Transform.SetPose(_player.Transform.Position, _player.Transform.Rotation);
    }

    protected override void FirstFrame()
    {
        _moveToTarget = _player.Require<MoveToTarget>();
        _playerCoverBehaviour = _player.Require<PlayerCoverBehaviour>();
        _playerMovement = _player.Require<Movement>();
        _playerAssaultController = _player.Require<PlayerAssaultController>();
        // CanvasSpawner fills PlayerCanvas in its WhenCreated, so it can be read by the first
        // frame. It stays null without a spawner or a prefab.
        _playerCanvas = _player.Get<CanvasSpawner>()?.PlayerCanvas;
        _moveAlongSpline = _player.Require<MoveAlongSpline>();
        // Holds the player on the path until StartPose or StartMoving releases him.
        _moveAlongSpline.Move = false;
        m_VCamFollow.Priority = FollowCameraPriority;
        if (_autoShowThirdPersonCamera)
        {
            m_VCamFollow.Object.SetActive(true);
        }

        WorldCamera.SetActive(false);
        Body.TurnOnFirstPersonDepthCamera(false);

        // The level's load stays open until the model is in place.
        SceneLoader.Instance.IncrementProcessCount();
        // Init lowers the process count again in both branches, and in the second it does so
        // immediately, so the increment has to come first.
        if (_playerModelLoader.CurrentPlayerModel is null)
        {
            _playerModelLoader.OnPlayerModelLoaded += Init;
        }
        else
        {
            Init();
        }
    }

    protected override void EachFrame()
    {
        // The model may arrive many frames after this component starts, and until then there is no
        // animator to write to.
        if (_initialized)
        {
            _animator.SetFloat(AnimHashes.FireModeAlpha, _playerCoverBehaviour.FireModeAlpha);
            ThirdPersonInventory.UpdateLeftHandTarget();
        }
    }

    protected override void WhenDisabled()
    {
        // Restores the ease if the component goes off in the middle of the pose, so the 0 does not
        // stay in the blend settings.
        StartBlend.Seconds = m_DefaultEaseInTime;
        m_VCamFollow.Transform.KillTweens();
        Transform.KillTweens();
    }

    /// <summary>
    /// The flag is static and outlives this component; left true, it would still be read in a level
    /// that has no third-person model.
    /// </summary>
    protected override void WhenDestroyed() => TPSShootingOn = false;

    /// <summary>
    /// Has to run once for each FirstFrame: it gives back one process count and adds event
    /// handlers, which a second run would double.
    /// </summary>
    private void Init()
    {
        _initialized = true;
        SceneLoader.Instance.DecreaseProcessCount();
        _model = _playerModelLoader.CurrentPlayerModel!;

        // On the layer that the view from the eyes leaves out.
        _model.Object.SetLayerRecursively(Object.Layer);
        _animator = _model.Animator;
        _animator.SetBool(AnimHashes.TPS, TPSShootingOn);
        _animator.KeepStateWhenOff = true;
        if (TPSShootingOn)
        {
            InitThirdPersonShooting();
        }

        // Init hands over the animator first, so the gun that Follow may equip at once can already
        // set its animator controller.
        ThirdPersonInventory.Init(_model.GunHolder, _animator, _model.LeftHandIKTarget);
        ThirdPersonInventory.Follow(Body.GetInventory());
        if (_autoShowThirdPersonCamera)
        {
            // The camera comes before the pose because it turns matching on through MatchPlayer,
            // and a posed start turns it off again. The other way round, the model would follow
            // the body while posing.
            ShowThirdPersonCamera();
            StartPose();
        }

        LevelController.Instance.OnRoomStarted += EnterRoom;
        _moveToTarget.OnTargetAlmostReached += ApproachPosition;
        _moveToTarget.OnTargetReached += ReachPosition;
    }

    /// <summary>
    /// Without these handlers the model plays no reload, hit, death or revive animation, which is
    /// why they are added only when TPSShootingOn is set.
    /// </summary>
    private void InitThirdPersonShooting()
    {
        Body.OnFireModeStarted += FollowFireMode;
        Body.OnWeaponReload += PlayReload;
        _player.OnDead += _ => PlayDeath();
        _player.OnRevive += PlayRevive;
        _player.Health.OnDamage += (_, _) => PlayHit();
        _playerAssaultController.StartedMovingAgain += LeaveCover;
        m_VCamTPSAim.Follow = _player.Animator.Transform;
        // The marker hangs under the world camera's parent, not the camera itself, so it moves
        // with the view and stays active when ShowThirdPersonCamera switches that camera's object
        // off.
        m_VCamTPSAim.LookAt =
            WorldCamera.Transform.Parent!.Object.Child("Aim Marker", Vector3.Forward * AimMarkerDistance).Transform;
    }

    /// <summary>
    /// With posing skipped, the path starts at once and matching stays on. Otherwise path, target
    /// movement and matching all wait for OnPoseComplete.
    /// </summary>
    private void StartPose()
    {
        _moveAlongSpline.Move = m_SkipPosingAtStart;
        if (m_SkipPosingAtStart)
        {
            StartBlend.Seconds = m_DefaultEaseInTime;
            return;
        }

        _moveToTarget.Enabled = false;
        _matchFirstPersonMovement.Enabled = false;
        _animator.SetInt(InitialPose, 0);
    }

    private void MatchPlayer()
    {
        _matchFirstPersonMovement.Enabled = true;
        _matchFirstPersonMovement.SetMatchRotation(true);
    }

    private void EnterRoom(Room room)
    {
        _nextLocomotionModifier = room.LocomotionModifier;
        // With TPSShootingOn, each cover change counts. Without it, those marked
        // DontShowTPSAfterCompletion are passed over, and the modifier set before them stays.
        foreach (var change in room.GetAll<PlayerChangeCover>()
            .Where(change => TPSShootingOn || !change.DontShowTPSAfterCompletion))
        {
            change.OnPlayerChangedCover += changed => _nextLocomotionModifier = changed.LocomotionModifier;
        }
    }

    /// <summary>
    /// Frees the left hand from the gun for the reload, then blends it back. With a ReloadTime of 2
    /// seconds the hand starts back at 2.5 and is fully on the grip at 2.6; without a weapon the
    /// wait is 0.5.
    /// </summary>
    private void PlayReload()
    {
        var leftHand = _model.LeftHandIKConstraint;
        _animator.SetTrigger(AnimHashes.ReloadKey);
        leftHand.Weight = 0f;
        // IsDead is checked at each step, not when the reload starts, so a death during the reload
        // keeps the hand off the gun.
        Tweens.Value(0f, 1f, 0.1f, weight => leftHand.Weight = _player.IsDead ? 0f : weight)
            .Delayed((ThirdPersonInventory.Weapon?.ReloadTime ?? 0f) + 0.5f)
            .LinkedTo(this);
    }

    private void PlayHit()
    {
        _animator.SetTrigger(AnimHashes.HitEffect);
        _animator.SetInt(AnimHashes.HitId, RandomNumber.GetNextRandomNumber(HitAnimations));
    }

    private void PlayDeath()
    {
        // Reviving a mission that failed for another reason leaves its trigger waiting.
        _animator.ResetTrigger(AnimHashes.Revive);
        _animator.SetTrigger(AnimHashes.Death);
        _model.LeftHandIKConstraint.Weight = 0f;
        // Type 1 needs both crouch cover and no firing. A player shot while firing from crouch
        // cover gets 0, like one in the open.
        _animator.SetInt(AnimHashes.DeathType, !Body.IsFireModeStarted && Cover == PlayerCover.CoverType.Crouch ? 1 : 0);
    }

    private void PlayRevive()
    {
        _animator.SetTrigger(AnimHashes.Revive);
        // Death set this weight to 0, and nothing else here is certain to raise it again.
        _model.LeftHandIKConstraint.Weight = 1f;
    }

    /// <summary>How the model moves along a stretch of the path: upright, crouched, or along cover on one side.</summary>
    public struct LocomotionModifier
    {
        public bool EnableCrouch;
        public bool EnableCover;
        /// <summary>
        /// Counts only with EnableCover.
        /// </summary>
        public CoverDirectionType CoverDirection;

        public enum CoverDirectionType
        {
            Left,
            Right,
        }
    }
}
