namespace Valkor.Content;

/// <summary>
/// Where every screen starts. A builder lays the screen out on the frame it is handed, and returns the screen's component
/// with its own members set; the kit adds that to a parent of the canvas and wires up the rest.
/// </summary>
/// <example><code>
/// Kit.Popup("Alert", height: 640, popup => new AlertWindow
/// {
///     m_TitleText = popup.Heading(),
///     m_MsgText = popup.Body.Note().At(Alignment.Top, 0, 0, 760, 240),
///     m_OkayButton = popup.Body.Button("Okay", Theme.Confirm, "okay").At(Alignment.Bottom, 0, 0, 520, 160),
/// });
/// </code></example>
public static class Kit
{
    /// <summary>A dormant rectangle of its own, as the root of a list item's template.</summary>
    public static RectTransform Item(string name, float width, float height) =>
        new SceneObject(name, new RectTransform()) { Layer = Layers.UI }.Transform.Rect.Sized(width, height);

    /// <summary>A bare canvas that is always shown; see <see cref="SortOrder"/>.</summary>
    public static Canvas Canvas(string name, int order) =>
        Item(name, 0, 0).Inset(0).Object.Add(new Canvas { SortingOrder = order });

    /// <summary>A panel over the whole canvas that fades in and out. It has no backdrop until the builder adds one.</summary>
    public static T Screen<T>(string name, int order, Func<PanelFrame, T> build)
        where T : UIPanel => new PanelFrame(name, order).Finish(build);

    /// <summary>A window that pops up over a dimmed backdrop.</summary>
    public static T Popup<T>(string name, float height, Func<PanelFrame, T> build, int order = SortOrder.Popup)
        where T : UIPanel => new PanelFrame(name, order, new Vector2(920, height)).Finish(build);
}
