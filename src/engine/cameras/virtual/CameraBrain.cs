namespace Valkor.Engine;

/// <summary>Gives the camera on its object the view of the foremost virtual camera, and blends between them.</summary>
[ExecutionOrder(AnimationOrder.CameraBlend)]
public sealed class CameraBrain : Component
{
    /// <summary>Oldest first. Each blends in over the mix of those before it, so an interrupted blend does not jump.</summary>
    private readonly List<(VirtualCamera Camera, float Since, float Seconds)> _shown = [];

    /// <summary>Seconds, for pairs that <see cref="Blends"/> does not cover.</summary>
    public float DefaultBlend { get; set; } = 0.5f;

    public CameraBlendSettings? Blends { get; set; }

    /// <summary>The camera that is shown, or being blended to, as of the last frame.</summary>
    public VirtualCamera? ActiveCamera => _shown.Count > 0 ? _shown[^1].Camera : null;

    public bool IsBlending => _shown.Count > 1;

    /// <summary>Whether a camera has a part in the picture: alone, or on either side of a blend.</summary>
    public bool IsLive(VirtualCamera camera)
    {
        foreach (var shown in _shown)
        {
            if (shown.Camera == camera)
            {
                return true;
            }
        }

        return false;
    }

    protected override void WhenDisabled()
    {
        _shown.Clear();
        this.Get<Camera>()?.HiddenLayers = LayerMask.None;
    }

    protected override void AfterFrame()
    {
        if (Foremost() is { } foremost && foremost != ActiveCamera)
        {
            var seconds = ActiveCamera == null ? 0 : Blends?.Find(ActiveCamera.Name, foremost.Name)?.Seconds ?? DefaultBlend;
            _shown.Add((foremost, Time.Now, seconds));
        }

        if (_shown.Count == 0)
        {
            return;
        }

        _shown.RemoveRange(0, _shown.FindLastIndex(static shown => Time.Now >= shown.Since + shown.Seconds));
        var shot = _shown[0].Camera.Shoot();
        var hidden = _shown[0].Camera.HiddenLayers;
        for (var i = 1; i < _shown.Count; i++)
        {
            var (next, since, seconds) = _shown[i];
            shot = shot.Toward(next.Shoot(), Maths.SmoothStep(0, 1, (Time.Now - since) / seconds));
            hidden |= next.HiddenLayers;
        }

        var camera = this.Require<Camera>();
        Transform.SetPose(shot.Position, shot.Rotation);
        (camera.FieldOfView, camera.Near, camera.Far) = (shot.FieldOfView, shot.Near, shot.Far);
        camera.HiddenLayers = hidden;
    }

    /// <summary>Of its own scene, so that two scenes can be awake at once.</summary>
    private VirtualCamera? Foremost()
    {
        VirtualCamera? foremost = null;
        foreach (var camera in Stage.Current.VirtualCameras)
        {
            if (camera.Object.Scene == Object.Scene && (foremost is null || camera.Priority >= foremost.Priority))
            {
                foremost = camera;
            }
        }

        return foremost;
    }
}
