namespace Velkor.Game.Content;

/// <summary>
/// The surfaces that the kit is made of. The dyed ones take their hue from the colour of the image that shows them.
/// </summary>
public static class Looks
{
    public const float GaugeSlant = Theme.Slant * 2;

    static readonly Color rim = Color.Hex(0x8FB8FF);

    static readonly TextStyle raisedLettering = Theme.Heading with { Heft = 0.032f, Tracking = 0.012f, LineSpacing = 1.02f };

    static readonly TextStyle stampedLettering = raisedLettering with
    {
        Color = Theme.Ink,
        Shadow = new(Color.Grey(1, 0.4f), 0, 1.5f),
    };

    /// <summary>Translucent navy glass.</summary>
    public static readonly Shape Glass = new()
    {
        Radius = 20,
        Fill = new(Color.Hex(0x11265F, 0.9f), Color.Hex(0x050E2E, 0.92f)),
        Stroke = new(rim.WithAlpha(0.5f), rim.WithAlpha(0.14f), rim.WithAlpha(0.2f)),
        InnerShadow = new(Theme.Blue.WithAlpha(0.2f), 14, 4),
        Shadow = new(Color.Black.WithAlpha(0.45f), 12, 8),
    };

    /// <summary>Glass that hides what is behind it, with an amber light on its upper edge.</summary>
    public static readonly Picture Popup = Picture.Layers(
        Glass with
        {
            Radius = 28,
            Fill = new(Color.Hex(0x18316F), Color.Hex(0x0D1B44), Color.Hex(0x09122C)),
            Pattern = new SpeedStripes(Theme.Blue.WithAlpha(0.15f)),
            Shadow = new(Color.Black.WithAlpha(0.6f), 22, 16),
        },
        new EdgeLight(Theme.Amber));

    /// <summary>A raised tile on a panel or in a row.</summary>
    public static readonly Shape Card = Glass with
    {
        Radius = 16,
        Fill = new(Color.Hex(0x274585, 0.95f), Color.Hex(0x13234D, 0.95f)),
        Shadow = new(Color.Black.WithAlpha(0.4f), 6, 5),
    };

    /// <summary>A hollow in a panel, for fields, tracks and list rows.</summary>
    public static readonly Shape Well = new()
    {
        Radius = 14,
        Fill = Theme.Night.WithAlpha(0.62f),
        Stroke = new(rim.WithAlpha(0.16f), rim.WithAlpha(0.36f)),
        StrokeWidth = 1.5f,
        InnerShadow = new(Color.Black.WithAlpha(0.55f), 4, 3),
    };

    /// <summary>Slanted dark glass behind a read-out.</summary>
    public static readonly Shape Plate = Glass with
    {
        Radius = 8,
        Slant = Theme.Slant,
        Fill = new(Color.Hex(0x0A1D52, 0.86f), Color.Hex(0x020921, 0.9f)),
        Shadow = new(Color.Black.WithAlpha(0.3f), 5, 3),
    };

    public static readonly Shape Disc = new() { Radius = Shape.Round, Fill = Color.White };

    /// <summary>A white line that fades towards its ends; tint it.</summary>
    public static readonly Shape Line = new()
    {
        Fill = Gradient.Across(Color.Grey(1, 0), Color.White, Color.White, Color.Grey(1, 0)),
    };

    /// <summary>A white light that fades outwards; tint it.</summary>
    public static readonly Shape Glow = new()
    {
        Fill = Gradient.Radial(Color.White, Color.Grey(1, 0.55f), Color.Grey(1, 0.22f), Color.Grey(1, 0.06f), Color.Grey(1, 0)),
    };

    /// <summary>Dyed: the slanted face of a button.</summary>
    public static readonly Picture Key = Picture.Dyed(color => Enamel(color) with { Radius = 12, Slant = Theme.Slant });

    /// <summary>Dyed: the face of a round button, a knob or a badge.</summary>
    public static readonly Picture RoundKey = Picture.Dyed(color => Enamel(color) with { Radius = Shape.Round, Gloss = 0 });

