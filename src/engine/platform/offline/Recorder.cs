namespace Valkor.Engine;

/// <summary>A stand-in that does nothing but remember its latest requests.</summary>
public abstract class Recorder<T>
{
    private const int Capacity = 1000;

    private readonly Queue<T> _recorded = new();

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<T> Recorded => _recorded;

    protected void Record(T request)
    {
        if (_recorded.Count == Capacity)
        {
            _recorded.Dequeue();
        }

        _recorded.Enqueue(request);
    }
}
