using Silk.NET.OpenGL;
using static Valkor.Desktop.Gpu;

namespace Valkor.Desktop;

/// <summary>Draws the sun's depth map over the part of the world where the action is.</summary>
internal sealed class ShadowPass(GpuResources resources) : IDisposable
{
    /// <summary>Metres: the map covers a ball of this radius, centred this far ahead of the eye.</summary>
    private const float Radius = 19;
    private const float Ahead = 14;

    /// <summary>How far towards the sun casters are looked for, in radii.</summary>
    private const float Reach = 5;

    private readonly GpuCache<int, RenderTarget> _maps = new(RenderTarget.Depth);
    private readonly DrawList _casters = new(resources.Meshes);
    private RenderTarget? _map;
    private View _sun;
    private Matrix4x4 _toMap;
    private float _texelMetres;

    public void Draw(IReadOnlyList<Renderer> renderers, in Shot shot)
    {
        _map = _maps[shot.Shadows == ShadowQuality.Soft ? 1280 : 1024];
        float radius = shot.ShadowArea?.Extents.Length() * 1.2f ?? Radius;
        Vector3 centre = shot.ShadowArea?.Center ?? shot.View.Position + shot.View.Forward * Ahead;
        _texelMetres = 2 * radius / _map.Width;

        // Moving by whole texels keeps the edges from crawling.
        Quaternion rotation = Quaternion.LookRotation(-shot.ToSun);
        centre = rotation * (Vector3.Round(rotation.Inverted * centre / _texelMetres) * _texelMetres);
        _sun = new View(centre, rotation, View.Orthographic(radius, 1, -Reach * radius, Reach * radius));
        _toMap = _sun.ToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

        _casters.Gather(renderers, _sun, shot.Layers, castersOnly: true);
        _map.Bind();
        Clear();
        SetBlending(false);
        SetDepth(DepthFunction.Less, write: true);
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 200);
        ShaderProgram shader = resources.UseShader("flat", "DEPTH_ONLY");
        shader.Set("uToClip", _sun.ToClip);
        for (int i = 0; i < _casters.Opaque.Count; i += _casters.DrawRun(_casters.Opaque, i))
        {
            _casters.Opaque[i].SetCulling(isFlipped: false);
            shader.Set("uModel", _casters.Opaque[i].ToWorld);
        }

        Gl.Disable(EnableCap.PolygonOffsetFill);
        _maps.EndFrame();
    }

    /// <summary>False for what lies wholly off the map last drawn.</summary>
    public bool Reaches(in Bounds bounds) => _sun.MaySee(bounds);

    /// <summary>Lets a shader read the map last drawn.</summary>
    public void Apply(ShaderProgram shader)
    {
        shader.Set("uShadowMap", _map!.Texture!, unit: 1);
        shader.Set("uToShadow", _toMap);
        shader.Set("uShadowTexel", 1f / _map.Width);
        shader.Set("uShadowOffset", _texelMetres * 1.2f);
    }

    public void Dispose() => _maps.Dispose();
}
