namespace Valkor.Characters.Behaviours.NPC.AlertTrigger;

/// <summary>A source that watches the other enemies of its room, and fires a moment after it sees something wrong.</summary>
public abstract class ComradeInSightTrigger : AlertSource
{
    public float m_MaxDistance;
    public float m_FOV;
    public LayerMask m_LineOfSightLayer;
    public float m_DelayToSpot;

    protected void LookAt(Component comrade)
    {
        var sight = new Sight(m_MaxDistance, m_FOV, m_LineOfSightLayer);
        if (sight.FirstSeen(Transform.Position, Transform.Forward, comrade.Transform) is { Layer: Layers.Enemy })
        {
            Triggered = true;
            React(m_DelayToSpot, Raise);
        }
    }
}
