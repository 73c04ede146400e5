namespace Valkor.Engine;

/// <summary>Fades the constraints on its object and below it in and out together.</summary>
public sealed class Rig : Component
{
    public float Weight { get; set; } = 1;
}
