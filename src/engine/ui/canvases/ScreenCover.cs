namespace Valkor.Engine;

/// <summary>
/// Keeps its rectangle over the whole window, also where that is wider than the canvas, and lets its children be seen there.
/// For backdrops and for areas that take a touch anywhere.
/// </summary>
public sealed class ScreenCover : LayoutController
{
    private Vector2 _covered;

    internal override bool Refresh(bool forced)
    {
        if (!forced && _covered == Screen.Size)
        {
            return false;
        }

        _covered = Screen.Size;
        RectTransform.AnchorMin = RectTransform.AnchorMax = RectTransform.Pivot = new Vector2(0.5f);
        RectTransform.AnchoredPosition = Vector2.Zero;
        RectTransform.SizeDelta = Screen.Size / Canvas.ScaleFactor;
        return true;
    }
}
