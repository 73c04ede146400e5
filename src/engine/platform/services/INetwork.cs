namespace Valkor.Engine;

/// <summary>The device's connection.</summary>
public interface INetwork
{
    Reachability Reachability { get; }

    /// <summary>A web request, which fails on a connection error, an error status or the time-out.</summary>
    Operation Get(string address, float timeoutSeconds);
}

/// <summary>How the internet can be reached.</summary>
public enum Reachability
{
    None,
    CarrierData,
    LocalNetwork,
}
