/*
 * Compiles and links two embedded GLSL files into a program and sets its uniforms by name. The
 * constructor does all the building: Read expands inclusions, Attach compiles each stage, and a
 * compile or link failure is thrown as an InvalidOperationException carrying the driver's log.
 * Afterwards callers call Use and then Set, which finds each uniform through the cache in Locate.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>A pair of shaders from the Shaders folder. Uniforms are set on the program that is in use.</summary>
sealed unsafe partial class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    /// <param name="switches">Names to <c>#define</c> at the head of both files.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> switches)
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        // GLSL wants the version before anything else, so the switches follow it. A switch may
        // carry a value: "PASS 2" becomes "#define PASS 2".
        var head = "#version 330 core\n" + string.Concat(switches.Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, head + Read(vertexFile));
        Attach(ShaderType.FragmentShader, head + Read(fragmentFile));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile}: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    /// <summary>Passes the sRGB values as they are.</summary>
    public void Set(string name, Colour value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// The rows go over as columns, untransposed, so a product written vector times matrix in C# is
    /// matrix times vector in GLSL.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Locate(name), MemoryMarshal.Cast<Vector4, float>(values));

    [GeneratedRegex(@"^#include (\S+)", RegexOptions.Multiline)]
    private static partial Regex Inclusion { get; }

    /// <summary>
    /// Replaces each inclusion with the named resource, read by this same method, so inclusions may
    /// nest but must not form a circle.
    /// </summary>
    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return Inclusion.Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    /// <summary>
    /// A name the program lacks is cached as -1, and OpenGL ignores values set there, so callers
    /// may set uniforms that a shader does not use.
    /// </summary>
    int Locate(string name) =>
        locations.TryGetValue(name, out var location)
            ? location
            : locations[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{type}: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
