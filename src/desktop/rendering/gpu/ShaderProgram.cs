using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Velkor.Desktop;

/// <summary>The values that shaders take. In a shader each name has a "u" in front.</summary>
enum Uniform { Model, NormalModel, Color, Tiling, Finish, Emission, Shine, DetailColor, DetailTiling, Lamps, Fog, Step, Grade, Veil, FinestPart }

/// <summary>The textures that shaders read, each from a unit of its own. They are named like the uniforms.</summary>
enum TextureSlot { Texture, Detail, Reflections, Mirror, Bloom, Sky, Upload }

/// <summary>Two files of <c>assets/shaders</c>, compiled with some switches defined when first used.</summary>
sealed unsafe partial class ShaderProgram
{
    static readonly ConditionalWeakTable<GL, Linked> linked = [];

    readonly GL gl;
    readonly Linked siblings;
    readonly string vertexFile, fragmentFile;
    readonly string[] switches;
    uint program;
    int[] locations = [];
    int lastPicture, wantedInLoad = -1;

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> switches) =>
        (this.gl, siblings, this.vertexFile, this.fragmentFile, this.switches) =
            (gl, linked.GetOrCreateValue(gl), vertexFile, fragmentFile, [.. switches]);

    public void Use()
    {
        if (program == 0)
            Build();
        lastPicture = siblings.Picture;
        gl.UseProgram(program);
    }

    /// <summary>
    /// Builds the program now, ahead of the picture that first uses it, and keeps it for the scene now showing however long
    /// that scene goes without using it.
    /// </summary>
    /// <returns>Whether it had to be built.</returns>
    public bool Prepare()
    {
        wantedInLoad = Scenes.LoadCount;
        if (program != 0)
            return false;
        Build();
        return true;
    }

    /// <summary>How many programs of a context are linked now.</summary>
    public static int LinkedCount(GL gl) => linked.TryGetValue(gl, out var programs) ? programs.All.Count : 0;

    /// <summary>Numbers the picture being drawn, by which programs know when they were last used.</summary>
    public static void BeginPicture(GL gl, int number) => linked.GetOrCreateValue(gl).Picture = number;

    /// <summary>
    /// Deletes the programs of a context that no picture since <paramref name="first"/> has used, unless the scene now
    /// showing has prepared them. Each holds a couple of megabytes of the driver's memory, and one that is wanted again is
    /// linked anew, from the cache of programs where a launch has kept it.
    /// </summary>
    public static void DeleteUnusedSince(GL gl, int first)
    {
        if (!linked.TryGetValue(gl, out var programs))
            return;
        bool Unused(ShaderProgram program) => program.lastPicture < first && program.wantedInLoad != Scenes.LoadCount;
        foreach (var unused in programs.All.Where(Unused).ToList())
        {
            gl.DeleteProgram(unused.program);
            unused.program = 0;
            programs.All.Remove(unused);
        }
    }

    void Build()
    {
        GpuWork.ProgramBuilt();
        string header = "#version 330 core\n" + string.Concat(switches.Select(name => $"#define {name}\n"));
        string vertexSource = header + Source(vertexFile), fragmentSource = header + Source(fragmentFile);
        var cache = ShaderCache.For(gl);
        var key = cache?.KeyOf(vertexSource, fragmentSource);
        program = gl.CreateProgram();
        siblings.All.Add(this);
        if (cache?.TryLoad(program, key!) is not true)
            Link(vertexSource, fragmentSource, cache, key);

        // The Frame block needs no such setting up: blocks start out bound to 0, which is where its buffer is.
        locations = [.. Enum.GetNames<Uniform>().Select(name => gl.GetUniformLocation(program, "u" + name))];
        gl.UseProgram(program);
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(gl.GetUniformLocation(program, "u" + slot), (int)slot);
    }

    public void Set(Uniform uniform, Vector4 value) => gl.Uniform4(locations[(int)uniform], 1, (float*)&value);

    public void Set(Uniform uniform, float value) => gl.Uniform1(locations[(int)uniform], value);

    public void Set(Uniform uniform, Matrix4x4 value) => gl.UniformMatrix4(locations[(int)uniform], 1, false, (float*)&value);

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(locations[(int)uniform], (uint)values.Length, (float*)first);
    }

    void Link(string vertexSource, string fragmentSource, ShaderCache? cache, byte[]? key)
    {
        if (cache is not null)
        {
            // A program that the cache could not give is begun again, since the driver may have kept some of it.
            gl.DeleteProgram(program);
            program = gl.CreateProgram();
        }
        Compile(ShaderType.VertexShader, vertexSource, vertexFile);
        Compile(ShaderType.FragmentShader, fragmentSource, fragmentFile);
        cache?.PrepareToKeep(program);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw Refusal(fragmentFile, gl.GetProgramInfoLog(program));
        cache?.Keep(program, key!);
    }

    void Compile(ShaderType type, string source, string file)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refusal(file, gl.GetShaderInfoLog(shader));
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }

    static CannotRunException Refusal(string file, string complaint) =>
        new($"Velkor cannot draw with this OpenGL driver, which refuses {file}: {complaint.Trim().ReplaceLineEndings(" ")}");

    static string Source(string file) =>
        Include().Replace(Assets.ReadText("shaders/" + file), line => Source(line.Groups[1].Value));

    sealed class Linked
    {
        public readonly HashSet<ShaderProgram> All = [];
        public int Picture;
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();
}
