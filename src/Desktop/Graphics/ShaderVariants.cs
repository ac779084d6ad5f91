using Silk.NET.OpenGL;

namespace Tumblecat.Desktop.Graphics;

/// <summary>
/// The programs made from one pair of shader files, each built when first used. A switch named <c>SoftShadows</c>
/// defines <c>SOFT_SHADOWS</c>. Software OpenGL runs both sides of a branch, so what is off is left out altogether.
/// </summary>
internal sealed class ShaderVariants<TSwitches>(GL gl, string vertexFile, string fragmentFile) where TSwitches : struct, Enum
{
    readonly Dictionary<TSwitches, ShaderProgram> programs = [];

    public ShaderProgram Use(TSwitches switches)
    {
        if (!programs.TryGetValue(switches, out var program))
            programs[switches] = program = ShaderProgram.Load(gl, vertexFile, fragmentFile, Defines(switches));
        program.Use();
        return program;
    }

    static string[] Defines(TSwitches switches) => [.. switches.ToString().Split(", ").Select(Shout)];

    static string Shout(string name) =>
        string.Concat(name.Select((c, i) => i > 0 && char.IsUpper(c) ? $"_{c}" : $"{c}")).ToUpperInvariant();
}
