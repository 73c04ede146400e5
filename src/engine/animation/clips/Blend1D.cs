/*
 * Sorts the points by threshold once, then each collect finds the pair around the parameter's
 * value and splits the given weight linearly between their two sources.
 */
namespace Valkor.Engine;

/// <summary>Mixes the two sources whose thresholds lie either side of a parameter. They play in step with each other.</summary>
public sealed class Blend1D(AnimatorParameter parameter, params (float At, AnimationSource Source)[] points) : AnimationSource
{
    private readonly (float At, AnimationSource Source)[] _points = [.. points.OrderBy(point => point.At)];

    public override IEnumerable<AnimationClip> Clips => _points.SelectMany(point => point.Source.Clips);

    internal override void Collect(ParameterValues values, float weight, List<(AnimationClip Clip, float Weight)> into)
    {
        var value = values[parameter.Id];
        var below = 0;
        // Equal thresholds are stepped over together, so the last of them counts. Past this loop
        // and the check below it, from.At < value < to.At, which keeps the division from being by
        // zero.
        while (below + 1 < _points.Length && _points[below + 1].At <= value)
        {
            below++;
        }

        if (below == _points.Length - 1 || value <= _points[below].At)
        {
            _points[below].Source.Collect(values, weight, into);
            return;
        }

        var (from, to) = (_points[below], _points[below + 1]);
        // With thresholds 2 and 6 and a value of 3, t is 0.25.
        var t = (value - from.At) / (to.At - from.At);
        from.Source.Collect(values, weight * (1 - t), into);
        to.Source.Collect(values, weight * t, into);
    }
}
