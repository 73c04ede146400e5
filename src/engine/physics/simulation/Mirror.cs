using Jitter2;
using Jitter2.Dynamics;
using SolvedBody = Jitter2.Dynamics.RigidBody;

namespace Valkor.Engine;

/// <summary>The solver's stand-in for scenery or a kinematic collider, kept for as long as a loose body is near.</summary>
internal sealed class Mirror
{
    /// <summary>A move of more metres than this in one step is a teleport, and flings nothing aside.</summary>
    private const float LongestPush = 0.4f;

    private readonly Collider _collider;
    private readonly SolvedBody _body;
    private RoundedBox _shape;

    public Mirror(World world, Collider collider)
    {
        (_collider, _shape) = (collider, collider.Shape);
        _body = world.CreateRigidBody();
        _body.MotionType = MotionType.Static;
        (_body.Position, _body.Orientation) = (_shape.Centre, Quaternion.Normalize(_shape.Rotation));
        Solver.Attach(_body, collider, _shape with { Centre = Vector3.Zero, Rotation = Quaternion.Identity });
    }

    /// <summary>The last step in which a loose body was seen near it.</summary>
    public int LastWanted { get; set; }

    public bool IsRemoved => !ReferenceEquals(_collider.Mirror, this);

    /// <summary>Sets off from where the collider was at the last step to where it is now.</summary>
    public void Follow(float seconds)
    {
        var now = _collider.Shape;
        var travel = now.Centre - _shape.Centre;
        if (_collider.IsDynamic || travel.Length() > LongestPush || now.Extents != _shape.Extents || now.Radius != _shape.Radius)
        {
            Remove();
        }
        else if (now != _shape)
        {
            if (_body.MotionType == MotionType.Static)
            {
                _body.MotionType = MotionType.Kinematic;
            }

            (_body.Position, _body.Orientation) = (_shape.Centre, Quaternion.Normalize(now.Rotation));
            _body.Velocity = travel / seconds;
            _shape = now;
        }
        else if (_body.MotionType == MotionType.Kinematic)
        {
            _body.MotionType = MotionType.Static;
        }
    }

    public void Remove()
    {
        _collider.Mirror = null;
        _body.World.Remove(_body);
    }
}
