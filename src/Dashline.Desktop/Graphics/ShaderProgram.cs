/*
 * Builds one OpenGL program by compiling the same embedded source twice, with different defines
 * for each stage, and then sets its uniforms by name. The constructor throws with the driver's log
 * if a stage does not compile or the program does not link. Call Use before Set, because a uniform
 * goes to the program in use.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Dashline.Desktop.Graphics;

/// <summary>A program from an embedded .glsl file that holds both stages, told apart by <c>#ifdef VERTEX</c>.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Uniform locations by name, filled as they are first asked for; they stay fixed once the
    /// program is linked.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params string[] switches)
    {
        this.gl = gl;
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        // Each switch becomes a define ahead of the source, so "TEXTURED" gives a variant of the
        // same file.
        var source = string.Concat(switches.Select(option => $"#define {option}\n")) + reader.ReadToEnd();
        handle = gl.CreateProgram();
        // PASSED lets one declaration serve both stages: it is an output of the vertex stage and
        // an input of the fragment stage.
        Attach(ShaderType.VertexShader, $"#define VERTEX\n#define PASSED out\n{source}");
        Attach(ShaderType.FragmentShader, $"#define PASSED in\n{source}");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{name}.glsl does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Location(name), MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// Sent untransposed: the rows in memory are read as columns, so a matrix made for row vectors
    /// works in GLSL as matrix times column vector.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) =>
        gl.UniformMatrix4(
            Location(name),
            false,
            MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in value))
        );

    /// <summary>
    /// A name the program does not use gives -1, which is cached too, and OpenGL ignores values set
    /// there.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out var location)
            ? location
            : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        // The version line must come before the defines, so it is added last, in front of
        // everything.
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
