/*
 * Once AttackTarget has set a target, each frame turns the enemy towards it, notes whether it is
 * faced, and calls StartAttacking if the weapon is ready. IsAttacking then blocks further attacks
 * until OnAttackFinished clears it; a subclass connects that method and OnAttackStarted to its
 * weapon's events. Subclasses narrow the two conditions by overriding them.
 */
namespace Valkor.Characters.Behaviours.NPC;

/// <summary>Turns an enemy towards its target, and starts an attack whenever it faces it with a ready weapon.</summary>
public class RangeAttackBehaviour : Component, IAttackBehaviour
{
    private const float TurnResponsiveness = 15f;
    private const float FacingTolerance = 5f;

    public float m_Accuracy = 0.5f; // Hits are decided by the player's invincibility, not by this.

    private bool _isRotatedTowardsTarget;

    public Valkor.Player? Target { get; private set; }

    public bool IsAttacking { get; private set; }

    public bool WeaponReadyToAttack => RangeAttackWeapon != null && RangeAttackWeapon.IsReady();

    protected Bandit Bandit { get; private set; } = null!;

    protected AICharacter Body { get; private set; } = null!;

    protected Animator Animator { get; private set; } = null!;

    protected StaggeringBehaviour? StaggeringBehaviour { get; private set; }

    protected RangeAttackWeapon? RangeAttackWeapon { get; set; }

    /// <summary>Both rules are always asked.</summary>
    public static bool CanHitPlayerNow() => PlayerInvincibility.Instance.CanBeShot() | PlayerInvincibility.Instance.MustGetHit();

    public virtual void AttackTarget(Valkor.Player player) => AttackTargetInternal(player);

    public void SetAccuracy(float accuracy) => m_Accuracy = accuracy;

    protected override void FirstFrame()
    {
        Bandit = this.Require<Bandit>();
        Body = this.Require<AICharacter>();
        Animator = Body.Animator;
        StaggeringBehaviour = this.Get<StaggeringBehaviour>();
    }

    protected override void EachFrame()
    {
        if (!IsAbleToRotateTowardsTarget())
        {
            return;
        }

        var direction = (Target!.Transform.Position - Transform.Position).Flat.Normalized;
        // Covers a share of the remaining turn: with a 0.02 second frame 0.3 of it, so 90 degrees
        // shrink to roughly 63.
        Transform.Rotation = Maths.Lerp(Transform.Rotation, Quaternion.LookRotation(direction), Time.Delta * TurnResponsiveness);
        // Measured after the turn, so an attack can start in the very frame that brings the enemy
        // within 5 degrees.
        _isRotatedTowardsTarget = Vector3.Angle(Transform.Forward, direction) < FacingTolerance;
        if (IsReadyForAttackingNow())
        {
            StartAttacking();
        }
    }

    /// <summary>
    /// Set on the request, not in OnAttackStarted, so the next frame cannot ask for a second attack
    /// before the weapon reports its start.
    /// </summary>
    protected virtual void StartAttacking() => IsAttacking = true;

    protected virtual void OnAttackStarted()
    {
        Animator.SetTrigger(AnimHashes.AttackKey);
        if (Room.CurrentRoom != null)
        {
            Room.CurrentRoom.EnemyWeaponFired(Bandit);
        }
    }

    protected virtual void OnAttackFinished()
    {
        IsAttacking = false;
        // A trigger that the animator has not used yet would otherwise play an attack after the
        // firing has ended.
        Animator.ResetTrigger(AnimHashes.AttackKey);
    }

    /// <summary>
    /// An order given while disabled is dropped, and enabling the component later does not bring it
    /// back.
    /// </summary>
    protected virtual void AttackTargetInternal(Valkor.Player player)
    {
        if (Enabled)
        {
            Target = player;
        }
    }

    /// <summary>
    /// EachFrame uses Target without a null check of its own, so overrides must keep this base
    /// test. A missing StaggeringBehaviour counts as not staggered.
    /// </summary>
    protected virtual bool IsAbleToRotateTowardsTarget() =>
        !Body.IsDead && Target != null && !Target.IsDead && StaggeringBehaviour is not { IsStaggered: true };

    protected virtual bool IsReadyForAttackingNow() => _isRotatedTowardsTarget && !IsAttacking && WeaponReadyToAttack;
}
