namespace Valkor.Characters.Behaviours.NPC;

/// <summary>Keeps a practice target in the list of the HUD's off-screen indicators until it is hit.</summary>
public sealed class TargetIndicatorActivator : Component
{
    public EnemyIndicatorList m_EnemyList = null!;

    public EnemyIndicatorList EnemyIndicatorList => m_EnemyList;

    public void OnRoomReached() => m_EnemyList.AddEnemy(Transform);

    protected override void WhenCreated()
    {
        this.Require<TargetScript>().IsHit += Remove;
        m_EnemyList.AddEnemy(Transform);
    }

    // The list outlives the level.
    protected override void WhenDestroyed() => Remove();

    private void Remove() => m_EnemyList.RemoveEnemy(Transform);
}