    /// <summary>Dyed: an upright face, for coloured tiles and paint swatches.</summary>
    public static readonly Picture Tile = Picture.Dyed(color => Enamel(color) with { Radius = 16, Gloss = 0 });

    /// <summary>Dyed: a slanted tab.</summary>
    public static readonly Picture Tab = Picture.Dyed(color =>
        Enamel(color) with { Radius = 6, Slant = Theme.Slant, InnerShadow = default, Gloss = 0 });

    /// <summary>Dyed: a slanted banner with speed marks at its ends.</summary>
    public static readonly Picture Ribbon = Picture.Dyed(color =>
        new Banner(Enamel(color) with { Radius = 4, Slant = Theme.Slant * 1.5f, InnerShadow = default, Gloss = 0.1f }));

    /// <summary>Dyed: the lit part of a slider or a switch.</summary>
    public static readonly Picture Bar = Picture.Dyed(color => Neon(color) with { Radius = Shape.Round });

    /// <summary>Dyed: the lit part of a slanted gauge.</summary>
    public static readonly Picture Gauge = Picture.Dyed(color => Neon(color) with { Radius = 2, Slant = GaugeSlant });

    /// <summary>Dyed: a glowing outline that marks what is chosen.</summary>
    public static readonly Picture Highlight = Picture.Dyed(color => new Shape
    {
        Radius = 16,
        Stroke = new(Lighten(color, 0.4f), color),
        StrokeWidth = 4,
        Glow = new(color.WithAlpha(0.75f), 9),
        InnerShadow = new(color.WithAlpha(0.45f), 10),
    });

    /// <summary>Glossy paint in one colour. Bright colours also glow.</summary>
    public static Shape Enamel(Color color) => new()
    {
        Fill = new(Lighten(color, 0.14f), color, Deepen(color)),
        Stroke = new(Lighten(color, 0.62f), Lighten(color, 0.2f), Lighten(Deepen(color), 0.1f)),
        InnerShadow = new((Deepen(color) * 0.6f).WithAlpha(0.55f), 1, -6),
        Gloss = 0.04f + 0.14f * Vividness(color),
        Shadow = new(Color.Black.WithAlpha(0.45f), 5, 5),
        Glow = new(color.WithAlpha(0.4f * Vividness(color)), 11),
    };

    /// <summary>The colour of text that reads well on a surface.</summary>
    public static Color InkOn(Color surface) =>
        Vector3.Dot(surface.Rgb, new(0.3f, 0.59f, 0.11f)) > 0.66f ? Theme.Ink : Theme.White;

    /// <summary>The style of the words on a coloured surface.</summary>
    public static TextStyle LetteringOn(Color surface) => InkOn(surface) == Theme.White ? raisedLettering : stampedLettering;

    static Shape Neon(Color color) => new()
    {
        Fill = Gradient.Across(Deepen(color), color, Lighten(color, 0.25f)),
        Gloss = 0.3f,
        Glow = new(color.WithAlpha(0.5f), 5),
    };

    /// <summary>A dark colour brightens in its own hue before it pales, or navy would turn grey.</summary>
    static Color Lighten(Color color, float amount)
    {
        float peak = MathF.Max(Peak(color), 0.01f);
        return Color.Lerp(color * Maths.Lerp(1, 1 / peak, amount * 1.3f), Color.White, amount * peak);
    }

    /// <summary>Darker and more saturated, as paint is in shade: amber turns orange rather than brown.</summary>
    static Color Deepen(Color color)
    {
        float peak = MathF.Max(Peak(color), 0.01f);
        var hue = color.Rgb / peak;
        return Color.From(new Vector4(hue * Vector3.SquareRoot(hue) * peak * (0.6f + 0.36f * peak * peak), 1));
    }

    static float Peak(Color color) => MathF.Max(color.R, MathF.Max(color.G, color.B));

    static float Vividness(Color color) =>
        Maths.InverseLerp(0.4f, 0.7f, Peak(color) - MathF.Min(color.R, MathF.Min(color.G, color.B)));
}
