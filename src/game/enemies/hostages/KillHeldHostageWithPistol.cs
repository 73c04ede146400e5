/*
 * Fills in the two hooks of the base class: the gun attack goes off as the kill animation starts,
 * and one shot follows once the death is dealt.
 */
namespace Valkor.Characters.Behaviours.NPC;

/// <summary>Ends the countdown with a shot.</summary>
public sealed class KillHeldHostageWithPistol : KillHeldHostage
{
    private GunAttackBehaviour _gunAttackBehaviour = null!;

    protected override void HostageKillAnimationTriggerred()
    {
        _gunAttackBehaviour = this.Require<GunAttackBehaviour>();
        _gunAttackBehaviour.Enabled = false;
    }

    protected override void HostageKilled()
    {
        if (_gunAttackBehaviour.Weapon is { } gun)
        {
            gun.SingleFire(gun.Transform.Position + gun.Transform.Forward);
        }
    }
}
