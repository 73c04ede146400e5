/*
 * Checks the batches and vertices that UiDrawList builds from a canvas tree. A test hangs graphics
 * under the Root canvas that UiTest makes on its 540x960 screen, calls a build method on its own
 * list and reads the results from that list. A build replaces what the list held, so a count
 * needed later is read before the next one. A 1080x1920 image covers the whole screen, which the
 * tests of fills, backdrops and sharpness rely on.
 */
namespace Valkor.Tests;

public sealed class UiDrawListTests : UiTest
{
    private static readonly Sprite Disc = Sprite.FromSvg(
        "disc", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><circle cx="32" cy="32" r="32"/></svg>""", 30);

    private readonly UiDrawList _list = new();

    /// <summary>
    /// Four graphics give three batches: the first image merges with the label, inline sprite and
    /// outline included, while the last image cannot join them without being drawn before the
    /// model.
    /// </summary>
    [Fact]
    public void SpritesAndTextShareABatchAndAModelIsDrawnBetweenItsSiblings()
    {
        Put(Root, new Image { Sprite = Disc });
        Put(Root, new Label { Text = "a<sprite=0>", Sprites = [Disc], OutlineWidth = 0.1f });
        MeshRenderer model = Put(Root, new MeshRenderer());
        Put(Root, new Image { Sprite = Disc });
        _list.BuildScreen();

        Assert.Equal([false, true, false], _list.Batches.ToArray().Select(batch => batch.IsModels));
        Assert.True(model.DrawnByCanvas);
    }

    [Fact]
    public void ACanvasUnderTheWorldsSignsIsListedApartFromTheScreensAndNotOverThem()
    {
        Put(Root, new Image { Sprite = Disc });
        var under = Scenes.Active.Add(new SceneObject("Arcs", new RectTransform())).Add(new Canvas { IsUnderWorldSigns = true });
        Put(under, new Image { Sprite = Disc });
        Put(under, new Image { Sprite = Disc }, x: 300);

        _list.BuildScreen();
        // Read now because the next build refills the same list. Two discs beneath give twice this
        // count; a canvas listed in the wrong build would give three times.
        var screen = _list.Vertices.Length;
        _list.BuildUnderWorldSigns();
        var beneath = _list.Vertices.Length;

        Assert.True(screen > 0, "The screen's own canvas is drawn.");
        Assert.Equal(2 * screen, beneath);
    }

    /// <summary>
    /// The centre is that of the covered part in clip space. A quarter from the left spans x from
    /// -1 to -0.5, so its centre is -0.75. Three quarters anticlockwise leave out the top right
    /// quarter, centred on 0.5, which moves the centre to -0.5 / 3 = -1/6 on both axes.
    /// </summary>
    [Theory]
    [InlineData(Fill.FromLeft, 0.25f, -0.75f, 0)]
    [InlineData(Fill.FromTop, 0.5f, 0, 0.5f)]
    [InlineData(Fill.Clockwise, 0.25f, 0.5f, 0.5f)]
    [InlineData(Fill.Anticlockwise, 0.75f, -1 / 6f, -1 / 6f)]
    public void AFillCoversItsShareOnItsSide(Fill fill, float amount, float centreX, float centreY)
    {
        Put(Root, new Image { Fill = fill, FillAmount = amount }, 1080, 1920);
        _list.BuildScreen();

        (float area, Vector2 moment) = (0, Vector2.Zero);
        foreach (Vector2[] corners in _list.Vertices.ToArray().Select(v => v.Position.AsVector2() / v.Position.W).Chunk(3))
        {
            // Half the cross product is the triangle's area, made positive so that winding does
            // not matter. It weights the triangle's centroid, and the full screen's area of 2 x 2
            // explains the later division by 4.
            float part = MathF.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2;
            (area, moment) = (area + part, moment + ((corners[0] + corners[1] + corners[2]) * part / 3));
        }

        AssertNear(new Vector3(centreX, centreY, amount), new Vector3(moment / area, area / 4));
    }

    /// <summary>
    /// Each failing row breaks one condition: a strip 20 units high stays open, the group is
    /// slightly transparent, or the gradient fades at one end.
    /// </summary>
    [Theory]
    [InlineData(1920, 1, 1, true)]
    [InlineData(1900, 1, 1, false)]
    [InlineData(1920, 0.99f, 1, false)]
    [InlineData(1920, 1, 0.5f, false)]
    public void OnlyASolidBackdropOverTheWholeScreenHidesWhatIsBehind(
        float height, float group, float foot, bool hides)
    {
        Put(Root, new MeshRenderer());
        Image hidden = Put(Root, new Image { Sprite = Disc });
        SceneObject backdrop = Put(Root, new Image(), 1080, height).Object;
        backdrop.Add(new CanvasGroup { Alpha = group });
        backdrop.Add(new UiGradient { To = Color.White.WithAlpha(foot) });
        _list.BuildScreen();

        Assert.Equal((hides, hides), (_list.CoversScreen, _list.Renderers.IsEmpty));
        // The model behind is dropped from Renderers, while only the image is listed as covered.
        Assert.Equal(hides ? [hidden] : [], _list.Covered);
    }

    [Theory]
    [InlineData(float.MaxValue, 1024)]
    [InlineData(100, 64)]
    public void AStretchedDrawingIsRasterisedAsSharpAsItIsShownButNoLargerThanItMayBe(
        float largest, float pixels)
    {
        var soft = Sprite.FromSvg("soft", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"/>""", largest: largest);
        Put(Root, new Image { Sprite = soft }, 1080, 1920);
        _list.BuildScreen();

        float[] across = [.. _list.Vertices.ToArray().Select(vertex => vertex.Uv.X * AtlasPage.Size)];
        // The coordinates span one pixel less than the raster's width, so 1024 is measured as
        // 1023.
        Assert.Equal(pixels - 1, across.Max() - across.Min(), 0.01f);
    }

    [Fact]
    public void AStillCanvasAllocatesNothingToRunOrToDraw()
    {
        ScrollView view = Put(Root, new ScrollView());
        view.Object.Add(new Image { Sprite = Disc }).Object.Add<Mask>();
        VerticalLayout column = Put(view, new VerticalLayout { ControlsHeight = true });
        view.Content = column.Object.Add(new SizeFitter { FitsHeight = true }).RectTransform;
        for (int i = 0; i < 20; i++)
        {
            Put(column, new Label { Text = $"<b>Row</b> {i}", Wraps = true }).Object.Add(new Canvas { SortingOrder = -i });
        }

        Assert.Equal(0, AllocatedOver(30));
        // The first build may allocate while it makes its buffers and letters; only the second is
        // measured.
        _list.BuildScreen();
        long before = GC.GetAllocatedBytesForCurrentThread();
        _list.BuildScreen();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ACounterThatTurnsToLettersAlreadyMadeAllocatesNothingToDraw()
    {
        string[] counts = ["30", "29", "28"];
        Label counter = Put(Root, new Label());
        CountDown();
        // The first countdown made the letters, so this one must reuse them. The list then holds
        // "28": two letters of two triangles each, 12 vertices.
        Assert.Equal(0, CountDown());
        Assert.Equal(12, _list.Vertices.Length);

        long CountDown()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (string count in counts)
            {
                counter.Text = count;
                _list.BuildScreen();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
