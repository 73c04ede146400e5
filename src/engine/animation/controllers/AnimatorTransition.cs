namespace Valkor.Engine;

/// <summary>A test of one parameter.</summary>
public readonly record struct TransitionCondition(AnimatorParameter Parameter, Func<float, bool> Holds);

/// <summary>A way into a state, taken as soon as all its conditions hold, even while an earlier fade is still running.</summary>
public sealed class AnimatorTransition(AnimatorState target, float fade)
{
    /// <summary>Seconds of cross-fade where the author gives none.</summary>
    public const float DefaultFade = 0.2f;

    private TransitionCondition[] _conditions = [];
    private float _notBefore = float.NegativeInfinity;

    public AnimatorState Target => target;

    /// <summary>Seconds.</summary>
    public float Fade => fade;

    internal bool UsesTrigger { get; private set; }

    internal ReadOnlySpan<TransitionCondition> Conditions => _conditions;

    public AnimatorTransition When(params TransitionCondition[] conditions)
    {
        _conditions = [.. _conditions, .. conditions];
        UsesTrigger = _conditions.Any(condition => condition.Parameter.Kind == ParameterKind.Trigger);
        return this;
    }

    /// <summary>Waits until the state being left has played this far; 1 is its end.</summary>
    public AnimatorTransition After(float normalizedTime)
    {
        _notBefore = normalizedTime;
        return this;
    }

    internal bool IsOpen(ParameterValues values, float normalizedTime)
    {
        if (normalizedTime < _notBefore)
        {
            return false;
        }

        foreach (var condition in _conditions)
        {
            if (!condition.Holds(values[condition.Parameter.Id]))
            {
                return false;
            }
        }

        return true;
    }
}
