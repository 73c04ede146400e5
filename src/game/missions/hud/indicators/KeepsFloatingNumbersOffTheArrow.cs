namespace Valkor;

/// <summary>
/// Floating numbers keep off an edge arrow's own square, as it lies before it turns to point: the box round the turned
/// square reaches past the arrow on every side, over the HUD pieces that the arrow slides clear of.
/// </summary>
public sealed class KeepsFloatingNumbersOffTheArrow : KeepsFloatingNumbersOff
{
    protected override Rect Area
    {
        get
        {
            if (Transform is not RectTransform arrow || arrow.Parent is not RectTransform { Size.X: > 0 } holder)
            {
                return base.Area;
            }

            var size = arrow.SizeDelta * holder.ScreenRect.Width / holder.Size.X;
            return new Rect(arrow.ScreenRect.Center - (size / 2), size);
        }
    }
}
