namespace Valkor.Engine;

/// <summary>A viewpoint for the <see cref="CameraBrain"/> to show. Without targets it is its object's pose.</summary>
public sealed class VirtualCamera : Component
{
    private int _shotFrame = int.MinValue;
    private CameraShot _shot;

    /// <summary>The highest among the active cameras is shown; of equals, the one switched on last.</summary>
    public int Priority { get; set; } = 10;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 600;

    public Transform? Follow { get; set; }

    /// <summary>From the followed object, turning with its heading and the share <see cref="FollowPitch"/> of its pitch.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>
    /// The share of the followed object's pitch that the follow offset turns with as well, up to
    /// <see cref="FollowPitchLimit"/> degrees: a camera behind a target that looks up sinks, and keeps it in the picture.
    /// </summary>
    public float FollowPitch { get; set; }

    public float FollowPitchLimit { get; set; } = 90;

    /// <summary>Seconds by which the camera trails a steadily moving target.</summary>
    public float FollowLag { get; set; }

    public Transform? LookAt { get; set; }

    /// <summary>From the object looked at, turning with its heading.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>Seconds by which the camera's aim trails.</summary>
    public float LookLag { get; set; }

    /// <summary>
    /// What the picture leaves out while this viewpoint makes up half of it or more, blending in or out: a viewpoint inside a
    /// body leaves that body out once the lens has come closer to it than to the view that it blends from, so that a blend
    /// through it never fills the lens with the body's inside, and the view on the far side still shows the body whole.
    /// </summary>
    public LayerMask HiddenLayers { get; set; }

    /// <summary>Moves the camera on, once a frame. One that was not in use a frame ago goes straight to its place.</summary>
    internal CameraShot Shoot()
    {
        if (_shotFrame == Time.Frame || IsDestroyed)
        {
            return _shot;
        }

        var snap = _shotFrame != Time.Frame - 1;
        _shotFrame = Time.Frame;
        if (Follow != null)
        {
            Transform.Position = Vector3.Lerp(Transform.Position, Behind(Follow), snap ? 1 : CatchUp(FollowLag));
        }

        var subject = LookAt != null ? Beside(LookAt, LookOffset) : Transform.Position;
        if (subject != Transform.Position)
        {
            var facing = Quaternion.LookRotation(subject - Transform.Position);
            Transform.Rotation = Maths.Slerp(Transform.Rotation, facing, snap ? 1 : CatchUp(LookLag));
        }

        var avoidance = this.Get<CameraObstacleAvoidance>();
        var pivot = avoidance is { ClearsFollowed: true } && Follow != null ? Follow.Position : subject;
        var (position, rotation) = (avoidance?.Clear(pivot, Transform.Position, snap) ?? Transform.Position, Transform.Rotation);
        if (this.Get<CameraSideRoom>() is { } sideRoom)
        {
            (position, rotation) = sideRoom.Clear(subject, position, rotation, snap);
        }

        return _shot = new CameraShot(position, rotation, FieldOfView, Near, Far);
    }

    /// <summary>The share of a gap that is closed this frame.</summary>
    internal static float CatchUp(float lag) => lag > 0 ? 1 - MathF.Exp(-Time.Delta / lag) : 1;

    protected override void WhenEnabled() => Stage.Current.VirtualCameras.Add(this);

    protected override void WhenDisabled() => Stage.Current.VirtualCameras.Remove(this);

    private Vector3 Behind(Transform target)
    {
        var pitch = Maths.Clamp(Maths.DeltaAngle(0, target.EulerAngles.X) * FollowPitch, -FollowPitchLimit, FollowPitchLimit);
        return target.Position + Quaternion.Euler(pitch, target.EulerAngles.Y, 0) * FollowOffset;
    }

    private static Vector3 Beside(Transform target, Vector3 offset) =>
        target.Position + Quaternion.Euler(0, target.EulerAngles.Y, 0) * offset;
}
