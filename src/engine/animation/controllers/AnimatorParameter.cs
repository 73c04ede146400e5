namespace Valkor.Engine;

/// <summary>What a parameter holds. A trigger is a bool that stays set until a transition uses it.</summary>
public enum ParameterKind
{
    Float,
    Int,
    Bool,
    Trigger,
}

/// <summary>A value that code sets. It doubles as a condition: <c>hit</c>, <c>!dead</c>, <c>speed > 0.1f</c>.</summary>
public sealed class AnimatorParameter(string name, ParameterKind kind, float initial)
{
    public string Name => name;

    public AnimatorId Id { get; } = name;

    public ParameterKind Kind => kind;

    public float Initial => initial;

    public static implicit operator TransitionCondition(AnimatorParameter parameter) => parameter.IsNot(0);

    public static TransitionCondition operator !(AnimatorParameter parameter) => parameter.Is(0);

    public static TransitionCondition operator >(AnimatorParameter parameter, float limit) =>
        new(parameter, value => value > limit);

    public static TransitionCondition operator <(AnimatorParameter parameter, float limit) =>
        new(parameter, value => value < limit);

    public TransitionCondition Is(int number) => new(this, value => value == number);

    public TransitionCondition IsNot(int number) => new(this, value => value != number);
}
