using System.Collections.Concurrent;

namespace Velkor.Engine;

/// <summary>The engine's heartbeat. Everything but <see cref="Post"/> belongs to the game's thread.</summary>
public static class World
{
    static readonly ConcurrentQueue<Action> posted = new();

    /// <summary>Raised by <see cref="Reset"/>, for whoever keeps static state.</summary>
    public static event Action? Resetting;

    /// <summary>Set by <see cref="Quit"/>; whoever runs the ticks then calls <see cref="Close"/>.</summary>
    public static bool WantsToQuit { get; set; }

    /// <summary>Advances everything by one step of <see cref="Time.Step"/>.</summary>
    public static void Tick()
    {
        Time.Advance();
        Input.Read();
        UiInput.Dispatch();
        Modals.Dispatch();
        RunPosted();
        Lifecycle.RunEarlyUpdates();
        Scenes.Advance();
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        Routines.Advance();
        Tweens.Advance();
        Contacts.Advance();
        Lifecycle.RunLateUpdates();
        Lifecycle.RunDestroys();
        Prefs.Commit();
    }

    /// <summary>Runs an action early in the next tick. Any thread may call this.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>Asks for the program to end after this tick.</summary>
    public static void Quit() => WantsToQuit = true;

    /// <summary>Tells every component that the program is ending, and destroys them.</summary>
    public static void Close()
    {
        Lifecycle.Broadcast(static component => component.OnQuit());
        Scene.Clear(persistentToo: true);
    }

    /// <summary>Returns the engine to how it was when the program started.</summary>
    public static void Reset()
    {
        Scene.Clear(persistentToo: true);
        Lifecycle.Reset();
        Scenes.Reset();
        Templates.Reset();
        Routines.Reset();
        Tweens.Reset();
        Contacts.Reset();
        Input.Reset();
        UiInput.Reset();
        Canvas.Reset();
        Modals.Reset();
        Time.Reset();
        Clock.Reset();
        Prefs.Reset();
        posted.Clear();
        WantsToQuit = false;
        Resetting?.Invoke();
    }

    static void RunPosted()
    {
        // Only what is waiting now, so that an action which posts another cannot hold the tick.
        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Log.Guard(action);
    }
}
