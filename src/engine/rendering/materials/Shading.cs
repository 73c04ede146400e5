namespace Valkor.Engine;

/// <summary>The ways a material can colour what it covers.</summary>
public enum Shading
{
    /// <summary>Sun, sky, lamps and haze.</summary>
    Lit,

    /// <summary>Its own colour and no more.</summary>
    Unlit,

    /// <summary>Full screen: blood creeping in from the edges by "_BlendAmount".</summary>
    Blood,

    /// <summary>Full screen: the material's colour outside a circle of "_Radius" times half "_RadiusMax" pixels.</summary>
    Wipe,
}
