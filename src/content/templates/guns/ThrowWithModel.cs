using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>Has the officer's model throw along with the first-person arms, which are unseen while he is in cover.</summary>
internal sealed class ThrowWithModel : StateBehaviour
{
    public override void WhenEntered(Animator animator, StateInfo state)
    {
        if (ThirdPersonBehaviour.Instance?.Mesh is { ActiveSelf: true } model)
        {
            model.Require<Animator>().SetTrigger(OfficerAnimator.Throw);
        }
    }
}
