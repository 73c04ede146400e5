namespace Valkor.Desktop;

/// <summary>Things on the graphics card, made when first asked for and freed when nothing has asked for a while.</summary>
/// <param name="isOver">Tells which keys will never be asked for again.</param>
public sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make, int framesKept = 600, Predicate<TKey>? isOver = null)
    : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> _entries = [];
    private int _frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out Entry? entry))
            {
                _entries[key] = entry = new Entry(make(key));
            }

            entry.LastUsed = _frame;
            return entry.Value;
        }
    }

    public bool Contains(TKey key) => _entries.ContainsKey(key);

    public void EndFrame()
    {
        _frame++;
        Forget(framesKept);
    }

    /// <summary>Frees what was last asked for more than so many frames ago.</summary>
    public void Forget(int frames)
    {
        foreach ((TKey key, Entry entry) in _entries)
        {
            if (_frame - entry.LastUsed > frames || isOver?.Invoke(key) == true)
            {
                entry.Value.Dispose();
                _entries.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (Entry entry in _entries.Values)
        {
            entry.Value.Dispose();
        }

        _entries.Clear();
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value { get; } = value;
        public int LastUsed { get; set; }
    }
}
