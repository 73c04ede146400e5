namespace Valkor.Engine;

/// <summary>Opens no socket. It counts as connected, since every service is local, and requests succeed while it does.</summary>
public sealed class OfflineNetwork : Recorder<string>, INetwork
{
    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    public Operation Get(string address, float timeoutSeconds)
    {
        Record(address);
        return Operation.NextFrame(
            address, () => Reachability != Reachability.None ? true : throw new IOException("No connection."));
    }
}
