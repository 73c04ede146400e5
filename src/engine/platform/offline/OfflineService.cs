namespace Valkor.Engine;

/// <summary>A stand-in for a service that takes a moment to start; it reports ready once, just after the boot.</summary>
public abstract class OfflineService
{
    public event Action? Initialised;

    public bool IsInitialised { get; private set; }

    public void BecomeReady()
    {
        if (!IsInitialised)
        {
            IsInitialised = true;
            foreach (var listener in Delegate.EnumerateInvocationList(Initialised))
            {
                Log.Guard(listener);
            }
        }
    }
}
