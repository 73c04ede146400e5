namespace Valkor.Engine;

/// <summary>The UI's share of a run: what is switched on, and its two turns in a frame.</summary>
internal sealed class UiSystem
{
    public static UiSystem Current => Runtime.Current.Ui;

    public List<Canvas> Canvases { get; } = [];

    public List<LayoutController> Layouts { get; } = [];

    public List<EventSystem> EventSystems { get; } = [];

    public UiOrder HitOrder { get; } = new();

    public FloatingNumberLayout FloatingNumbers { get; } = new();

    public void DispatchPointers() => Log.Guard(static system => system?.Dispatch(), EventSystem.Current);

    public void LayOut() => Log.Guard(
        static canvases =>
        {
            canvases.ForEach(static canvas => canvas.Fit());
            Layout.Settle();
            Current.FloatingNumbers.Run();
        },
        Canvases);
}
