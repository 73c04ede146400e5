namespace Valkor.Engine;

/// <summary>Gives the camera on its object the view of the foremost virtual camera, and blends between them.</summary>
[ExecutionOrder(AnimationOrder.CameraBlend)]
public sealed class CameraBrain : Component
{
    /// <summary>
    /// Oldest first. Each blends in over the mix of those before it, so an interrupted blend does not jump; the interrupted
    /// one stays at the part it had reached.
    /// </summary>
    private readonly List<(VirtualCamera Camera, float Since, float Seconds, CameraBlend? Blend)> _shown = [];

    /// <summary>How far each of those has blended in over the mix of those before it.</summary>
    private readonly List<float> _weights = [];

    /// <summary>Seconds, for pairs that <see cref="Blends"/> does not cover.</summary>
    public float DefaultBlend { get; set; } = 0.5f;

    public CameraBlendSettings? Blends { get; set; }

    /// <summary>The camera that is shown, or being blended to, as of the last frame.</summary>
    public VirtualCamera? ActiveCamera => _shown.Count > 0 ? _shown[^1].Camera : null;

    public bool IsBlending => _shown.Count > 1;

    /// <summary>How much of the picture a camera makes up, as of the last frame: 1 alone, 0 when it has no part in it.</summary>
    public float ShareOf(VirtualCamera camera)
    {
        var share = 0f;
        for (var i = 0; i < _weights.Count; i++)
        {
            share = _shown[i].Camera == camera ? share * (1 - _weights[i]) + _weights[i] : share * (1 - _weights[i]);
        }

        return share;
    }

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
        _weights.Clear();
        this.Get<Camera>()?.HiddenLayers = LayerMask.None;
    }

    protected override void AfterFrame()
    {
        if (Foremost() is { } foremost && foremost != ActiveCamera)
        {
            var blend = ActiveCamera == null ? null : Blends?.Find(ActiveCamera.Name, foremost.Name);
            var seconds = ActiveCamera == null ? 0 : blend?.Seconds ?? DefaultBlend;
            _shown.Add((foremost, Time.Now, seconds, blend));
        }

        if (_shown.Count == 0)
        {
            return;
        }

        // All before the last blend that came in whole are hidden behind it.
        var whole = _shown.Count - 1;
        while (whole > 0 && Reached(whole) < _shown[whole].Since + _shown[whole].Seconds)
        {
            whole--;
        }

        _shown.RemoveRange(0, whole);
        var shot = _shown[0].Camera.Shoot();
        _weights.Clear();
        _weights.Add(1);
        for (var i = 1; i < _shown.Count; i++)
        {
            // A blend that another has cut into holds where it was, so that the view turns back from there at once rather
            // than sweeping on for a while toward a camera that is no longer wanted.
            var (next, since, seconds, blend) = _shown[i];
            var weight = Maths.SmoothStep(0, 1, (Reached(i) - since) / seconds);
            _weights.Add(weight);
            shot = shot.Toward(next.Shoot(), weight, Travelled(blend, weight));
        }

        var camera = this.Require<Camera>();
        Transform.SetPose(shot.Position, shot.Rotation);
        (camera.FieldOfView, camera.Near, camera.Far) = (shot.FieldOfView, shot.Near, shot.Far);
        camera.HiddenLayers = LayerMask.None;
        foreach (var (shown, _, _, _) in _shown)
        {
            // The layers go with the larger part of a blend, as they would at a cut halfway through it.
            if (ShareOf(shown) >= 0.5f)
            {
                camera.HiddenLayers |= shown.HiddenLayers;
            }
        }
    }

    /// <summary>How far the lens has gone toward the place of the camera that a blend goes to, at a share of the blend.</summary>
    private static float Travelled(CameraBlend? blend, float weight) => blend switch
    {
        { LensLeads: true } => 1 - MathF.Pow(1 - weight, 8),
        { LensTrails: true } => MathF.Pow(weight, 8),
        _ => weight,
    };

    /// <summary>How far in time a blend has gone: until now, or until the next one cut into it.</summary>
    private float Reached(int index) => index + 1 < _shown.Count ? _shown[index + 1].Since : Time.Now;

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
