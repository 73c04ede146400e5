using SolvedBody = Jitter2.Dynamics.RigidBody;

namespace Valkor.Engine;

/// <summary>Where a simulated body really is, as against where its transform shows it between two steps.</summary>
internal sealed class BodyMotion(RigidBody body)
{
    private Pose _previous;
    private Pose _requested;
    private Pose _shown;
    private int _shownVersion;

    public RigidBody Body { get; } = body;

    public Vector3 Position { get; private set; }

    public Quaternion Rotation { get; private set; }

    public Vector3 Velocity { get; set; }

    public Vector3 Spin { get; set; }

    /// <summary>Its counterpart in the solver; none while it is kinematic or in free flight.</summary>
    public SolvedBody? Solved { get; set; }

    /// <summary>The centre of mass that <see cref="Solved"/> was built round.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>The game has moved or pushed it since the last step.</summary>
    public bool IsDisturbed { get; set; }

    public bool IsReshaped { get; set; }

    /// <summary>Its number of ancestors; parents are placed before their children.</summary>
    public int Depth { get; private set; }

    public void Start()
    {
        (Position, Rotation) = _previous = _requested = _shown = Read();
        Depth = 0;
        for (var parent = Body.Transform.Parent; parent is not null; parent = parent.Parent)
        {
            Depth++;
        }
    }

    /// <summary>Takes over a position or a rotation that the game has given the transform.</summary>
    public void AdoptTransform()
    {
        if (Body.Transform.Version == _shownVersion)
        {
            return;
        }

        var now = Read();
        if (now.Position != _shown.Position)
        {
            (Position, _previous.Position, IsDisturbed) = (now.Position, now.Position, true);
        }

        if (now.Rotation != _shown.Rotation)
        {
            // A body that only spins for show is left to sleep.
            (Rotation, _previous.Rotation) = (now.Rotation, now.Rotation);
            IsDisturbed |= !Body.IsSleeping;
        }

        (_shown, _requested) = (now, now);
    }

    /// <summary>Ends a step at a pose. With <paramref name="atOnce"/> it is shown there without easing in.</summary>
    public void MoveTo(Vector3 position, Quaternion rotation, bool atOnce = false)
    {
        _previous = atOnce ? new Pose(position, rotation) : new Pose(Position, Rotation);
        (Position, Rotation) = (position, rotation);
    }

    /// <summary>Puts the transform this far from the last step but one to the last.</summary>
    public void Show(float fraction)
    {
        var pose = new Pose(Position, Rotation);
        if (fraction < 1f && pose != _previous)
        {
            pose = new Pose(
                Vector3.Lerp(_previous.Position, Position, fraction), Quaternion.Lerp(_previous.Rotation, Rotation, fraction));
        }

        if (pose != _requested || Body.Transform.Version != _shownVersion)
        {
            Body.Transform.SetPose(pose.Position, pose.Rotation);
            (_requested, _shown) = (pose, Read());
        }
    }

    private Pose Read()
    {
        _shownVersion = Body.Transform.Version;
        return new Pose(Body.Transform.Position, Body.Transform.Rotation);
    }

    private record struct Pose(Vector3 Position, Quaternion Rotation);
}
