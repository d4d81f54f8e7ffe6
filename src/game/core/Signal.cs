namespace Velkor.Game;

/// <summary>An event of a service that outlives the screens. A listener leaves by itself when its node is destroyed.</summary>
public sealed class Signal
{
    Action? listeners;

    /// <summary>To call once, when <paramref name="owner"/> wakes or starts.</summary>
    public void Listen(Component owner, Action listener)
    {
        listeners += listener;
        owner.Node.Add(new Subscription(this, listener));
    }

    /// <summary>A listener's fault is logged, and stops neither the other listeners nor whoever raised the signal.</summary>
    public void Raise()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener);
    }

    sealed class Subscription(Signal signal, Action listener) : Component
    {
        protected override void OnDestroy() => signal.listeners -= listener;
    }
}
