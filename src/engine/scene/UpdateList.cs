using System.Reflection;

namespace Velkor.Engine;

/// <summary>The started components that override one of the per-tick callbacks, in the order in which they run.</summary>
sealed class UpdateList(string callbackName, Action<Component> callback)
{
    readonly Dictionary<Type, bool> overriders = [];
    readonly List<Component> members = [];

    /// <summary>Only called while the starts run, so never during <see cref="Run"/>.</summary>
    public void Offer(Component component)
    {
        if (!Overrides(component.GetType()))
            return;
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

    public void Clear() => members.Clear();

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
