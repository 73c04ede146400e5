using Drevon.Utilities;

namespace Valkor.Content;

/// <summary>The two displays of the frame rate, both hidden until a developer asks.</summary>
public static class FrameRateScreens
{
    private const int Bars = 60;
    private const float BarWidth = 7;

    public static FPSCounterDisplay Counter()
    {
        var canvas = HiddenCanvas("Frame counter", out var root);
        return root.Add(
            new FPSCounterDisplay { m_Canvas = canvas, m_FPSText = canvas.Text().At(Alignment.TopLeft, 20, -180, 240, 60) });
    }

    public static FrameRateMonitor Monitor()
    {
        var canvas = HiddenCanvas("Frame monitor", out var root);
        var graph = canvas.Well(8).At(Alignment.TopRight, -20, -260, Bars * BarWidth, 130);
        return root.Add(new FrameRateMonitor
        {
            m_Canvas = canvas,
            m_Figures = canvas.Well(8).At(Alignment.TopRight, -20, -180, Bars * BarWidth, 70).Text(),
            m_Graph = graph.Object,
            m_Bars = [.. Enumerable.Range(0, Bars).Select(Bar)],
        });

        Image Bar(int index)
        {
            var bar = graph.Plate(null, Theme.Confirm).At(Alignment.Left, index * BarWidth, 0, BarWidth - 1, 120);
            (bar.Fill, bar.FillAmount) = (Fill.FromBottom, 0);
            return bar;
        }
    }

    private static Canvas HiddenCanvas(string name, out SceneObject root)
    {
        // Over the game, its screens and the loading screen, but under the debug panel that switches them, so that
        // they hide none of its options.
        var canvas = Kit.Canvas("Canvas", SortOrder.Dialog - 20).Hidden();
        (root = new SceneObject(name)).Adopt(canvas.Object);
        return canvas;
    }
}
