namespace Velkor.Engine;

/// <summary>Trees that the game makes copies of, by path. A template is the function that builds one.</summary>
public static class Templates
{
    static readonly Dictionary<string, Func<Node>> builders = [];

    /// <summary>Names a builder, which makes a fresh tree for each copy.</summary>
    public static void Define(string path, Func<Node> build) => builders[path] = build;

    /// <summary>Adds a step to a template: how a feature puts its behaviour on a tree that only has looks.</summary>
    public static void Extend(string path, Action<Node> finish)
    {
        var build = Builder(path);
        builders[path] = () =>
        {
            var copy = build();
            finish(copy);
            return copy;
        };
    }

    public static bool Exists(string path) => builders.ContainsKey(path);

    /// <summary>How many copies have been built since the program started.</summary>
    public static int Built { get; private set; }

    /// <summary>A copy that is not in the world yet, and so inert.</summary>
    public static Node Build(string path)
    {
        var build = Builder(path);
        Built++;
        return build();
    }

    /// <summary>A copy under a parent, or in the scene. It wakes at once and starts before the next update.</summary>
    public static Node Spawn(string path, Node? parent = null)
    {
        var copy = Build(path);
        (parent ?? Scene.Root).With(copy);
        return copy;
    }

    /// <summary>A copy that wakes at a world position and rotation.</summary>
    public static Node Spawn(string path, Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var copy = Build(path);
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        (parent ?? Scene.Root).With(copy);
        return copy;
    }

    internal static void Reset() => builders.Clear();

    static Func<Node> Builder(string path) =>
        builders.GetValueOrDefault(path) ?? throw new ArgumentException($"There is no template \"{path}\".", nameof(path));
}
