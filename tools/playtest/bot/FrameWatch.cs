namespace Valkor.Playtest;

/// <summary>Looks at every frame that a session plays, from its making until it is disposed of.</summary>
internal abstract class FrameWatch : IDisposable
{
    private readonly Session _session;

    protected FrameWatch(Session session)
    {
        _session = session;
        session.FramePlayed += Watch;
    }

    public void Dispose() => _session.FramePlayed -= Watch;

    protected abstract void Watch();
}
