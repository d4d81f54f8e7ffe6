namespace Velkor.Engine;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right,
    Escape, Space, Return, Tab, Backspace, Delete, Home, End,
    LeftShift, RightShift, LeftCtrl, RightCtrl,
}

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputKind
{
    KeyDown, KeyRepeat, KeyUp, Text,
    PointerMove, PointerDown, PointerUp, Wheel,
    Tilt, FocusGained, FocusLost,
}

/// <summary>One thing that the player did.</summary>
/// <param name="Position">The pointer, in screen units from the bottom left.</param>
/// <param name="Amount">Notches of the wheel, away from the player; or the tilt, from -1 (left) to 1.</param>
public readonly record struct InputEvent(
    InputKind Kind, Key Key = Key.None, Vector2 Position = default, float Amount = 0, string Text = "");
