namespace Valkor.Engine;

/// <summary>Gives its rectangle the size that the label or the layout group on its object asks for.</summary>
public sealed class SizeFitter : LayoutController
{
    private Vector2 _fitted;

    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    internal override bool Refresh(bool forced)
    {
        Vector2 wanted = Layout.PreferredSize(RectTransform);
        if (!forced && wanted == _fitted)
        {
            return false;
        }

        _fitted = wanted;
        Vector2 size = RectTransform.Size;
        RectTransform.Size = new Vector2(FitsWidth ? wanted.X : size.X, FitsHeight ? wanted.Y : size.Y);
        return true;
    }
}
