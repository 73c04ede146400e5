namespace Valkor;

/// <summary>Switches components on and raises a signal, each some real time after the mission starts.</summary>
public sealed class ActivateBehavioursOnMissionStart : Component
{
    public List<Component> m_Behaviours = [];
    public float m_Delay;
    public Signal m_Event = new();
    public float m_InvokeEventsDelay;

    protected override void FirstFrame() => LevelController.Instance.OnMissionStarted += OnMissionStarted;

    private void OnMissionStarted()
    {
        LevelController.Instance.OnMissionStarted -= OnMissionStarted;
        Tweens.After(m_Delay, () => m_Behaviours.ForEach(behaviour => behaviour.Enabled = true)).Unscaled().LinkedTo(this);
        Tweens.After(m_InvokeEventsDelay, m_Event.Raise).Unscaled().LinkedTo(this);
    }
}
