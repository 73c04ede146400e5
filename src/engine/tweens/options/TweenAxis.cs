namespace Valkor.Engine;

/// <summary>The one coordinate that a single-axis tween changes.</summary>
public enum TweenAxis
{
    X,
    Y,
    Z,
}
