namespace Velkor.Engine;

/// <summary>A component of which one runs at a time. A second copy destroys its node without waking.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>Set before anything in its scene wakes, and empty again once the component is destroyed.</summary>
    public static T? instance { get; private set; }

    /// <summary>The <see cref="instance"/>, where there has to be one.</summary>
    public static T Required => instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name} now.");

    internal override bool Register()
    {
        if (instance is not null && instance != this && !instance.IsDoomed && !instance.Node.IsDoomed)
        {
            Node.Destroy();
            return false;
        }
        instance = (T)this;
        return true;
    }

    internal override void Unregister()
    {
        if (instance == this)
            instance = null;
    }
}

/// <summary>A <see cref="Singleton{T}"/> that survives scene loads, with the whole tree that it is part of.</summary>
public abstract class Persistent<T> : Singleton<T> where T : Persistent<T>
{
    internal override bool Register()
    {
        if (!base.Register())
            return false;
        var top = Node;
        while (top.Parent is not null)
            top = top.Parent;
        top.Persist();
        return true;
    }
}
