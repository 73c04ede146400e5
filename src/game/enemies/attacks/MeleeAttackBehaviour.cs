/*
 * AttackTarget sends the body to the room's standing position, and the arrival opens the strike
 * loop in EachFrame. The loop alternates between a swing, which schedules LandBlow and restarts
 * the interval, and waiting for that interval to end. The player's death disables the component,
 * and his revival enables it again after a short grace.
 */
namespace Valkor.Characters.Behaviours.NPC;

/// <summary>Runs at the player's standing position and strikes there, whatever cover or invincibility he has.</summary>
public sealed class MeleeAttackBehaviour : Component, IAttackBehaviour
{
    private const float GraceAfterRevive = 1.5f;

    public bool m_HasWeapon;
    public MeleeWeapon? m_MeleeWeapon;

    private Valkor.Player? _target;
    private AICharacter _aiCharacter = null!;
    private MoveToTargetOnNavmesh _moveToTargetOnNavmesh = null!;
    private bool _canHit;
    private bool _reachedTarget;

    public AttackData DefaultAttackData { get; set; } = new();

    public AttackData AttackData => m_HasWeapon ? m_MeleeWeapon!.AttackData : DefaultAttackData;

    public void AttackTarget(Valkor.Player player)
    {
        if (!Enabled)
        {
            return;
        }

        _target = player;
        // MoveToTargetOnNavmesh reports the arrival at this distance, so it is also where the
        // enemy stands to strike.
        _aiCharacter.NavMeshAgent!.StoppingDistance = AttackData.AttackDistance;
        _canHit = false;
        _moveToTargetOnNavmesh.SetDestination(this.RequireInParents<Room>().StandingPosition!.Position);
        _moveToTargetOnNavmesh.OnDestinationReached += OnDestinationReached;
        player.OnDead += _ => Enabled = false;
        player.OnRevive += () => Tweens.After(GraceAfterRevive, () => Enabled = true).LinkedTo(this);
    }

    protected override void WhenEnabled()
    {
        _aiCharacter = this.Require<AICharacter>();
        _moveToTargetOnNavmesh = this.Require<MoveToTargetOnNavmesh>();
        if (m_HasWeapon)
        {
            m_MeleeWeapon!.Object.SetActive(true);
        }
    }

    protected override void EachFrame()
    {
        if (_aiCharacter.IsDead || _target == null || _target.IsDead || !_reachedTarget)
        {
            return;
        }

        if (_canHit)
        {
            _aiCharacter.Animator.SetTrigger(AnimHashes.AttackKey);
            // The damage trails the swing in unscaled time, so a changed time scale does not shift
            // it.
            Tweens.After(AttackData.AttackRegisterDelay, LandBlow).Unscaled().LinkedTo(this);
            _canHit = false;
            AttackData.AttackInterval.Reset();
        }
        else
        {
            // Wait is true while the pause runs; the swing itself follows one pass after it ends.
            _canHit = !AttackData.AttackInterval.Wait();
        }
    }

    private void OnDestinationReached()
    {
        _moveToTargetOnNavmesh.OnDestinationReached -= OnDestinationReached;
        // Setting both flags lets the first swing start without waiting for the interval.
        _canHit = _reachedTarget = true;
    }

    private void LandBlow()
    {
        // Checked again because the enemy may have died since the swing. Distance is not tested.
        if (!_aiCharacter.IsDead && _target != null)
        {
            _target.PlayerHealth.DealDamage(AttackData.AttackDamage, Health.DamageType.Slash, Transform.Position);
            AudioManager.Play(AttackData.HitSFX);
        }
    }
}
