/*
 * Allocates a two-dimensional texture of fixed size, either RGBA bytes or 32-bit float depth, and
 * sets its filtering and wrapping. The constructor reserves storage without contents; colour
 * pixels come later through Upload or UploadRows, or from drawing once a RenderTarget has attached
 * the texture. Settings and uploads act on the texture bound to the active unit, so they follow a
 * Bind, which leaves that unit and texture selected.
 */
using Silk.NET.OpenGL;
using static Valkor.Desktop.Gpu;

namespace Valkor.Desktop;

/// <summary>A texture on the graphics card.</summary>
public sealed unsafe class GpuTexture : IDisposable
{
    private readonly bool _hasMipmaps;

    public GpuTexture(int width, int height, bool repeats = false, bool hasMipmaps = false, bool isDepth = false)
    {
        Objects++;
        (Width, Height, _hasMipmaps) = (width, height, hasMipmaps);
        Bind();
        Gl.TexImage2D(
            TextureTarget.Texture2D, 0, isDepth ? InternalFormat.DepthComponent32f : InternalFormat.Rgba8,
            (uint)width, (uint)height, 0, isDepth ? PixelFormat.DepthComponent : PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The mipmap filter needs the smaller levels, which exist only after Upload has generated
        // them.
        Choose(TextureParameterName.TextureMinFilter, hasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        Choose(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Choose(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Choose(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (isDepth)
        {
            // Sampling then gives the result of comparing a reference depth with the stored one,
            // not the depth itself.
            Choose(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        }
    }

    public uint Id { get; } = Gl.GenTexture();
    public int Width { get; }
    public int Height { get; }

    public void Bind(int unit = 0)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, Id);
    }

    public void Upload(ReadOnlySpan<byte> pixels)
    {
        // Four bytes a pixel: 64 by 64 needs 16384. A longer span passes, and its tail is not
        // read.
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, Width * Height * 4);
        Bind();
        Gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        if (_hasMipmaps)
        {
            Gl.GenerateMipmap(TextureTarget.Texture2D);
        }
    }

    /// <summary>Replaces some rows of the largest level, from the pixels of the whole picture.</summary>
    public void UploadRows(ReadOnlySpan<byte> pixels, int top, int count)
    {
        Bind();
        // At a width of 256, top 10 and count 2 take 2048 bytes from byte 10240. Slice throws if
        // the span ends sooner.
        ReadOnlySpan<byte> rows = pixels.Slice(top * Width * 4, count * Width * 4);
        Gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, top, (uint)Width, (uint)count, PixelFormat.Rgba, PixelType.UnsignedByte, rows);
    }

    public void Dispose()
    {
        Objects--;
        Gl.DeleteTexture(Id);
    }

    private static void Choose(TextureParameterName name, GLEnum value) =>
        Gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
