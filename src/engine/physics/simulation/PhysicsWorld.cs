namespace Valkor.Engine;

/// <summary>
/// The physics of one run. Fast bodies fly by sweeping; slow ones go to the solver, which only hears of what is near them, so
/// scenery and animated hit boxes cost it nothing.
/// </summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly List<BodyMotion> _dynamic = [];
    private readonly ContactTracker _contacts = new();
    private readonly TriggerScanner _triggers;
    private readonly Flight _flight;
    private Solver? _solver;

    public PhysicsWorld()
    {
        _triggers = new TriggerScanner(Colliders, _contacts);
        _flight = new Flight(Colliders, _contacts);
    }

    public ColliderSet Colliders { get; } = new();

    public void Add(BodyMotion motion)
    {
        motion.Start();
        var place = _dynamic.Count;
        while (place > 0 && _dynamic[place - 1].Depth > motion.Depth)
        {
            place--;
        }

        _dynamic.Insert(place, motion);
    }

    public void Remove(BodyMotion motion)
    {
        _dynamic.Remove(motion);
        _solver?.Release(motion);
        motion.Velocity = motion.Spin = Vector3.Zero;
    }

    public void Step(float seconds)
    {
        Interpolate(1f);
        Colliders.Refresh();
        foreach (var motion in _dynamic)
        {
            if (Flight.Takes(motion.Body))
            {
                _solver?.Release(motion);
            }
            else
            {
                (_solver ??= new Solver(Colliders, _contacts)).Hold(motion);
            }
        }

        _solver?.Step(_dynamic, seconds);
        foreach (var motion in _dynamic)
        {
            if (motion.Solved is null)
            {
                _flight.Step(motion, seconds);
            }
        }

        Interpolate(1f);
        _triggers.Scan();
        _contacts.Report();
    }

    /// <summary>Shows every moving body this far through the last step.</summary>
    public void Interpolate(float fraction)
    {
        // All are read before any is written, since placing a parent moves its children.
        foreach (var motion in _dynamic)
        {
            motion.AdoptTransform();
        }

        foreach (var motion in _dynamic)
        {
            motion.Show(fraction);
        }
    }

    public void Dispose()
    {
        _solver?.Dispose();
        _solver = null;
    }
}
