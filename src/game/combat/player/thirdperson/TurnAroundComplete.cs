namespace Valkor;

/// <summary>Starts the run once the model has turned round.</summary>
public sealed class TurnAroundComplete : StateBehaviour
{
    public override void WhenExited(Animator animator, StateInfo state) =>
        animator.GetInParents<ThirdPersonBehaviour>()?.OnPoseComplete();
}
