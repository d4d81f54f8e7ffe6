namespace Velkor.Game.Content;

/// <summary>The colours and text styles of every screen.</summary>
public static class Theme
{
    /// <summary>How far tabs, ribbons, buttons and headings lean.</summary>
    public const float Slant = 0.2f;

    public static readonly Color Night = Color.Hex(0x050A1C);
    public static readonly Color Navy = Color.Hex(0x0C1836);
    public static readonly Color Steel = Color.Hex(0x2850A4);
    public static readonly Color Muted = Color.Hex(0x9DB2DC);
    public static readonly Color Ice = Color.Hex(0xDCE8FF);
    public static readonly Color White = Color.White;

    /// <summary>The main action, and cash.</summary>
    public static readonly Color Amber = Color.Hex(0xFFC23E);
    public static readonly Color Orange = Color.Hex(0xFF7A1F);
    public static readonly Color Red = Color.Hex(0xF0414F);
    public static readonly Color Green = Color.Hex(0x2FC261);
    public static readonly Color Cyan = Color.Hex(0x3CD3FF);
    public static readonly Color Blue = Color.Hex(0x2F7BFF);
    public static readonly Color Violet = Color.Hex(0x9A5CFF);

    /// <summary>Text on amber.</summary>
    public static readonly Color Ink = Color.Hex(0x1C1405);

    /// <summary>Sentences.</summary>
    public static readonly TextStyle Body = new(32) { Color = Ice, LineSpacing = 1.32f };

    /// <summary>Small print. Nothing is set smaller.</summary>
    public static readonly TextStyle Small = new(24) { Color = Muted };

    /// <summary>The spaced capitals that name a value.</summary>
    public static readonly TextStyle Caption = new(24, FontWeight.Bold) { Color = Muted, Tracking = 0.09f };

    /// <summary>Names, list entries and the words on controls.</summary>
    public static readonly TextStyle Strong = new(34, FontWeight.Bold) { Slant = Slant, Heft = 0.012f, LineSpacing = 1.15f };

    public static readonly TextStyle Heading = Strong with
    {
        Size = 40,
        Heft = 0.025f,
        Shadow = new(Night.WithAlpha(0.6f), 2, 2),
    };

    public static readonly TextStyle Title = Heading with
    {
        Size = 58,
        Heft = 0.035f,
        Sheen = Color.Hex(0xB9CDF5),
        Shadow = new(Night.WithAlpha(0.7f), 4, 4),
    };

    /// <summary>Countdowns, verdicts and other shouts.</summary>
    public static readonly TextStyle Display = Title with
    {
        Size = 120,
        Heft = 0.045f,
        Tracking = -0.015f,
        OutlineWidth = 4,
        OutlineColor = Night,
        Shadow = new(Night.WithAlpha(0.7f), 9, 8),
    };

    /// <summary>Amber <see cref="Display"/>, for wins and prizes.</summary>
    public static readonly TextStyle Triumph = Display with
    {
        Color = Color.Hex(0xFFDD66),
        Sheen = Color.Hex(0xFFA860),
        Shadow = new(Orange.WithAlpha(0.55f), 18),
    };

    public static readonly TextStyle Number = Heading with { Size = 44, Tabular = true };

    public static readonly TextStyle Cash = Number with { Color = Color.Hex(0xFFD257), Sheen = Color.Hex(0xFFD6A8) };

    /// <summary>Read-outs that must stay legible over snow and sky alike.</summary>
    public static readonly TextStyle Hud = Number with { OutlineWidth = 2.5f, OutlineColor = Night.WithAlpha(0.85f) };

    public static TextStyle Sized(this TextStyle style, float size) => style with { Size = size };

    public static TextStyle Colored(this TextStyle style, Color color) => style with { Color = color };
}
