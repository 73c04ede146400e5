namespace Vesko.Gunframe;

/// <summary>How the gun trails looking and moving.</summary>
public sealed class SwayData : DataAsset
{
    public SwayType look = new();
    public SwayType movement = new();
    public SpringSettings springSettings = SpringSettings.Default();
}

/// <summary>The sway for each axis of one input.</summary>
public sealed class SwayType
{
    public SwayDirection horizontal = new();
    public SwayDirection vertical = new();
}

/// <summary>Curves over one axis of an input, from -1 to 1.</summary>
public sealed class SwayDirection
{
    public float locationMultiplier = 1f;
    public Curve[] locationCurves = [];
    public float rotationMultiplier = 1f;
    public Curve[] rotationCurves = [];
}
