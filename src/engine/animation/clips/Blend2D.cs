namespace Valkor.Engine;

/// <summary>Mixes sources placed on the plane of two parameters; each plays alone at its own point.</summary>
public sealed class Blend2D(AnimatorParameter x, AnimatorParameter y, params (float X, float Y, AnimationSource Source)[] points)
    : AnimationSource
{
    public override IEnumerable<AnimationClip> Clips => points.SelectMany(point => point.Source.Clips);

    internal override void Collect(ParameterValues values, float weight, List<(AnimationClip Clip, float Weight)> into)
    {
        var at = new Vector2(values[x.Id], values[y.Id]);
        Span<float> shares = stackalloc float[points.Length];
        var total = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            total += shares[i] = Influence(new Vector2(points[i].X, points[i].Y), at);
        }

        for (var i = 0; i < points.Length; i++)
        {
            if (shares[i] > 0)
            {
                points[i].Source.Collect(values, weight * shares[i] / total, into);
            }
        }
    }

    /// <summary>1 at the point itself, falling to 0 on the way to whichever other point is passed first.</summary>
    private float Influence(Vector2 point, Vector2 at)
    {
        var influence = 1f;
        foreach (var other in points)
        {
            var toOther = new Vector2(other.X, other.Y) - point;
            if (toOther != Vector2.Zero)
            {
                influence = MathF.Min(influence, 1 - Vector2.Dot(at - point, toOther) / toOther.LengthSquared());
            }
        }

        return MathF.Max(influence, 0);
    }
}
