/*
 * Connects the tab buttons to a single selection. FirstFrame numbers the items, adds their
 * listeners and opens the default tab; from then on taps and code both change tabs through
 * SwitchTo, which closes the old tab, opens the new one and moves the camera if the tab has one.
 */
namespace Valkor.UI;

/// <summary>The menu's tab bar. Exactly one tab is selected at any time.</summary>
public sealed class BottomBarUI : Component
{
    public Canvas m_Canvas = null!;
    /// <summary>
    /// List order becomes each item's Index, which decides the slide direction, so it should match
    /// the order on screen.
    /// </summary>
    public List<BottomBarItem> m_BottomBarItems = [];
    public BottomBarItem m_DefaultItem = null!;
    public List<UIPanel> m_HideList = []; // Closed by a tap on any tab.

    private BottomBarItem? _selectedButton;

    /// <summary>Opens a tab, even a locked one.</summary>
    public void SwitchTo(BottomBarItem item)
    {
        if (item == _selectedButton)
        {
            return;
        }

        // Going from index 1 to 3, the old panels leave to the left and the new ones enter from
        // the right.
        var isMovingRight = item.Index > _selectedButton?.Index;
        _selectedButton?.Deselect(animate: true, isMovingRight ? PanelSlideDirection.Left : PanelSlideDirection.Right);
        _selectedButton = item;
        item.Select(animate: true, isMovingRight ? PanelSlideDirection.Right : PanelSlideDirection.Left);
        if (item.Camera != null)
        {
            MainMenuCameraController.Instance.SetCameraActive(item.Camera);
        }
    }

    public void SwitchToDefault() => SwitchTo(m_DefaultItem);

    protected override void WhenEnabled() => m_BottomBarItems.ForEach(item => item.Init());

    protected override void FirstFrame()
    {
        UICameraOverlay.AddUICameraToCanvas(m_Canvas);
        foreach (var (index, item) in m_BottomBarItems.Index())
        {
            item.Index = index;
            item.Button.Clicked.AddListener(() => OnTapped(item));
        }

        _selectedButton = m_DefaultItem;
        _selectedButton.Select(animate: false, PanelSlideDirection.Bottom);
    }

    private void OnTapped(BottomBarItem item)
    {
        AudioManager.ButtonClick();
        SwitchTo(item);
        // Runs even when the tapped tab is already selected, where SwitchTo does nothing.
        m_HideList.ForEach(panel => panel.Hide());
    }
}
