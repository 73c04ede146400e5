namespace Vesko.Gunframe;

/// <summary>Works the gun's bolt along with the arms.</summary>
public sealed class BoltBehaviour : StateBehaviour
{
    public override void WhenEntered(Animator animator, StateInfo state) =>
        ServiceLocator.PlayerCharacter?.GetInventory().GetEquippedWeapon()?.GetAnimator().Play("Bolt Action");
}
