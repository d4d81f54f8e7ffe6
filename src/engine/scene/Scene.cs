namespace Velkor.Engine;

/// <summary>What is in the world now: the nodes of the current scene, and the persistent ones.</summary>
public static class Scene
{
    /// <summary>The unnamed parent of the current scene's nodes.</summary>
    public static Node Root { get; } = Node.NewRoot("");

    /// <summary>The unnamed parent of the nodes that survive scene loads.</summary>
    public static Node PersistentRoot { get; } = Node.NewRoot("");

    /// <summary>Puts a tree into the scene. It wakes at once and starts before the next update.</summary>
    public static Node Add(Node node)
    {
        node.SetParent(Root, keepWorldPose: false);
        return node;
    }

    /// <summary>Puts several trees into the scene, so that they wake together.</summary>
    public static void AddAll(IEnumerable<Node> nodes) => Join(Root, [.. nodes]);

    /// <summary>Puts several trees into the world for good, so that they wake together.</summary>
    public static void AddPersistent(IEnumerable<Node> nodes) => Join(PersistentRoot, [.. nodes]);

    /// <summary>Like <see cref="TryFind"/>, for what must exist: a miss is a logged fault, and gives a stand-in.</summary>
    public static Node Find(string path) => TryFind(path) ?? Node.Missing(path);

    /// <summary>The component on the node at a path, both of which must exist.</summary>
    public static T Find<T>(string path) where T : class => Find(path).Get<T>();

    /// <summary>
    /// The node at "/A/B" from the top, or at "A/B" or "B" from anywhere. A live match wins over an inactive one.
    /// </summary>
    public static Node? TryFind(string path) => Search(path, liveOnly: true) ?? Search(path, liveOnly: false);

    /// <summary>The first component of the type on the node at a path, or null.</summary>
    public static T? TryFind<T>(string path) where T : class => TryFind(path)?.TryGet<T>();

    /// <summary>Every component of a type, active or not.</summary>
    public static IEnumerable<T> All<T>() => Root.AllBelow<T>().Concat(PersistentRoot.AllBelow<T>());

    /// <summary>Every node, active or not.</summary>
    public static IEnumerable<Node> Nodes() => Root.Subtree().Skip(1).Concat(PersistentRoot.Subtree().Skip(1));

    /// <summary>
    /// Makes ready for a tree that is to start later, such as one parked until it is wanted: the first start of each kind
    /// of component, and each start that makes the lists of those that update grow, would otherwise allocate then.
    /// </summary>
    public static void PrepareToStart(Node tree) => Lifecycle.Prepare(tree);

    internal static void Clear(bool persistentToo = false)
    {
        DestroyChildren(Root);
        if (persistentToo)
            DestroyChildren(PersistentRoot);
    }

    static void DestroyChildren(Node root)
    {
        while (root.Children.Count > 0)
            Lifecycle.DestroyNow(root.Children[^1]);
    }

    static void Join(Node root, Node[] nodes)
    {
        foreach (var node in nodes)
            node.Attach(root);
        Lifecycle.Refresh(nodes);
    }

    static Node? Search(string path, bool liveOnly)
    {
        var names = path.AsSpan().TrimStart('/');
        var atTop = Root.Below(names, liveOnly) ?? PersistentRoot.Below(names, liveOnly);
        if (atTop is not null || path.StartsWith('/'))
            return atTop;
        return Root.AnywhereBelow(names, liveOnly) ?? PersistentRoot.AnywhereBelow(names, liveOnly);
    }
}
