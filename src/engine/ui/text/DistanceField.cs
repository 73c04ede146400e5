using SkiaSharp;

namespace Valkor.Engine;

/// <summary>Turns a glyph's outline into a picture of the distance to it, from which it is drawn sharp at any size.</summary>
internal static class DistanceField
{
    /// <summary>Pixels to the em.</summary>
    public const float EmSize = 64;

    /// <summary>Pixels from the outline at which the field is 0 (outside) or 1 (inside).</summary>
    public const float Spread = 12;

    private const int CurveSteps = 5;

    /// <summary>
    /// Draws the field of a path given at <see cref="EmSize"/>, with its bounds in ems from the pen, y up. Paths apart may
    /// be drawn on threads apart.
    /// </summary>
    public static Field Draw(SKPath path)
    {
        // Strokes that overlap would leave seams inside the letter.
        using SKPath? merged = path.Simplify();
        Edge[] edges = [.. Flatten(merged ?? path).Select(edge => new Edge(edge.From, edge.To))];
        SKRect box = path.Bounds;
        var corner = new Vector2(MathF.Floor(box.Left - Spread), MathF.Floor(box.Top - Spread));
        int width = (int)MathF.Ceiling(box.Right + Spread - corner.X) + 1;
        int height = (int)MathF.Ceiling(box.Bottom + Spread - corner.Y) + 1;
        byte[] pixels = new byte[width * height * 4];
        List<Edge> near = [];
        for (int y = 0; y < height; y++)
        {
            // Past the spread every pixel is as far as full, so a row needs only the edges that come that near it. Those
            // take in every edge that crosses the row, which is all that tells inside from out.
            float rowY = corner.Y + y;
            near.Clear();
            near.AddRange(edges.Where(edge => edge.Low - Spread <= rowY && rowY <= edge.High + Spread));
            for (int x = 0; x < width; x++)
            {
                float value = 0.5f + (SignedDistance(near, new Vector2(corner.X + x, rowY)) / (2 * Spread));
                pixels[(((y * width) + x) * 4) + 3] = (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);
            }
        }

        var bounds = new Rect(corner.X / EmSize, -(corner.Y + height - 1) / EmSize, (width - 1) / EmSize, (height - 1) / EmSize);
        return new Field(pixels, width, height, bounds);
    }

    /// <summary>The distance to the nearest edge, up to the spread: plus inside, minus outside.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static float SignedDistance(List<Edge> edges, Vector2 point)
    {
        float nearest = Spread * Spread;
        bool inside = false;
        foreach (Edge edge in edges)
        {
            (Vector2 from, Vector2 to) = (edge.From, edge.To);
            (float runX, float runY, float x, float y) = (to.X - from.X, to.Y - from.Y, point.X - from.X, point.Y - from.Y);
            inside ^= (from.Y > point.Y) != (to.Y > point.Y) && x < runX * y / runY;
            if (point.X < edge.Left - Spread || point.X > edge.Right + Spread)
            {
                continue;
            }

            float along = Math.Clamp(((x * runX) + (y * runY)) / ((runX * runX) + (runY * runY) + 1e-9f), 0, 1);
            (float awayX, float awayY) = (x - (runX * along), y - (runY * along));
            float squared = (awayX * awayX) + (awayY * awayY);
            nearest = squared < nearest ? squared : nearest;
        }

        return inside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }

    private static List<(Vector2 From, Vector2 To)> Flatten(SKPath path)
    {
        List<(Vector2, Vector2)> edges = [];
        using SKPath.Iterator verbs = path.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (SKPathVerb verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            Vector2 from = Point(0);
            if (verb == SKPathVerb.Line)
            {
                edges.Add((from, Point(1)));
            }

            // The typeface has no curves but quadratic ones.
            for (int step = 1; verb == SKPathVerb.Quad && step <= CurveSteps; step++)
            {
                float t = (float)step / CurveSteps;
                Vector2 to = Vector2.Lerp(Vector2.Lerp(Point(0), Point(1), t), Vector2.Lerp(Point(1), Point(2), t), t);
                edges.Add((from, to));
                from = to;
            }
        }

        return edges;

        Vector2 Point(int index) => new(points[index].X, points[index].Y);
    }

    /// <summary>A glyph's field, as the atlas takes it.</summary>
    public readonly record struct Field(byte[] Pixels, int Width, int Height, Rect Bounds);

    private readonly record struct Edge(Vector2 From, Vector2 To)
    {
        public float Low { get; } = MathF.Min(From.Y, To.Y);

        public float High { get; } = MathF.Max(From.Y, To.Y);

        public float Left { get; } = MathF.Min(From.X, To.X);

        public float Right { get; } = MathF.Max(From.X, To.X);
    }
}
