namespace Valkor.Engine;

/// <summary>One animator's values of its controller's parameters. Unknown ones read as 0 and ignore writes.</summary>
internal sealed class ParameterValues
{
    private readonly Dictionary<int, float> _values = [];
    private readonly List<AnimatorId> _usedTriggers = [];

    public ParameterValues(AnimatorController? controller, ParameterValues? carriedOver = null)
    {
        foreach (var parameter in controller?.Parameters ?? [])
        {
            var key = parameter.Id.Hash;
            _values[key] = carriedOver?._values.GetValueOrDefault(key, parameter.Initial) ?? parameter.Initial;
        }
    }

    public float this[AnimatorId id]
    {
        get => _values.GetValueOrDefault(id.Hash);
        set
        {
            if (_values.ContainsKey(id.Hash) && float.IsFinite(value))
            {
                _values[id.Hash] = value;
            }
        }
    }

    /// <summary>
    /// The triggers stay set until <see cref="ClearUsedTriggers"/>, so that every layer can answer the same one.
    /// </summary>
    public void UseTriggersOf(AnimatorTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (condition.Parameter.Kind == ParameterKind.Trigger)
            {
                _usedTriggers.Add(condition.Parameter.Id);
            }
        }
    }

    public void ClearUsedTriggers()
    {
        foreach (var trigger in _usedTriggers)
        {
            this[trigger] = 0;
        }

        _usedTriggers.Clear();
    }
}
