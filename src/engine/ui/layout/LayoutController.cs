namespace Valkor.Engine;

/// <summary>
/// Sizes or places rectangles at the end of a frame, but only when it was marked or what it measures has changed, so code
/// may move them in between.
/// </summary>
public abstract class LayoutController : UiComponent
{
    private bool _marked;

    /// <summary>Asks for a rebuild at the end of the frame.</summary>
    public void MarkForRebuild() => _marked = true;

    internal bool RefreshIfNeeded()
    {
        bool forced = _marked;
        _marked = false;
        return Refresh(forced);
    }

    /// <summary>Returns whether it did anything.</summary>
    internal abstract bool Refresh(bool forced);

    protected override void WhenEnabled()
    {
        UiSystem.Current.Layouts.Add(this);
        MarkForRebuild();
    }

    protected override void WhenDisabled() => UiSystem.Current.Layouts.Remove(this);
}
