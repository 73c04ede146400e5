/*
 * Init takes the living enemies of one type as the total, and each change of the runtime set then
 * redraws the text through UpdateData.
 */
namespace Valkor;

/// <summary>Shows the enemies killed out of those present, or the title of a boss.</summary>
public class EnemyContractCountNode : Component
{
    public Label m_EnemyCountText = null!;
    public EnemyInformationByType m_EnemyInformationByType = null!;
    public NpcRuntimeSet m_NpcRuntimeSet = null!;
    public EnemyType m_EnemyType = EnemyType.Bandit;

    private int _total;

    protected int Living => m_NpcRuntimeSet[m_EnemyType];

    public void Init()
    {
        // Must run after the enemies have registered, since the total stays fixed: with 8 at Init
        // and 5 living, the text reads 3/8.
        _total = Living;
        UpdateData();
    }

    public virtual void UpdateData() => m_EnemyCountText.Text = m_EnemyType == EnemyType.Bandit
        ? $"{_total - Living}/{_total}"
        : m_EnemyInformationByType.m_EnemyData[m_EnemyType].m_Title.Get();

    protected override void FirstFrame() => m_NpcRuntimeSet.OnDataUpdate += UpdateData;

    protected override void WhenDestroyed() => m_NpcRuntimeSet.OnDataUpdate -= UpdateData;
}
