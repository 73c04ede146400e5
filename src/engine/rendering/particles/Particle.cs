namespace Valkor.Engine;

/// <summary>One live particle, in the world or in its system's space.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>What a mesh tumbles about.</summary>
    public Vector3 Axis;
    public Color Tint;
    public float Age;
    public float Life;
    public float Size;

    /// <summary>In radians, and radians a second.</summary>
    public float Angle;
    public float Spin;
}
