namespace Valkor.UI;

/// <summary>One of a level's challenges, as its line shows it.</summary>
public sealed class ChallengeItemData
{
    public string m_Text = "";
    public bool m_Completed;
    public int m_Reward;
}
