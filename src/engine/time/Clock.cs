namespace Valkor.Engine;

/// <summary>The state behind <see cref="Time"/>. Totals are doubles, so they stay exact through hours of play.</summary>
internal sealed class Clock
{
    private double _unsimulated;

    public float Scale { get; set; } = 1f;

    public float FixedDelta { get; set; } = 0.02f;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Scaled { get; private set; }

    public double Unscaled { get; private set; }

    public int Frame { get; private set; }

    public bool InPhysicsStep { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        Unscaled += UnscaledDelta;
        Scaled += Delta;
        _unsimulated += Delta;
    }

    /// <summary>Takes one physics step from the game time not yet simulated, if there is enough left.</summary>
    public bool NextPhysicsStep()
    {
        InPhysicsStep = _unsimulated >= FixedDelta;
        _unsimulated -= InPhysicsStep ? FixedDelta : 0f;
        return InPhysicsStep;
    }

    /// <summary>How far the frame has run ahead of the last physics step, as a fraction of a step.</summary>
    public float PhysicsLead => (float)(_unsimulated / FixedDelta);
}
