namespace Valkor.Engine;

/// <summary>
/// A node of a scene: a transform and the components on it. A new one is dormant, and no hook runs on it until it joins a
/// scene, through <see cref="Scene.Add"/> or by getting a live parent.
/// </summary>
public sealed class SceneObject : Entity
{
    internal readonly List<Component> ComponentList = [];

    /// <param name="name">Shown in errors, and what lookups and playtests find the object by.</param>
    /// <param name="transform">A special kind of transform, such as a UI rectangle.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Add(Transform);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0..31; see <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform first, then in the order added.</summary>
    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>Null while dormant.</summary>
    public Scene? Scene { get; private set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and switched on along with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Object.Path}/{Name}" : Name;

    internal override SceneObject Host => this;

    internal bool IsDying { get; private set; }

    /// <summary>Counts the times the object stopped being active, which is what ends its routines.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>A new, empty, live object in the active scene.</summary>
    public static SceneObject Create(string name) => Scenes.Active.Add(new SceneObject(name));

    /// <summary>Attaches a component; on a live, active object its creation hooks run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        ComponentList.Add(component);
        component.Wake();
        component.SyncRunning();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>A new, empty child on this object's layer.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default, Vector3 localEulerAngles = default)
    {
        var pose = new Transform { LocalPosition = localPosition, LocalEulerAngles = localEulerAngles };
        return Adopt(new SceneObject(name, pose) { Layer = Layer });
    }

    /// <summary>Makes an object the last child, keeping its local pose, and returns it.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active && !IsDestroyed)
        {
            ActiveSelf = active;
            Refresh();
        }
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.ChildList)
        {
            child.Object.SetLayerRecursively(layer);
        }
    }

    /// <summary>Lets the whole tree that this object is in survive scene changes.</summary>
    public void KeepAcrossScenes() => Scenes.Persistent.Add(Transform.Root.Object);

    public override void DestroyNow()
    {
        if (IsDying)
        {
            return;
        }

        var doomed = Transform.SelfAndDescendants().Select(transform => transform.Object).ToList();
        doomed.ForEach(item => item.IsDying = true);
        Refresh();
        var components = doomed.SelectMany(item => item.ComponentList).ToList();
        components.ForEach(component => component.Retire());
        Transform.Unlink();
        components.ForEach(component => component.IsDestroyed = true);
        doomed.ForEach(item => item.IsDestroyed = true);
    }

    public override string ToString() => Path;

    internal void MoveTo(Scene? scene)
    {
        if (Scene != scene)
        {
            Scene = scene;
            foreach (var child in Transform.ChildList)
            {
                child.Object.MoveTo(scene);
            }
        }
    }

    /// <summary>Brings this tree's active flags up to date and runs the hooks that follow from it.</summary>
    internal void Refresh()
    {
        if (ActiveInHierarchy != ShouldBeActive)
        {
            var lifecycle = Runtime.Current.Lifecycle;
            var batch = lifecycle.BeginBatch();
            Propagate(batch);
            lifecycle.RunBatch(batch);
        }
    }

    /// <summary>Updates the active flags below this object and collects the components whose state changed.</summary>
    internal void Propagate(List<Component> changed)
    {
        if (ActiveInHierarchy == ShouldBeActive)
        {
            return;
        }

        ActiveInHierarchy = !ActiveInHierarchy;
        Deactivations += ActiveInHierarchy ? 0 : 1;
        changed.AddRange(ComponentList);
        foreach (var child in Transform.ChildList)
        {
            child.Object.Propagate(changed);
        }
    }

    private bool ShouldBeActive => ActiveSelf && !IsDying && (Transform.Parent?.Object.ActiveInHierarchy ?? Scene is not null);
}
