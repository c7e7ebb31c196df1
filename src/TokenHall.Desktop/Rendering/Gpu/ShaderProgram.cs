/*
 * Builds a shader program from two embedded resources and sets its uniforms by name. The
 * constructor reads, compiles and attaches each stage, then links them, and throws with the
 * driver's log if a step fails. Afterwards call Use before any Set, because OpenGL writes uniforms
 * to the program in use, not to the one whose location was asked for.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace TokenHall.Desktop.Rendering.Gpu;

/// <summary>
/// A linked pair of the embedded shaders. A line <c>#include "file"</c> in one stands for that file.
/// </summary>
internal sealed partial class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    /// <summary>
    /// Uniform locations by name, which stay fixed once the program is linked.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile);
        Attach(ShaderType.FragmentShader, fragmentFile);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    /// <summary>
    /// Sends the 16 floats from M11 on as they lie. OpenGL reads .NET's rows as columns, so a
    /// shader writes matrix * vector for what Vector4.Transform does here.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    public void Set(string name, int unit, GpuTexture texture)
    {
        texture.Bind(unit);
        // A sampler uniform holds the number of a texture unit, not a texture's handle.
        _gl.Uniform1(Locate(name), unit);
    }

    public void Set(string name, int unit, BoneRows rows)
    {
        rows.Bind(unit);
        _gl.Uniform1(Locate(name), unit);
    }

    public void Dispose() => _gl.DeleteProgram(_handle);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Included text is itself read through here, so includes may nest but must not form a
        // circle. The name must match a resource's name exactly.
        return IncludeLine().Replace(reader.ReadToEnd(), line => Read(line.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex IncludeLine();

    private void Attach(ShaderType type, string file)
    {
        var shader = _gl.CreateShader(type);
        // The version must come first in a shader, so it is put here, once, and the files leave it
        // out.
        _gl.ShaderSource(shader, $"#version 330 core\n{Read(file)}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion: it lives on while attached and goes with the
        // program.
        _gl.DeleteShader(shader);
    }

    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
        {
            // A name that the linked program does not use gives -1, which is cached too; OpenGL
            // silently ignores values set there.
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        }

        return location;
    }
}
