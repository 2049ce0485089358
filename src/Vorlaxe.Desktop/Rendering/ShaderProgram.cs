/*
 * Builds a program from two embedded shader sources and sets its uniforms by name. The constructor
 * expands includes, puts the version and defines in front, compiles both stages and links them,
 * throwing with the driver's log if a step fails. Afterwards call Use before any Set, because the
 * setters write to whichever program is current, not to this Handle.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>A linked pair of shaders from the Shaders folder.</summary>
/// <remarks>The sources have no version line, and may pull in another file with <c>#include "name"</c>.</remarks>
public sealed partial class ShaderProgram : IDisposable
{
    readonly GL gl;
    /// <summary>
    /// Saves asking the driver at every Set. Names that are not found are kept too, as -1.
    /// </summary>
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] defines)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();

        // The version line must come before all other code, so it is prepended to the defines.
        // Each define selects a variant: "LENS" becomes a line reading #define LENS.
        var header = string.Concat(defines.Select(define => $"#define {define}\n").Prepend("#version 330 core\n"));
        // Attach uses Handle, so the program has to exist by now.
        uint[] stages = [Attach(ShaderType.VertexShader, vertexFile, header), Attach(ShaderType.FragmentShader, fragmentFile, header)];

        // The driver keeps a stage's parsed source for as long as it is attached.
        gl.LinkProgram(Handle);
        foreach (var stage in stages)
            gl.DetachShader(Handle, stage);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    /// <summary>Makes this the program that draws, and that the setters reach.</summary>
    public void Use() => gl.UseProgram(Handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    /// <summary>A matrix for row vectors arrives as one for column vectors: shaders write <c>matrix * point</c>.</summary>
    public void Set(string name, in Matrix4x4 value) => Set(name, new ReadOnlySpan<Matrix4x4>(in value));

    /// <summary>
    /// Nothing is transposed: Matrix4x4 lies in memory row by row and OpenGL reads it column by
    /// column, which does the turning. With several values, name is that of a uniform array, filled
    /// from its first element.
    /// </summary>
    public unsafe void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
            gl.UniformMatrix4(Location(name), (uint)values.Length, false, (float*)first);
    }

    public unsafe void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Location(name), (uint)values.Length, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(Handle);

    /// <summary>
    /// A uniform that the compiler dropped as unused has location -1, which OpenGL silently
    /// ignores. Callers can thus set the same uniforms on every variant, but a misspelt name goes
    /// unnoticed as well.
    /// </summary>
    int Location(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(Handle, name);
        return location;
    }

    uint Attach(ShaderType type, string file, string header)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + Source(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(Handle, shader);
        // Only marks the shader for deletion. It lives on while attached, and goes when the
        // constructor detaches it.
        gl.DeleteShader(shader);
        return shader;
    }

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no shader {file}."));
        // Included sources are expanded by the same method, so includes may nest, but they must
        // not lead back to themselves. The name has to match the embedded resource's exactly.
        return Include().Replace(reader.ReadToEnd(), match => Source(match.Groups[1].Value));
    }

    [GeneratedRegex("""#include "(.+)" *""")]
    private static partial Regex Include();
}
