namespace Valkor.Engine;

/// <summary>Keeps used items for reuse. Returning one that is already in the pool is an error.</summary>
public sealed class ObjectPool<T>(
    Func<T> create,
    Action<T>? onTake = null,
    Action<T>? onReturn = null,
    Action<T>? onDiscard = null,
    int capacity = 10,
    int maxSize = 10_000) : IShared
    where T : class
{
    private readonly Stack<T> _idle = new(capacity);

    public T Take()
    {
        T? item;
        while (_idle.TryPop(out item) && item is Entity { IsDestroyed: true })
        {
            // It went with its scene while it waited here.
        }

        item ??= create();
        onTake?.Invoke(item);
        return item;
    }

    public void Return(T item)
    {
        if (_idle.Contains(item))
        {
            throw new InvalidOperationException($"{item} was returned to its pool twice.");
        }

        onReturn?.Invoke(item);
        if (_idle.Count < maxSize)
        {
            _idle.Push(item);
        }
        else
        {
            onDiscard?.Invoke(item);
        }
    }
}
