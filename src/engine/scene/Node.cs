namespace Velkor.Engine;

/// <summary>
/// A named place in the scene tree, in 3D or on the screen, that carries components. A new tree is inert, and may be built
/// on any thread: its components wake when it joins the world, by <see cref="Scene.Add"/> or under a parent that is there.
/// </summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    readonly bool isRoot;
    Node? parent;
    bool active = true;

    public Node(string name, params ReadOnlySpan<Node?> children)
    {
        Name = name;
        With(children);
    }

    Node(string name, bool isRoot) => (Name, this.isRoot, IsLive) = (name, isRoot, isRoot);

    public string Name { get; set; }

    /// <summary>Null at the top of a tree.</summary>
    public Node? Parent => parent is { isRoot: true } ? null : parent;

    /// <summary>In drawing order. Code that runs every tick indexes it, since <c>foreach</c> would allocate.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The names from the top of the tree down, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>This node's own switch. Turning it off disables the components below it and ends their routines.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Lifecycle.Refresh(this);
        }
    }

    /// <summary>In the world, and active along with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    /// <summary>True from the end of the tick in which it was destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether it will outlive the scene.</summary>
    public bool IsPersistent => Top == Scene.PersistentRoot;

    /// <summary>The place among its siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent?.children.Remove(this) == true)
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    /// <summary>Destroyed, or to be at the end of this tick.</summary>
    internal bool IsDoomed
    {
        get => field || parent?.IsDoomed == true;
        private set;
    }

    Node Top => parent?.Top ?? this;

    /// <summary>Adds children, which keep their local pose, and returns this node. Nulls are skipped.</summary>
    public Node With(params ReadOnlySpan<Node?> newChildren)
    {
        foreach (var child in newChildren)
            child?.SetParent(this, keepWorldPose: false);
        return this;
    }

    /// <inheritdoc cref="With(ReadOnlySpan{Node})"/>
    public Node With(IEnumerable<Node?> newChildren) => With([.. newChildren]);

    /// <summary>Moves this node under another, as its last child, or with null to the top of the scene.</summary>
    public void SetParent(Node? newParent, bool keepWorldPose = true)
    {
        newParent ??= Top.isRoot ? Scene.Root : null;
        if (newParent == parent || IsDestroyed || newParent is { IsDestroyed: true })
            return;
        if (newParent?.IsUnder(this) == true)
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        if (keepWorldPose)
        {
            var (position, rotation, scale, size) = (Position, Rotation, WorldScale, Rect.Size);
            Attach(newParent);
            Size += size - Rect.Size;
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }
        else
        {
            Attach(newParent);
        }
        Lifecycle.Refresh(this);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || parent?.IsUnder(ancestor) == true;

    /// <summary>Draws it after its siblings, so on top of them.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Moves this node to the top of the tree, where it survives scene loads.</summary>
    public void Persist() => SetParent(Scene.PersistentRoot);

    /// <summary>Destroys this node and all below it at the end of the tick.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        Lifecycle.DestroyLater(this);
    }

    /// <summary>Destroys this node after some seconds of game time.</summary>
    public void Destroy(float after) => this.Delay(after, Destroy);

    /// <summary>The node at a path below this one ("Body/Glass"). A miss is a logged fault, and gives a stand-in.</summary>
    public Node Find(string path) => TryFind(path) ?? Missing($"{Path}/{path.TrimStart('/')}");

    /// <summary>The node at a path below this one, or null.</summary>
    public Node? TryFind(string path) => Below(path.AsSpan().TrimStart('/'), liveOnly: false);

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    public override string ToString() => Path;

    internal static Node NewRoot(string name) => new(name, isRoot: true);

    internal static Node Missing(string path)
    {
        Log.Error($"There is no node at \"{path}\".");
        return new Node(path);
    }

    internal Node? Below(ReadOnlySpan<char> path, bool liveOnly)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (!name.SequenceEqual(child.Name) || (liveOnly && !child.IsLive))
                continue;
            if ((slash < 0 ? child : child.Below(path[(slash + 1)..], liveOnly)) is { } found)
                return found;
        }
        return null;
    }

    internal Node? AnywhereBelow(ReadOnlySpan<char> path, bool liveOnly)
    {
        var found = Below(path, liveOnly);
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].AnywhereBelow(path, liveOnly);
        return found;
    }

    internal void Attach(Node? newParent)
    {
        parent?.children.Remove(this);
        parent = newParent;
        parent?.children.Add(this);
        Invalidate();
        Teleport();
    }

    internal bool IsLiveOutOfDate => IsLive != (active && !IsDestroyed && parent?.IsLive == true);

    /// <summary>Brings <see cref="IsLive"/> up to date here and below, and collects the components that this concerns.</summary>
    internal void UpdateLive(List<Component> affected)
    {
        if (!IsLiveOutOfDate)
            return;
        IsLive = !IsLive;
        Teleport();
        affected.AddRange(components);
        foreach (var child in children)
            child.UpdateLive(affected);
    }

    internal void MarkDestroyed(List<Component> affected)
    {
        (IsDestroyed, IsDoomed, IsLive) = (true, true, false);
        affected.AddRange(components);
        foreach (var child in children)
            child.MarkDestroyed(affected);
    }
}
