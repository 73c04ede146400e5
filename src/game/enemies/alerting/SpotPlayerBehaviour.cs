/*
 * Moves a progress value towards 1 while the player is seen and towards 0 while he is not. Spotted
 * changes only when an end is reached, so with positive delays a brief glimpse or a brief loss of
 * sight changes nothing.
 */
namespace Valkor.Characters.Behaviours.NPC;

/// <summary>Notices a player who stays in sight and out of cover, and forgets one who does not.</summary>
public sealed class SpotPlayerBehaviour : Component
{
    public float m_MaxDistance;
    public float m_FOV;
    public LayerMask m_LineOfSightLayer;
    public float m_DelayToSpot;
    public float m_DelayToForget;
    public Vector3 m_Offset; // From the object to its eyes.
    public float m_SpottingProgress;

    private Valkor.Player? _player;

    public bool Spotted { get; private set; }

    protected override void WhenCreated() => _player = Valkor.Player.Instance;

    protected override void EachFrame()
    {
        var isSeen = SeesPlayer();
        var (goal, delay) = isSeen ? (1f, m_DelayToSpot) : (0f, m_DelayToForget);
        // Each delay covers the full way: with 2 seconds to spot, half a second of sight adds
        // 0.25. A delay of zero jumps to the goal and avoids the division.
        m_SpottingProgress = delay > 0f ? Maths.MoveTowards(m_SpottingProgress, goal, Time.Delta / delay) : goal;
        if (m_SpottingProgress == goal)
        {
            Spotted = isSeen;
        }
    }

    private bool SeesPlayer() =>
        _player != null
        && new Sight(m_MaxDistance, m_FOV, m_LineOfSightLayer)
            .FirstSeen(Transform.Position + m_Offset, Transform.Forward, _player.Transform) is { Tag: Tags.Player } seen
        && seen.Get<PlayerCoverBehaviour>() is not { IsInCover: true };
}
