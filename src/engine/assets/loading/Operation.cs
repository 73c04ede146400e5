namespace Valkor.Engine;

/// <summary>A load, unload or download. It never ends inside the call that starts it, and can be waited on at any time.</summary>
public class Operation : IWaitable, IShared
{
    private IEnumerator<float>? _steps;
    private Action? _whenDone;

    internal Operation(string debugName) => DebugName = debugName;

    public string DebugName { get; }

    public OperationStatus Status { get; private set; }

    public bool IsDone => Status != OperationStatus.Running;

    public bool Succeeded => Status == OperationStatus.Succeeded;

    /// <summary>From 0 to 1.</summary>
    public float Percent { get; private set; }

    /// <summary>Why it failed.</summary>
    public Exception? Exception { get; private set; }

    /// <summary>A scene load that is held builds its trees, and waits before it wakes them.</summary>
    public bool IsHeld { get; set; }

    public bool IsReleased { get; private set; }

    /// <summary>
    /// Does a piece of work when the next frame begins. The work throws an <see cref="IOException"/> to fail quietly.
    /// </summary>
    public static Operation<T> NextFrame<T>(string debugName, Func<T> work) =>
        new(debugName, operation => operation.Produce(work));

    /// <summary>Calls back once it has ended either way; if it already has, at the start of the next frame.</summary>
    public void WhenDone(Action callback)
    {
        if (IsDone)
        {
            new Operation(DebugName).Start([]).WhenDone(callback);
        }
        else
        {
            _whenDone += callback;
        }
    }

    /// <summary>Gives the handle up. The work goes on, and what it loaded stays in the catalogue.</summary>
    public void Release() => IsReleased = true;

    /// <param name="steps">Does one frame's work at a time and yields the percent; it throws to fail.</param>
    internal Operation Start(IEnumerable<float> steps)
    {
        _steps = steps.GetEnumerator();
        Runtime.Current.Assets.Enlist(this);
        return this;
    }

    internal void Advance()
    {
        try
        {
            var goesOn = _steps!.MoveNext();
            Percent = goesOn ? _steps.Current : 1;
            Status = goesOn ? OperationStatus.Running : OperationStatus.Succeeded;
        }
        catch (Exception exception)
        {
            Exception = exception;
            Status = OperationStatus.Failed;

            // A download may fail in the ordinary course of things; anything else is a fault in the content.
            if (exception is not IOException)
            {
                Log.Error($"{DebugName}: {exception}");
            }
        }

        if (IsDone)
        {
            foreach (var callback in Delegate.EnumerateInvocationList(_whenDone))
            {
                Log.Guard(callback);
            }

            (_steps, _whenDone) = (null, null);
        }
    }
}

/// <summary>An operation that gives something.</summary>
public sealed class Operation<T> : Operation
{
    internal Operation(string debugName, Func<Operation<T>, IEnumerable<float>> steps)
        : base(debugName) => Start(steps(this));

    /// <summary>The default until the operation has succeeded.</summary>
    public T? Result { get; internal set; }

    /// <inheritdoc cref="Operation.WhenDone"/>
    public void WhenDone(Action<Operation<T>> callback) => WhenDone(() => callback(this));

    internal IEnumerable<float> Produce(Func<T> work)
    {
        Result = work();
        yield break;
    }
}
