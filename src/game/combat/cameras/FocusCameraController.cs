/*
 * Runs a shot on a rig of its own: Focus starts it from the main camera's pose, flies to the
 * target, raises the reached signals, waits and then flies back. Show swaps the two cameras and
 * switches input and interface with them, so a shot needs it at both ends. Instance is set at
 * creation, but the main camera and the interface are found in the first frame, so Focus has to
 * come after that. While the shot runs, AfterFrame hides the player's model where the edge would
 * cut it.
 */
namespace Valkor;

/// <summary>Flies a second camera to a point of interest and back, while input and the interface are off.</summary>
[ExecutionOrder(CreationOrder.PlayerCameras)]
public sealed class FocusCameraController : Component
{
    // Nearer than this to the officer, a shot that flies past him leaves him out while his head or his middle is at the edge
    // of the picture, where it would show only a corner of his cap, a shoulder or his legs.
    private const float NearTheOfficer = 3.2f;

    public bool m_ActivateOnStart;
    public Transform? m_FocusTransform;
    public float m_InDuration;
    public float m_StayDuration;
    public float m_OutDuration;
    public float m_Delay; // Before the shot at the start.
    public List<Signal> m_OnReachedEvents = [];
    public List<Signal> m_OnCompleteEvents = [];

    private Camera _focusCamera = null!;
    private Camera _mainCam = null!;
    private PlayerUICollection _playerUICollection = null!;
    private PlayerInputListener _playerInputListener = null!;

    public event Action? Completed;

    public static FocusCameraController Instance { get => field.OrNull()!; private set; } = null!;

    public List<Signal> OnReachedEvents => m_OnReachedEvents;

    public List<Signal> OnCompleteEvents => m_OnCompleteEvents;

    public static void Focus(Transform trans, float inDuration, float stayDuration, float outDuration)
    {
        var rig = Instance;
        // Starting from the main camera's pose and field of view avoids a jump in the picture when
        // Show switches cameras.
        rig.Transform.SetPose(rig._mainCam.Transform.Position, rig._mainCam.Transform.Rotation);
        rig._focusCamera.FieldOfView = rig._mainCam.FieldOfView;
        rig.Show(true);
        rig.FlyTo(trans, inDuration)
            .AppendCallback(() => rig.m_OnReachedEvents.ForEach(reached => reached.Raise()))
            .AppendInterval(stayDuration)
            .OnComplete(() => rig.FocusBackToCamera(outDuration));
    }

    /// <summary>
    /// The pose to return to is read once, when the flight back begins. The signals and Completed
    /// come before Show(false), so their handlers run with input still blocked.
    /// </summary>
    public void FocusBackToCamera(float duration) => FlyTo(_mainCam.Transform, duration).OnComplete(() =>
    {
        m_OnCompleteEvents.ForEach(complete => complete.Raise());
        Completed?.Invoke();
        Show(false);
    });

    public void CopyToFocusTransform() => m_FocusTransform?.SetPose(Transform.Position, Transform.Rotation);

    protected override void WhenCreated()
    {
        Instance = this;
        _playerInputListener = Player.Instance.Require<PlayerInputListener>();
        _focusCamera = this.RequireInChildren<Camera>();
        _focusCamera.Object.SetActive(false);
    }

    protected override void FirstFrame()
    {
        _mainCam = CameraController.Instance.Camera;
        _playerUICollection = Player.Instance.RequireInChildren<PlayerUICollection>();
        if (m_ActivateOnStart && m_FocusTransform is { } target)
        {
            // Hidden at once, as Show would do it only after the delay.
            _playerUICollection.HideAll();
            Tweens.After(m_Delay, () => Focus(target, m_InDuration, m_StayDuration, m_OutDuration)).LinkedTo(this);
        }
    }

    protected override void AfterFrame()
    {
        if (_focusCamera.Object.ActiveSelf && ThirdPersonBehaviour.Instance?.Mesh is { } officer)
        {
            var head = officer.Transform.Position + Vector3.Up * 1.1f;
            var middle = officer.Transform.Position + Vector3.Up * 0.6f;
            // Decided anew each frame: with his head at X 0.9, the officer is hidden at 2 metres
            // but stays in the picture at 4.
            var cut = (IsAtTheEdge(head) || IsAtTheEdge(middle)) && Vector3.Distance(Transform.Position, head) < NearTheOfficer;
            _focusCamera.HiddenLayers = cut ? LayerMask.Of(Layers.PlayerModel) : LayerMask.None;
        }
    }

    /// <summary>
    /// Viewport coordinates run from 0 to 1 across the picture. Points beyond its sides count as
    /// well, but not those behind the camera.
    /// </summary>
    private bool IsAtTheEdge(Vector3 point) => _focusCamera.WorldToViewportPoint(point) is { Z: > 0f } seen
        && (seen.X < 0.15f || seen.X > 0.85f || seen.Y < 0.1f || seen.Y > 0.9f);

    /// <summary>
    /// Join runs the turn alongside the move, so what the callers append waits for both.
    /// </summary>
    private Sequence FlyTo(Transform pose, float duration) => Tweens.Sequence()
        .Append(Transform.TweenPosition(pose.Position, duration))
        .Join(Transform.TweenRotation(pose.Rotation, duration))
        .LinkedTo(this);

    private void Show(bool shown)
    {
        _mainCam.Object.SetActive(!shown);
        _focusCamera.Object.SetActive(shown);
        _playerInputListener.InputBlocked = shown;
        if (shown)
        {
            _playerUICollection.HideAll();
        }
        else
        {
            _playerUICollection.ShowAll();
        }
    }
}
