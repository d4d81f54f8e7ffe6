namespace Velkor.Game.Content;

public static partial class Kit
{
    /// <summary>A dialogue, which waits off screen until it slides to (0, 0). Nothing behind it shows through.</summary>
    public static Node Popup(
        string name, (float Width, float Height) size, (float X, float Y) parkedAt, params ReadOnlySpan<Node?> children) =>
        Surface(name, Looks.Popup, size, children).Catching().At(parkedAt.X, parkedAt.Y)
            .Change<Image>(glass => glass.IsOpaque = true);

    /// <summary>The ribbon "Title" across a popup's top edge; it is already placed there.</summary>
    public static Node PopupTitle(string title, float width = 620) => Ribbon("Title", title, width: width).At(Anchor.Top);

    /// <summary>The cross in a popup's top right corner; it is already placed there.</summary>
    public static Node CloseButton(string name, Action? clicked = null) =>
        IconButton(name, "close", clicked, size: 68).At(Anchor.TopRight, -56, -56);

    /// <summary>Gives a popup its ribbon and, if it can be closed that way, the cross "Close_Button".</summary>
    public static Node Titled(this Node panel, string title, Action? close = null) =>
        panel.With(PopupTitle(title), close is null ? null : CloseButton("Close_Button", close));

    /// <summary>
    /// Wraps a parked panel in a <see cref="MenuPopup"/> with its veil. <paramref name="back"/> is what the back key does to
    /// it, if more than closing it.
    /// </summary>
    public static Node Modal(this Node panel, out MenuPopup popup, Action? back = null)
    {
        var veil = Blocker("Veil");
        popup = new MenuPopup(panel, veil.Get<Image>(), back);
        return Group($"{panel.Name}_Layer", veil, panel).With(popup);
    }

    /// <summary>
    /// A popup that asks a yes-or-no question: the <paramref name="question"/>, then the answers "No_Button" and the main
    /// "Yes_Button" side by side along its bottom edge. Where the answers make no sound of their own, they click.
    /// </summary>
    public static Node Question(
        string name, (float Width, float Height) size, (float X, float Y) parkedAt, Node question, Action no, Action yes,
        Node? content = null, bool answersClick = true)
    {
        var (noButton, yesButton) = (Button("No_Button", "NO", no), Button("Yes_Button", "YES", yes, ButtonLook.Primary));
        if (answersClick) (noButton, yesButton) = (noButton.Audible(), yesButton.Audible());
        return Popup(name, size, parkedAt, question, content, Answers("Row", noButton, yesButton));
    }

    /// <summary>
    /// A popup that tells the player something: its <paramref name="content"/>, then the one <paramref name="answer"/> (see
    /// <see cref="Answer"/>) that sends it away, in the middle of its bottom edge.
    /// </summary>
    public static Node Notice(
        string name, (float Width, float Height) size, (float X, float Y) parkedAt, Node answer,
        params ReadOnlySpan<Node?> content) =>
        Popup(name, size, parkedAt, content).With(answer.AtFoot());

    /// <summary>The main answer to a popup, such as its "OK": a primary button that clicks.</summary>
    public static Node Answer(string name, string text, Action clicked) =>
        Button(name, text, clicked, ButtonLook.Primary).Audible();

    /// <summary>A popup's answers side by side in the middle of its bottom edge, the main one last.</summary>
    public static Node Answers(string name, params ReadOnlySpan<Node?> answers) => Row(name, 40, answers).AtFoot();

    /// <summary>Places a popup's answer, or its row of answers, in the middle of the popup's bottom edge.</summary>
    public static Node AtFoot(this Node answer) => answer.At(Anchor.Bottom, 0, 96);

    /// <summary>
    /// A box of Vessa's tips. She stands on its lower edge at its left end, <paramref name="vessaWidth"/> wide and leaning a
    /// little out of it, and is taller than it; the words and the answer go beside her. It lets the pointer through.
    /// </summary>
    public static Node TipBox(
        string name, (float Width, float Height) size, float vessaWidth, params ReadOnlySpan<Node?> children) =>
        Surface(name, Looks.Popup, size,
                new Node("Instructor", Picture("Vessa", "vessa", vessaWidth, vessaWidth * 1.5f).Pin(Anchor.Top))
                    .Sized(vessaWidth, vessaWidth * 1.25f).Masked().Pin(Anchor.BottomLeft, -vessaWidth * 0.12f, 2))
            .With(children);
}
