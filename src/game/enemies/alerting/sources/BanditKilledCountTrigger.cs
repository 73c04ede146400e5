namespace Valkor.Characters.Behaviours.NPC.AlertTriggers;

/// <summary>Fires once enough enemies of its room have died: what brings a wave in.</summary>
public sealed class BanditKilledCountTrigger : AlertSource
{
    public int m_KillCount;
    public float m_Delay;

    private int _currentKillCount;

    public void SetKillCount(int killCount, float delay) => (m_KillCount, m_Delay) = (killCount, delay);

    protected override void FirstFrame() => this.RequireInParents<Room>().OnEnemyDied += OnEnemyDied;

    private void OnEnemyDied(Bandit? enemy)
    {
        if (++_currentKillCount >= m_KillCount && !Triggered)
        {
            React(m_Delay, Raise);
        }
    }
}
