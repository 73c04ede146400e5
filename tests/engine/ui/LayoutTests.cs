/*
 * Checks canvas scaling, automatic layout and copied controls by comparing positions and sizes
 * with sums done by hand. A test builds a small tree under the root canvas, steps once so that
 * layout runs, then changes something and steps again. Rebuild is the way to get a layout without
 * a step.
 */
namespace Valkor.Tests;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The corner's centre lies 100 canvas units from both edges, or 50 pixels at a scale of 0.5.
    /// In the 1600-wide window the 540-wide canvas is centred and ends at 1070, giving 1020; in the
    /// 1200-high one the canvas grows to the top, giving 1150.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 490, 910)]
    [InlineData(1600, 960, 1020, 910)]
    [InlineData(540, 1200, 490, 1150)]
    public void TheCanvasStaysCentredAndWholeWhileACoverFillsTheWindow(int width, int height, float x, float y)
    {
        RectTransform corner = Put(Root, new Image()).RectTransform.Pin(Alignment.TopRight, Vector2.Zero, new Vector2(200));
        Image backdrop = Put(Root, new ScreenCover()).Object.Add<Image>();
        Runtime.ScreenSize = (width, height);
        Step();

        AssertNear(new Vector2(x, y), corner.ScreenRect.Center);
        AssertNear(new Vector3(x, y, 0), corner.TransformPoint(new Vector3(corner.Rect.Center, 0)), 0.1f);
        Assert.Same(backdrop, HitTest.Top(Vector2.One));
        Assert.Equal([backdrop], HitTest.VisibleGraphics());
    }

    [Fact]
    public void AFittedColumnFollowsItsChildrenAndLeavesMovedRowsAloneUntilMarked()
    {
        VerticalLayout column = Put(Root, new VerticalLayout { Padding = 10, Spacing = 5, StretchesAcross = true }, 300);
        column.Object.Add(new SizeFitter { FitsHeight = true });
        Image[] rows = [Put(column, new Image(), 1, 100), Put(column, new Image(), 1, 100), Put(column, new Image(), 1, 40)];
        Step();
        // Height is 10 + 100 + 5 + 100 + 5 + 40 + 10 = 270. Hiding a row takes away its 100 and
        // one gap of 5, leaving 165.
        AssertNear(new Vector2(300, 270), column.RectTransform.Size);
        AssertNear(new Vector2(150, -240), rows[2].RectTransform.AnchoredPosition);

        rows[0].Object.SetActive(false);
        Step();
        AssertNear(new Vector2(300, 165), column.RectTransform.Size);

        // Moving a row by hand does not mark the layout as changed, so a step leaves it there.
        rows[2].RectTransform.AnchoredPosition = Vector2.Zero;
        Step();
        AssertNear(Vector2.Zero, rows[2].RectTransform.AnchoredPosition);
        Layout.Rebuild(column.RectTransform);
        AssertNear(new Vector2(150, -135), rows[2].RectTransform.AnchoredPosition);
    }

    [Fact]
    public void ARowGivesSpareRoomToFlexibleChildrenAndAGridWraps()
    {
        HorizontalLayout row = Put(Root, new HorizontalLayout { Spacing = 20 }, 600);
        GridLayout grid = Put(row, new GridLayout { Spacing = new Vector2(10) });
        grid.Object.Add(new LayoutElement { Flexible = 1 });
        Put(row, new Image(), 250);
        Image[] cells = [.. Enumerable.Range(0, 5).Select(_ => Put(grid, new Image()))];
        Step();

        // The grid gets 600 - 20 - 250 = 330, room for three cells of 100 with gaps of 10. The
        // fifth is second in the second row, centred at 100 + 10 + 50 = 160 both ways.
        Assert.Equal(330, grid.RectTransform.Size.X);
        AssertNear(new Vector2(160, -160), cells[4].RectTransform.AnchoredPosition);
    }

    [Fact]
    public void ACopyKeepsItsAnchorsAndDrivesItsOwnParts()
    {
        Slider slider = Put(Root, new Slider(), 400, 100, x: 30);
        slider.FillRect = Put(slider, new Image()).RectTransform.Stretch();
        slider.Value = 0.25f;

        Slider copy = slider.Instantiate(Root.Transform);
        copy.Value = 0.5f;
        Assert.Equal(slider.RectTransform.ScreenRect, copy.RectTransform.ScreenRect);
        // The copy must drive its own fill: half of 400 is 200, while the source's quarter stays
        // at 100.
        Assert.Equal((100, 200), (slider.FillRect.Size.X, copy.FillRect!.Size.X));
    }
}
