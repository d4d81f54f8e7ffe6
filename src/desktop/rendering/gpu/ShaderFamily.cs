using System.Text.Json;
using Silk.NET.OpenGL;

namespace Velkor.Desktop;

/// <summary>The variants of one pair of shaders, each compiled when it is first wanted.</summary>
/// <typeparam name="TSwitches">Flags, each defined in the shaders under its name in capitals: CutOut is CUT_OUT.</typeparam>
sealed class ShaderFamily<TSwitches>(GL gl, string vertexFile, string fragmentFile) where TSwitches : struct, Enum
{
    readonly Dictionary<TSwitches, ShaderProgram> variants = [];

    /// <summary>Makes a variant the current program, and returns it.</summary>
    public ShaderProgram Use(TSwitches switches)
    {
        var program = Variant(switches);
        program.Use();
        return program;
    }

    /// <summary>Builds a variant ahead of its first use and keeps it for the scene now showing.</summary>
    /// <returns>Whether it had to be built.</returns>
    public bool Prepare(TSwitches switches) => Variant(switches).Prepare();

    ShaderProgram Variant(TSwitches switches)
    {
        if (!variants.TryGetValue(switches, out var program))
            variants[switches] = program = Compile(switches);
        return program;
    }

    ShaderProgram Compile(TSwitches switches) => new(gl, vertexFile, fragmentFile, Enum.GetValues<TSwitches>()
        .Where(flag => switches.HasFlag(flag))
        .Select(flag => JsonNamingPolicy.SnakeCaseUpper.ConvertName(flag.ToString())));
}
