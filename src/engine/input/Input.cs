using System.Runtime.InteropServices;

namespace Velkor.Engine;

/// <summary>The player's input as of this tick. It is read from a queue, so a press shorter than a tick still counts.</summary>
public static partial class Input
{
    // Room for a busy tick ahead, so that the first one allocates nothing.
    const int Room = 16;

    static readonly Queue<InputEvent> queue = new(Room);
    static readonly List<InputEvent> events = new(Room);
    static readonly HashSet<Key> held = new(Room), pressed = new(Room);
    static bool wasTyping, wasModal;

    /// <summary>This tick's events, in order.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(events);

    /// <summary>Set by a text field while it has the focus. Keys then read as up, so hot keys are silent.</summary>
    public static bool IsTyping { get; set; }

    /// <summary>Set by something that covers the whole game. Hot keys are silent.</summary>
    public static bool IsModal { get; set; }

    /// <summary>Escape was pressed in this tick, for whatever set <see cref="IsModal"/>.</summary>
    public static bool ModalWasDismissed => wasModal && !wasTyping && pressed.Contains(Key.Escape);

    /// <summary>Where copy and paste go: the desktop's clipboard while a window is open, a private one otherwise.</summary>
    public static IClipboard Clipboard { get; set; } = new PrivateClipboard();

    /// <summary>In screen units from the bottom left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How far the pointer moved in this tick, in screen units.</summary>
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>Whether the pointer's button is down.</summary>
    public static bool PointerHeld { get; private set; }

    /// <summary>Whether the pointer's button went down in this tick.</summary>
    public static bool PointerPressed { get; private set; }

    /// <summary>Whether the pointer's button came up in this tick.</summary>
    public static bool PointerReleased { get; private set; }

    /// <summary>How far the wheel turned in this tick.</summary>
    public static float Wheel { get; private set; }

    /// <summary>How far a phone leans, from -1 (left) to 1.</summary>
    public static float Tilt { get; private set; }

    /// <summary>Whether the window has the focus. Keys that were down let go when it loses it.</summary>
    public static bool HasFocus { get; private set; } = true;

    /// <summary>-1, 0 or 1 from the left and right arrows, and A and D.</summary>
    public static float Horizontal => Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A);

    /// <summary>-1, 0 or 1 from the down and up arrows, and S and W.</summary>
    public static float Vertical => Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S);

    // The Escape that leaves a field must not also act as Back, so the tick in which typing ends is silent too.
    static bool KeysAreHeard => !IsTyping && !wasTyping && !IsModal && !wasModal;

    /// <summary>Adds an event from the window, or from the pilot. Events are read at the start of the next tick.</summary>
    public static void Queue(InputEvent inputEvent) => queue.Enqueue(inputEvent);

    /// <summary>Whether a key is down, or went down in this tick. Silent while a text field has the keyboard.</summary>
    public static bool IsHeld(Key key) => KeysAreHeard && !taken.Contains(key) && (held.Contains(key) || pressed.Contains(key));

    /// <summary>Whether a key went down in this tick. Silent while a text field has the keyboard.</summary>
    public static bool WasPressed(Key key) => KeysAreHeard && !taken.Contains(key) && pressed.Contains(key);

    internal static void Read()
    {
        events.Clear();
        pressed.Clear();
        (PointerDelta, Wheel, PointerPressed, PointerReleased) = (default, 0, false, false);
        (wasTyping, wasModal) = (IsTyping, IsModal);
        ForgetReleasedKeys();
        while (queue.TryDequeue(out var next))
        {
            events.Add(next);
            Apply(next);
        }
    }

    internal static void Reset()
    {
        queue.Clear();
        held.Clear();
        taken.Clear();
        (IsTyping, IsModal, PointerHeld, PointerPosition, Tilt, HasFocus) = (false, false, false, default, 0, true);
        Read();
    }

    static void Apply(in InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputKind.KeyDown when held.Add(happened.Key):
                pressed.Add(happened.Key);
                break;
            case InputKind.KeyUp:
                held.Remove(happened.Key);
                break;
            case InputKind.PointerMove:
                PointerDelta += happened.Position - PointerPosition;
                PointerPosition = happened.Position;
                break;
            case InputKind.PointerDown:
                (PointerPosition, PointerHeld, PointerPressed) = (happened.Position, true, true);
                break;
            case InputKind.PointerUp:
                (PointerPosition, PointerHeld, PointerReleased) = (happened.Position, false, true);
                break;
            case InputKind.Wheel:
                Wheel += happened.Amount;
                break;
            case InputKind.Tilt:
                Tilt = happened.Amount;
                break;
            case InputKind.FocusGained:
                ChangeFocus(true);
                break;
            case InputKind.FocusLost:
                // Whatever is down will come up in some other window.
                held.Clear();
                (PointerReleased, PointerHeld) = (PointerReleased || PointerHeld, false);
                ChangeFocus(false);
                break;
        }
    }

    static void ChangeFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        Lifecycle.Broadcast(static component => component.OnFocusChanged(HasFocus));
    }

    static float Axis(Key key, Key alternative) => IsHeld(key) || IsHeld(alternative) ? 1 : 0;

    sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}

/// <summary>Where text is copied to and pasted from.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
