namespace Velkor.Game;

/// <summary>The pieces that the menu's layouts share.</summary>
public static class MenuKit
{
    /// <summary>Wraps a parked panel in a <see cref="MenuPopup"/> with its veil.</summary>
    public static Node Modal(this Node panel, out MenuPopup popup)
    {
        var veil = Kit.Blocker("Veil");
        popup = new MenuPopup(panel, veil.Get<Image>());
        return Kit.Group($"{panel.Name}_Layer", veil, panel).With(popup);
    }

    /// <summary>Gives a popup its ribbon and, if it can be closed that way, the cross "Close_Button".</summary>
    public static Node Titled(this Node panel, string title, Action? close = null) =>
        panel.With(
            Kit.Ribbon("Title", title, width: 620).At(Anchor.Top),
            close is null ? null : Kit.CloseButton("Close_Button", close));

    /// <summary>A value under its caption, in a well. The value is the first label.</summary>
    public static Node Statistic(string name, string caption, string icon, float width) =>
        Kit.Well(name, (width, 112),
            Kit.Text("Value", "", Theme.Number.Sized(36)).Sized(width - 116, 46).Pin(Anchor.Left, 98, -18).OneLine(),
            Kit.Text("Caption", caption, Theme.Caption.Sized(22)).Pin(Anchor.Left, 98, 24),
            Kit.Icon("Icon", icon, 52, Theme.Cyan).At(Anchor.Left, 50, 0));
}
