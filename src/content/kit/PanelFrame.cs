namespace Valkor.Content;

/// <summary>The canvas, backdrop and content group of a panel that is being built.</summary>
public sealed class PanelFrame
{
    private const float ShowSeconds = 0.25f;
    private const float HideSeconds = 0.18f;

    private readonly CanvasGroup? _backdrop;
    private readonly RectTransform? _window;
    private readonly List<Button> _closers = [];

    internal PanelFrame(string name, int order, Vector2? windowSize = null)
    {
        Root = Kit.Item(name, 0, 0).Inset(0);
        Canvas = Root.Box("Canvas").Object.Add(new Canvas { SortingOrder = order });
        _backdrop = windowSize is null ? null : Canvas.Backdrop().Object.Add(new CanvasGroup());
        Group = Canvas.Box("Panel").Object.Add(new CanvasGroup());
        Body = Group.Rect;
        if (windowSize is { } size)
        {
            _window = Group.Box("Window").Sized(size.X, size.Y).With(new Image { Sprite = Shapes.Window });
            Body = _window.Box("Body").Inset(new Edges(56, 130, 56, 72));
        }
    }

    /// <summary>Stays active while the panel is hidden; the panel's component goes here.</summary>
    public RectTransform Root { get; }

    /// <summary>Active exactly while the panel is visible.</summary>
    public Canvas Canvas { get; }

    /// <summary>What fades or slides: the whole canvas, less a pop-up's backdrop.</summary>
    public CanvasGroup Group { get; }

    /// <summary>Where content goes: a screen's whole area, or the inside of a pop-up's window below its heading.</summary>
    public RectTransform Body { get; }

    /// <summary>A ribbon with a title, over the top edge of the window or near the top of the screen.</summary>
    public Label Heading(LocalisedString entry = default, Color? color = null)
    {
        var ribbon = (_window ?? Body).Ribbon(entry, color ?? Theme.Select, out var title);
        _ = _window is null ? ribbon.At(Alignment.Top, 0, -230, 1020, 190) : ribbon.At(Alignment.Top, 0, 84, 780, 190);
        return title;
    }

    /// <summary>A red cross in the top right corner. Unless the screen's own code listens to it, it hides the panel.</summary>
    public PelkButton CloseButton(bool hidesPanel = true)
    {
        var margin = _window is null ? -36 : 34;
        var button = (_window ?? Body)
            .IconButton("Close", "close", Theme.Danger)
            .At(Alignment.TopRight, margin, margin, 112, 116);
        return hidesPanel ? Closing(button) : button;
    }

    /// <summary>Has a button hide the panel.</summary>
    public T Closing<T>(T button)
        where T : Button
    {
        _closers.Add(button);
        return button;
    }

    internal T Finish<T>(Func<PanelFrame, T> build)
        where T : UIPanel
    {
        var panel = Root.Object.Add(build(this));
        panel.m_Canvas = Canvas;
        panel.m_Panel = Group;
        panel.m_AnimateInDuration = panel.m_AnimateInDuration > 0 ? panel.m_AnimateInDuration : ShowSeconds;
        panel.m_AnimateOutDuration = panel.m_AnimateOutDuration > 0 ? panel.m_AnimateOutDuration : HideSeconds;
        _closers.ForEach(button => button.OnClick(panel.Hide));
        if (_backdrop is not null)
        {
            panel.m_HasModal = panel.m_UsePopAnimation = true;
            panel.m_ModalCanvasGroup = _backdrop;
            panel.m_PopRect = _window;
            if (panel.m_ModalClickHidesUI)
            {
                _backdrop.Object.Add(new Button());
            }
        }

        return panel;
    }
}
