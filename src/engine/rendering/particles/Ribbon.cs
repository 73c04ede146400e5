namespace Valkor.Engine;

/// <summary>Lays a strip of triangles one cross-section at a time. The picture's top is at the strip's fraction 0.</summary>
internal struct Ribbon(Geometry geometry)
{
    private int? _lastLeft;

    /// <summary>The unit direction in which a strip that runs along a line is widest as seen from a view.</summary>
    public static Vector3 Across(Vector3 along, Vector3 position, in View view)
    {
        var sight = view.Projection.M34 == 0 ? view.Forward : (position - view.Position).Normalized;
        var across = Vector3.Cross(along.Normalized, sight).Normalized;
        return across == Vector3.Zero ? view.Right : across;
    }

    public void Add(Vector3 centre, Vector3 halfWidth, float fraction, Color color)
    {
        var left = geometry.AddVertex(centre - halfWidth, new Vector2(0, fraction), color);
        var right = geometry.AddVertex(centre + halfWidth, new Vector2(1, fraction), color);
        if (_lastLeft is { } last)
        {
            geometry.AddQuad(last, last + 1, right, left);
        }

        _lastLeft = left;
    }
}
