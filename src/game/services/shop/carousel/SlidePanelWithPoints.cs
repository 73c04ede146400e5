/*
 * Clicks on points go to the pager, and the pager's OnSlide comes back to move the mark, so a
 * click marks nothing by itself.
 */
namespace Valkor;

/// <summary>Keeps a row of page points in step with the pager on its object.</summary>
public sealed class SlidePanelWithPoints : Component
{
    private PanelSlider Pager => field ??= this.Require<PanelSlider>();

    private List<SliderPoint> Points => field ??= this.GetAllInChildren<SliderPoint>(includeInactive: true);

    /// <summary>
    /// With five points, a count of 3 leaves points 0 to 2 active. Points includes inactive ones,
    /// so a later, larger count can bring them back.
    /// </summary>
    public void InitPoints(int count)
    {
        Mark(0);
        foreach (var (i, point) in Points.Index())
        {
            point.Object.SetActive(i < count);
        }
    }

    public void OnPointClick(int index) => Pager.SlideTo(index);

    public void OnPanelSlide() => Mark(Pager.CurrentPanelIndex);

    protected override void WhenCreated()
    {
        Pager.OnSlide += OnPanelSlide;
        Points.ForEach(point => point.PointClicked += OnPointClick);
        InitPoints(Pager.m_PanelRects.Count);
    }

    private void Mark(int page)
    {
        foreach (var (i, point) in Points.Index())
        {
            point.SetAsEnable(i == page);
        }
    }
}
