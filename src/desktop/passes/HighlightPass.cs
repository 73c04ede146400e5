using Silk.NET.OpenGL;
using static Valkor.Desktop.Gpu;

namespace Valkor.Desktop;

/// <summary>Silhouettes and outlines. The stencil sees to it that each pixel is painted once.</summary>
internal sealed class HighlightPass(GpuResources resources)
{
    /// <summary>Metres by which something must be nearer to hide a body: the floor at its feet and its own gun do not.</summary>
    private const float HiddenBy = 0.45f;

    /// <summary>A line's width as a share of half the picture's height.</summary>
    private const float LineWidth = 0.0045f;

    private const int Silhouetted = 1;
    private const int Outlined = 2;

    private static readonly Vector2[] Diagonals = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    private ShaderProgram _shader = null!;
    private bool _isFlipped;

    /// <summary>
    /// Comes before the items themselves are drawn, so that none hides behind its own limbs. The bodies in front first
    /// mark where they show, unpainted, so that a hostage before a covered enemy keeps his own colours.
    /// </summary>
    public void DrawSilhouettes(List<DrawItem> items, List<DrawItem> bodies, in Shot shot)
    {
        if (items.Count == 0)
        {
            return;
        }

        Begin(shot, Silhouetted, 0.01f);
        foreach (DrawItem body in bodies)
        {
            Draw(body, Color.Clear, DepthFunction.Lequal);
        }

        _shader.Set("uPull", shot.View.Projection.Z * -HiddenBy);
        foreach (DrawItem item in items)
        {
            Draw(item, item.Silhouette, DepthFunction.Greater);
        }

        Gl.Disable(EnableCap.StencilTest);
    }

    public void DrawOutlines(List<DrawItem> items, in Shot shot)
    {
        if (items.Count == 0)
        {
            return;
        }

        // The bodies first, even where they get no tint: that keeps the lines outside them.
        Begin(shot, Outlined, 0.01f);
        foreach (DrawItem item in items)
        {
            Draw(item, item.Renderer.Outline?.FrontFill ?? default, DepthFunction.Lequal);
        }

        foreach (DrawItem item in items)
        {
            if (item.Renderer.Outline is { } outline)
            {
                Draw(item, outline.BackFill, DepthFunction.Greater);
            }
        }

        var width = new Vector2(LineWidth * RenderTarget.Bound!.Height / RenderTarget.Bound.Width, LineWidth);
        foreach (Vector2 diagonal in Diagonals)
        {
            _shader.Set("uShift", diagonal * width);
            foreach (DrawItem item in items)
            {
                MeshOutline? outline = item.Renderer.Outline;
                Draw(item, outline?.FrontLine ?? item.GetColor(MaterialProperty.OutlineColor, Color.White), DepthFunction.Lequal);
                if (outline is { BackLine.A: > 0 })
                {
                    Draw(item, outline.BackLine, DepthFunction.Greater);
                }
            }
        }

        Gl.Disable(EnableCap.StencilTest);
    }

    private void Begin(in Shot shot, int mark, float pull)
    {
        _isFlipped = shot.IsFlipped;
        _shader = resources.UseShader("flat");
        _shader.Set("uToClip", shot.ToClip);
        _shader.Set("uShift", Vector2.Zero);
        _shader.Set("uPull", shot.View.Projection.Z * -pull);
        SetBlending(true);
        Gl.Enable(EnableCap.StencilTest);
        Gl.StencilFunc(StencilFunction.Notequal, mark, 0xff);
        Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
    }

    private void Draw(in DrawItem item, Color color, DepthFunction where)
    {
        item.SetCulling(_isFlipped);
        SetDepth(where, write: false);
        _shader.Set("uModel", item.ToWorld);
        _shader.Set("uColor", color);
        item.Mesh!.Draw(item.Start, item.Count);
    }
}
