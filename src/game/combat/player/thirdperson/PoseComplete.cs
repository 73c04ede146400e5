namespace Valkor;

/// <summary>Starts the run once the model's opening pose has played far enough.</summary>
public sealed class PoseComplete : StateBehaviour
{
    public float m_CompletePercentage = 0.5f;

    private bool _isCompleteCalled;

    public override void EachFrame(Animator animator, StateInfo state)
    {
        if (!_isCompleteCalled && state.NormalizedTime >= m_CompletePercentage)
        {
            _isCompleteCalled = true;
            animator.GetInParents<ThirdPersonBehaviour>()?.OnPoseComplete();
        }
    }
}
