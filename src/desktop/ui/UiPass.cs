using Silk.NET.OpenGL;
using static Valkor.Desktop.Gpu;

namespace Valkor.Desktop;

/// <summary>Draws the UI's batches, and hands the models that stand between them to the world's renderer.</summary>
internal sealed class UiPass(FrameRenderer frame) : IDisposable
{
    private readonly UiDrawList _world = new();
    private readonly UiDrawList _screen = new();
    private readonly UiDrawList _under = new();
    private readonly List<Renderer> _models = [];
    private readonly GpuMesh _mesh = new(new VertexField(4), new VertexField(2), new VertexField(2), VertexField.Bytes);
    private readonly Dictionary<AtlasPage, GpuTexture> _pages = [];
    private readonly Dictionary<(bool Picture, bool Shape), ShaderProgram> _shaders = [];
    private readonly HashSet<Graphic> _prepared = [];
    private readonly List<Graphic> _unprepared = [];

    /// <summary>
    /// Comes last in a camera's pass, with that camera's depth in place; for the camera that fills the window, after the
    /// screen canvases that go under the world's signs.
    /// </summary>
    public void DrawWorld(Camera camera, in View view)
    {
        if (camera == Stage.Current.ScreenCamera)
        {
            _under.BuildUnderWorldSigns();
            Draw(_under, onScreen: true);
        }

        _world.BuildWorld(view, camera.DrawnLayers);
        Draw(_world, onScreen: false);
    }

    /// <summary>Comes first in the frame; false when the canvases leave nothing of the world to be seen.</summary>
    public bool BuildScreen()
    {
        _screen.BuildScreen();
        if (!_screen.CoversScreen)
        {
            _prepared.Clear();
        }

        return !_screen.CoversScreen;
    }

    /// <summary>The count of graphics that a backdrop hides.</summary>
    public int Covered => _screen.Covered.Count;

    /// <summary>
    /// Readies what a backdrop hides, so that the frame which uncovers it does not rasterise and picture it all at once.
    /// A picture costs as much as many frames, so one at most is taken a frame.
    /// </summary>
    public void PrepareCovered()
    {
        _unprepared.Clear();
        foreach (Graphic graphic in _screen.Covered)
        {
            if (_prepared.Add(graphic))
            {
                _unprepared.Add(graphic);
            }
        }

        UiDrawList.Prepare(_unprepared);

        ModelPicture? next = null;
        foreach (Graphic graphic in _screen.Covered)
        {
            if (graphic is Image { ShownSprite.Texture: ModelPicture picture } && !frame.Textures.IsTaken(picture))
            {
                picture.Prepare?.Invoke();
                next ??= picture;
            }
        }

        if (next is not null)
        {
            _ = frame.Textures[next];
        }
    }

    /// <summary>Comes last in the frame, with the window bound.</summary>
    public void DrawScreen() => Draw(_screen, onScreen: true);

    public void Dispose()
    {
        _mesh.Dispose();
        foreach (IDisposable resource in _pages.Values.Concat<IDisposable>(_shaders.Values))
        {
            resource.Dispose();
        }
    }

    private static Vector4 Pair(Vector2 low, Vector2 high) => new(low, high.X, high.Y);

    private void Draw(UiDrawList list, bool onScreen)
    {
        if (list.Batches.IsEmpty)
        {
            return;
        }

        // A model's picture is taken when first asked for, which upsets the state of a draw.
        foreach (ref readonly UiBatch batch in list.Batches)
        {
            Prepare(batch.Sheet);
            Prepare(batch.Shape?.Slices.Region.Sheet);
        }

        _mesh.Upload(list.Vertices);
        Switch(EnableCap.ScissorTest, onScreen);
        foreach (ref readonly UiBatch batch in list.Batches)
        {
            Gl.Scissor((int)batch.Scissor.X, (int)batch.Scissor.Y, (uint)batch.Scissor.Width, (uint)batch.Scissor.Height);
            if (batch.Wipe is { } wipe)
            {
                frame.ScreenPainter.Wipe(wipe);
                continue;
            }

            if (batch.IsModels)
            {
                _models.Clear();
                _models.AddRange(list.Renderers.Slice(batch.First, batch.Count));
                frame.DrawModels(_models, batch.View, batch.Opacity);
                continue;
            }

            SetFlat();
            SetDepth(onScreen ? DepthFunction.Always : DepthFunction.Lequal, write: false);
            UseShader(batch);
            _mesh.DrawUnindexed(batch.First, batch.Count);
        }

        Gl.Disable(EnableCap.ScissorTest);
    }

    private void UseShader(in UiBatch batch)
    {
        (bool Picture, bool Shape) kind = (batch.Sheet is not null, batch.Shape is not null);
        if (!_shaders.TryGetValue(kind, out ShaderProgram? shader))
        {
            shader = _shaders[kind] = new ShaderProgram("ui", kind.Picture ? "PICTURE" : "PLAIN", kind.Shape ? "SHAPE" : "UNCUT");
        }

        shader.Use();
        if (batch.Shape is ({ } slices, Matrix4x4 screenToShape))
        {
            shader.Set("shape", TextureOf(slices.Region.Sheet!), unit: 1);
            shader.Set("screenToShape", screenToShape);
            shader.Set("shapeArea", Pair(slices.Area.Min, slices.Area.Max));
            shader.Set("shapeBorder", Pair(slices.Low, slices.High));
            shader.Set("shapeBorderFraction", Pair(slices.LowFraction, slices.HighFraction));
            shader.Set("shapeRegion", Pair(slices.Region.BottomLeft, slices.Region.TopRight));
        }

        if (batch.Sheet is not null)
        {
            shader.Set("picture", TextureOf(batch.Sheet));
        }
    }

    private GpuTexture TextureOf(object sheet) => sheet is AtlasPage page ? _pages[page] : frame.Textures[(Texture)sheet];

    private void Prepare(object? sheet)
    {
        if (sheet is Texture picture)
        {
            _ = frame.Textures[picture];
        }
        else if (sheet is AtlasPage page)
        {
            bool changed = page.TakeChangedRows(out int top, out int count);
            if (!_pages.TryGetValue(page, out GpuTexture? texture))
            {
                (_pages[page] = new GpuTexture(AtlasPage.Size, AtlasPage.Size)).Upload(page.Pixels);
            }
            else if (changed)
            {
                texture.UploadRows(page.Pixels, top, count);
            }
        }
    }
}
