using System.Reflection;

namespace Velkor.Engine;

/// <summary>The started components that override one of the per-tick callbacks, in the order in which they run.</summary>
sealed class UpdateList(string callbackName, Action<Component> callback)
{
    readonly Dictionary<Type, bool> overriders = [];
    readonly List<Component> members = [];
    int awaited;

    /// <summary>Only called while the starts run, so never during <see cref="Run"/>.</summary>
    public void Offer(Component component)
    {
        if (!Overrides(component.GetType()))
            return;
        awaited = Math.Max(awaited - 1, 0);
        int place = members.Count;
        while (place > 0 && members[place - 1].Order > component.Order)
            place--;
        members.Insert(place, component);
    }

    public void Run()
    {
        bool anyDestroyed = false;
        foreach (var component in members)
        {
            if (component.IsRunning)
                Log.Guard(component, callback);
            anyDestroyed |= component.IsDestroyed;
        }
        if (anyDestroyed)
            members.RemoveAll(static component => component.IsDestroyed);
    }

    /// <summary>Checks a component's type and keeps room for it ahead, so that its start allocates nothing.</summary>
    public void Prepare(Component component)
    {
        if (component.HasStarted || !Overrides(component.GetType()))
            return;
        awaited++;
        members.EnsureCapacity(members.Count + awaited);
    }

    public void Clear()
    {
        members.Clear();
        awaited = 0;
    }

    bool Overrides(Type type)
    {
        if (!overriders.TryGetValue(type, out bool overrides))
        {
            var method = type.GetMethod(callbackName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overriders[type] = overrides = method?.DeclaringType != typeof(Component);
        }
        return overrides;
    }
}
