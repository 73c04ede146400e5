using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Valkor.Desktop;

/// <summary>The window's OpenGL context. Every colour that is blended or sampled has been multiplied by its alpha.</summary>
public static unsafe class Gpu
{
    public static GL Gl { get => field ?? throw new InvalidOperationException("No window is open."); private set; }

    /// <summary>Draws since the frame began.</summary>
    public static int DrawCalls { get; set; }

    /// <summary>Triangles sent since the frame began.</summary>
    public static int Triangles { get; set; }

    /// <summary>The meshes, textures, targets and shaders on the graphics card.</summary>
    public static int Objects { get; internal set; }

    /// <summary>Finds the functions of the context that the window has just made current.</summary>
    internal static void Connect()
    {
        (string file, string? finder) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        nint library = NativeLibrary.Load(file);
        Gl = GL.GetApi(name =>
        {
            if (NativeLibrary.TryGetExport(library, name, out nint address) || finder is null)
            {
                return address;
            }

            fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            {
                return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, finder))(text);
            }
        });
    }

    public static void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            Gl.Enable(capability);
        }
        else
        {
            Gl.Disable(capability);
        }
    }

    /// <summary>Additive drawing needs no mode of its own: its shader writes an alpha of 0.</summary>
    public static void SetBlending(bool on)
    {
        Switch(EnableCap.Blend, on);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public static void SetDepth(DepthFunction test, bool write)
    {
        Switch(EnableCap.DepthTest, write || test != DepthFunction.Always);
        Gl.DepthFunc(test);
        Gl.DepthMask(write);
    }

    /// <summary>The state for flat drawing: blended, two-sided and without depth.</summary>
    public static void SetFlat()
    {
        SetBlending(true);
        SetDepth(DepthFunction.Always, write: false);
        Gl.Disable(EnableCap.CullFace);
    }

    /// <summary>Clears depth and stencil, and the colour if one is given.</summary>
    public static void Clear(Color? color = null)
    {
        ClearBufferMask buffers = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        if (color is { } fill)
        {
            Gl.ClearColor(fill.R * fill.A, fill.G * fill.A, fill.B * fill.A, fill.A);
            buffers |= ClearBufferMask.ColorBufferBit;
        }

        Gl.DepthMask(true);
        Gl.Clear(buffers);
    }
}
