using Silk.NET.OpenGL;
using static Valkor.Desktop.Gpu;

namespace Valkor.Desktop;

/// <summary>
/// Draws the current run's frame: cameras with textures, the screen's camera and its overlays, passes, canvases.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    private static readonly Color Ink = Color.Hex(0x0d1630);

    private readonly GpuResources _resources;
    private readonly ShotRenderer _shots;
    private readonly UiPass _ui;
    private readonly StillPicture _still;
    private readonly RenderCommands _commands = new();
    private readonly List<Renderer> _inWorld = [];
    private int _coveredBefore;

    public FrameRenderer()
    {
        _resources = new GpuResources(picture => Photographer!.Take(picture));
        _shots = new ShotRenderer(_resources);
        _still = new StillPicture(_shots);
        _ui = new UiPass(this);
        Photographer = new Photographer(_resources);
        ScreenPainter = new ScreenPainter(_resources);
    }

    public Photographer Photographer { get; }
    public ScreenPainter ScreenPainter { get; }
    public TextureStore Textures => _resources.Textures;

    public void Draw(RenderTarget window)
    {
        (DrawCalls, Triangles) = (0, 0);
        PassClock.BeginFrame();
        Gl.Disable(EnableCap.ScissorTest);
        Stage stage = Stage.Current;
        _inWorld.Clear();
        foreach (Renderer renderer in stage.Renderers)
        {
            if (!renderer.DrawnByCanvas)
            {
                _inWorld.Add(renderer);
            }
        }

        foreach (Camera camera in stage.Cameras)
        {
            if (camera.Target is { } texture)
            {
                int samples = Quality.IsAntialiased ? GpuResources.Samples : 0;
                RenderTarget surface = _resources.Surfaces[(texture.Width, texture.Height, samples)];
                DrawStack(camera, surface);
                surface.CopyTo(Textures.TargetOf(texture));
            }
        }

        if (stage is { Upcoming: { } upcoming, ScreenCamera: { } eye })
        {
            stage.Upcoming = null;
            Rehearse(upcoming.Where(component => !component.IsDestroyed).ToList(), eye, window);
        }
        else if (stage is { Shown: { } shown, ScreenCamera: { } looking })
        {
            stage.Shown = null;
            DrawAhead(shown, looking, window);
        }

        bool isCovered = !_ui.BuildScreen();
        if (!isCovered && stage.ScreenCamera is { } screenCamera)
        {
            DrawScreenCamera(screenCamera, window);
        }
        else
        {
            if (isCovered)
            {
                PrepareCovered();
            }

            window.Bind();
            Clear(Ink);
        }

        _ui.DrawScreen();
        PassClock.Mark("screen canvases");
        _resources.EndFrame();
    }

    /// <summary>Draws renderers in studio light over the bound target, within the scissor rectangle if one is set.</summary>
    /// <param name="alpha">Fades the meshes as a whole.</param>
    public void DrawModels(IReadOnlyList<Renderer> renderers, in View view, float alpha = 1)
    {
        RenderTarget target = RenderTarget.Bound!;
        var shot = new Shot(view, Atmosphere.Studio);
        if (AreaOf(renderers, view, target) is not { } area)
        {
            _shots.Draw(renderers, shot with { IsOverlay = true }, target);
            return;
        }

        // Meshes are drawn apart, multisampled, and laid over the target; only the pixels round them are touched.
        Span<int> outer = [0, 0, target.Width, target.Height];
        bool wasScissored = Gl.IsEnabled(EnableCap.ScissorTest);
        if (wasScissored)
        {
            Gl.GetInteger(GetPName.ScissorBox, outer);
        }

        area = area.Intersect(new Rect(outer[0], outer[1], outer[2], outer[3]));
        if (area.IsEmpty)
        {
            return;
        }

        RenderTarget surface = _resources.Surfaces[(target.Width, target.Height, GpuResources.Samples)];
        RenderTarget image = _resources.Images[("models", target.Width, target.Height)];
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        _shots.Draw(renderers, shot with { Background = Color.Clear }, surface);
        surface.CopyTo(image);
        target.Bind();
        ScreenPainter.Overlay(image.Texture!, alpha);
        Gl.Scissor(outer[0], outer[1], (uint)outer[2], (uint)outer[3]);
        Switch(EnableCap.ScissorTest, wasScissored);
    }

    public void Dispose()
    {
        Array.ForEach<IDisposable>([_ui, _still, _shots, Photographer, ScreenPainter, _resources], each => each.Dispose());
    }

    /// <summary>The pixels that the renderers may touch, or nothing if none of them is a mesh.</summary>
    private static Rect? AreaOf(IReadOnlyList<Renderer> renderers, in View view, RenderTarget target)
    {
        const float outlineRoom = 8;
        var size = new Vector2(target.Width, target.Height);
        Bounds meshes = Bounds.Empty;
        bool isUnbounded = false;
        for (int i = 0; i < renderers.Count; i++)
        {
            // A particle system at rest draws nothing, and must not make its neighbours redraw the whole target.
            isUnbounded |= renderers[i] is DynamicRenderer and not ParticleSystem { IsPlaying: false };
            meshes = renderers[i] is MeshRenderer ? meshes.Including(renderers[i].Bounds) : meshes;
        }

        Bounds clip = Bounds.Empty;
        for (int i = 0; i < 8; i++)
        {
            var corner = Vector4.Transform(meshes.Min + meshes.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), view.ToClip);
            isUnbounded |= corner.W <= 0;
            clip = clip.Including(corner.AsVector3() / corner.W);
        }

        clip = isUnbounded ? new Bounds(-Vector3.One, Vector3.One) : clip;
        return meshes.IsEmpty ? null : Rect.Between(ToPixels(clip.Min, -outlineRoom), ToPixels(clip.Max, outlineRoom));

        Vector2 ToPixels(Vector3 point, float margin) =>
            Vector2.Round((new Vector2(point.X, point.Y) + Vector2.One) / 2 * size + new Vector2(margin));
    }

    /// <summary>
    /// The view is drawn apart when its edges are smoothed on the way to the window, or when a kept picture is copied in
    /// with its depth, which the window cannot take.
    /// </summary>
    /// <remarks>
    /// Edges are smoothed after drawing rather than multisampled: a software renderer lights each sample of a multisampled
    /// pixel, which makes the whole view cost nearly three times as much.
    /// </remarks>
    private RenderTarget SurfaceFor(RenderTarget window, Camera? camera = null) =>
        Quality.IsAntialiased || camera is { StillLayers.Bits: not 0 }
            ? _resources.Surfaces[(window.Width, window.Height, 0)]
            : window;

    /// <summary>Drivers finish a shader only when it is first drawn with, so each is drawn with once, and painted over.</summary>
    private void Rehearse(List<Component> upcoming, Camera camera, RenderTarget window)
    {
        UiDrawList.Prepare([.. upcoming.OfType<Graphic>()]);

        DrawScreenCamera(camera, window, withEveryPass: true);
        var shot = new Shot(camera.View, Stage.Current.Atmosphere) { Shadows = Quality.Shadows };
        _shots.Rehearse([.. upcoming.OfType<Renderer>()], shot, SurfaceFor(window));
    }

    /// <summary>
    /// Draws once what is about to be shown, over the bound window, which the frame paints over: its first showing then finds
    /// its letters and meshes made. Unlike a rehearsal, it readies nothing that only later frames ask for.
    /// </summary>
    private void DrawAhead(List<Component> shown, Camera camera, RenderTarget window)
    {
        // Pictures have their models' meshes made on other threads, which work while this drawing is made.
        foreach (Image image in shown.OfType<Image>())
        {
            if (image.ShownSprite?.Texture is ModelPicture picture && !Textures.IsTaken(picture))
            {
                picture.Prepare?.Invoke();
            }
        }

        UiDrawList.Prepare([.. shown.OfType<Graphic>().Where(graphic => !graphic.IsDestroyed)]);

        DrawScreenCamera(camera, window);
    }

    /// <summary>What has just come behind a backdrop is left a frame to settle, since its first frame may yet change it.</summary>
    private void PrepareCovered()
    {
        if (_ui.Covered == _coveredBefore)
        {
            _ui.PrepareCovered();
        }

        _coveredBefore = _ui.Covered;
    }

    private void DrawScreenCamera(Camera camera, RenderTarget window, bool withEveryPass = false)
    {
        _commands.Record(Stage.Current.Features, camera);
        bool hasPasses = !_commands.Copies.TrueForAll(static copy => ScreenPainter.ChangesNothing(copy.Material));
        RenderTarget surface = SurfaceFor(window, camera);
        DrawStack(camera, surface);
        PassClock.Mark("world canvases");
        if (hasPasses || withEveryPass || Quality.IsAntialiased)
        {
            surface.CopyTo(Image(RenderCommands.CameraColor));
            foreach ((string source, string destination, Material? material) in _commands.Copies)
            {
                Image(destination).Bind();
                ScreenPainter.Copy(Image(source).Texture!, material);
            }

            surface = Image(RenderCommands.CameraColor);
        }

        if (Quality.IsAntialiased)
        {
            window.Bind();
            ScreenPainter.Smooth(surface.Texture!);
        }
        else if (surface != window)
        {
            surface.CopyTo(window);
        }

        PassClock.Mark("resolve and full-screen passes");

        RenderTarget Image(string name) => _resources.Images[(name, window.Width, window.Height)];
    }

    private void DrawStack(Camera camera, RenderTarget target)
    {
        Atmosphere atmosphere = camera.Atmosphere ?? Stage.Current.Atmosphere;
        DrawCamera(camera, atmosphere, target, isOverlay: false);
        foreach (Camera overlay in camera.Stack)
        {
            if (overlay.IsActiveAndEnabled)
            {
                DrawCamera(overlay, overlay.Atmosphere ?? atmosphere, target, isOverlay: true);
            }
        }
    }

    private void DrawCamera(Camera camera, Atmosphere atmosphere, RenderTarget target, bool isOverlay)
    {
        bool isMainView = !isOverlay && camera.Target is null;
        var shot = new Shot(camera.View, atmosphere)
        {
            Background = camera.Background,
            IsOverlay = isOverlay,
            IsFlipped = camera.Target is not null,
            Layers = camera.DrawnLayers,
            Shadows = isMainView ? Quality.Shadows : ShadowQuality.Disabled,
            HasBlobShadows = !isOverlay,
            Lights = Stage.Current.Lights,
        };
        if (isMainView && camera.StillLayers != LayerMask.None)
        {
            _still.Draw(_inWorld, shot, camera.StillLayers, target);
        }
        else
        {
            _shots.Draw(_inWorld, shot, target);
        }

        if (camera.Target is null)
        {
            _ui.DrawWorld(camera, shot.View);
        }
    }
}
