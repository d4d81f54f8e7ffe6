namespace Velkor.Engine;

/// <summary>
/// A piece of behaviour or looks on a <see cref="Engine.Node"/>. What a callback throws is logged, and the game goes on.
/// </summary>
public abstract class Component
{
    Node? node;

    /// <summary>The node that it is on.</summary>
    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    /// <summary>A disabled component gets no updates and does not start, but its routines run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (node is { IsLive: true })
                Lifecycle.Refresh(this);
        }
    } = true;

    /// <summary>Enabled, on a live node.</summary>
    public bool IsRunning { get; internal set; }

    /// <summary>True from the end of the tick in which it or its node was destroyed.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Lower numbers wake, start and update first; equal ones in the order of the tree.</summary>
    protected internal virtual int Order => 0;

    internal bool HasWoken { get; set; }

    internal bool HasStarted { get; set; }

    internal bool IsDoomed { get; private set; }

    /// <summary>Goes up to end every routine started so far.</summary>
    internal int RoutineEpoch { get; set; }

    /// <summary>Removes this component from its node at the end of the tick. If it has not started, it never will.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        Lifecycle.DestroyLater(this);
    }

    /// <summary>Runs a routine up to its first wait, and on from there until it ends or the node is deactivated.</summary>
    public RunningRoutine StartRoutine(Routine routine) => Routines.Start(this, routine);

    /// <summary>Runs an action after some seconds of game time, as a routine of this component.</summary>
    public RunningRoutine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    /// <summary>Runs an action after a wait, as a routine of this component.</summary>
    public RunningRoutine After(Wait wait, Action action)
    {
        return StartRoutine(Run());

        Routine Run()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Ends every routine that this component started.</summary>
    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Once, when the node first becomes live. All of a scene wakes before any of it starts.</summary>
    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void Start() { }

    /// <summary>Every tick, ahead of all starts and updates: for draining what other threads have queued.</summary>
    protected internal virtual void EarlyUpdate() { }

    /// <summary>Every tick, at any time scale.</summary>
    protected internal virtual void Update() { }

    /// <summary>Every tick, after the updates, routines, tweens and contacts.</summary>
    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>A <see cref="BoxCollider"/> on this node has met another.</summary>
    protected internal virtual void OnContactEnter(in Contact contact) { }

    protected internal virtual void OnContactStay(in Contact contact) { }

    protected internal virtual void OnContactExit(in Contact contact) { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The program is about to end; what is saved here is still written.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Runs on all that wakes together before any of it wakes. False means that this one must never run.</summary>
    internal virtual bool Register() => true;

    internal virtual void Unregister() { }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on {node}.");
}
