namespace Valkor.Engine;

/// <summary>Draws a strip that faces the camera through points in its object's space. Its width is in world units.</summary>
public sealed class LineRenderer : DynamicRenderer
{
    public List<Vector3> Points { get; set; } = [];
    public float Width { get; set; } = 0.05f;

    /// <summary>From the first point to the last.</summary>
    public ColorRamp Colors { get; set; } = ColorRamp.White;

    public override void Build(Geometry geometry, in View view)
    {
        var ribbon = new Ribbon(geometry);
        var last = Points.Count - 1;
        for (var i = 0; i <= last && last > 0; i++)
        {
            var position = Transform.TransformPoint(Points[i]);
            var along = Transform.TransformVector(Points[Math.Min(i + 1, last)] - Points[Math.Max(i - 1, 0)]);
            var fraction = (float)i / last;
            ribbon.Add(position, Ribbon.Across(along, position, view) * Width / 2, fraction, Colors.Evaluate(fraction));
        }
    }
}
