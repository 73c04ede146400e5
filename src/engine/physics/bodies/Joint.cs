using Jitter2;
using Jitter2.Dynamics.Constraints;
using SolvedBody = Jitter2.Dynamics.RigidBody;

namespace Valkor.Engine;

/// <summary>
/// Hangs the body on its object from another, as a ball joint or a hinge. Limits count from the pose in which the object is
/// created. Bodies joined to each other make a ragdoll, whose parts do not collide among themselves.
/// </summary>
[ExecutionOrder(ExecutionOrderAttribute.Engine)]
public sealed class Joint : Component
{
    private BallSocket? _socket;
    private Quaternion _rest;

    /// <summary>None leaves the body free, which is how the top of a ragdoll is marked.</summary>
    public RigidBody? ConnectedBody { get; set; }

    /// <summary>The pivot, in the object's own space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>In the object's own space: the way the limb points, or what a hinge turns about.</summary>
    public Vector3 Axis { get; set; } = Vector3.Up;

    /// <summary>The degrees by which the axis may tilt; 0 makes a hinge.</summary>
    public float SwingLimit { get; set; } = 45f;

    /// <summary>Euler degrees, in the object's own space, that turn the middle of the swing away from the axis.</summary>
    public Vector3 SwingOffset { get; set; }

    /// <summary>The least turn about the axis, in degrees, signed as for <c>Quaternion.AngleAxis</c>.</summary>
    public float MinTwist { get; set; } = -20f;

    public float MaxTwist { get; set; } = 20f;

    /// <summary>How quickly, per second, the limb's spin against the connected body nears the target: its stiffness.</summary>
    public float Damping { get; set; } = 10f;

    /// <summary>Radians a second, in the object's own space.</summary>
    public Vector3 TargetAngularVelocity { get; set; }

    /// <summary>Makes sure that the solver holds the joint, and damps it for one step.</summary>
    internal void Prepare(World world, SolvedBody own, float seconds)
    {
        var parent = ConnectedBody.OrNull()?.Motion;
        var other = parent?.Solved ?? world.NullBody;
        if (parent is not null && !(_socket is { IsValid: true } && _socket.Body1 == other))
        {
            Connect(world, own, other);
        }

        if (TargetAngularVelocity != Vector3.Zero)
        {
            own.SetActivationState(true);
        }

        if (own.IsActive && (parent is not null || TargetAngularVelocity != Vector3.Zero))
        {
            // Written past the properties, which would keep the ragdoll from ever falling asleep.
            var target = (Vector3)other.AngularVelocity + Transform.Rotation * TargetAngularVelocity.ClampLength(10f);
            own.Data.AngularVelocity = Maths.Lerp(own.AngularVelocity, target, Damping * seconds);
        }
    }

    protected override void WhenCreated()
    {
        _rest = (ConnectedBody?.Transform.Rotation ?? Quaternion.Identity).Inverted * Transform.Rotation;
        this.Require<RigidBody>().Joint = this;
    }

    private void Connect(World world, SolvedBody own, SolvedBody other)
    {
        own.Constraints.Where(old => old.Body2 == own).ToList().ForEach(world.Remove);
        _socket = world.CreateConstraint<BallSocket>(other, own);
        _socket.Initialize(Transform.TransformPoint(Anchor));

        // A limit takes the pose in which it is made for its zero, so the limb is briefly turned back to its rest pose.
        var (posed, rest) = (own.Orientation, Quaternion.Normalize(ConnectedBody!.Transform.Rotation * _rest));
        var axis = rest * Axis.Normalized;
        own.Orientation = rest;
        if (SwingLimit > 0f)
        {
            var middle = rest * Quaternion.Euler(SwingOffset) * Axis.Normalized;
            world.CreateConstraint<ConeLimit>(other, own).Initialize(middle, axis, AngularLimit.FromDegree(0f, SwingLimit));
            world.CreateConstraint<TwistAngle>(other, own).Initialize(axis, axis, AngularLimit.FromDegree(MinTwist, MaxTwist));
        }
        else
        {
            world.CreateConstraint<HingeAngle>(other, own).Initialize(axis, AngularLimit.FromDegree(MinTwist, MaxTwist));
        }

        own.Orientation = posed;
    }
}
