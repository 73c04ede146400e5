namespace Valkor.Engine;

/// <summary>Values that the publisher may tune from afar.</summary>
public interface IRemoteConfig
{
    event Action? Initialised;

    bool IsInitialised { get; }

    /// <summary>Registers the key with its default, and gives the remote value if there is one.</summary>
    T Get<T>(string key, T fallback);
}
