namespace Valkor.Engine;

/// <summary>A state machine whose pose is laid over or added to the layers before it. It starts in its first state.</summary>
public sealed class AnimatorLayer(string name, float weight, BoneMask? mask, bool additive)
{
    private readonly List<AnimatorState> _states = [];

    public string Name => name;

    /// <summary>The weight that an animator starts with.</summary>
    public float Weight => weight;

    public BoneMask? Mask => mask;

    public bool IsAdditive => additive;

    public IReadOnlyList<AnimatorState> States => _states;

    internal List<AnimatorTransition> FromAnyState { get; } = [];

    public AnimatorState State(string stateName, AnimationSource? source = null)
    {
        if (Find(stateName) is not null)
        {
            throw new ArgumentException($"Layer '{Name}' already has a state '{stateName}'.", nameof(stateName));
        }

        _states.Add(new AnimatorState(stateName, source));
        return _states[^1];
    }

    /// <summary>A state named after its clip.</summary>
    public AnimatorState State(AnimationClip clip) => State(clip.Name, clip);

    /// <summary>A transition from every state, tried before a state's own. Only a trigger restarts the target itself.</summary>
    public AnimatorTransition AnyTo(AnimatorState target, float fade = AnimatorTransition.DefaultFade)
    {
        FromAnyState.Add(new AnimatorTransition(target, fade));
        return FromAnyState[^1];
    }

    public AnimatorState? Find(AnimatorId state)
    {
        foreach (var candidate in _states)
        {
            if (candidate.Id == state)
            {
                return candidate;
            }
        }

        return null;
    }
}
