/*
 * Turns some of the damage that an enemy's limbs report into a stagger. A hit that passes the
 * checks fades in the stagger layer, picks an animation and calls SetAsStaggered, which stores the
 * agent's speed and sets it to zero. StaggerStateMachine reports when the animator leaves the
 * state; the layer then fades out, and only after that does the speed come back.
 */
namespace Valkor.Characters.Behaviours.NPC;

/// <summary>Makes a hit enemy reel now and then: it stops walking, and its burst is cut short.</summary>
public sealed class StaggeringBehaviour : Component
{
    private const float MIN_DELAY = 3f;
    private const float TRANSITION_IN_DURATION = 0.1f;
    private const float TRANSITION_OUT_DURATION = 0.2f;
    private const float PROBABILITY_TO_TRIGGER = 0.5f;

    public NPCStaggerData m_StaggerData = null!;

    private AICharacter _aiCharacter = null!;
    private Animator _animator = null!;
    private CoverBehaviour? _coverBehaviour;
    private float _lastPlayedAt;
    private float _currentMinDelay = MIN_DELAY;
    private float _lastNavmeshSpeed;

    public event Action? OnStaggered;

    public bool IsStaggered { get; private set; }

    /// <summary>
    /// The enemy still counts as staggered, and stands still, during the 0.2 seconds of the fade.
    /// </summary>
    public void StaggeredAnimationCompleted() => FadeLayer(0, TRANSITION_OUT_DURATION).OnComplete(() => SetAsStaggered(false));

    public void SetAsStaggered(bool isStaggered)
    {
        IsStaggered = isStaggered;
        var agent = _aiCharacter.NavMeshAgent;
        if (isStaggered)
        {
            // A second call while staggered finds a speed of zero and must not store it. From a
            // speed of 3.5, the first call stores 3.5 and the second keeps it.
            _lastNavmeshSpeed = agent is { Speed: not 0f } ? agent.Speed : _lastNavmeshSpeed;
            agent?.Speed = 0f;
            OnStaggered?.Invoke();
            return;
        }

        // A speed that something else has set during the stagger is left alone.
        if (agent is { Speed: 0f })
        {
            agent.Speed = _lastNavmeshSpeed;
        }

        // Cleared so that an agent already standing at zero when it next staggers doesn't get an
        // old speed back.
        _lastNavmeshSpeed = 0f;
    }

    protected override void FirstFrame()
    {
        _aiCharacter = this.Require<AICharacter>();
        _animator = _aiCharacter.Animator;
        _coverBehaviour = this.Get<CoverBehaviour>();
        // A boss waits 6 seconds between staggers, others 3.
        _currentMinDelay += this.Require<Bandit>().IsBoss ? MIN_DELAY : 0f;
        this.GetAllInChildren<DamageReceiver>().ForEach(limb => limb.OnDamageReceived += OnDamageReceived);
    }

    private void OnDamageReceived(int damage, DamageReceiver receiver)
    {
        // The stagger plays when the roll fails.
        if (_aiCharacter.IsDead || Time.Now < _lastPlayedAt + _currentMinDelay
            || RandomNumber.CheckProbability(PROBABILITY_TO_TRIGGER))
        {
            return;
        }

        // Crouching in cover is tested first, so it decides the animation even for a hit to the
        // head.
        var animations = _coverBehaviour != null && _coverBehaviour.IsCrouchingRightNow() ? m_StaggerData.CrouchData
            : receiver.Name == HitBoxNames.Head ? m_StaggerData.HeadData
            : m_StaggerData.BodyData;
        FadeLayer(1, TRANSITION_IN_DURATION);
        _animator.SetTrigger(AnimHashes.Stagger);
        _animator.SetInt(AnimHashes.StaggerId, RandomNumber.GetRandomElement(animations)!.AnimationID);
        // Only a stagger that plays starts the delay; after a failed attempt the next hit may roll
        // at once.
        _lastPlayedAt = Time.Now;
        SetAsStaggered(true);
    }

    private Tween FadeLayer(int weight, float seconds) =>
        CustomLayerWeightTween.TweenWeight(_animator, AnimLayer.Stagger, weight, seconds);
}
