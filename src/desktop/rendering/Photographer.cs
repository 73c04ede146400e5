/*
 * Draws object trees into an offscreen multisampled target and reads the pixels back, as raw bytes
 * or as a new texture. The public Take gathers the enabled components of active objects, fits the
 * view around them and draws through a ShotRenderer of its own. The targets come from the shared
 * GpuResources, and the caller's bound target and scissor test are put back at the end.
 */
using Silk.NET.OpenGL;

namespace Valkor.Desktop;

/// <summary>Takes pictures of object trees, live or dormant, at the best quality.</summary>
public sealed class Photographer : IDisposable
{
    private readonly ShotRenderer _shots;
    private readonly GpuResources _resources;

    internal Photographer(GpuResources resources) => (_shots, _resources) = (new ShotRenderer(resources), resources);

    /// <summary>
    /// The picture's bytes as a <see cref="PixelTexture"/> has them. Without an atmosphere the background is clear.
    /// </summary>
    public byte[] Take(IEnumerable<SceneObject> roots, int width, int height, Framing framing, Atmosphere? atmosphere)
    {
        List<Component> shown = [.. roots.SelectMany(ShownIn)];
        List<Renderer> renderers = [.. shown.OfType<Renderer>()];
        // Points are gathered only when the framing has no eye of its own. With one, the list
        // stays empty and the shadow area falls back to the shot's default.
        Vector3[] points = framing.Eye is null ? [.. renderers.OfType<MeshRenderer>().SelectMany(PointsOf)] : [];
        var shot = new Shot(framing.Fit(points, (float)width / height), atmosphere ?? Atmosphere.Studio)
        {
            // A null background makes ShotRenderer draw the atmosphere's sky, while any colour,
            // even a clear one, leaves the sky out.
            Background = atmosphere is null ? Color.Clear : null,
            IsFlipped = true,
            Shadows = ShadowQuality.Soft,
            ShadowArea = points.Length > 0 ? Bounds.Around(points) : null,
            HasBlobShadows = atmosphere is not null,
            Lights = [.. shown.OfType<Light>()],
        };

        RenderTarget? before = RenderTarget.Bound;
        bool wasScissored = Gpu.Gl.IsEnabled(EnableCap.ScissorTest);
        Gpu.Gl.Disable(EnableCap.ScissorTest);
        // Pictures of a size share their targets, which are costly to make.
        RenderTarget surface = _resources.PictureSurfaces[(width, height)];
        RenderTarget image = _resources.Images[(nameof(Photographer), width, height)];
        _shots.Draw(renderers, shot, surface);
        // OpenGL cannot read pixels straight from a multisampled target, so the samples are first
        // resolved into a plain image.
        surface.CopyTo(image);
        byte[] pixels = image.ReadPixels();
        Gpu.Switch(EnableCap.ScissorTest, wasScissored);
        before?.Bind();
        return pixels;
    }

    public void Dispose() => _shots.Dispose();

    internal GpuTexture Take(ModelPicture picture)
    {
        byte[] pixels = Take([picture.Model()], picture.Width, picture.Height, picture.Framing, picture.Atmosphere);
        var texture = new GpuTexture(picture.Width, picture.Height, hasMipmaps: picture.HasMipmaps);
        texture.Upload(pixels);
        return texture;
    }

    /// <summary>Goes by each object's own switch, since nothing in a dormant tree is active.</summary>
    private static IEnumerable<Component> ShownIn(SceneObject root) => root.ActiveSelf
        ? root.Components.Where(component => component.Enabled)
            .Concat(root.Transform.Children.SelectMany(child => ShownIn(child.Object)))
        : [];

    private static IEnumerable<Vector3> PointsOf(MeshRenderer renderer)
    {
        // VerticesOf fills a new array on each call, so posing can overwrite it without changing
        // the mesh.
        Vertex[] vertices = renderer.Mesh is null ? [] : MeshStore.VerticesOf(renderer.Mesh);
        if (renderer is SkinnedMeshRenderer { Bones.Length: > 0 } skinned)
        {
            skinned.Pose(vertices);
        }

        return vertices.Select(vertex => renderer.Transform.TransformPoint(vertex.Position));
    }
}
