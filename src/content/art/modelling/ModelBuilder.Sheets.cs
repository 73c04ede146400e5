namespace Valkor.Content.Art;

// One-sided sheets, for windows, markings and signs. Upright ones are seen by someone looking along +z, with x to the right.
public partial class ModelBuilder
{
    /// <summary>A convex face, seen from the side where its corners run clockwise.</summary>
    public void Polygon(ReadOnlySpan<Xyz> corners, Paint paint, bool bothSides = false)
    {
        foreach (var corner in corners)
        {
            _form.AddPoint(corner);
        }

        _form.Cap(0, corners.Length, paint, reversed: false);
        if (bothSides)
        {
            _form.Cap(0, corners.Length, paint, reversed: true);
        }

        Commit(isSheet: true);
    }

    /// <summary>A four-cornered face whose paint fades from the edge a-b to the edge c-d.</summary>
    public void Fade(Xyz a, Xyz b, Xyz c, Xyz d, Paint near, Paint far)
    {
        var first = _vertices.Count;
        Polygon([a, b, c, d], near);
        var (cornerC, cornerD) = (Vector3.Transform(c, Matrix), Vector3.Transform(d, Matrix));
        for (var i = first; i < _vertices.Count; i++)
        {
            if (_vertices[i].Position == cornerC || _vertices[i].Position == cornerD)
            {
                _vertices[i] = _vertices[i] with { Paint = far };
            }
        }
    }

    /// <summary>An upright rectangle, fading upwards into a second paint when given one.</summary>
    public void Panel(Xyz centre, double width, double height, Paint paint, Paint? top = null)
    {
        var (x, y) = (width / 2, height / 2);
        Fade(centre + (x, -y, 0), centre + (-x, -y, 0), centre + (-x, y, 0), centre + (x, y, 0), paint, top ?? paint);
    }

    /// <summary>A level rectangle, seen from above.</summary>
    public void Patch(Xyz centre, double width, double depth, Paint paint)
    {
        var (x, z) = (width / 2, depth / 2);
        Polygon([centre + (-x, 0, -z), centre + (-x, 0, z), centre + (x, 0, z), centre + (x, 0, -z)], paint);
    }

    /// <summary>An upright outline in (x, y); it may be concave and run either way.</summary>
    public void Decal(Xyz at, ReadOnlySpan<(double X, double Y)> outline, Paint paint)
    {
        var points = Contour.Anticlockwise(outline);
        foreach (var point in points)
        {
            _form.AddPoint(at.Vector + new Vector3(point, 0));
        }

        foreach (var (a, b, c) in Contour.Triangulate(points))
        {
            _form.AddFace(paint, c, b, a);
        }

        Commit(isSheet: true);
    }

    /// <summary>Upright capitals and figures, centred on a point. The weight is a stroke's share of the height.</summary>
    public void Text(Xyz centre, string text, double height, Paint paint, double weight = .19)
    {
        var unit = (float)height / (Lettering.Height + 1);
        var half = (float)(height * weight) / 2;
        var corner = centre.Vector - new Vector3((float)Lettering.Width(text, height) - unit, Lettering.Height * unit, 0) / 2;
        foreach (var letter in text)
        {
            foreach (var stroke in Lettering.Strokes(letter))
            {
                for (var i = 0; i < stroke.Length; i++)
                {
                    var (middle, left) = Lettering.Joint(stroke, i, half / unit);
                    _form.AddPoint(corner + new Vector3(middle + left, 0) * unit);
                    var right = _form.AddPoint(corner + new Vector3(middle - left, 0) * unit);
                    if (i > 0)
                    {
                        _form.AddFace(paint, right - 3, right - 1, right, right - 2);
                    }
                }
            }

            corner.X += Lettering.Advance(letter) * unit;
        }

        var (across, up) = ((((float)Lettering.Width(text, height) - unit) / 2) + half, (Lettering.Height * unit / 2) + half);
        Matrix4x4.Invert(Matrix, out var inverse);
        var facing = Vector3.Normalize(Vector3.TransformNormal(-Vector3.UnitZ, Matrix4x4.Transpose(inverse)));
        _words.Add(new WorldLettering.Block(
            Vector3.Transform(centre, Matrix), Vector3.TransformNormal(across * Vector3.UnitX, Matrix),
            Vector3.TransformNormal(up * Vector3.Up, Matrix), facing, text));
        Commit(isSheet: true);
    }
}
