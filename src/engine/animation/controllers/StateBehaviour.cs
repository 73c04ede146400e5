namespace Valkor.Engine;

/// <summary>Where a state has got to. Normalised time counts passes, so it goes on past 1; the length is in seconds at speed 1.</summary>
public readonly record struct StateInfo(AnimatorState? State, int Layer, float NormalizedTime, float Length)
{
    public bool Is(AnimatorId name) => State?.Id == name;
}

/// <summary>Code attached to a state. It is entered as the state starts to fade in, and left once the state has faded out.</summary>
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
