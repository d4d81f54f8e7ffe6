namespace Velkor.Engine;

/// <summary>The scenes by name, and the change from one to another.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Func<IEnumerable<Node>>> builders = [];
    static SceneLoad? pending;

    /// <summary>Raised when the old scene is gone and before the new one is built.</summary>
    public static event Action? Unloaded;

    /// <summary>The name of the running scene; empty before the first.</summary>
    public static string Current { get; private set; } = "";

    /// <summary>Whether a scene has been asked for and has not yet replaced the old one.</summary>
    public static bool IsLoading => pending is not null;

    /// <summary>How many scenes have been entered.</summary>
    public static int LoadCount { get; private set; }

    /// <summary>
    /// The work that the running scene set going on workers as it woke, such as building its road ahead: done once all that
    /// was added to it is, failed or not. Null if it set none going.
    /// </summary>
    public static Task? WorkAhead { get; private set; }

    /// <summary>Adds to the running scene's <see cref="WorkAhead"/>.</summary>
    public static void AddWorkAhead(Task work) =>
        WorkAhead = Task.WhenAll(WorkAhead ?? Task.CompletedTask, work).ContinueWith(static _ => { }, TaskScheduler.Default);

    /// <summary>Names a scene. The builder returns its top nodes, which then wake together.</summary>
    public static void Define(string name, Func<IEnumerable<Node>> build) => builders[name] = build;

    /// <summary>Changes scene after two more ticks of the old one. A load that is still waiting gives way to this one.</summary>
    public static SceneLoad Load(string name)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        pending ??= new SceneLoad();
        pending.Name = name;
        return pending;
    }

    internal static void Advance()
    {
        if (pending is not { } load || ++load.TicksWaited <= SceneLoad.TicksOfGrace)
            return;
        pending = null;
        Scene.Clear();
        Log.Guard(Unloaded);
        (Current, WorkAhead) = (load.Name, null);
        LoadCount++;
        Log.Guard(builders[load.Name], static build => Scene.AddAll(build()));
        load.IsDone = true;
    }

    internal static void Reset()
    {
        builders.Clear();
        (pending, Current, WorkAhead) = (null, "", null);
        Unloaded?.Invoke();
    }
}

/// <summary>A change of scene under way.</summary>
public sealed class SceneLoad
{
    internal const int TicksOfGrace = 2;

    public string Name { get; internal set; } = "";

    /// <summary>True once the new scene has woken.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>Rises to 0.9 while the old scene lives, and is 1 when the load is done.</summary>
    public float Progress => IsDone ? 1 : 0.9f * TicksWaited / TicksOfGrace;

    internal int TicksWaited { get; set; }
}
