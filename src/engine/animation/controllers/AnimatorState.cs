namespace Valkor.Engine;

/// <summary>One state of a layer. Without a source it is empty: it lasts a second and lets the layers below show.</summary>
public sealed class AnimatorState(string name, AnimationSource? source)
{
    public string Name => name;

    public AnimatorId Id { get; } = name;

    public AnimationSource? Source => source;

    internal List<AnimatorTransition> Transitions { get; } = [];

    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    internal AnimationEvent[] Events { get; private set; } = [];

    internal AnimatorParameter? RateParameter { get; private set; }

    internal float? FixedLength { get; private set; }

    internal bool AlwaysLoops { get; private set; }

    /// <summary>Adds a transition; of those that are open, the first one added is taken.</summary>
    public AnimatorTransition To(AnimatorState target, float fade = AnimatorTransition.DefaultFade)
    {
        Transitions.Add(new AnimatorTransition(target, fade));
        return Transitions[^1];
    }

    /// <summary>Goes on to another state when this one has played out.</summary>
    public AnimatorState Then(AnimatorState target, float fade = AnimatorTransition.DefaultFade)
    {
        To(target, fade).After(1);
        return this;
    }

    /// <summary>Multiplies the speed by a parameter.</summary>
    public AnimatorState Speed(AnimatorParameter parameter)
    {
        RateParameter = parameter;
        return this;
    }

    /// <summary>Fits one pass into this many seconds at speed 1, whatever the length of the clips.</summary>
    public AnimatorState Lasting(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        FixedLength = seconds;
        return this;
    }

    /// <summary>Repeats even clips that do not loop by themselves.</summary>
    public AnimatorState Looping()
    {
        AlwaysLoops = true;
        return this;
    }

    /// <summary>Adds a behaviour; each animator makes its own.</summary>
    public AnimatorState With(Func<StateBehaviour> create)
    {
        Behaviours.Add(create);
        return this;
    }

    public AnimatorState With<T>()
        where T : StateBehaviour, new() => With(() => new T());

    /// <summary>Calls a component of the animator's object as this fraction of the state is passed.</summary>
    public AnimatorState At<T>(float fraction, Action<T> call)
        where T : class
    {
        Events = [.. Events.Append(AnimationEvent.At(fraction, call)).OrderBy(added => added.Fraction)];
        return this;
    }

    public override string ToString() => Name;
}
