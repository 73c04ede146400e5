/*
 * Draws one tab and opens or closes its panels when BottomBarUI selects or deselects it. Init sets
 * the lock from the player's progress, and the looks follow from that lock and the selection.
 * Width changes go through Resize, which also asks the parent layout to make room.
 */
namespace Valkor.UI;

/// <summary>One tab of the menu: its three looks, the panels that it shows and the level that opens it.</summary>
public sealed class BottomBarItem : Component
{
    public const float SelectedWidth = 350f;
    private const float ResizeSeconds = 0.25f;

    public SceneObject m_LockedState = null!;
    public SceneObject m_NormalState = null!;
    public SceneObject m_ActiveState = null!;
    public int m_UnlockAt; // The level number from which the tab is open.
    public LocalisedString m_LevelLocal;
    public Label m_UnlockAtText = null!;
    public RectTransform m_RectTransform = null!;
    public Button Button = null!;
    public List<UIPanel> m_Panel = [];
    public VirtualCamera? Camera;
    public BottomBarTag? BarTag;

    private Rect _normalRect;
    private Tween? _selectionTween;

    [Transient]
    public int Index { get; set; }

    /// <summary>As of the last time that the bar was switched on, so that it always agrees with the button.</summary>
    public bool IsUnlocked { get; private set; }

    public void Init()
    {
        m_UnlockAtText.Text = m_LevelLocal.Get(m_UnlockAt);
        // With m_UnlockAt at 5, the tab opens once 4 levels are completed; at 1 or less it is open
        // from the start.
        IsUnlocked = LevelManager.Instance.TotalLevelCompleted >= m_UnlockAt - 1;
        m_NormalState.SetActive(IsUnlocked);
        m_LockedState.SetActive(!IsUnlocked);
        Button.Interactable = IsUnlocked;
    }

    public void Select(bool animate, PanelSlideDirection direction)
    {
        foreach (var panel in m_Panel)
        {
            // The direction has to be set before Show, which starts the slide.
            panel.m_SlideInDirection = direction;
            panel.Show();
        }

        ShowLook(isSelected: true);
        Resize(_normalRect.Size with { X = SelectedWidth }, animate);
    }

    public void Deselect(bool animate, PanelSlideDirection direction)
    {
        foreach (var panel in m_Panel)
        {
            panel.m_SlideOutDirection = direction;
            panel.Hide();
        }

        ShowLook(isSelected: false);
        Resize(_normalRect.Size, animate);
    }

    public void UpdateHorizontalGroup() => Layout.MarkForRebuild((RectTransform)m_RectTransform.Parent!);

    /// <summary>
    /// Taken before any selection widens the tab, since Deselect returns to this size and Select
    /// keeps its height.
    /// </summary>
    protected override void WhenCreated() => _normalRect = m_RectTransform.Rect;

    private void ShowLook(bool isSelected)
    {
        m_ActiveState.SetActive(isSelected);
        // A locked tab can be selected from code, so deselecting must bring back the locked look
        // rather than the normal one.
        m_NormalState.SetActive(!isSelected && IsUnlocked);
        m_LockedState.SetActive(!isSelected && !IsUnlocked);
    }

    private void Resize(Vector2 size, bool animate)
    {
        // Stops a resize still under way, which would otherwise keep writing its own size over the
        // new one.
        _selectionTween?.Kill();
        if (animate)
        {
            // The layout is marked at each step, so the neighbouring tabs move along with the
            // width.
            _selectionTween = m_RectTransform.TweenSizeDelta(size, ResizeSeconds).OnUpdate(UpdateHorizontalGroup);
            return;
        }

        m_RectTransform.SizeDelta = size;
        UpdateHorizontalGroup();
    }
}
