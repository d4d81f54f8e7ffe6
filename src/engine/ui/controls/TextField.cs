using System.Globalization;

namespace Velkor.Engine;

/// <summary>
/// One line that the player edits. The label shows it plain, and shrinks it when it grows too long for its box.
/// </summary>
public sealed partial class TextField : PointerHandler
{
    /// <summary>The limit of a field that was given none, so that a stray paste cannot swamp it.</summary>
    public const int LongestText = 256;

    readonly Label label;
    int caret, anchor;

    public TextField(Label label)
    {
        this.label = label;
        (label.IsPlain, label.Wraps, label.KeepsWhole) = (true, false, true);
    }

    /// <summary>Raised when the text has become different, by the player or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the focus.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised by the Return key, after <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised by the Escape key, after <see cref="EditEnded"/>.</summary>
    public event Action? Escaped;

    /// <summary>The field that has the keyboard, if any.</summary>
    public static TextField? Focused { get; private set; }

    /// <summary>
    /// Setting it keeps the caret and the selection among the letters that stay, so that a screen may rewrite what is typed
    /// (upper-case it, say) under the player's hands. It raises the change event only if the text differs.
    /// </summary>
    public string Text
    {
        get => label.Text;
        set => Rewrite(value ?? "");
    }

    /// <summary>The most characters that the player can enter.</summary>
    public int Limit { get; set; } = LongestText;

    /// <summary>Which characters the player can enter; without it, all that can be printed.</summary>
    public Func<char, bool>? Allows { get; set; }

    /// <summary>An unpressable field cannot be focused, and lets go of the keyboard.</summary>
    public bool Pressable
    {
        get;
        set
        {
            field = value;
            if (!value) Blur();
        }
    } = true;

    public bool IsFocused => Focused == this;

    public override Gestures Takes => Gestures.Press | Gestures.Click | Gestures.Drag;

    (int Start, int End) Selection => (Math.Min(caret, anchor), Math.Max(caret, anchor));

    /// <summary>Takes the keyboard, with the caret at the end.</summary>
    public void Focus()
    {
        if (IsFocused || !Pressable || !IsRunning) return;
        Focused?.Blur();
        (Focused, Input.IsTyping, wasOnScreen) = (this, true, false);
        MoveCaret(Text.Length, select: false);
    }

    /// <summary>Lets go of the keyboard, and raises the end of the edit if it had it.</summary>
    public void Blur()
    {
        if (LetGoOfKeyboard()) EditEnded.Raise(Text);
    }

    public override void OnPointerDown(Pointer pointer)
    {
        Focus();
        MoveCaret(CaretUnder(pointer), select: false);
    }

    public override void OnDrag(Pointer pointer) => MoveCaret(CaretUnder(pointer), select: true);

    internal void Type(string typed)
    {
        var (start, end) = Selection;
        string entered = string.Concat(typed.Where(letter => !char.IsControl(letter) && Allows?.Invoke(letter) != false));
        int room = Math.Max(0, Limit - (Text.Length - (end - start)));
        if (entered.Length > room) entered = entered[..(char.IsLowSurrogate(entered[room]) && room > 0 ? room - 1 : room)];
        if (entered.Length > 0) Replace(start, end, entered);
    }

    internal void Press(Key key, bool shift, bool ctrl)
    {
        var (start, end) = Selection;
        bool selected = start < end;
        switch (key)
        {
            case Key.Left: MoveCaret(selected && !shift ? start : Before(caret), shift); break;
            case Key.Right: MoveCaret(selected && !shift ? end : After(caret), shift); break;
            case Key.Home: MoveCaret(0, shift); break;
            case Key.End: MoveCaret(Text.Length, shift); break;
            case Key.Backspace: Replace(selected ? start : Before(start), end, ""); break;
            case Key.Delete: Replace(start, selected ? end : After(end), ""); break;
            case Key.A when ctrl: (anchor, caret) = (0, Text.Length); break;
            case Key.V when ctrl: Type(Input.Clipboard.Text); break;
            case Key.C or Key.X when ctrl && selected:
                Input.Clipboard.Text = Text[start..end];
                if (key == Key.X) Replace(start, end, "");
                break;
            case Key.Escape or Key.Tab or Key.Return:
                Blur();
                if (key == Key.Return) Submitted.Raise(Text);
                if (key == Key.Escape) Escaped.Raise();
                break;
        }
    }

    protected internal override void OnDisable() => LetGoOfKeyboard();

    bool LetGoOfKeyboard()
    {
        if (!IsFocused) return false;
        (Focused, Input.IsTyping) = (null, false);
        return true;
    }

    int Before(int index) => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < index);

    int After(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    int CaretUnder(Pointer pointer) => label.Layout.CaretAt(label.Node.FromScreen(pointer.Position).X - label.Block.Min.X);

    void Replace(int start, int end, string with)
    {
        string text = Text[..start] + with + Text[end..];
        bool differs = text != Text;
        label.Text = text;
        MoveCaret(start + with.Length, select: false);
        if (differs) Changed.Raise(text);
    }

    void Rewrite(string text)
    {
        string old = Text;
        if (text == old) return;
        // Marks keep their places among the letters before and after the stretch that differs, and within it as far as it
        // reaches, which keeps them for a letter-for-letter rewrite.
        int head = 0, most = Math.Min(old.Length, text.Length);
        while (head < most && old[head] == text[head]) head++;
        int tail = 0;
        while (tail < most - head && old[^(tail + 1)] == text[^(tail + 1)]) tail++;
        int Kept(int mark) =>
            mark >= old.Length - tail ? text.Length - (old.Length - mark) : head + Math.Min(mark - head, text.Length - tail - head);

        label.Text = text;
        (caret, anchor, blinkStart) = (Kept(caret), Kept(anchor), Time.RealNow);
        Changed.Raise(text);
    }

    void MoveCaret(int index, bool select)
    {
        (caret, blinkStart) = (index, Time.RealNow);
        if (!select) anchor = index;
    }
}
