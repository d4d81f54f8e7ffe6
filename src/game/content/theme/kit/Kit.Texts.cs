namespace Velkor.Game.Content;

// A text is as large as its words until it is given a size; then it wraps and shrinks to fit.
public static partial class Kit
{
    /// <summary>Text in any style of the <see cref="Theme"/>; sentences by default.</summary>
    public static Node Text(string name, string text = "", TextStyle? style = null) =>
        new Node(name).With(new Label(text, style ?? Theme.Body));

    public static Node Title(string name, string text = "") => Text(name, text, Theme.Title);

    public static Node Heading(string name, string text = "") => Text(name, text, Theme.Heading);

    public static Node Caption(string name, string text = "") => Text(name, text, Theme.Caption);

    public static Node Number(string name, string text = "") => Text(name, text, Theme.Number);

    /// <summary>Banknotes and an amber amount: the children "Icon" and "Text".</summary>
    public static Node Cash(string name, string amount = "", float textSize = 44) =>
        Row(name, textSize * 0.25f,
            Picture("Icon", "items/cash", textSize * 1.45f, textSize * 1.45f),
            Text("Text", amount, Theme.Cash.Sized(textSize)));

    /// <summary>The words on a coloured surface.</summary>
    static Node Lettering(string text, Color surface, float size) =>
        Text("Text", text, Looks.LetteringOn(surface).Sized(size)).OneLine();
}
