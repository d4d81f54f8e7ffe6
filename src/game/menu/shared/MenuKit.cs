namespace Velkor.Game;

/// <summary>The pieces that the menu's layouts share.</summary>
public static class MenuKit
{
    /// <summary>A value under its caption, in a well. The value is the first label.</summary>
    public static Node Statistic(string name, string caption, string icon, float width) =>
        Kit.Well(name, (width, 112),
            Kit.Text("Value", "", Theme.Number.Sized(36)).Sized(width - 116, 46).Pin(Anchor.Left, 98, -18).OneLine(),
            Kit.Text("Caption", caption, Theme.Caption.Sized(22)).Pin(Anchor.Left, 98, 24),
            Kit.Icon("Icon", icon, 52, Theme.Cyan).At(Anchor.Left, 50, 0));
}
