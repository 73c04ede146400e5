namespace Valkor.Engine;

/// <summary>What the angles given to a rotation tween mean.</summary>
public enum Turn
{
    /// <summary>The rotation to reach, by the shortest way.</summary>
    Shortest,

    /// <summary>The angles to reach as written, from the present ones in 0..360: 0 to 720 is two full turns.</summary>
    Full,

    /// <summary>Angles to add about the object's own axes, full turns included.</summary>
    AboutOwnAxes,

    /// <summary>Angles to add about the world's axes (the parent's, for a local rotation), full turns included.</summary>
    AboutOuterAxes,
}
