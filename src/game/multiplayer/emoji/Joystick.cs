namespace Velkor.Game;

/// <summary>The stick that picks a taunt: push it to the rim of its wheel and let go.</summary>
/// <param name="held">Runs on the press and on every move.</param>
sealed class Joystick(Node handle, Action held, Action released) : PointerHandler
{
    /// <summary>How far the handle gets from the centre.</summary>
    public const float Reach = 127;

    const float Radius = 100, LeastPush = 0.9f;

#pragma warning disable format
    /// <summary>By emoji, where the handle picks it. In the gaps between them the choice stays as it was.</summary>
    static readonly (float Left, float Right, float Bottom, float Top)[] sectors =
    [
        (   0,  90,    0, 127),
        (  91, 128,    0,  90),
        (  90, 129,  -90,   0),
        (   0,  89, -127, -91),
        ( -90,   0, -128,   0),
        (-128, -91,  -90,   0),
        (-127, -90,    0,  90),
        ( -60,   0,    0, 127),
    ];
#pragma warning restore format

    public override Gestures Takes => Gestures.Press | Gestures.Drag;

    public override void OnPointerDown(Pointer pointer) => OnDrag(pointer);

    public override void OnDrag(Pointer pointer)
    {
        var input = (pointer.Position - Node.ScreenRect.Center) / Radius;
        if (input.Length() > 1) input = Vector2.Normalize(input);
        var at = handle.AnchoredPosition = input * Reach;
        held();
        if (input.Length() < LeastPush) return;

        State.emojiOnSelection = true;
        int emoji = Array.FindIndex(sectors,
            box => at.X >= box.Left && at.X <= box.Right && at.Y >= box.Bottom && at.Y <= box.Top);
        if (emoji >= 0) State.emojiTauntIndex = emoji;
    }

    public override void OnPointerUp(Pointer pointer)
    {
        handle.AnchoredPosition = Vector2.Zero;
        released();
        if (!State.emojiOnSelection) return;
        Network.EmojiTaunt(State.emojiTauntIndex);
        (State.emojiOnSelection, State.emojiDisplayInGamePlayDelay) = (false, true);
    }
}
