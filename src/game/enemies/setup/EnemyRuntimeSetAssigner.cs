namespace Valkor;

/// <summary>Counts its enemy into the level's set, and out again at its death.</summary>
public sealed class EnemyRuntimeSetAssigner : Component
{
    public NpcRuntimeSet m_NpcRuntimeSet = null!;
    public EnemyType m_EnemyType;

    protected override void FirstFrame()
    {
        this.Require<Characters.Character>().OnDead += OnDead;
        m_NpcRuntimeSet.AddToCollection(m_EnemyType);
    }

    private void OnDead(Characters.Character body)
    {
        body.OnDead -= OnDead;
        m_NpcRuntimeSet.RemoveFromCollection(m_EnemyType);
    }
}
