/*
 * Switches the cover behaviour off, then half a second later on again, and asks it for a cover to
 * attack from. Both public methods lead to this switch, at once or through an event. A running
 * burst is waited out first; leaving cover may also wait until the behaviour can be disabled.
 */
namespace Valkor.Characters.Behaviours.NPC;

/// <summary>Moves one enemy off a destroyed place, as soon as its burst and its cover cycle allow.</summary>
public sealed class ForceChangeCover(CoverBehaviour coverBehaviour, IAttackFromCoverAbility attackFromCoverAbility)
{
    private const float Pause = 0.5f;

    public void LeaveCover()
    {
        // WaitsForBurst subscribes as it answers, so the place is checked before it: an enemy
        // without one leaves nothing pending.
        if (!coverBehaviour.HasCoverPlace() || WaitsForBurst() || !coverBehaviour.IsActive)
        {
            return;
        }

        if (coverBehaviour.CanBeDisableNow)
        {
            Change();
        }
        else
        {
            coverBehaviour.OnReadyToDisableCover += Change;
        }
    }

    public void LeaveStandingPlace()
    {
        if (coverBehaviour.HasStandingPlace() && !WaitsForBurst())
        {
            Change();
        }
    }

    private bool WaitsForBurst()
    {
        if (!attackFromCoverAbility.IsAttackingNow())
        {
            return false;
        }

        attackFromCoverAbility.OnAttackingFromCoverCompleted += Change;
        return true;
    }

    private void Change()
    {
        // This event follows every burst, so a handler left on it would move him again after the
        // next.
        attackFromCoverAbility.OnAttackingFromCoverCompleted -= Change;
        coverBehaviour.OnReadyToDisableCover -= Change;
        coverBehaviour.SetCoverAsActive(false);
        Tweens.After(Pause, () =>
        {
            coverBehaviour.SetCoverAsActive(true);
            coverBehaviour.EnsureCoverToAttack();
        }).LinkedTo(coverBehaviour);
    }
}
