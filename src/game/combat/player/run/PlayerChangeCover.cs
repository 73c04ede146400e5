/*
 * Waits, through handlers set in FirstFrame, for enough kills or a low enough health, then runs
 * ChangePlayerCover, which blocks input, slows time and swaps the enemies' places. After a delay
 * StartMove switches on the path trigger and sends the player running; that trigger calls
 * TakeNewCover, which takes him off the path to the new cover. PlayerAssaultController does the
 * moving, and unblocks input once he has arrived and looked. With the condition None, only a
 * direct call to ChangePlayerCover starts it.
 */
namespace Valkor;

/// <summary>
/// Moves the player to a second cover in the middle of a room's fight, and changes the enemies' places to suit.
/// </summary>
public sealed class PlayerChangeCover : Component
{
    private const float ExtraMoveDelay = 0.25f;

    public ChangeCondition m_ChangeCondition;
    public int m_EnemyKillCount;
    public Health? m_TargetHealth;
    public float m_ChangeAtPercent; // A fraction of the watched health.
    public float m_DelayBeforeChangeCover = 0.5f;
    public TriggerEventLauncher m_TriggerEventLauncher = null!; // On the path, where the player leaves it for the new cover.
    public PlayerCover m_PlayerCover = null!;
    public Transform m_LookAtTarget = null!;
    public bool m_DontShowTPSAfterCompletion;
    public Signal m_OnCoverChangeEvent = new();
    public SceneObject? m_HolderForDestroyPlaces;
    public SceneObject? m_HolderForAddingPlaces;
    public List<EnemyPlace> m_EnemyPlacesToDestroy = [];
    public List<EnemyPlace> m_EnemyPlacesToAdd = [];
    public ThirdPersonBehaviour.LocomotionModifier m_LocomotionModifer;

    private Room _room = null!;
    private PlayerAssaultController _playerAssaultController = null!;
    private int _totalBanditKilled;
    /// <summary>
    /// Keeps ChangeIf to one change, since the watched health can go on meeting its condition at
    /// later hits.
    /// </summary>
    private bool _isAlreadyApplied;

    public event Action<PlayerChangeCover>? OnPlayerChangedCover;

    public enum ChangeCondition
    {
        KilledEnemy,
        HealthChange,
        None,
    }

    /// <summary>From the start of a change until the player next arrives somewhere.</summary>
    public static bool IsChangingCover { get; private set; }

    public PlayerCover PlayerCover => m_PlayerCover;

    public Transform LookAtTarget => m_LookAtTarget;

    public bool DontShowTPSAfterCompletion => m_DontShowTPSAfterCompletion;

    public ThirdPersonBehaviour.LocomotionModifier LocomotionModifier => m_LocomotionModifer;

    public void ChangePlayerCover()
    {
        IsChangingCover = _isAlreadyApplied = true;
        m_OnCoverChangeEvent.Raise();
        OnPlayerChangedCover?.Invoke(this);
        Player.Instance.Require<PlayerInputListener>().InputBlocked = true;
        SlowTimeController.SlowTime(0.1f, 1f, 0.75f, 0.4f);
        SwapEnemyPlaces();
        Tweens.After(m_DelayBeforeChangeCover + ExtraMoveDelay, StartMove).LinkedTo(this);
    }

    protected override void FirstFrame()
    {
        _room = this.Require<Room>();
        _playerAssaultController = Player.Instance.Require<PlayerAssaultController>();
        // Off until StartMove, so that passing it on the run to the first cover does nothing.
        m_TriggerEventLauncher.Object.SetActive(false);
        m_TriggerEventLauncher.TriggerEnterEvent += TakeNewCover;
        if (m_ChangeCondition == ChangeCondition.KilledEnemy)
        {
            // The count goes up before the test, so with m_EnemyKillCount at 3 the third death
            // starts the change, and 0 never matches.
            _room.GetAllEnemies().ForEach(enemy => enemy.OnDead += _ => ChangeIf(++_totalBanditKilled == m_EnemyKillCount));
        }
        else if (m_ChangeCondition == ChangeCondition.HealthChange && m_TargetHealth is { } watched)
        {
            // With m_ChangeAtPercent at 0.5, a hit that leaves 0.4 of the health starts the
            // change.
            watched.OnDamage += (_, _) => ChangeIf(watched.HealthPercentage <= m_ChangeAtPercent);
        }

        Player.Instance.Require<MoveToTarget>().OnTargetReached += () => IsChangingCover = false;
    }

    /// <summary>
    /// The flag is static, so it would stay set if the component went in mid-change.
    /// </summary>
    protected override void WhenDestroyed() => IsChangingCover = false;

    private void ChangeIf(bool isDue)
    {
        if (isDue && !_isAlreadyApplied)
        {
            ChangePlayerCover();
        }
    }

    private void SwapEnemyPlaces()
    {
        // A place may be listed by hand and also lie under the holder, hence Distinct below; a
        // missing holder adds none.
        m_EnemyPlacesToDestroy.AddRange(m_HolderForDestroyPlaces?.GetAllInChildren<EnemyPlace>() ?? []);
        foreach (var place in m_EnemyPlacesToDestroy.Distinct().Where(place => place != null))
        {
            (place as EnemyCoverPlace)?.DestroyCover();
            (place as EnemyStandingPlace)?.DestroyStandingPlace();
        }

        m_HolderForAddingPlaces?.SetActive(true);
        m_EnemyPlacesToAdd.ForEach(place => place.Object.SetActive(true));
        // Comes last, once the old places have been dealt with and the new ones are active.
        this.GetInParents<CoverSystem>()?.RefreshCover();
    }

    private void StartMove()
    {
        // With no enemy left alive there is no fight to change cover for, and sending him on is
        // left to PlayerAssaultController.
        if (_room.GetAliveEnemyCount() == 0)
        {
            return;
        }

        m_TriggerEventLauncher.Object.SetActive(true);
        _room.SetStandingPosition(m_PlayerCover.Transform);
        // The old cover's clamp would otherwise still limit the view on the run.
        Player.Instance.RequireInChildren<CameraLook>().SetLookAtClamp(null);
        _playerAssaultController.StartMoving();
    }

    private void TakeNewCover(SceneObject trigger, Collider other)
    {
        // Once the room is won, nothing would start the player again.
        if (other.Object.Tag == Tags.Player && !_room.IsCompleted)
        {
            _playerAssaultController.TakePosition(m_PlayerCover.Transform, m_LookAtTarget, m_PlayerCover.Get<QuaternionClamp>());
        }
    }
}
