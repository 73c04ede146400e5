using Silk.NET.OpenGL;

namespace Valkor.Desktop;

/// <summary>
/// Keeps what a camera's still layers show, with its depth, and draws it again only when the view, the light or one of
/// those meshes changes; whatever moves is drawn over it, in front of and behind the kept picture's things, every frame.
/// </summary>
internal sealed class StillPicture(ShotRenderer shots) : IDisposable
{
    private const ClearBufferMask Everything =
        ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;

    private readonly List<Renderer> _still = [];
    private readonly List<Renderer> _moving = [];
    private RenderTarget? _picture;
    private int _drawn;

    public void Draw(List<Renderer> renderers, in Shot shot, LayerMask stillLayers, RenderTarget target)
    {
        int now = Sort(renderers, shot, stillLayers);
        if (_picture is null || (_picture.Width, _picture.Height, _picture.Samples) != (target.Width, target.Height, target.Samples))
        {
            _picture?.Dispose();
            _picture = RenderTarget.Surface(target.Width, target.Height, target.Samples);
            _drawn = now + 1;
        }

        if (now != _drawn)
        {
            shots.Draw(_still, shot, target);
            target.CopyTo(_picture, Everything);
            _drawn = now;
        }
        else
        {
            _picture.CopyTo(target, Everything);
        }

        shots.Draw(_moving, shot with { IsOverlay = true, KeepsDepth = true }, target);
    }

    public void Dispose() => _picture?.Dispose();

    /// <summary>Parts the renderers, and gives a number that changes with all that the still ones' picture depends on.</summary>
    private int Sort(List<Renderer> renderers, in Shot shot, LayerMask stillLayers)
    {
        _still.Clear();
        _moving.Clear();
        var key = new HashCode();
        key.Add(shot.View.ToClip);
        key.Add(shot.Atmosphere);
        key.Add(shot.Background);
        key.Add(shot.Shadows);
        key.Add(shot.Layers);
        foreach (Light light in shot.Lights ?? [])
        {
            key.Add(light);
            key.Add(light.Transform.Version);
            key.Add((light.Color, light.Intensity, light.Range));
        }

        foreach (Renderer renderer in renderers)
        {
            // What may change without moving, skinned, dressed or outlined meshes and particles, is drawn afresh.
            bool isStill = stillLayers.Contains(renderer.Object.Layer)
                && renderer is MeshRenderer { Properties.IsEmpty: true, Outline: null } and not SkinnedMeshRenderer;
            (isStill ? _still : _moving).Add(renderer);
            if (isStill)
            {
                key.Add(renderer);
                key.Add(renderer.Transform.Version);
                key.Add(((MeshRenderer)renderer).Mesh);
                foreach (Material? material in renderer.Materials)
                {
                    key.Add(material);
                }
            }
        }

        return key.ToHashCode();
    }
}
