namespace Velkor.Engine;

/// <summary>
/// The open popups, tips and panels, newest on top. The topmost has the keyboard: it opens with its main action focused
/// (its <see cref="Modal.MainAction"/>, else a button marked <see cref="DefaultFocus"/>, else its largest button), Enter
/// and Space press the focused button, Tab and Shift+Tab go round its buttons in reading order and the arrows go to the
/// nearest one that way. Only buttons that a click would reach now count, so parked and covered ones are skipped. Keys held
/// as it opens are ignored until they are released, a key that the focus uses is taken from the game, and all of it is
/// silent while a text field has the keyboard. It runs on real time, so it works while the game stands still.
/// </summary>
public static class Modals
{
    /// <summary>An arrow passes over buttons that lie this many times further across its way than along it.</summary>
    const float MostAcrossPerAlong = 2;

    /// <summary>How much more a step across the arrow's way counts than one along it, in finding the nearest button.</summary>
    const float AcrossCost = 2;

    /// <summary>Between keys, the ring looks again for what it surrounds every so many ticks, as a panel may slide.</summary>
    const int TicksPerLook = 6;

    static readonly List<Modal> stack = [];
    static readonly DisplayList list = new(DisplayList.Roomy);
    static readonly List<Reachable> buttons = [];
    static readonly HashSet<Key> heldAtOpening = [];
    static Modal? lastTop;
    static bool shift;

    // What the keyboard last reached belongs to the old scene once it is gone, and would keep all of it from being collected
    // until the next look, past the collection that the new scene's first picture makes.
    static Modals() => Scenes.Unloaded += () =>
    {
        buttons.Clear();
        Ringed = null;
        if (lastTop is { IsDestroyed: true }) lastTop = null;
    };

    /// <summary>The newest open one whose node is live, if any.</summary>
    public static Modal? Top
    {
        get
        {
            for (int i = stack.Count - 1; i >= 0; i--)
                if (stack[i].IsRunning) return stack[i];
            return null;
        }
    }

    /// <summary>The button that Enter would press now, if any.</summary>
    public static Button? Focused => Top is { } top ? Current(top) : null;

    /// <summary>
    /// Whether the player is using the keys rather than the pointer: the ring shows from the first key down until the pointer
    /// moves, so that it does not sit on a button for a player who uses the mouse.
    /// </summary>
    public static bool KeysLead { get; private set; }

    /// <summary>The button that the ring goes round, as of the last look.</summary>
    internal static Button? Ringed { get; private set; }

    /// <summary>
    /// The screen's back key: closes the topmost one as its own close button would, and takes the key. False, and the key
    /// left to the screen, when none is open or the topmost has no way back.
    /// </summary>
    public static bool CloseTop()
    {
        if (Top?.Back is not { } back) return false;
        Input.Take(Key.Escape);
        back();
        return true;
    }

    /// <summary>Closes every open one as its own close button would, from the top down. Those without a way back stay.</summary>
    public static void CloseAll()
    {
        foreach (var modal in stack.ToArray().Reverse())
            if (modal.IsOpen && modal.IsRunning) modal.Back?.Invoke();
    }

    internal static bool Holds(Modal modal) => stack.Contains(modal);

    internal static void Push(Modal modal, bool beneath = false) => stack.Insert(beneath ? 0 : stack.Count, modal);

    internal static void Remove(Modal modal) => stack.Remove(modal);

    internal static void Reset()
    {
        stack.Clear();
        heldAtOpening.Clear();
        (lastTop, shift, Ringed, KeysLead) = (null, false, null, false);
    }

