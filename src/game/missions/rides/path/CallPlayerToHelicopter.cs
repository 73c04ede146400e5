/*
 * Runs the boarding as a chain in which each step subscribes the next: the mission's start begins
 * the walk, reaching the standing point begins the turn of the head, and the finished turn leads
 * to take-off. The walking and looking components belong to the player, so each handler removes
 * itself once it has run.
 */
namespace Valkor;

/// <summary>Walks the player into a parked helicopter when the mission starts, and sends it off.</summary>
public sealed class CallPlayerToHelicopter : Component
{
    private const float Pause = 0.5f;

    public Transform m_StandingPoint = null!; // Carries the yaw clamp.
    public Transform m_InitialLookAt = null!;
    public HelicopterDoor m_Door1 = null!; // The one to board by.
    public HelicopterDoor m_Door2 = null!; // The one to shoot from.

    private LookAtTarget _look = null!;
    private MoveToTarget _walk = null!;

    protected override void FirstFrame()
    {
        _look = PlayerParts.Get<LookAtTarget>();
        _walk = PlayerParts.Get<MoveToTarget>();
        LevelController.Instance.OnMissionStarted += CallPlayer;
    }

    private void CallPlayer()
    {
        _walk.Target = m_StandingPoint;
        _walk.Enabled = true;
        _walk.OnTargetReached += OnBoarded;
        Tweens.After(Pause, () => m_Door1.Open()).LinkedTo(this);
    }

    private void OnBoarded()
    {
        // Left subscribed, this would run again at the end of a later walk that uses the same
        // component.
        _walk.OnTargetReached -= OnBoarded;
        _walk.Enabled = false;
        _look.Target = m_InitialLookAt;
        _look.OnLookAtCompleted += OnTurned;
        m_Door2.Open();
        m_Door1.Close();
    }

    private void OnTurned()
    {
        _look.OnLookAtCompleted -= OnTurned;
        // Parented before take-off, so that the rising helicopter carries the player along.
        Player.Instance.Transform.SetParent(Transform);
        PlayerParts.Get<Movement>().DisableStickToGroundForce = true;
        Tweens.After(Pause, TakeOff).Unscaled().LinkedTo(this);
    }

    private void TakeOff()
    {
        this.Get<HelicopterTakeOff>()?.TakeOff();
        this.Get<Helicopter>()?.Enabled = true;
        PlayerParts.Get<CameraLook>().yAngleClamp = m_StandingPoint.Get<QuaternionClamp>();
    }
}
