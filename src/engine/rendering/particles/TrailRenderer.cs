namespace Valkor.Engine;

/// <summary>Draws a strip along the way its object has lately come. Switching it off forgets that way.</summary>
[ExecutionOrder(AnimationOrder.Effects)]
public sealed class TrailRenderer : DynamicRenderer
{
    /// <summary>Oldest first.</summary>
    private readonly List<Point> _points = [];
    private float _now;
    private bool _wasEmitting;

    /// <summary>Seconds until a piece of the trail is gone.</summary>
    public float Life { get; set; } = 0.3f;
    public float Width { get; set; } = 0.1f;

    /// <summary>Nearer the eye than so many metres it narrows, so that a trail flying past does not fill the picture.</summary>
    public float NarrowsWithin { get; set; }

    public Curve? WidthOverLife { get; set; }
    public ColorRamp ColorOverLife { get; set; } = ColorRamp.White;

    /// <summary>While false the trail does not grow, and what there is of it runs out.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Whether it lies level, like a skid mark, rather than facing the camera.</summary>
    public bool LiesFlat { get; set; }
    public bool IgnoresTimeScale { get; set; }

    /// <summary>Whether it starts where it is switched on; otherwise where it is at the end of that frame.</summary>
    public bool StartsAtOnce { get; set; }

    public void Clear() => _points.Clear();

    public override void Build(Geometry geometry, in View view)
    {
        var ribbon = new Ribbon(geometry);
        for (var i = 0; i < _points.Count; i++)
        {
            var point = _points[i];
            var previous = point.StartsStrip ? point : _points[Math.Max(i - 1, 0)];
            var next = i + 1 < _points.Count && !_points[i + 1].StartsStrip ? _points[i + 1] : point;
            var along = next.Position - previous.Position;

            // The tail slides towards the next point, rather than dropping off a whole frame's travel at once.
            var position = Vector3.Lerp(point.Position, next.Position, Maths.InverseLerp(point.Born, next.Born, _now - Life));
            var lived = Maths.Clamp01((_now - point.Born) / Life);
            var across = LiesFlat ? Vector3.Cross(Vector3.Up, along).Normalized : Ribbon.Across(along, position, view);
            ribbon = point.StartsStrip ? new Ribbon(geometry) : ribbon;
            var depth = Vector3.Dot(position - view.Position, view.Forward);
            var width = NarrowsWithin > 0f ? Width * Maths.Clamp01(depth / NarrowsWithin) : Width;
            ribbon.Add(position, across * width * (WidthOverLife?.Evaluate(lived) ?? 1) / 2, lived,
                ColorOverLife.Evaluate(lived));
        }
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        Clear();
        if (StartsAtOnce)
        {
            Record();
        }
    }

    protected override void AfterFrame()
    {
        _now += IgnoresTimeScale ? Time.UnscaledDelta : Time.Delta;
        while (_points.Count > 0 && _now - _points[Math.Min(1, _points.Count - 1)].Born >= Life)
        {
            _points.RemoveAt(0);
        }

        Record();
    }

    private void Record()
    {
        if (Emitting && (_points.Count == 0 || _points[^1].Position != Transform.Position))
        {
            _points.Add(new Point(Transform.Position, _now, StartsStrip: !_wasEmitting));
        }

        _wasEmitting = Emitting;
    }

    private readonly record struct Point(Vector3 Position, float Born, bool StartsStrip);
}
