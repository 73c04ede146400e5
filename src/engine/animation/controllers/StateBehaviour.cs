namespace Valkor.Engine;

/// <summary>Where a state has got to. Normalised time counts passes, past 1; the length is seconds at speed 1.</summary>
public readonly record struct StateInfo(AnimatorState? State, int Layer, float NormalizedTime, float Length)
{
    public bool Is(AnimatorId name) => State?.Id == name;
}

/// <summary>Code attached to a state: entered as the state starts to fade in, left once it has faded out.</summary>
public abstract class StateBehaviour
{
    public virtual void WhenEntered(Animator animator, StateInfo state)
    {
    }

    public virtual void EachFrame(Animator animator, StateInfo state)
    {
    }

    public virtual void WhenExited(Animator animator, StateInfo state)
    {
    }
}
