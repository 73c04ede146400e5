namespace Valkor.Engine;

/// <summary>A box that is cut out of the walkable ground while it is switched on and stands still.</summary>
[ExecutionOrder(ExecutionOrderAttribute.Engine)]
public sealed class NavObstacle : Component
{
    /// <summary>
    /// Seconds for which one that was moved must rest before it is cut out again, which takes a few milliseconds.
    /// </summary>
    private const float SettleTime = 0.5f;

    /// <summary>Metres that it may shift without counting as moved.</summary>
    private const float Play = 0.05f;

    private float _unsettledFor;

    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Where it last came to rest, in world space.</summary>
    internal RoundedBox Shape { get; private set; }

    internal bool IsCarving => _unsettledFor <= 0f;

    internal static bool IsSamePlace(in RoundedBox a, in RoundedBox b) =>
        Vector3.Distance(a.Corner(0), b.Corner(0)) < Play && Vector3.Distance(a.Corner(7), b.Corner(7)) < Play;

    internal void Update(float seconds)
    {
        var wasCarving = IsCarving;
        var now = Measure();
        (Shape, _unsettledFor) = IsSamePlace(Shape, now) ? (Shape, _unsettledFor - seconds) : (now, SettleTime);
        if (wasCarving != IsCarving)
        {
            Navigation.Current.ObstaclesChanged();
        }
    }

    protected override void WhenEnabled()
    {
        (Shape, _unsettledFor) = (Measure(), 0f);
        Navigation.Current.Obstacles.Add(this);
        Navigation.Current.ObstaclesChanged();
    }

    protected override void WhenDisabled()
    {
        Navigation.Current.Obstacles.Remove(this);
        Navigation.Current.ObstaclesChanged();
    }

    private RoundedBox Measure() =>
        new(Transform.TransformPoint(Center), Transform.Rotation, Vector3.Abs(Size * Transform.WorldScale) / 2f, 0f);
}
