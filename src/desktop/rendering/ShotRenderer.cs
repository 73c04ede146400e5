namespace Valkor.Desktop;

/// <summary>Draws one shot: shadows, solid things, sky, then what is blended over them.</summary>
internal sealed class ShotRenderer(GpuResources resources) : IDisposable
{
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
        bool hasShadows = shot.Shadows != ShadowQuality.Disabled && _list.Opaque.Count + _list.SeeThrough.Count > 0;
        if (hasShadows)
        {
            _shadows.Draw(renderers, shot);
        }

        target.Bind();
        if (!shot.IsOverlay || _list.Opaque.Count + _list.SeeThrough.Count + _list.Blended.Count > 0)
        {
            Gpu.Clear(shot.IsOverlay ? null : shot.Background ?? shot.Atmosphere.Horizon);
        }

        _painter.Begin(shot, hasShadows ? _shadows : null);
        _painter.Draw(_list, _list.Opaque);
        _highlights.DrawSilhouettes(_list.SeeThrough, shot);
        _painter.Draw(_list, _list.SeeThrough);
        if (shot is { IsOverlay: false, Background: null })
        {
            _painter.DrawPlain(resources.Skies[shot.Atmosphere], SkyDome.ToClip(shot));
        }

        if (shot.HasBlobShadows)
        {
            DrawBlobs(shot, darkness: hasShadows ? 0.2f : 0.42f);
        }

        _highlights.DrawOutlines(_list.Outlined, shot);
        _painter.Draw(_list, _list.Blended);
    }

    public void Dispose() => _shadows.Dispose();

    /// <summary>A picture is a shot of its own, which cannot be drawn in the middle of this one.</summary>
    private void TakePictures(List<DrawItem> items)
    {
        foreach (DrawItem item in items)
        {
            if (item.Material.Texture is ModelPicture picture)
            {
                _ = resources.Textures[picture];
            }
        }
    }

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
