/*
 * Builds one program from a shared source and a named one, compiling the same text twice with
 * VERTEX or FRAGMENT defined to pick the stage. The constructor then points each sampler uniform
 * at its texture unit. Later the Set methods write uniforms by name; they act on the program in
 * use, so this one has to be current.
 */
using Silk.NET.OpenGL;

namespace Brookmere.Desktop;

/// <summary>The texture units, each named after the sampler that reads it.</summary>
internal enum Sampler
{
    Picture,
    ShadowMap,
    MirrorImage,
    Bed,
}

/// <summary>One file of content/Shaders, compiled with a set of features.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    /// <summary>
    /// Spares asking the driver each time. A name that the program lacks is kept too, as -1, and GL
    /// ignores writes there.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, ShaderFeatures features)
    {
        _gl = gl;
        // Textured and Bent together print as "Textured, Bent" and give the lines #define TEXTURED
        // and #define BENT.
        string defines = string.Concat(features.ToString().Split(", ").Select(flag => $"#define {flag.ToUpperInvariant()}\n"));
        // The #line restarts the count, so that compile errors give line numbers within the named
        // file.
        string source = $"{defines}{Read("common")}#line 1\n{Read(name)}";

        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, "#define VERTEX\n" + source, name);
        Attach(ShaderType.FragmentShader, "#define FRAGMENT\n" + source, name);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidDataException($"The shader {name} does not link: {gl.GetProgramInfoLog(Handle)}");

        gl.UseProgram(Handle);
        foreach (Sampler sampler in Enum.GetValues<Sampler>())
        {
            string uniform = sampler.ToString();
            // The enum's value is the unit: MirrorImage sets the uniform mirrorImage to 2.
            gl.Uniform1(Locate(char.ToLowerInvariant(uniform[0]) + uniform[1..]), (int)sampler);
        }
    }

    public uint Handle { get; }

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => _gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    public void Set(string name, params ReadOnlySpan<Matrix4x4> values)
    {
        // Not transposed: GL reads the rows as columns, which suits shaders that write matrix *
        // vector.
        fixed (Matrix4x4* first = values)
            _gl.UniformMatrix4(Locate(name), (uint)values.Length, false, (float*)first);
    }

    private static string Read(string name) => File.ReadAllText(Assets.ContentFile($"Shaders/{name}.glsl"));

    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out int location))
            _locations[name] = location = _gl.GetUniformLocation(Handle, name);
        return location;
    }

    private void Attach(ShaderType type, string source, string name)
    {
        uint shader = _gl.CreateShader(type);
        // The version has to come before all else in the source, so it is put on last, ahead of
        // the defines.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidDataException($"The shader {name} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(Handle, shader);
        // Only marks the shader; it lives on while attached to the program.
        _gl.DeleteShader(shader);
    }
}
