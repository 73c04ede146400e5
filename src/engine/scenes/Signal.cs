namespace Valkor.Engine;

/// <summary>
/// An event that content can wire: what is bound to it in a template is carried into each copy, pointing at the copy's own
/// objects. An event that only code subscribes to is a plain C# event.
/// </summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    private TListener? _bound;
    [Transient] private TListener? _added;

    /// <summary>Adds an authored listener. These are called first, and cannot be removed.</summary>
    public void Bind(TListener listener) => _bound = (TListener)Delegate.Combine(_bound, listener);

    public void AddListener(TListener listener) => _added = (TListener)Delegate.Combine(_added, listener);

    public void RemoveListener(TListener listener) => _added = (TListener?)Delegate.Remove(_added, listener);

    public void RemoveAllListeners() => _added = null;

    protected Delegate.InvocationListEnumerator<TListener> Snapshot() =>
        Delegate.EnumerateInvocationList((TListener?)Delegate.Combine(_bound, _added));
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var listener in Snapshot())
        {
            Log.Guard(listener);
        }
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T argument)
    {
        foreach (var listener in Snapshot())
        {
            Log.Guard(listener, argument);
        }
    }
}
