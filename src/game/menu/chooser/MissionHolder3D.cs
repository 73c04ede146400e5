namespace Valkor.UI;

/// <summary>The mission card that stands in the menu's scenery. A boss shows half its reward beside a 2x badge.</summary>
public sealed class MissionHolder3D : Component
{
    public Label m_MissionNoTxt = null!;
    public Label m_BriefTxt = null!;
    public Label m_EnemyLevelTxt = null!;
    public Label m_RewardTxt = null!;
    public SceneObject m_TwoXCanvas = null!;

    public void Setup(int levelNumber)
    {
        var levels = LevelManager.Instance;
        var (level, isBoss) = (levels.AllLevelData[levelNumber - 1], levels.IsBossLevel(levelNumber));
        m_MissionNoTxt.Text = LevelManager.GetProperLevelNo(levelNumber);
        m_BriefTxt.Text = level.m_BriefLocal.Get();
        m_EnemyLevelTxt.Text = (levels.GetWorldMapIndex(levelNumber - 1) + 1).ToString();
        m_TwoXCanvas.SetActive(isBoss);
        m_RewardTxt.Text = $"{(isBoss ? level.RewardAmount / 2 : level.RewardAmount)}<sprite=0>";
        if (isBoss)
        {
            m_BriefTxt.Color = Color.Red;
        }
    }
}
