namespace Velkor.Engine;

/// <summary>
/// Turns this tick's input events into gestures on the UI, and hands keys to the text field that has the focus.
/// </summary>
public static class UiInput
{
    /// <summary>How far a press may wander and still be a click.</summary>
    const float DragThreshold = 14;

    static readonly DisplayList list = new(DisplayList.Roomy);
    static Pointer pointer;
    static Node? pressed, clickable, draggable;
    static bool isDragging, hasPointer, shift, ctrl;

    // The nodes that the pointer last reached belong to the old scene once it is gone, and would keep all of it from being
    // collected until the pointer is next looked under, past the collection that the new scene's first picture makes.
    static UiInput() => Scenes.Unloaded += () => (pressed, clickable, draggable, UnderPointer, Hovered) = (null, null, null, null, null);

    /// <summary>The node that catches the pointer where it is now, if any.</summary>
    public static Node? UnderPointer { get; private set; }

    /// <summary>The button, slider or field that a press would reach now.</summary>
    internal static Node? Hovered { get; private set; }

    internal static void Dispatch()
    {
        foreach (var happened in Input.Events) Log.Guard(happened, Handle);
        // Panels slide under a resting pointer too, but a few looks a second are enough to notice that.
        if (hasPointer && (Input.Events.Length > 0 || Time.Ticks % 6 == 0)) LookUnderPointer();
    }

    internal static void Reset()
    {
        (pointer, pressed, clickable, draggable, UnderPointer, Hovered) = (default, null, null, null, null, null);
        isDragging = hasPointer = shift = ctrl = false;
    }

    static void Handle(InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputKind.PointerMove:
                MoveTo(happened.Position);
                break;
            case InputKind.PointerDown:
                EndPress();
                MoveTo(happened.Position);
                Press();
                break;
            case InputKind.PointerUp:
                MoveTo(happened.Position);
                Release();
                break;
            case InputKind.Wheel:
                PointerHandler.Above(LookUnderPointer(), Gestures.Wheel)?.OnWheel(happened.Amount);
                break;
            case InputKind.FocusLost:
                EndPress();
                shift = ctrl = false;
                break;
            case InputKind.KeyDown or InputKind.KeyUp when happened.Key is Key.LeftShift or Key.RightShift:
                shift = happened.Kind == InputKind.KeyDown;
                break;
            case InputKind.KeyDown or InputKind.KeyUp when happened.Key is Key.LeftCtrl or Key.RightCtrl:
                ctrl = happened.Kind == InputKind.KeyDown;
                break;
            case InputKind.KeyDown or InputKind.KeyRepeat:
                TextField.Focused?.Press(happened.Key, shift, ctrl);
                break;
            case InputKind.Text:
                TextField.Focused?.Type(happened.Text);
                break;
        }
    }

    static Node? LookUnderPointer()
    {
        UnderPointer = list.Rebuild().Catcher(pointer.Position)?.Node;
        list.Forget();
        Hovered = isDragging ? null : Taker(UnderPointer, Gestures.Press);
        return UnderPointer;
    }

    static void Press()
    {
        pointer = new Pointer(pointer.Position, Vector2.Zero, pointer.Position);
        var hit = LookUnderPointer();
        (pressed, clickable, draggable) = (Taker(hit, Gestures.Press), Taker(hit, Gestures.Click), Taker(hit, Gestures.Drag));
        if (TextField.Focused is { } field && field.Node != pressed) field.Blur();
        Send(pressed, Gestures.Press, static handler => handler.OnPointerDown(pointer));
    }

    static void MoveTo(Vector2 position)
    {
        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        hasPointer = true;
        if (draggable is null || pointer.Delta == Vector2.Zero) return;
        if (!isDragging && Vector2.Distance(position, pointer.PressPosition) > DragThreshold) StartDrag();
        if (isDragging) Send(draggable, Gestures.Drag, static handler => handler.OnDrag(pointer));
    }

    static void StartDrag()
    {
        (isDragging, clickable) = (true, null);
        pointer = pointer with { Delta = pointer.Position - pointer.PressPosition };
        if (pressed != draggable) LetGo();
        Send(draggable, Gestures.Drag, static handler => handler.OnDragStart(pointer));
    }

    // A popup that grows or slides into place moves its button under a pointer that was held still: what was pressed is meant.
    static void Release()
    {
        var under = Taker(LookUnderPointer(), Gestures.Click);
        bool heldStill = Vector2.Distance(pointer.Position, pointer.PressPosition) <= DragThreshold;
        var clicked = heldStill || clickable == under ? clickable : null;
        EndPress();
        Send(clicked, Gestures.Click, static handler => handler.OnClick(pointer));
    }

    static void EndPress()
    {
        LetGo();
        if (isDragging) Send(draggable, Gestures.Drag, static handler => handler.OnDragEnd(pointer), evenIfStopped: true);
        (clickable, draggable, isDragging) = (null, null, false);
    }

    static void LetGo()
    {
        Send(pressed, Gestures.Press, static handler => handler.OnPointerUp(pointer), evenIfStopped: true);
        pressed = null;
    }

    static Node? Taker(Node? hit, Gestures gesture) => PointerHandler.Above(hit, gesture)?.Node;

    /// <param name="evenIfStopped">For the end of a gesture: a pedal that is hidden while held must still come up.</param>
    static void Send(Node? node, Gestures gesture, Action<PointerHandler> tell, bool evenIfStopped = false)
    {
        if (node is null or { IsDestroyed: true }) return;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not PointerHandler handler || (handler.Takes & gesture) == 0) continue;
            if (handler.IsRunning || evenIfStopped) Log.Guard(handler, tell);
        }
    }
}
