/*
 * Compiles one embedded source twice, once for each stage, links the two and sends uniforms to the
 * result. Numbers, vectors and colours pass through Changes, which compares them with the value
 * last remembered for that name, while matrices and arrays are sent every time. Names are looked
 * up through Find, which keeps their locations. The uniform calls act on the program in use, so a
 * Set without Use would reach another program and leave the remembered value wrong for this one.
 */
using Silk.NET.OpenGL;
using static Valkor.Desktop.Gpu;

namespace Valkor.Desktop;

/// <summary>
/// A linked shader, from an embedded <c>NAME.glsl</c> that holds both stages under <c>#ifdef VERTEX</c> and
/// <c>#ifdef FRAGMENT</c>. Setting a uniform to the value it has costs nothing.
/// </summary>
public sealed unsafe class ShaderProgram : IDisposable
{
    private readonly uint _id = Gl.CreateProgram();
    private readonly Dictionary<string, Uniform> _uniforms = [];

    public ShaderProgram(string name, params string[] defines)
    {
        Objects++;
        using var file = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")
            ?? throw new FileNotFoundException($"There is no shader \"{name}\"."));
        // The line directive restarts the numbering after the added defines, so that compile
        // errors name the line in the .glsl file.
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + "#line 1\n" + file.ReadToEnd();
        Attach(ShaderType.VertexShader, "VERTEX");
        Attach(ShaderType.FragmentShader, "FRAGMENT");
        Gl.LinkProgram(_id);
        if (Gl.GetProgram(_id, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"Shader \"{name}\" does not link: {Gl.GetProgramInfoLog(_id)}");
        }

        void Attach(ShaderType type, string stage)
        {
            uint shader = Gl.CreateShader(type);
            // The version directive has to come before the rest of the source, so the defines
            // follow it.
            Gl.ShaderSource(shader, $"#version 330 core\n#define {stage}\n{source}");
            Gl.CompileShader(shader);
            if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            {
                throw new InvalidOperationException($"Shader \"{name}\" does not compile: {Gl.GetShaderInfoLog(shader)}");
            }

            Gl.AttachShader(_id, shader);
            // Only marks the shader for deletion: OpenGL keeps it while it is attached and frees
            // it with the program.
            Gl.DeleteShader(shader);
        }
    }

    /// <summary>Comes before any <c>Set</c>.</summary>
    public void Use() => Gl.UseProgram(_id);

    public void Set(string name, int value)
    {
        // The number fills all four components merely to be compared; the shader gets the plain
        // integer.
        if (Changes(name, new Vector4(value), out int location))
        {
            Gl.Uniform1(location, value);
        }
    }

    public void Set(string name, float value)
    {
        if (Changes(name, new Vector4(value), out int location))
        {
            Gl.Uniform1(location, value);
        }
    }

    public void Set(string name, Vector2 value)
    {
        if (Changes(name, new Vector4(value, 0, 0), out int location))
        {
            Gl.Uniform2(location, value.X, value.Y);
        }
    }

    public void Set(string name, Vector3 value)
    {
        if (Changes(name, new Vector4(value, 0), out int location))
        {
            Gl.Uniform3(location, value.X, value.Y, value.Z);
        }
    }

    public void Set(string name, Vector4 value)
    {
        if (Changes(name, value, out int location))
        {
            Gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
        }
    }

    /// <summary>Sets a <c>vec4</c>.</summary>
    public void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    /// <summary>In the shader the matrix goes on the left: <c>matrix * vector</c>.</summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Find(name).Location, 1, false, (float*)&value);

    /// <summary>
    /// Fills a vec4 array from its first element on, with as many elements as there are values.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            Gl.Uniform4(Find(name).Location, (uint)values.Length, (float*)first);
        }
    }

    /// <summary>Binds a texture to a unit, and the named sampler to that unit.</summary>
    public void Set(string name, GpuTexture texture, int unit = 0)
    {
        texture.Bind(unit);
        // A sampler starts at unit 0, so a first call for unit 0 binds the texture but sends no
        // uniform.
        Set(name, unit);
    }

    public void Dispose()
    {
        Objects--;
        Gl.DeleteProgram(_id);
    }

    /// <summary>
    /// Remembers the value and tells whether it must be sent: setting 0.5 twice in a row sends it
    /// once. A name that the linked program does not have gets location -1, for which the answer is
    /// false.
    /// </summary>
    private bool Changes(string name, Vector4 value, out int location)
    {
        Uniform uniform = Find(name);
        location = uniform.Location;
        bool changes = location >= 0 && uniform.Value != value;
        uniform.Value = value;
        return changes;
    }

    private Uniform Find(string name)
    {
        if (!_uniforms.TryGetValue(name, out Uniform? uniform))
        {
            // A location of -1 is kept as well, so a missing name is not looked up again.
            _uniforms[name] = uniform = new Uniform(Gl.GetUniformLocation(_id, name));
        }

        return uniform;
    }

    private sealed class Uniform(int location)
    {
        public int Location { get; } = location;
        /// <summary>
        /// Starts at zero, as a uniform without an initializer does after linking, so a first Set
        /// to zero can be skipped.
        /// </summary>
        public Vector4 Value { get; set; }
    }
}
