namespace Valkor.Engine;

/// <summary>An object's pose and its place in the hierarchy. World values are worked out when asked for, then cached.</summary>
public class Transform : Component
{
    internal readonly List<Transform> ChildList = [];

    [Authored] private Vector3 _localPosition;
    [Authored] private Quaternion _localRotation = Quaternion.Identity;
    [Authored] private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private int _version;
    private bool _stale = true;

    /// <summary>Raised when the cached world pose is dropped, so not again until somebody has read it.</summary>
    internal event Action? Moved;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => ChildList;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Resolved._rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a stretched ancestor has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 LocalToWorld => ref Resolved._localToWorld;

    /// <summary>All zero when a scale of 0 leaves nothing to invert.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Differs from the last reading whenever the world pose may have changed since.</summary>
    public int Version => Resolved._version;

    /// <summary>The place among the parent's children; setting it clamps.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent?.WhenChildrenChanged();
            }
        }
    }

    private List<Transform>? Siblings => Parent?.ChildList ?? Object.Scene?.RootList;

    private Transform Resolved => _stale ? Resolve() : this;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves this under another parent and into its scene, or with none to the top of the scene it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (ReferenceEquals(parent, Parent) || Object.IsDying)
        {
            return;
        }

        if (parent is not null && parent.IsUnder(this))
        {
            throw new InvalidOperationException($"'{Object}' cannot become a child of its own descendant.");
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Link(parent, parent is null ? Object.Scene : parent.Object.Scene);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            var divisor = parent?.WorldScale ?? Vector3.One;
            LocalScale = divisor.X * divisor.Y * divisor.Z == 0f ? LocalScale : scale / divisor;
        }

        Object.Refresh();
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        LocalPosition = position;
        LocalRotation = rotation;
    }

    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized != Vector3.Zero)
        {
            Forward = point - Position;
        }
    }

    /// <summary>Turns about this transform's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerAngles));

    /// <summary>Turns on the spot about an axis given in world space.</summary>
    public void RotateInWorld(Vector3 axis, float degrees) => Rotation = Quaternion.AngleAxis(degrees, axis) * Rotation;

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorld);

    public Vector3 TransformDirection(Vector3 direction) => Rotation * direction;

    public Vector3 InverseTransformPoint(Vector3 point) => InverseTransformVector(point - Position);

    public Vector3 InverseTransformVector(Vector3 vector) => Vector3.TransformNormal(vector, WorldToLocal);

    public Vector3 InverseTransformDirection(Vector3 direction) => Rotation.Inverted * direction;

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsUnder(Transform ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The first descendant of that name, depth first, active or not.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in ChildList)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A descendant that authoring guarantees.</summary>
    public Transform Named(string name) => Find(name) ?? throw new InvalidOperationException($"No '{name}' under '{Object}'.");

    public List<Transform> SelfAndDescendants() => this.GetAllInChildren<Transform>(includeInactive: true);

    internal void Link(Transform? parent, Scene? scene)
    {
        Unlink();
        Parent = parent;
        Object.MoveTo(scene);
        Siblings?.Add(this);
        Invalidate();
        WhenParentChanged();
        parent?.WhenChildrenChanged();
    }

    internal void Unlink()
    {
        Siblings?.Remove(this);
        Parent?.WhenChildrenChanged();
    }

    /// <summary>Drops the cached world pose here and below. A stale transform never has a fresh descendant.</summary>
    protected void Invalidate()
    {
        if (!_stale)
        {
            _stale = true;
            Moved?.Invoke();
            foreach (var child in ChildList)
            {
                child.Invalidate();
            }
        }
    }

    protected virtual void WhenParentChanged() { }

    /// <summary>A child came, went or changed places.</summary>
    protected virtual void WhenChildrenChanged() { }

    private Transform Resolve()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        if (_localScale != Vector3.One)
        {
            local = Matrix4x4.CreateScale(_localScale) * local;
        }

        local.Translation = LocalPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _version++;
        _stale = false;
        return this;
    }
}
