namespace Valkor.Engine;

/// <summary>Which way a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Its picture's top points the way it moves.</summary>
    Motion,

    /// <summary>Flat across its system's z.</summary>
    Emitter,
}

/// <summary>How one system's particles are born, move and look. Lengths scale with the system's transform.</summary>
public sealed record ParticleRecipe : IShared
{
    /// <summary>Seconds from being played to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds that one round of emission lasts.</summary>
    public float Duration { get; init; } = 0.1f;
    public bool Loops { get; init; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second during a round.</summary>
    public float Rate { get; init; }

    public EmitterShape Shape { get; init; }
    public Spread Life { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>A picture's width, or a mesh's scale.</summary>
    public Spread Size { get; init; } = 1;
    public Curve? SizeOverLife { get; init; }
    public ColorRamp ColorOverLife { get; init; } = ColorRamp.White;

    /// <summary>Each particle is multiplied by a colour from a random place on this ramp.</summary>
    public ColorRamp Tints { get; init; } = ColorRamp.White;

    /// <summary>Degrees at birth, and degrees a second.</summary>
    public Spread Angle { get; init; } = (0, 360);
    public Spread Spin { get; init; }

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>Speed falls to about a third in 1 / Drag seconds.</summary>
    public float Drag { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>A picture's height over its width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>Seconds of travel added to the length of a particle that faces its motion.</summary>
    public float Stretch { get; init; }

    /// <summary>How far pictures are drawn nearer the eye than they are, so that what they lie on does not cut them.</summary>
    public float Lift { get; init; }

    /// <summary>Drawn, tumbling, in place of a picture.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Whether particles are carried along by their system; otherwise they stay behind in the world.</summary>
    public bool IsLocal { get; init; }
    public bool IgnoresTimeScale { get; init; }

    /// <summary>The layers that particles in the world bounce off.</summary>
    public LayerMask CollidesWith { get; init; }
}
