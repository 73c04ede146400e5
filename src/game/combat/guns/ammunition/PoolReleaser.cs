namespace Vesko.Gunframe;

/// <summary>Returns a short-lived object to its pool after a while, or destroys it when it has none.</summary>
public sealed class PoolReleaser : Component
{
    public float despawnTimer;

    private ObjectPool<SceneObject>? _myPool;

    // Made once: a method group is a new delegate each time, and items wake many times a fight.
    private Action? _release;

    /// <summary>A pool of copies that return by themselves. The first <paramref name="warm"/> are made at once.</summary>
    public static ObjectPool<SceneObject> CreatePool(
        Template template, Transform parent, int maxSize, int warm, Action<SceneObject>? beforeWaking = null)
    {
        ObjectPool<SceneObject> pool = null!;
        pool = new ObjectPool<SceneObject>(Create, Wake, item => item.SetActive(false), item => item.Destroy(), maxSize: maxSize);
        for (var i = 0; i < warm; i++)
        {
            pool.Return(Create());
        }

        return pool;

        SceneObject Create()
        {
            var item = template.Root.CloneDormant();
            item.SetActive(false);
            item.Require<PoolReleaser>().SetParentPool(pool);
            return parent.Object.Adopt(item);
        }

        void Wake(SceneObject item)
        {
            beforeWaking?.Invoke(item);
            item.SetActive(true);
        }
    }

    public void SetParentPool(ObjectPool<SceneObject> pool) => _myPool = pool;

    // An item whose parent is switched off and on again is still due only once.
    protected override void WhenEnabled()
    {
        CancelCalls();
        CallLater(_release ??= Release, despawnTimer);
    }

    private void Release()
    {
        if (_myPool is null)
        {
            Object.Destroy();
        }
        else
        {
            _myPool.Return(Object);
        }
    }
}
