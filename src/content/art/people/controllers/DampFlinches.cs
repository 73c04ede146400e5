namespace Valkor.Content.Art;

/// <summary>Plays flinches down during a stagger: added to it in full, they would fold the body in half.</summary>
internal sealed class DampFlinches : StateBehaviour
{
    private const float Damping = 0.7f;

    public override void EachFrame(Animator animator, StateInfo state) =>
        animator.SetLayerWeight(AnimLayer.Hit, 1 - Damping * animator.GetLayerWeight(state.Layer));

    public override void WhenExited(Animator animator, StateInfo state) => animator.SetLayerWeight(AnimLayer.Hit, 1);
}
