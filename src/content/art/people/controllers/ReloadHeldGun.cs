namespace Valkor.Content.Art;

/// <summary>Makes the officer's reload as long as his gun's, and has the gun change its magazine in step.</summary>
internal sealed class ReloadHeldGun : StateBehaviour
{
    /// <summary>The parameter: reloads a second.</summary>
    public const string Rate = "ReloadRate";

    public override void WhenEntered(Animator animator, StateInfo state)
    {
        if (animator.GetInChildren<Weapon>() is { } gun)
        {
            animator.SetFloat(Rate, 1 / gun.ReloadTime);
            gun.GetAnimator().Play(gun.GetReloadState(), 0);
        }
    }
}
