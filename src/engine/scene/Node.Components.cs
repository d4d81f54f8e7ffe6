namespace Velkor.Engine;

public sealed partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component, which wakes at once if the node is live, and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsLive)
            Lifecycle.Refresh(component);
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component and returns this node, for building trees in one expression.</summary>
    public Node With(Component component) => Add(component).Node;

    /// <summary>The component of this type, which must be there.</summary>
    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of the type on this node, or null.</summary>
    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of this type on this node or below it, active or not.</summary>
    public T? TryGetBelow<T>() where T : class
    {
        var found = TryGet<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].TryGetBelow<T>();
        return found;
    }

    /// <summary>The nearest component of this type on this node or above it.</summary>
    public T? TryGetAbove<T>() where T : class => TryGet<T>() ?? parent?.TryGetAbove<T>();

    /// <summary>Every component of this type on this node or below it, active or not.</summary>
    public IEnumerable<T> AllBelow<T>() => Subtree().SelectMany(node => node.components).OfType<T>();

    internal void Remove(Component component) => components.Remove(component);
}
