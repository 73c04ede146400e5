/*
 * Listens to each TouchDetector below it, on inactive pages too; a swipe to the right goes back a
 * page, one to the left goes forward, and vertical ones are ignored.
 */
namespace Valkor;

/// <summary>Turns the pager on its object by swipes over its pages.</summary>
public sealed class SlidePanelWithTouch : Component
{
    public void OnTouchComplete(SlideDirection direction)
    {
        if (direction == SlideDirection.Right)
        {
            this.Require<PanelSlider>().Previous();
        }
        else if (direction == SlideDirection.Left)
        {
            this.Require<PanelSlider>().Next();
        }
    }

    protected override void FirstFrame() =>
        this.GetAllInChildren<TouchDetector>(includeInactive: true).ForEach(page => page.OnTouchComplete += OnTouchComplete);
}
