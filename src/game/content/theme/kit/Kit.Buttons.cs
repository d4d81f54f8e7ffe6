namespace Velkor.Game.Content;

public enum ButtonLook
{
    Secondary,

    /// <summary>Amber: the one main action of a screen.</summary>
    Primary,

    /// <summary>Green, with a film icon: watch a video for a reward.</summary>
    Video,

    Danger,
}

// A button's face is dyed by its image's colour, so setting that colour gives a proper button of any hue.
public static partial class Kit
{
    static readonly Color idleTab = Color.Hex(0x182E66);

    /// <summary>
    /// A slanted button, 340×92 until sized, with the children "Text" and perhaps "Icon", which follow its size.
    /// </summary>
    public static Node Button(
        string name, string text, Action? clicked = null, ButtonLook look = ButtonLook.Secondary, string? icon = null)
    {
        var color = ColorOf(look);
        icon ??= look == ButtonLook.Video ? "video" : null;
        var sign = icon is null ? null : Icon("Icon", icon, color: Looks.InkOn(color));
        var button = Key(name, Looks.Key, (340, 92), color, clicked)
            .With(Text("Text", text, Looks.LetteringOn(color)).Keep(out Label label), sign)
            .With(new ButtonLegend(label, sign));
        // The main action is where the keyboard starts in a popup.
        return look == ButtonLook.Primary ? button.With(new DefaultFocus()) : button;
    }

    /// <summary>A round button with the child "Icon".</summary>
    public static Node IconButton(
        string name, string icon, Action? clicked = null, ButtonLook look = ButtonLook.Secondary, float size = 88) =>
        Key(name, Looks.RoundKey, (size, size), ColorOf(look), clicked)
            .With(Icon("Icon", icon, color: Looks.InkOn(ColorOf(look))).Spanning(0.24f, 0.26f, 0.76f, 0.78f));

    /// <summary>A slanted tab, 280×72 until sized, with the child "Text". Switch it with <see cref="ShowChosen"/>.</summary>
    public static Node Tab(string name, string text, Action? clicked = null, bool chosen = false)
    {
        var words = Text("Text", text, Theme.Strong with { Heft = 0.025f }).OneLine().Spanning(0.09f, 0.28f, 0.91f, 0.72f);
        var tab = Surface(name, Looks.Tab, (280, 72), words);
        tab.OnClick(clicked).Get<Button>().ShowChosen(chosen);
        return tab;
    }

    /// <summary>Lights a tab amber, or puts it back.</summary>
    public static void ShowChosen(this Button tab, bool chosen)
    {
        tab.Image.Color = chosen ? Theme.Amber : idleTab;
        tab.Node.TryGetBelow<Label>()?.Color = chosen ? Theme.Ink : Theme.Muted;
    }

    /// <summary>Makes a button the main action of its screen, or one of the others. The keyboard starts where the amber is.</summary>
    public static void ShowMain(this Button button, bool main)
    {
        button.Restyle(main ? ButtonLook.Primary : ButtonLook.Secondary);
        (button.Node.TryGet<DefaultFocus>() ?? button.Node.Add(new DefaultFocus())).Enabled = main;
    }

    /// <summary>Changes the look of a button made by the kit, with its text and icon.</summary>
    public static void Restyle(this Button button, ButtonLook look)
    {
        button.Image.Color = ColorOf(look);
        button.Node.TryFind("Icon")?.Tinted(Looks.InkOn(ColorOf(look)));
    }

    static Node Key(string name, Picture face, (float, float) size, Color color, Action? clicked) =>
        Surface(name, face, size).Tinted(color).Catching().With(new Button()).OnClick(clicked);

    static Color ColorOf(ButtonLook look) => look switch
    {
        ButtonLook.Primary => Theme.Amber,
        ButtonLook.Video => Theme.Green,
        ButtonLook.Danger => Theme.Red,
        _ => Theme.Steel,
    };
}
