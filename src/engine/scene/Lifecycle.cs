/*
 * Drives the callbacks of components as nodes and components change state. Refresh brings the live
 * flags up to date and gathers the components concerned, then registers them and settles each one,
 * which wakes, enables or disables it. Newly running components wait in a shared list until
 * RunStarts starts them and offers them to the three update lists. Destruction is queued by
 * DestroyLater and carried out by RunDestroys, or at once by DestroyNow. All this state is static
 * and has no lock.
 */
namespace Velkor.Engine;

/// <summary>Takes components through their life: wake, enable, start, update, disable, destroy.</summary>
static class Lifecycle
{
    static readonly UpdateList earlyUpdates = new(nameof(Component.EarlyUpdate), static c => c.EarlyUpdate());
    static readonly UpdateList updates = new(nameof(Component.Update), static c => c.Update());
    static readonly UpdateList lateUpdates = new(nameof(Component.LateUpdate), static c => c.LateUpdate());
    /// <summary>
    /// May hold a component twice, if it was enabled, disabled and enabled again before the next
    /// RunStarts; HasStarted makes the second entry a no-op.
    /// </summary>
    static readonly List<Component> starting = [];
    static readonly Queue<object> doomed = [];

    // Callbacks switch other nodes on and off, so each level of nesting borrows a list of its own.
    static readonly Stack<List<Component>> spareLists = [];

    public static void Refresh(Node node)
    {
        // Trees outside the world stop here, which is what lets other threads build them.
        if (node.IsLiveOutOfDate)
            Refresh([node]);
    }

    public static void Refresh(ReadOnlySpan<Node> nodes)
    {
        var affected = Borrow();
        foreach (var node in nodes)
            node.UpdateLive(affected);
        SortByOrder(affected);
        // All are registered before the first wakes, so any that failed are already marked
        // destroyed when an Awake looks at its neighbours.
        foreach (var component in affected)
            Register(component);
        foreach (var component in affected)
            Settle(component);
        Return(affected);
    }

    public static void Refresh(Component component)
    {
        Register(component);
        Settle(component);
    }

    public static void RunStarts()
    {
        SortByOrder(starting);
        // What a start creates joins the end of the list, and so also starts before the first update.
        for (int i = 0; i < starting.Count; i++)
        {
            var component = starting[i];
            // One that is switched off here loses its place when the list is cleared, but Settle
            // adds it again when it next runs, as HasStarted is still false.
            if (component.HasStarted || !component.IsRunning || component.IsDoomed)
                continue;
            // Set before the call, so that a Start which disables and re-enables its own component
            // does not queue it again.
            component.HasStarted = true;
            Log.Guard(component, static c => c.Start());
            earlyUpdates.Offer(component);
            updates.Offer(component);
            lateUpdates.Offer(component);
        }
        starting.Clear();
    }

    /// <summary>Readies the lists that the components of a tree will join when they start.</summary>
    public static void Prepare(Node tree)
    {
        foreach (var component in tree.Components)
        {
            earlyUpdates.Prepare(component);
            updates.Prepare(component);
            lateUpdates.Prepare(component);
        }
        foreach (var child in tree.Children)
            Prepare(child);
    }

    public static void RunEarlyUpdates() => earlyUpdates.Run();

    public static void RunUpdates() => updates.Run();

    public static void RunLateUpdates() => lateUpdates.Run();

    public static void DestroyLater(object nodeOrComponent) => doomed.Enqueue(nodeOrComponent);

    public static void RunDestroys()
    {
        // Destroys that are queued by an OnDestroy are handled in this same run.
        while (doomed.TryDequeue(out object? next))
        {
            if (next is Node node)
            {
                DestroyNow(node);
            }
            else if (next is Component component)
            {
                End(component);
                component.Node.Remove(component);
            }
        }
    }

    public static void DestroyNow(Node node)
    {
        // A parent and its child may both be queued; destroying the parent marks the child, whose
        // own turn then ends here.
        if (node.IsDestroyed)
            return;
        var affected = Borrow();
        node.MarkDestroyed(affected);
        foreach (var component in affected)
            End(component);
        // Detached only after the callbacks, which can therefore still reach the parent and the
        // full path.
        node.Attach(null);
        Return(affected);
    }

    public static void Broadcast(Action<Component> message)
    {
        // The copy lets a message add or remove nodes, but a component stopped by an earlier
        // message still gets this one.
        foreach (var component in Scene.All<Component>().Where(c => c.IsRunning).ToList())
            Log.Guard(component, message);
    }

    public static void Reset()
    {
        earlyUpdates.Clear();
        updates.Clear();
        lateUpdates.Clear();
        starting.Clear();
        doomed.Clear();
    }

    static void Register(Component component)
    {
        if (component.Node.IsLive && !component.HasWoken && !component.IsDestroyed && !component.Register())
            component.IsDestroyed = true;
    }

    static void Settle(Component component)
    {
        if (!component.Node.IsLive)
        {
            component.StopAllRoutines();
        }
        else if (!component.HasWoken && !component.IsDestroyed)
        {
            component.HasWoken = true;
            Log.Guard(component, static c => c.Awake());
        }

        // Worked out after Awake, which may itself have switched the component off or destroyed
        // it.
        bool shouldRun = component.Node.IsLive && component.Enabled && !component.IsDestroyed;
        if (shouldRun == component.IsRunning)
            return;
        // Set before the callback, so a nested Settle compares with the new state and does not
        // repeat it.
        component.IsRunning = shouldRun;
        if (shouldRun && !component.HasStarted)
            starting.Add(component);
        Log.Guard(component, shouldRun ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    static void End(Component component)
    {
        if (component.IsDestroyed)
            return;
        // Set ahead of Settle, which then sees that the component should not run: a running one
        // gets OnDisable, and one that never woke is not woken now.
        component.IsDestroyed = true;
        component.StopAllRoutines();
        Settle(component);
        if (component.HasWoken)
            Log.Guard(component, static c => c.OnDestroy());
        component.Unregister();
    }

    // An insertion sort: stable, and next to free on a list in which nearly every order is 0.
    static void SortByOrder(List<Component> list)
    {
        for (int i = 1; i < list.Count; i++)
        {
            for (int j = i; j > 0 && list[j - 1].Order > list[j].Order; j--)
                (list[j - 1], list[j]) = (list[j], list[j - 1]);
        }
    }

    static List<Component> Borrow() => spareLists.TryPop(out var list) ? list : [];

    static void Return(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}
