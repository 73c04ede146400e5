namespace Valkor;

/// <summary>The panel of the consumable buttons, shown from the first room to the mission's end.</summary>
public sealed class ConsumablesUI : UIPanel
{
    protected override void FirstFrame()
    {
        UICameraOverlay.AddUICameraToCanvas(m_Canvas);
        LevelController.Instance.OnRoomStarted += _ => Show();
        LevelController.Instance.OnMissionCompleted += Hide;
    }
}
