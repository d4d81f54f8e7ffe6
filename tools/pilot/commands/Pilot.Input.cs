/*
 * Turns script commands into input events for the game. Events go into Input's queue and a Tick
 * follows, so each step of a gesture gets game time before the next. Clicks, drags and key presses
 * are composed from the same few steps, which the monkey command also uses.
 */
namespace Velkor.Pilot;

sealed partial class Pilot
{
    const int TicksPerDrag = 12;

    [Command("click")]
    void Click(string target) => ClickAt(Targets.PointOf(target));

    [Command("down")]
    void Down(string target)
    {
        PressPointer(Targets.PointOf(target));
        Tick();
    }

    /// <summary>
    /// Releases at the pointer's current position, so a drag ends where its last move left it.
    /// </summary>
    [Command("up")]
    void Up() => Send(new(InputKind.PointerUp, Position: Input.PointerPosition));

    [Command("drag")]
    void Drag(string target, float dx, float dy) => DragFrom(Targets.PointOf(target), new(dx, dy));

    /// <summary>
    /// Takes two ticks, as Hold and Release each run one; the key is down for the first.
    /// </summary>
    [Command("press")]
    void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    [Command("hold")]
    void Hold(Key key) => Send(new(InputKind.KeyDown, key));

    [Command("release")]
    void Release(Key key) => Send(new(InputKind.KeyUp, key));

    [Command("type")]
    void Type(string text)
    {
        if (!Input.IsTyping)
            throw new ScriptFailure("no text field has the focus");
        // Goes by runes, not chars, so a character made of a surrogate pair arrives whole. Each
        // takes a tick.
        foreach (var letter in text.EnumerateRunes())
            Send(new(InputKind.Text, Text: letter.ToString()));
    }

    [Command("tilt")]
    void Tilt(float x) => Send(new(InputKind.Tilt, Amount: x));

    [Command("focus")]
    void Focus(bool on) => Send(new(on ? InputKind.FocusGained : InputKind.FocusLost));

    void ClickAt(Vector2 point)
    {
        PressPointer(point);
        Tick();
        Up();
    }

    void DragFrom(Vector2 point, Vector2 distance)
    {
        // There is no Tick after this, so the press and the first move reach the game in the same
        // one. A distance of 120 is covered in 12 moves of 10, the last of them exactly at the end
        // point.
        PressPointer(point);
        for (int step = 1; step <= TicksPerDrag; step++)
            Send(new(InputKind.PointerMove, Position: point + distance * step / TicksPerDrag));
        Up();
    }

    void Send(InputEvent input)
    {
        Input.Queue(input);
        Tick();
    }

    /// <summary>
    /// Moves the pointer before pressing, so that the press finds it in place. It only queues: the
    /// caller has to tick.
    /// </summary>
    static void PressPointer(Vector2 point)
    {
        Input.Queue(new(InputKind.PointerMove, Position: point));
        Input.Queue(new(InputKind.PointerDown, Position: point));
    }
}
