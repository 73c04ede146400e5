/*
 * FirstFrame subscribes to the event that m_FleeAfter names. All triggers but one go through
 * GotSaved, which acts once and adds thanks. OtherGotHeldHostage calls MoveToSafety directly, as
 * does HostageController, which brings no thanks and does not mark the hostage as saved.
 * MoveToSafety drops the pose first and sets the destination after a delay.
 */
namespace Valkor.Characters.Behaviours.NPC;

/// <summary>Decides when a hostage runs to her safe spot.</summary>
public sealed class HostageFleeBehaviour : Component
{
    private const float ThanksDelay = 1f;

    public Transform? m_SafeSpot;
    public float m_MoveToSafetyDelay = 1f;
    public HealthBarUI? m_HealthBarUI;
    public string m_ThanksSFX = "";
    public FleeTrigger m_FleeAfter;
    public int m_FleeKillCount;
    public List<Bandit> m_FleeEnemyKilled = [];

    private MoveToTargetOnNavmesh _moveToTargetOnNavmesh = null!;
    private Room _room = null!;
    private Hostage _hostage = null!;
    private RigRunner? _rigBuilder;
    private int _totalEnemyKilled;
    private bool _isSaved;

    /// <summary>What sets a hostage running.</summary>
    public enum FleeTrigger
    {
        RoomComplete,
        AbductorKilled,
        OtherGotHeldHostage,
        FirstGunShot,
        KillCount,
        EnemyKilled,
    }

    public void GotSaved()
    {
        // Triggers can repeat: with a kill count of 3, the fourth death arrives here too.
        if (_isSaved)
        {
            return;
        }

        _isSaved = true;
        MoveToSafety();
        Tweens.After(ThanksDelay, () =>
        {
            // Asked now and not earlier, since the hostage may die during the delay.
            if (!_hostage.IsDead)
            {
                AudioManager.Play(m_ThanksSFX);
            }
        }).LinkedTo(this);
    }

    public void MoveToSafety()
    {
        // Without a safe spot the hostage stays put and keeps the pose, though GotSaved still
        // gives thanks.
        if (m_SafeSpot == null)
        {
            return;
        }

        _rigBuilder?.Enabled = false;
        _hostage.SetIdle(Hostage.HostageIdleId.StandingIdle);
        m_HealthBarUI?.Hide();
        Tweens.After(m_MoveToSafetyDelay, () => _moveToTargetOnNavmesh.SetDestination(m_SafeSpot.Position)).LinkedTo(this);
    }

    protected override void WhenCreated()
    {
        _moveToTargetOnNavmesh = this.Require<MoveToTargetOnNavmesh>();
        _room = this.RequireInParents<Room>();
        _hostage = this.Require<Hostage>();
        _rigBuilder = this.GetInChildren<RigRunner>(includeInactive: true);
    }

    protected override void FirstFrame()
    {
        switch (m_FleeAfter)
        {
            case FleeTrigger.RoomComplete:
                _room.OnRoomComplete += GotSaved;
                break;
            case FleeTrigger.AbductorKilled:
                // Release raises this only for a living hostage.
                _hostage.OnReleased += GotSaved;
                break;
            case FleeTrigger.OtherGotHeldHostage:
                _room.GetAllHostages().ForEach(other => other.Require<Hostage>().OnHeldHostage += MoveToSafety);
                break;
            case FleeTrigger.FirstGunShot:
                _room.OnGotAlerted += GotSaved;
                break;
            case FleeTrigger.KillCount or FleeTrigger.EnemyKilled:
                _room.OnEnemyDied += OnEnemyDied;
                break;
        }
    }

    private void OnEnemyDied(Bandit? enemy)
    {
        _totalEnemyKilled++;
        // KillCount counts deaths in the room, whoever died. EnemyKilled wants each listed guard
        // dead, and with an empty list the first death is enough.
        var isSafe = m_FleeAfter == FleeTrigger.KillCount
            ? _totalEnemyKilled >= m_FleeKillCount
            : m_FleeEnemyKilled.TrueForAll(guard => guard.AICharacter.IsDead);
        if (isSafe)
        {
            GotSaved();
        }
    }
}
