/*
 * Seats the player in the helicopter in FirstFrame, with walking off and the door open, then waits
 * for the mission to start. FlyIn moves the helicopter in a straight line to the first room, and
 * Arrive settles the player at the standing point and hands the flight over to HellCopterMovement.
 */
namespace Valkor;

/// <summary>Puts the player in the helicopter's door, and flies to the first room when the mission starts.</summary>
public sealed class StartLevelFromHelicopter : Component
{
    public Transform m_FirstRoomStart = null!;
    public Transform m_FirstRoomLookAt = null!;
    public QuaternionClamp m_StandingPointInsideHelicopter = null!;
    public Transform m_InitialLookAt = null!;
    public HelicopterDoor m_DoorToOpen = null!;
    public float m_Duration = 1f;
    public HellCopterMovement m_HellcopterMovement = null!; // Authored disabled.

    private LookAtTarget _look = null!;
    private MoveToTarget _walk = null!;

    protected override void FirstFrame()
    {
        _look = PlayerParts.Get<LookAtTarget>();
        _walk = PlayerParts.Get<MoveToTarget>();
        // As a child of the helicopter, the player is carried along by the fly-in tween.
        Player.Instance.Transform.SetParent(Transform);
        Player.Instance.Transform.Position = m_StandingPointInsideHelicopter.Transform.Position;
        PlayerParts.Get<Movement>().DisableStickToGroundForce = true;
        _walk.Enabled = false;
        m_DoorToOpen.Open();
        _look.Target = m_InitialLookAt;
        LevelController.Instance.OnMissionStarted += FlyIn;
    }

    private void FlyIn()
    {
        _look.Target = m_InitialLookAt;
        Transform.TweenPosition(m_FirstRoomStart.Position, m_Duration).Eased(Ease.Linear).OnComplete(Arrive);
    }

    private void Arrive()
    {
        _walk.Target = m_StandingPointInsideHelicopter.Transform;
        _walk.Enabled = true;
        // Walking is needed just to reach the standing point, so it switches itself off there.
        _walk.OnTargetReached += () => _walk.Enabled = false;
        _look.Target = m_FirstRoomLookAt;
        // HellCopterMovement sets a position every frame, so it is enabled only after the fly-in
        // tween has ended.
        m_HellcopterMovement.Enabled = true;
        PlayerParts.Get<CameraLook>().yAngleClamp = m_StandingPointInsideHelicopter;
    }
}
