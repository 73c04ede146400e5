/*
 * Waits each frame until the enemy is alert and has a target, then sends him running to the
 * hostage's bandit position. On arrival he takes hold, slides exactly into place, and a second
 * later switches on the listed behaviours. The death of either one ends in ReleaseHostage. The
 * components are looked up on enabling, so TakeHostage must not be called before that.
 */
namespace Valkor.Characters.Behaviours.NPC;

/// <summary>Runs an alerted enemy to his hostage and holds her. Without a target it leaves him to his ordinary attack.</summary>
public sealed class TakeHostageBehaviour : Component
{
    private const float StoppingDistance = 0.5f;
    private const float HoldDelay = 1f;

    public float m_Speed; // Of the run, and of the last slide into position.
    public float m_RotateSpeed; // Degrees a second.
    public Hostage? m_Target;
    public List<Component> m_BehavioursToTurnOnAfterHoldingHostage = []; // These must start disabled.

    private AICharacter _aiCharacter = null!;
    private MoveToTargetOnNavmesh _moveToTargetOnNavmesh = null!;
    private AlertController _alertController = null!;
    private bool _hasTakenHostage;
    private Room _room = null!;

    public void TakeHostage()
    {
        if (m_Target == null || _aiCharacter.IsDead)
        {
            return;
        }

        _aiCharacter.NavMeshAgent!.Speed = m_Speed;
        _aiCharacter.NavMeshAgent.StoppingDistance = StoppingDistance;
        _moveToTargetOnNavmesh.SetDestination(m_Target.BanditPosition.Position);
        _moveToTargetOnNavmesh.OnDestinationReached += OnHostageReached;
    }

    public void ReleaseHostage()
    {
        if (m_Target == null)
        {
            return;
        }

        // Under the room she does not follow the captor's body, whatever her parent was during the
        // hold.
        m_Target.Transform.SetParent(_room.Transform);
        m_Target.OnDead -= OnHostageDead;
        _aiCharacter.Animator.SetBool(AnimHashes.HeldHostageKey, false);
        m_Target.Release();
    }

    protected override void WhenEnabled()
    {
        _aiCharacter = this.Require<AICharacter>();
        _moveToTargetOnNavmesh = this.Require<MoveToTargetOnNavmesh>();
        _alertController = this.Require<AlertController>();
        _aiCharacter.OnDead += OnDead;
        _room = this.RequireInParents<Room>();
    }

    protected override void EachFrame()
    {
        if (!_hasTakenHostage && m_Target != null && _alertController.IsAlert)
        {
            // Set before the call and never cleared, so a release does not lead to a second run.
            _hasTakenHostage = true;
            TakeHostage();
        }
    }

    protected override void WhenDisabled() => _aiCharacter.OnDead -= OnDead;

    private void OnHostageReached()
    {
        // One arrival only: later walks by the same mover must not repeat the hold.
        _moveToTargetOnNavmesh.OnDestinationReached -= OnHostageReached;
        var hostage = m_Target!;
        hostage.HoldHostage();
        _aiCharacter.Animator.SetBool(AnimHashes.HeldHostageKey, true);
        Transform.TweenPosition(hostage.BanditPosition.Position, m_Speed).SpeedBased();
        // SpeedBased makes the second argument a rate, not a duration: a quarter turn at 180
        // degrees a second takes half a second.
        Transform.TweenRotation(hostage.BanditPosition.Rotation, m_RotateSpeed).SpeedBased();
        hostage.Bandit = this.Require<Bandit>();
        hostage.OnDead += OnHostageDead;
        Tweens.After(HoldDelay, () =>
        {
            // He may die during the wait, and then these stay off.
            if (!_aiCharacter.IsDead)
            {
                m_BehavioursToTurnOnAfterHoldingHostage.ForEach(behaviour => behaviour.Enabled = true);
            }
        }).LinkedTo(this);
    }

    private void OnHostageDead(Characters.Character hostage) => ReleaseHostage();

    private void OnDead(Characters.Character body)
    {
        body.OnDead -= OnDead;
        ReleaseHostage();
    }
}
