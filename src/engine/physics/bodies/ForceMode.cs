namespace Valkor.Engine;

/// <summary>How a push is meant.</summary>
public enum ForceMode
{
    /// <summary>A force that acts for one physics step.</summary>
    Force,

    /// <summary>A change of momentum, at once.</summary>
    Impulse,

    /// <summary>A change of velocity, at once and whatever the mass.</summary>
    VelocityChange,
}
