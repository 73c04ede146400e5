namespace Valkor;

/// <summary>The level's kill counter. Creating it empties the set of living enemies, so every level scene has one.</summary>
public sealed class EnemyContractUI : UIPanel
{
    /// <summary>Real seconds for the enemies to count themselves in.</summary>
    private const float CountDelay = 0.1f;

    public SceneObject m_CountNode = null!; // Authored inactive.
    public NpcRuntimeSet m_NpcRuntimeSet = null!;

    public override void Hide()
    {
        StopListening();
        base.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_NpcRuntimeSet.Cleanup();
    }

    protected override void FirstFrame()
    {
        Show();
        Tweens.After(CountDelay, SetUpCount).Unscaled().LinkedTo(this);
        LevelManager.Instance.OnLevelComplete += Hide;
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        StopListening();
    }

    private void SetUpCount()
    {
        m_CountNode.SetActive(true);
        m_CountNode.Require<EnemyContractCountNode>().Init();
    }

    private void StopListening() => LevelManager.Instance.OnLevelComplete -= Hide;
}
