namespace Valkor;

/// <summary>The count of one enemy type with its icon, crossed out when none of it is left.</summary>
public sealed class EnemyContractNode : EnemyContractCountNode
{
    public Image m_EnemyIcon = null!;
    public CanvasGroup m_CrossIcon = null!;

    public void Init(EnemyType enemyType)
    {
        m_EnemyType = enemyType;
        m_EnemyIcon.Sprite = m_EnemyInformationByType.m_EnemyData[enemyType].m_Icon;
        m_CrossIcon.Alpha = 0f;
        Init();
    }

    public override void UpdateData()
    {
        if (Living == 0)
        {
            m_CrossIcon.TweenAlpha(1f, 0.25f).Eased(Ease.OutSine);
        }

        base.UpdateData();
    }
}
