using Silk.NET.OpenGL;
using static Valkor.Desktop.Gpu;

namespace Valkor.Desktop;

/// <summary>Something to draw on: the window, a texture, or a multisampled surface to be copied to either.</summary>
public sealed class RenderTarget : IDisposable
{
    private readonly uint _id;
    private readonly List<uint> _buffers = [];

    private RenderTarget(uint id, int width, int height)
    {
        (_id, Width, Height) = (id, width, height);
        Objects += id == 0 ? 0 : 1;
    }

    /// <summary>The target last bound.</summary>
    public static RenderTarget? Bound { get; private set; }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; private init; }
    public GpuTexture? Texture { get; private init; }

    public static RenderTarget Window(int width, int height) => new(0, width, height);

    /// <summary>Colour, depth and stencil, which cannot be sampled.</summary>
    public static RenderTarget Surface(int width, int height, int samples)
    {
        var target = new RenderTarget(Gl.GenFramebuffer(), width, height) { Samples = samples };
        target.AttachBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        target.AttachBuffer(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        return target;
    }

    /// <summary>A colour texture alone.</summary>
    public static RenderTarget Image(int width, int height)
    {
        var target = new RenderTarget(Gl.GenFramebuffer(), width, height) { Texture = new GpuTexture(width, height) };
        target.AttachTexture(FramebufferAttachment.ColorAttachment0, GLEnum.ColorAttachment0);
        return target;
    }

    /// <summary>A square depth texture alone.</summary>
    public static RenderTarget Depth(int size)
    {
        var target = new RenderTarget(Gl.GenFramebuffer(), size, size) { Texture = new GpuTexture(size, size, isDepth: true) };
        target.AttachTexture(FramebufferAttachment.DepthAttachment, GLEnum.None);
        return target;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _id);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
        Bound = this;
    }

    /// <summary>
    /// Copies to a target of the same size, within the scissor rectangle if one is set, and leaves that target bound.
    /// </summary>
    public void CopyTo(RenderTarget other, ClearBufferMask what = ClearBufferMask.ColorBufferBit)
    {
        other.Bind();
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _id);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, what, BlitFramebufferFilter.Nearest);
        other.Bind();
    }

    /// <summary>Red, green, blue and alpha bytes, from row 0 on: the window's bottom row, a texture's top row.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[Width * Height * 4];
        Bind();
        Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        Objects--;
        Gl.DeleteFramebuffer(_id);
        _buffers.ForEach(Gl.DeleteRenderbuffer);
        Texture?.Dispose();
    }

    private void AttachBuffer(InternalFormat format, FramebufferAttachment place)
    {
        uint buffer = Gl.GenRenderbuffer();
        _buffers.Add(buffer);
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _id);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
        Bound?.Bind();
    }

    private void AttachTexture(FramebufferAttachment place, GLEnum colorBuffer)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _id);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, TextureTarget.Texture2D, Texture!.Id, 0);
        Gl.DrawBuffer(colorBuffer);
        Gl.ReadBuffer(colorBuffer);
        Bound?.Bind();
    }
}
