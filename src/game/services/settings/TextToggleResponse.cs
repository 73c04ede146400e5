namespace Valkor;

/// <summary>Shows a text only while a switch is on, or only while it is off.</summary>
public sealed class TextToggleResponse : Component
{
    public bool m_ShowWhenOn = true;
    public Toggle m_Toggle = null!;
    public Label m_Text = null!;

    public void UpdateVisual(bool isOn) => m_Text.Alpha = isOn == m_ShowWhenOn ? 1 : 0;

    protected override void WhenEnabled()
    {
        UpdateVisual(m_Toggle.IsOn);
        m_Toggle.Changed.AddListener(UpdateVisual);
    }

    protected override void WhenDisabled() => m_Toggle.Changed.RemoveListener(UpdateVisual);
}
