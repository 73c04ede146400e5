/*
 * Lays the panels out in a row on the content strip and shows one by moving the strip left by
 * whole canvas widths. Initialize sets the sizes and the number of active panels, SlideTo sets the
 * target, and a tween from 0 to 1 drives Move. Move reads the start and target fields at each
 * step, which is how a running slide can be given a new target.
 */
namespace Valkor.UI;

/// <summary>A pager: panels side by side on a strip, each a canvas wide.</summary>
public sealed class PanelSlider : Component
{
    public bool m_FullScreen; // The panels take the canvas's size.
    public float m_SlidingSpeed = 0.15f; // Seconds a slide.
    public Ease m_SlidingEase = Ease.Linear;
    public RectTransform m_Content = null!;
    public List<RectTransform> m_PanelRects = [];

    private float _currentXValue;
    private float _targetXValue;
    private int _activePanelCount;
    private Tween? _slidingTween;
    private Routine? _defaultInitialization;

    public event Action? OnSlide;

    public int CurrentPanelIndex { get; private set; } = -1;

    [Transient]
    public Canvas Canvas => field ??= this.RequireInParents<Canvas>();

    public void Initialize(int activePanelCount)
    {
        // Cancels the default layout if it is still waiting for its frame, as it would replace
        // this count with that of the whole list.
        _defaultInitialization?.Stop();
        _activePanelCount = activePanelCount;
        if (activePanelCount == 0)
        {
            return;
        }

        _slidingTween?.Kill();
        CurrentPanelIndex = 0;
        var page = Canvas.RectTransform.Size;
        m_Content.Pin(Alignment.Left, Vector2.Zero, new(page.X * activePanelCount, m_FullScreen ? page.Y : m_Content.Size.Y));
        foreach (var (index, panel) in m_PanelRects.Index())
        {
            var size = m_FullScreen ? page : panel.Size;
            // The position is that of the panel's centre. On a canvas 1000 wide, a panel 600 wide
            // at index 2 sits at 2000 + 300 = 2300.
            panel.Pin(Alignment.Left, new(page.X * index + size.X * 0.5f, 0f), size).Pivot = new(0.5f);
        }
    }

    public void InitializeDefault()
    {
        if (m_PanelRects.Count > 0)
        {
            Initialize(m_PanelRects.Count);
            SlideTo(0);
        }
    }

    /// <summary>A slide that is running keeps its clock and heads for the new panel.</summary>
    public void SlideTo(RectTransform? panel, bool immediate = false)
    {
        if (panel == null)
        {
            return;
        }

        _currentXValue = m_Content.AnchoredPosition.X;
        CurrentPanelIndex = m_PanelRects.IndexOf(panel);
        // Panels further right need the strip further left: index 2 on a canvas 1000 wide gives
        // -2000.
        _targetXValue = -Canvas.RectTransform.Size.X * CurrentPanelIndex;
        OnSlide?.Invoke();
        if (_slidingTween is not { IsActive: true })
        {
            _slidingTween = Tweens.Value(0f, 1f, immediate ? 0f : m_SlidingSpeed, Move).Eased(m_SlidingEase).LinkedTo(this);
        }
    }

    public void SlideTo(int index) => SlideTo(m_PanelRects.ElementAtOrDefault(index));

    /// <summary>
    /// With 3 active panels, index 2 wraps to 3 % 3 = 0. A count of 0 cannot be divided by, so the
    /// index just goes up, and SlideTo ignores one past the end.
    /// </summary>
    public void Next() => Turn(_activePanelCount == 0 ? CurrentPanelIndex + 1 : (CurrentPanelIndex + 1) % _activePanelCount);

    /// <summary>
    /// Index 0 wraps to the last active panel. With a count of 0 that is -1, which finds no panel.
    /// </summary>
    public void Previous() => Turn(CurrentPanelIndex > 0 ? CurrentPanelIndex - 1 : _activePanelCount - 1);

    protected override void WhenCreated() => _defaultInitialization = StartRoutine(InitializeNextFrame());

    protected override void WhenDisabled() => _slidingTween?.Kill();

    private IEnumerator InitializeNextFrame()
    {
        yield return null;
        InitializeDefault();
    }

    private void Turn(int index)
    {
        if (Object.ActiveInHierarchy)
        {
            SlideTo(index);
        }
    }

    private void Move(float fraction) =>
        m_Content.AnchoredPosition = new(Maths.Lerp(_currentXValue, _targetXValue, fraction), 0f);
}
