namespace Velkor.Game.Content;

public static partial class Kit
{
    /// <summary>Any picture at a size: one of <see cref="Looks"/>, a <see cref="Shape"/> of your own, a thumbnail.</summary>
    public static Node Surface(
        string name, Picture? look, (float Width, float Height) size, params ReadOnlySpan<Node?> children) =>
        new Node(name, children).Sized(size.Width, size.Height).With(new Image(look));

    /// <summary>Translucent glass that groups things.</summary>
    public static Node Panel(string name, (float Width, float Height) size, params ReadOnlySpan<Node?> children) =>
        Surface(name, Looks.Glass, size, children).Catching();

    /// <summary>A raised tile; <c>.OnClick</c> makes it a button.</summary>
    public static Node Card(string name, (float Width, float Height) size, params ReadOnlySpan<Node?> children) =>
        Surface(name, Looks.Card, size, children).Catching();

    /// <summary>A dark hollow, for list rows and values on a panel.</summary>
    public static Node Well(string name, (float Width, float Height) size, params ReadOnlySpan<Node?> children) =>
        Surface(name, Looks.Well, size, children);

    /// <summary>Slanted dark glass, for read-outs over the road or the showroom.</summary>
    public static Node Plate(string name, (float Width, float Height) size, params ReadOnlySpan<Node?> children) =>
        Surface(name, Looks.Plate, size, children);

    /// <summary>
    /// A coloured banner with the child "Text", for headings across a popup's top edge and for "NEW" or "BEST".
    /// </summary>
    public static Node Ribbon(string name, string text, Color? color = null, float width = 560, float height = 84) =>
        Surface(name, Looks.Ribbon, (width, height)).Tinted(color ?? Theme.Amber)
            .With(Lettering(text, color ?? Theme.Amber, 52).Spanning(0.15f, 0.21f, 0.85f, 0.79f));

    /// <summary>A small round count or alert, with the child "Text".</summary>
    public static Node Badge(string name, string text = "", Color? color = null) =>
        Surface(name, Looks.RoundKey, (44, 44), Lettering(text, color ?? Theme.Red, 26).Stretch(6)).Tinted(color ?? Theme.Red);

    /// <summary>A glowing outline around its parent, which marks it as chosen.</summary>
    public static Node Highlight(string name, Color? color = null) =>
        Surface(name, Looks.Highlight, default).Stretch().Tinted(color ?? Theme.Amber);

    /// <summary>A thin line that fades towards its ends.</summary>
    public static Node Divider(string name, float width) =>
        Surface(name, Looks.Line, (width, 2)).Tinted(Theme.Muted.WithAlpha(0.4f));

    /// <summary>The opaque wall behind a full-screen menu.</summary>
    public static Node Backdrop(string name, params ReadOnlySpan<Node?> children) =>
        Backdrop(name, new MenuWall(), children);

    /// <summary>An opaque picture across the whole screen. Nothing behind it is drawn.</summary>
    public static Node Backdrop(string name, Picture picture, params ReadOnlySpan<Node?> children) =>
        Group(name, children).With(new Image(picture) { IsOpaque = true, KeepsProportions = false, CatchesPointer = true });

    /// <summary>
    /// The dark veil behind a popup, which stops the pointer and covers the whole screen, whatever shape the window takes.
    /// Built with an alpha of 0 it lets the pointer through until it is dimmed (<see cref="Motions.Dim"/>).
    /// </summary>
    public static Node Blocker(string name, float alpha = 0, Action? clicked = null)
    {
        var blocker = Veil(name, alpha, clicked).With(new ScreenSized());
        blocker.Size = Engine.Canvas.ScreenSize;
        return blocker;
    }

    /// <summary>A dark cover of a size or stretch of its own, which stops the pointer as a <see cref="Blocker"/> does.</summary>
    public static Node Veil(string name, float alpha, Action? clicked = null)
    {
        var veil = Surface(name, null, default).Tinted(Theme.Night.WithAlpha(alpha));
        if (clicked is not null) veil.OnClick(clicked).Get<Button>().ShowsTouch = false;
        return veil.Catching(alpha > 0);
    }
}
