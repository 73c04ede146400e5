namespace Valkor.Utilities;

/// <summary>Sits on every stagger state, and ends the stagger when the state is left.</summary>
public sealed class StaggerStateMachine : StateBehaviour
{
    public override void WhenExited(Animator animator, StateInfo state) =>
        animator.GetInParents<StaggeringBehaviour>()?.StaggeredAnimationCompleted();
}
