namespace Valkor.Content.Art;

/// <summary>Lets go of the gun with the left hand for as long as its state plays, whatever the game asks of the grip.</summary>
internal sealed class FreeLeftHand : StateBehaviour
{
    public override void WhenEntered(Animator animator, StateInfo state) => Grip(animator)?.Weight = 0;

    public override void WhenExited(Animator animator, StateInfo state) => Grip(animator)?.Weight = 1;

    private static Rig? Grip(Animator animator) => animator.GetInChildren<TwoBoneIk>()?.Get<Rig>();
}
