/*
 * Turns a list of renderers and a Shot into a picture in the given target. Draw gathers the items
 * into one reused list, takes model pictures and the shadow map before it binds the target, then
 * paints solid items first and blended ones last. Rehearse runs one empty triangle per material
 * through the same painters.
 */
namespace Valkor.Desktop;

/// <summary>Draws one shot: shadows, solid things, sky, then what is blended over them.</summary>
internal sealed class ShotRenderer(GpuResources resources) : IDisposable
{
    /// <summary>
    /// Each Draw refills this list, so a Draw nested in another on the same instance would replace
    /// the items being walked. Photographer draws with an instance of its own.
    /// </summary>
    private readonly DrawList _list = new(resources.Meshes);
    private readonly SurfacePainter _painter = new(resources);
    private readonly ShadowPass _shadows = new(resources);
    private readonly HighlightPass _highlights = new(resources);
    private readonly Geometry _blobs = new();

    public void Draw(IReadOnlyList<Renderer> renderers, in Shot shot, RenderTarget target)
    {
        _list.Gather(renderers, shot.View, shot.Layers);
        TakePictures(_list.Opaque);
        TakePictures(_list.Blended);
        // Blended items alone do not call for a shadow map: with only those gathered, the pass is
        // skipped and the painter gets null.
        bool hasShadows = shot.Shadows != ShadowQuality.Disabled && _list.Opaque.Count + _list.SeeThrough.Count > 0;
        if (hasShadows)
        {
            _shadows.Draw(renderers, shot);
            PassClock.Mark("shadow map");
        }

        target.Bind();
        bool hasAny = _list.Opaque.Count + _list.SeeThrough.Count + _list.Blended.Count > 0;
        // A full shot clears even when nothing was gathered. An overlay clears only if it has
        // something to draw, and passes no colour, so the picture beneath stays. KeepsDepth skips
        // the clear altogether.
        if (!shot.KeepsDepth && (!shot.IsOverlay || hasAny))
        {
            Gpu.Clear(shot.IsOverlay ? null : shot.Background ?? shot.Atmosphere.Horizon);
        }

        _painter.Begin(shot, hasShadows ? _shadows : null);
        PassClock.Mark("gather and clear");
        _painter.Draw(_list, _list.Opaque);
        PassClock.Mark("opaque");
        _highlights.DrawSilhouettes(_list.SeeThrough, _list.Bodies, shot);
        _painter.Draw(_list, _list.SeeThrough);
        PassClock.Mark("see-through");
        // The sky goes in before the blended items, which need what lies behind them in place.
        if (shot is { IsOverlay: false, Background: null })
        {
            _painter.DrawPlain(resources.Skies[shot.Atmosphere], SkyDome.ToClip(shot));
            PassClock.Mark("sky");
        }

        if (shot.HasBlobShadows)
        {
            // Blobs are fainter, 0.2 against 0.42, where mapped shadows already darken the scene.
            DrawBlobs(shot, darkness: hasShadows ? 0.2f : 0.42f);
            PassClock.Mark("blob shadows");
        }

        _highlights.DrawOutlines(_list.Outlined, shot);
        PassClock.Mark("outlines");
        _painter.Draw(_list, _list.Blended);
        PassClock.Mark("blended");
    }

    /// <summary>Uploads the renderers' meshes, and draws a triangle without area in every way that they may be drawn.</summary>
    public void Rehearse(List<Renderer> renderers, in Shot shot, RenderTarget target)
    {
        resources.Meshes.TurnTo(renderers.OfType<MeshRenderer>());
        GpuMesh speck = resources.Meshes.Scratch;
        // OfType drops empty material slots and DistinctBy keeps the first item for each material,
        // so ten renderers sharing one material give one item.
        List<DrawItem> items =
        [
            .. renderers.SelectMany(renderer => renderer.Materials.OfType<Material>()
                    .Select(material => new DrawItem(renderer, material, speck, 0, 3, Matrix4x4.Identity)))
                .DistinctBy(item => item.Material),
        ];
        TakePictures(items);
        bool hasShadows = shot.Shadows != ShadowQuality.Disabled;
        if (hasShadows)
        {
            _shadows.Draw([], shot);
        }

        target.Bind();
        // Scratch is shared with DrawBlobs, which a picture taken above may run, so the speck is
        // uploaded only after the pictures.
        speck.Upload<Vertex>([default], [0, 0, 0]);
        _painter.Begin(shot, hasShadows ? _shadows : null);
        items.ForEach(_painter.Rehearse);
        _highlights.DrawSilhouettes(items, items, shot);
        _highlights.DrawOutlines(items, shot);
    }

    public void Dispose() => _shadows.Dispose();

    /// <summary>A picture is a shot of its own, which cannot be drawn in the middle of this one.</summary>
    private void TakePictures(List<DrawItem> items)
    {
        foreach (DrawItem item in items)
        {
            if (item.Material.Texture is ModelPicture picture)
            {
                // Asking the store takes the picture if it is not there yet; the texture itself is
                // not needed here.
                _ = resources.Textures[picture];
            }
        }
    }

    /// <summary>
    /// Both lists go into one geometry and so into one draw. The upload replaces whatever Scratch
    /// held.
    /// </summary>
    private void DrawBlobs(in Shot shot, float darkness)
    {
        _blobs.Clear();
        BlobShadows.Add(_blobs, _list.Opaque, resources.Meshes, darkness);
        BlobShadows.Add(_blobs, _list.SeeThrough, resources.Meshes, darkness);
        if (!_blobs.Indices.IsEmpty)
        {
            resources.Meshes.Scratch.Upload(_blobs);
            _painter.DrawPlain(resources.Meshes.Scratch, shot.ToClip);
        }
    }
}