    internal static void Dispatch()
    {
        var events = Input.Events;
        bool looked = false;
        for (int i = 0; i < events.Length; i++)
        {
            if (Top != lastTop) NoticeNewTop(events[i..]);
            var happened = events[i];
            if (happened.Key is Key.LeftShift or Key.RightShift) shift = happened.Kind != InputKind.KeyUp;
            if (happened.Kind == InputKind.FocusLost) shift = false;
            if (happened.Kind == InputKind.KeyDown) KeysLead = true;
            else if (happened.Kind is InputKind.PointerMove or InputKind.PointerDown or InputKind.Wheel) KeysLead = false;
            if (happened.Kind == InputKind.KeyUp) heldAtOpening.Remove(happened.Key);
            else if (lastTop is { } top && happened.Kind is InputKind.KeyDown or InputKind.KeyRepeat
                && !heldAtOpening.Contains(happened.Key) && !Input.KeysAreTyped && IsFocusKey(happened.Key))
            {
                looked = true;
                Log.Guard((top, happened), static pair => Press(pair.top, pair.happened));
            }
        }
        bool opened = Top != lastTop;
        if (opened) NoticeNewTop([]);
        if (looked || opened || Time.Ticks % TicksPerLook == 0) Ringed = Top is { } shown ? Current(shown) : null;
    }

    // What is down now and was not pressed in the events still to come has been held since before it opened.
    static void NoticeNewTop(ReadOnlySpan<InputEvent> coming)
    {
        lastTop = Top;
        heldAtOpening.Clear();
        foreach (var key in Enum.GetValues<Key>())
            if (Input.IsDown(key)) heldAtOpening.Add(key);
        foreach (var happened in coming)
            if (happened.Kind == InputKind.KeyDown) heldAtOpening.Remove(happened.Key);
    }

    static bool IsFocusKey(Key key) => key is Key.Return or Key.Space or Key.Tab or Key.Up or Key.Down or Key.Left or Key.Right;

    static void Press(Modal top, InputEvent happened)
    {
        var key = happened.Key;
        switch (key)
        {
            case Key.Return or Key.Space when happened.Kind != InputKind.KeyRepeat:
                if (Current(top) is not { } button) return;
                Input.Take(key);
                button.Click();
                break;
            case Key.Tab:
                Input.Take(key);
                Step(top, shift ? -1 : 1);
                break;
            case Key.Up or Key.Down or Key.Left or Key.Right:
                if (Toward(top, Direction(key))) Input.Take(key);
                break;
        }
    }

    static Vector2 Direction(Key arrow) => arrow switch
    {
        Key.Up => Vector2.UnitY,
        Key.Down => -Vector2.UnitY,
        Key.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    static void Step(Modal top, int by)
    {
        var from = Current(top);
        if (buttons.Count == 0) return;
        int at = from is null ? 0 : IndexOf(from) + by;
        top.focused = buttons[(at % buttons.Count + buttons.Count) % buttons.Count].Button;
    }

    /// <summary>Moves to the nearest button that lies more that way than across it, if there is one.</summary>
    static bool Toward(Modal top, Vector2 way)
    {
        if (Current(top) is not { } from) return false;
        var start = buttons[IndexOf(from)].Area.Center;
        Button? best = null;
        float bestCost = float.MaxValue;
        foreach (var (button, area) in buttons)
        {
            var offset = area.Center - start;
            float along = Vector2.Dot(offset, way), across = MathF.Abs(Vector2.Dot(offset, new Vector2(way.Y, -way.X)));
            if (along * MostAcrossPerAlong <= across || along <= 0) continue;
            float cost = along + across * AcrossCost;
            if (cost < bestCost) (best, bestCost) = (button, cost);
        }
        if (best is null) return false;
        top.focused = best;
        return true;
    }

    // The remembered button while it can still be reached; else the main action; else the largest, which is seldom a
    // corner's close button, and of those the first in reading order.
    static Button? Current(Modal top)
    {
        Focusing.Find(list.Rebuild(), top, buttons);
        list.Forget();
        if (top.focused is { } focused && IndexOf(focused) >= 0) return focused;
        if (top.MainAction is { } main && IndexOf(main) >= 0) return main;
        foreach (var (button, _) in buttons)
            if (button.Node.TryGet<DefaultFocus>() is { Enabled: true }) return button;
        Button? largest = null;
        float largestArea = 0;
        foreach (var (button, area) in buttons)
            if (area.Width * area.Height > largestArea) (largest, largestArea) = (button, area.Width * area.Height);
        return largest;
    }

    static int IndexOf(Button button)
    {
        for (int i = 0; i < buttons.Count; i++)
            if (buttons[i].Button == button) return i;
        return -1;
    }
}
