namespace Valkor.Engine;

/// <summary>
/// Makes the colliders at and below its object one body. A kinematic body follows its transform; any other is moved by the
/// simulation, drawn between its last two steps, and teleported by setting its transform. No speed takes it through a wall.
/// </summary>
[ExecutionOrder(ExecutionOrderAttribute.Engine)]
public sealed class RigidBody : Component
{
    internal readonly List<Collider> Colliders = [];

    /// <summary>Radians a second; it keeps a torque meant for a crate from turning a small part into a blur.</summary>
    private const float FastestSpin = 14f;

    public RigidBody() => Motion = new BodyMotion(this);

    public float Mass
    {
        get;
        set
        {
            field = MathF.Max(value, 1e-4f);
            Reshape();
        }
    } = 1f;

    /// <summary>The share of its velocity that it loses per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    /// <summary>Turning kinematic stops the body, and pushes on a kinematic body are lost.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            SyncDynamic();
        }
    }

    public Vector3 Velocity
    {
        get => Motion.Velocity;
        set => (Motion.Velocity, Motion.IsDisturbed) = (value, true);
    }

    /// <summary>In radians a second, about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Motion.Spin;
        set => (Motion.Spin, Motion.IsDisturbed) = (value.ClampLength(FastestSpin), true);
    }

    /// <summary>It has come to rest, and costs next to nothing until something disturbs it.</summary>
    public bool IsSleeping => Motion is { Solved.IsActive: false, IsDisturbed: false };

    public Vector3 WorldCenterOfMass => Transform.Position + Transform.Rotation * MassLayout.Centre;

    internal BodyMotion Motion { get; }

    internal bool IsDynamic { get; private set; }

    /// <summary>The joint that it hangs by.</summary>
    internal Joint? Joint { get; set; }

    /// <summary>The topmost body of the ragdoll that it is part of.</summary>
    internal RigidBody? Ragdoll => Joint is null ? null : Joint.ConnectedBody?.Ragdoll ?? Joint.ConnectedBody ?? this;

    /// <summary>The centre of mass, unscaled in the body's axes, and one moment of inertia for all axes.</summary>
    internal (Vector3 Centre, float Inertia) MassLayout
    {
        get
        {
            Runtime.Current.Physics.Colliders.Refresh();
            var (moment, spread, total) = (Vector3.Zero, 0f, 0f);
            foreach (var collider in Colliders)
            {
                var reach = collider.Shape.Extents + new Vector3(collider.Shape.Radius);
                var weight = collider.IsTrigger ? 0f : reach.X * reach.Y * reach.Z;
                var offset = collider.Shape.Centre - Transform.Position;
                moment += offset * weight;
                spread += (offset.LengthSquared() + reach.LengthSquared() / 3f) * weight;
                total += weight;
            }

            var centre = total > 0f ? moment / total : Vector3.Zero;
            var gyration = total > 0f ? (spread / total - centre.LengthSquared()) * 2f / 3f : 1f;

            // Limbs as light to turn as real ones make a chain of joints tremble.
            return (Transform.InverseTransformDirection(centre), Mass * MathF.Max(gyration, Joint is null ? 1e-4f : 0.03f));
        }
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (IsDynamic)
        {
            Velocity += force * Effect(mode, Mass);
        }
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (IsDynamic)
        {
            AngularVelocity += torque * Effect(mode, MassLayout.Inertia);
        }
    }

    /// <summary>A force given in the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Transform.Rotation * force, mode);

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Transform.Rotation * torque, mode);

    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - WorldCenterOfMass, force), mode);
    }

    /// <summary>
    /// A push away from a centre that fades to nothing at the radius (not at all if that is 0). It comes from
    /// <paramref name="upwards"/> metres below the centre, which throws the body up.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, float upwards = 0f, ForceMode mode = ForceMode.Force)
    {
        var middle = WorldCenterOfMass;
        var nearest = Colliders.Count > 0 ? Colliders[0].Shape.ClosestPoint(center) : middle;
        var strength = radius > 0f ? 1f - Vector3.Distance(nearest, center) / radius : 1f;
        if (strength > 0f)
        {
            var away = (middle - center + Vector3.Up * upwards).Normalized;
            AddForceAtPosition((away == Vector3.Zero ? Vector3.Up : away) * force * strength, nearest, mode);
        }
    }

    /// <summary>Has the solver build the body anew at its next step.</summary>
    internal void Reshape() => Motion.IsReshaped = true;

    protected override void WhenCreated() => ReassignColliders();

    protected override void WhenEnabled() => SyncDynamic();

    protected override void WhenDisabled() => SyncDynamic();

    protected override void WhenDestroyed() => Colliders.ForEach(collider => collider.MarkStale());

    private static float Effect(ForceMode mode, float resistance) => mode switch
    {
        ForceMode.Force => Time.FixedDelta / resistance,
        ForceMode.Impulse => 1f / resistance,
        _ => 1f,
    };

    private void ReassignColliders() => this.GetAllInChildren<Collider>().ForEach(collider => collider.MarkStale());

    private void SyncDynamic()
    {
        if (IsDynamic == (IsActiveAndEnabled && !IsKinematic))
        {
            return;
        }

        IsDynamic = !IsDynamic;
        if (IsDynamic)
        {
            Runtime.Current.Physics.Add(Motion);
        }
        else
        {
            Runtime.Current.Physics.Remove(Motion);
        }
    }
}
