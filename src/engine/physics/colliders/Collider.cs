namespace Valkor.Engine;

/// <summary>
/// A shape that follows its transform, scale included. It belongs to the nearest <see cref="RigidBody"/> at or above it;
/// without one it is scenery, which may be moved but neither enters still triggers nor is pushed.
/// </summary>
[ExecutionOrder(ExecutionOrderAttribute.Engine)]
public abstract class Collider : Component
{
    private List<Collider>? _ignored;
    private RigidBody? _body;
    private bool _stale;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>
    /// Reports overlaps instead of blocking, provided that it or the other is on a body or a character controller.
    /// </summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    public PhysicsMaterial? Material { get; set => Reshape(ref field, value); }

    public RigidBody? Body => IsActiveAndEnabled && !_stale ? _body : this.GetInParents<RigidBody>(includeInactive: true);

    /// <summary>In world space, whether or not it is switched on.</summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>
    /// In world space, whether or not it is switched on: a box grown by a radius, as a sphere has no extents, a capsule has
    /// one, and a box no radius.
    /// </summary>
    public (Vector3 Centre, Quaternion Rotation, Vector3 Extents, float Radius) WorldShape
    {
        get
        {
            var shape = Measure();
            return (shape.Centre, shape.Rotation, shape.Extents, shape.Radius);
        }
    }

    /// <summary>
    /// In world space, the line through its middle and how far its surface lies from it at the least: a sphere's is a
    /// point, a capsule's its axis, and a box's runs along its longest side.
    /// </summary>
    public (Vector3 From, Vector3 To, float Radius) Core
    {
        get
        {
            var (centre, rotation, extents, radius) = WorldShape;
            var thinnest = MathF.Min(extents.X, MathF.Min(extents.Y, extents.Z));
            var longest = MathF.Max(extents.X, MathF.Max(extents.Y, extents.Z));
            var axis = extents.X == longest ? Vector3.UnitX : extents.Y == longest ? Vector3.Up : Vector3.UnitZ;
            var along = Vector3.Transform(axis * (longest - thinnest), rotation);
            return (centre - along, centre + along, radius + thinnest);
        }
    }

    /// <summary>The world shape as of the last <see cref="ColliderSet.Refresh"/>.</summary>
    internal RoundedBox Shape { get; private set; }

    /// <summary>The body or character controller that takes it along, if any.</summary>
    internal Component? Carrier { get; private set; }

    /// <summary>Its place in the <see cref="ColliderSet"/> while it is switched on.</summary>
    internal int Slot { get; set; }

    /// <summary>
    /// What its contacts are known by. A collider that is switched on again gets a new one, and so starts afresh.
    /// </summary>
    internal int ContactId { get; set; }

    /// <summary>Whether its contacts outlive being switched off for a while.</summary>
    internal virtual bool KeepsContacts => false;

    internal Mirror? Mirror { get; set; }

    internal bool IsDynamic => _body is { IsDynamic: true };

    private static ColliderSet Set => Runtime.Current.Physics.Colliders;

    /// <summary>Lets the two pass through each other for good. Call it on the one that lives shorter.</summary>
    public void Ignore(Collider other)
    {
        if (!Ignores(other))
        {
            (_ignored ??= []).Add(other);
        }
    }

    internal bool Ignores(Collider other) => _ignored is not null && _ignored.Contains(other);

    internal bool Answers(LayerMask mask, bool hitsTriggers) => mask.Contains(Object.Layer) && (hitsTriggers || !IsTrigger);

    internal abstract RoundedBox Measure();

    internal void MarkStale()
    {
        if (!_stale && IsActiveAndEnabled)
        {
            _stale = true;
            Set.MarkStale(this);
        }
    }

    internal void Refresh()
    {
        _stale = false;
        if (IsActiveAndEnabled)
        {
            Shape = Measure();
            Attach(this.GetInParents<RigidBody>());
            Carrier = (Component?)_body ?? this.GetInParents<CharacterController>();
        }
    }

    protected override void WhenCreated() => Transform.Moved += MarkStale;

    protected override void WhenEnabled()
    {
        Set.Add(this);
        MarkStale();
    }

    protected override void WhenDisabled()
    {
        Set.Remove(this);
        Mirror?.Remove();
        Attach(null);
    }

    protected override void WhenDestroyed() => Transform.Moved -= MarkStale;

    private protected void Reshape<T>(ref T storage, T value)
    {
        storage = value;
        _body?.Reshape();
        Mirror?.Remove();
        MarkStale();
    }

    /// <summary>A capsule along one of the object's axes; <paramref name="height"/> includes its caps.</summary>
    private protected RoundedBox Capsule(float radius, float height, int axis)
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        radius *= MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        var half = new Vector3(0f, MathF.Max(height * scale[axis] / 2f - radius, 0f), 0f);
        const float halfRoot = 0.70710678f;
        var tilt = axis == 1
            ? Quaternion.Identity
            : new Quaternion(axis == 2 ? halfRoot : 0f, 0f, axis == 0 ? halfRoot : 0f, halfRoot);
        return new RoundedBox(Transform.TransformPoint(Center), Transform.Rotation * tilt, half, radius);
    }

    private void Attach(RigidBody? body)
    {
        if (!ReferenceEquals(body, _body))
        {
            _body?.Colliders.Remove(this);
            _body?.Reshape();
            _body = body;
            _body?.Colliders.Add(this);
            _body?.Reshape();
        }
    }
}
