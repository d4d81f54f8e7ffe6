namespace Velkor.Engine;

/// <summary>Pointer gestures as events. It takes only those that somebody listens to; the rest bubble on.</summary>
public sealed class PointerEvents : PointerHandler
{
    public event Action<Pointer>? Down, Up, Clicked, DragStarted, Dragged, DragEnded;

    public override Gestures Takes =>
        ((Down ?? Up) is null ? 0 : Gestures.Press)
        | (Clicked is null ? 0 : Gestures.Click)
        | ((DragStarted ?? Dragged ?? DragEnded) is null ? 0 : Gestures.Drag);

    public override void OnPointerDown(Pointer pointer) => Down.Raise(pointer);

    public override void OnPointerUp(Pointer pointer) => Up.Raise(pointer);

    public override void OnClick(Pointer pointer) => Clicked.Raise(pointer);

    public override void OnDragStart(Pointer pointer) => DragStarted.Raise(pointer);

    public override void OnDrag(Pointer pointer) => Dragged.Raise(pointer);

    public override void OnDragEnd(Pointer pointer) => DragEnded.Raise(pointer);
}

/// <summary>Runs listeners in the order in which they were added; one that throws does not silence the others.</summary>
static class Listeners
{
    public static void Raise(this Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Log.Guard(listener);
    }

    public static void Raise<T>(this Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Log.Guard(argument, listener);
    }
}
