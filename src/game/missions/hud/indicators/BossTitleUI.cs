namespace Valkor;

/// <summary>The boss's title, shown from when the introduction camera reaches the boss until its move ends.</summary>
public sealed class BossTitleUI : UIPanel
{
    public FocusCameraController m_FocusCameraController = null!;

    protected override void FirstFrame()
    {
        m_FocusCameraController.m_OnReachedEvents.Add(Calling(Show));
        m_FocusCameraController.m_OnCompleteEvents.Add(Calling(Hide));
    }

    private static Signal Calling(Action listener)
    {
        var signal = new Signal();
        signal.AddListener(listener);
        return signal;
    }
}
