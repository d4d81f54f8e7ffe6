namespace Velkor.Game.Content;

public static partial class Kit
{
    /// <summary>A dialogue, which waits off screen until it slides to (0, 0).</summary>
    public static Node Popup(
        string name, (float Width, float Height) size, (float X, float Y) parkedAt, params ReadOnlySpan<Node?> children) =>
        Surface(name, Looks.Popup, size, children).Catching().At(parkedAt.X, parkedAt.Y);

    /// <summary>The ribbon "Title" across a popup's top edge; it is already placed there.</summary>
    public static Node PopupTitle(string title, float width = 620) => Ribbon("Title", title, width: width).At(Anchor.Top);

    /// <summary>The cross in a popup's top right corner; it is already placed there.</summary>
    public static Node CloseButton(string name, Action? clicked = null) =>
        IconButton(name, "close", clicked, size: 68).At(Anchor.TopRight, -56, -56);

    /// <summary>Gives a popup its ribbon and, if it can be closed that way, the cross "Close_Button".</summary>
    public static Node Titled(this Node panel, string title, Action? close = null) =>
        panel.With(PopupTitle(title), close is null ? null : CloseButton("Close_Button", close));

    /// <summary>Wraps a parked panel in a <see cref="MenuPopup"/> with its veil.</summary>
    public static Node Modal(this Node panel, out MenuPopup popup)
    {
        var veil = Blocker("Veil");
        popup = new MenuPopup(panel, veil.Get<Image>());
        return Group($"{panel.Name}_Layer", veil, panel).With(popup);
    }

    /// <summary>Vessa from the head down to where <paramref name="height"/> cuts her off, to stand in a box of tips.</summary>
    public static Node Assistant(string name, float width, float height) =>
        new Node(name, Picture("Vessa", "vessa", width, width * 1.5f).Pin(Anchor.Top)).Sized(width, height).Masked();
}
