/*
 * Turns two GLSL texts into one linked program and feeds it uniforms. `Load` expands embedded
 * resources through `Read` and hands them to the constructor, which compiles each with `Attach`
 * before linking; a failure at either step throws a `FatalException` carrying the driver's log.
 * Afterwards `Use` must come before `Set` or `SetTexture`, since those write to whichever program
 * is current.
 */
using Silk.NET.OpenGL;

namespace Tumblecat.Desktop.Graphics;

/// <summary>A linked pair of shaders.</summary>
internal sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Refusal(gl.GetProgramInfoLog(handle));
    }

    /// <summary>Builds a program from two files of the Shaders folder, with some of their switches defined.</summary>
    public static ShaderProgram Load(GL gl, string vertexFile, string fragmentFile, params string[] switches)
    {
        // Each switch becomes a line above both sources, so `SHADOWS` yields `#define SHADOWS` in
        // the vertex and fragment shader alike.
        var defines = string.Concat(switches.Select(name => $"#define {name}\n"));
        return new ShaderProgram(gl, defines + Read(vertexFile), defines + Read(fragmentFile));
    }

    public void Use() => gl.UseProgram(handle);

    public int Location(string name)
    {
        // A name the linked program lacks gives -1, which is remembered too; OpenGL ignores writes
        // to that location.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Passed untransposed, the row-major matrix is read as columns, so numerics' row-vector
    /// transforms work as matrix times column vector in GLSL.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void SetTexture(string name, int unit, uint texture)
    {
        gl.Uniform1(Location(name), unit);
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Unit 0 is made active again so that later texture binds don't land on this unit.
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    static string Read(string file)
    {
        const string include = "#include ";
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var lines = reader.ReadToEnd().Split('\n');
        // Included files are expanded recursively, so they must not include one another in a
        // circle.
        return string.Join('\n', lines.Select(line => line.StartsWith(include) ? Read(line[include.Length..].Trim()) : line));
    }

    static FatalException Refusal(string log) => new($"The OpenGL driver refused a shader: {log.ReplaceLineEndings(" ").Trim()}");

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        // GLSL wants `#version` before all else, hence it is added here, above the defines from
        // `Load`.
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refusal(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
