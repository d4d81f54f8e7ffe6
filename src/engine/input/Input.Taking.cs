namespace Velkor.Engine;

// A key does one thing: whoever takes it has it to itself until it comes up again.
public static partial class Input
{
    static readonly HashSet<Key> taken = [];

    /// <summary>
    /// Keeps a key from everyone else until it is released: <see cref="IsHeld"/> and <see cref="WasPressed"/> then read it
    /// as up.
    /// </summary>
    public static void Take(Key key) => taken.Add(key);

    /// <summary>Whether the key is down now, whoever has taken it and whether or not a text field has the keyboard.</summary>
    internal static bool IsDown(Key key) => held.Contains(key);

    /// <summary>Whether the keys of this tick go to a text field, or left one.</summary>
    internal static bool KeysAreTyped => IsTyping || wasTyping;

    // Runs before the tick's events apply, so that a key pressed and released within one tick stays taken for that tick.
    static void ForgetReleasedKeys() => taken.RemoveWhere(static key => !held.Contains(key));
}
