namespace Valkor.UI;

/// <summary>One objective's star on a mission card.</summary>
public sealed class Star : Component
{
    public Image m_Normal = null!;
    public Image m_Complete = null!;
    public Image? m_Reward;

    private bool _complete;
    private bool _reward;

    public bool Complete
    {
        get => _complete;
        set => Draw(value, _reward);
    }

    /// <summary>Stays false on a star without a reward image.</summary>
    public bool Reward
    {
        get => _reward;
        set => Draw(_complete, value && m_Reward != null);
    }

    private void Draw(bool complete, bool reward)
    {
        (_complete, _reward) = (complete, reward);
        m_Normal.Object.SetActive(!complete && !reward);
        m_Reward?.Object.SetActive(!complete && reward);
        m_Complete.Object.SetActive(complete);
    }
}
