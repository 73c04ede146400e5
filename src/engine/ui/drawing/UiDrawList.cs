using System.Runtime.InteropServices;

namespace Valkor.Engine;

/// <summary>What the UI looks like this frame, as batches of triangles and models in drawing order.</summary>
public sealed class UiDrawList
{
    /// <summary>The sharpness of sprites on world canvases, whose size on the screen changes all the time.</summary>
    private const float WorldPixelsPerUnit = 1;

    private readonly UiOrder _order = new();
    private readonly UiPainter _painter = new();
    private readonly List<Graphic> _covered = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_painter.Vertices);

    public ReadOnlySpan<Renderer> Renderers => CollectionsMarshal.AsSpan(_painter.Renderers);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_painter.Batches);

    /// <summary>Whether the screen canvases, as last listed, hide all that is behind them.</summary>
    public bool CoversScreen { get; private set; }

    /// <summary>The graphics that a backdrop hides, as last listed, which show as soon as it goes.</summary>
    public IReadOnlyList<Graphic> Covered => _covered;

    /// <summary>Rasterises the sprites and letters of graphics that are not shown yet; the letters of all at once.</summary>
    public static void Prepare(IReadOnlyCollection<Graphic> graphics)
    {
        if (graphics.Count == 0)
        {
            return;
        }

        Label.BakeLetters(graphics.OfType<Label>());
        foreach (Graphic graphic in graphics)
        {
            graphic.Prepare(
                Canvas.RootOf(graphic.Transform) is { Mode: CanvasMode.World } ? WorldPixelsPerUnit : Canvas.ScaleFactor);
        }
    }

    /// <summary>Lists the screen canvases, leaving out what a backdrop hides.</summary>
    public void BuildScreen()
    {
        _painter.Clear();
        ReadOnlySpan<UiItem> items = _order.CollectScreen();
        int backdrop = items.Length - 1;
        while (backdrop >= 0 && !IsBackdrop(items[backdrop]))
        {
            backdrop--;
        }

        CoversScreen = backdrop >= 0;
        _covered.Clear();
        foreach (ref readonly UiItem item in items[..Math.Max(backdrop, 0)])
        {
            if (item is { Alpha: > 0, Source: Graphic graphic })
            {
                _covered.Add(graphic);
            }
        }

        Paint(items[Math.Max(backdrop, 0)..], underWorldSigns: false);
    }

    /// <summary>Lists the screen canvases that are drawn under the signs in the world.</summary>
    public void BuildUnderWorldSigns()
    {
        _painter.Clear();
        Paint(_order.CollectScreen(), underWorldSigns: true);
    }

    private void Paint(ReadOnlySpan<UiItem> items, bool underWorldSigns)
    {
        Canvas? root = null;
        Matrix4x4 worldToClip = default;
        foreach (ref readonly UiItem item in items)
        {
            if (item.Alpha <= 0 || item.Root.IsUnderWorldSigns != underWorldSigns)
            {
                continue;
            }

            if (item.Root != root)
            {
                root = item.Root;
                worldToClip = root.View.ToClip;
                _painter.SnapsToPixels = root.SnapsToPixels;
            }

            _painter.SetClip(_order.ClipOf(item));
            if (item.Source is Graphic graphic)
            {
                _painter.Draw(graphic, worldToClip, item.Alpha, Canvas.ScaleFactor);
            }
            else
            {
                _painter.Add((Renderer)item.Source, root, item.Alpha);
            }
        }
    }

    /// <summary>Lists the world canvases that a camera sees.</summary>
    public void BuildWorld(in View view, LayerMask layers)
    {
        _painter.Clear();
        foreach (ref readonly UiItem item in _order.CollectWorld(view.Position, layers))
        {
            if (item.Alpha > 0)
            {
                _painter.SetClip(_order.ClipOf(item));
                _painter.Draw((Graphic)item.Source, view.ToClip, item.Alpha, WorldPixelsPerUnit);
            }
        }
    }

    private bool IsBackdrop(in UiItem item)
    {
        if (item is not { Alpha: >= 1, Source: Image { IsSolid: true } image }
            || _order.ClipOf(item) != new UiClip(Vector2.Zero, Screen.Size, null))
        {
            return false;
        }

        // A pixel is painted when its centre is covered.
        (Rect area, var centre) = (image.RectTransform.ScreenRect, new Vector2(0.4f));
        return area.Contains(centre) && area.Contains(Screen.Size - centre);
    }
}
