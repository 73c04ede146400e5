namespace Valkor.Engine;

/// <summary>A remote configuration that answers with the defaults, unless it was given a value of the right type.</summary>
public sealed class DefaultRemoteConfig : OfflineService, IRemoteConfig
{
    public Dictionary<string, object> Values { get; } = [];

    public T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;
}
