namespace Velkor.Game.Content;

/// <summary>What a piece of a vehicle is, which decides the mesh it joins and whether it can light up.</summary>
public enum Stuff { Paint, Trim, Glass, HeadLamp, TailLamp, Indicator }

/// <summary>The look of a piece of a vehicle. Where details overlap, the higher <paramref name="Layer"/> lies on top.</summary>
public sealed record Finish(Stuff Stuff, Color Color, int Layer, float Gloss = 1, float Glow = 0)
{
#pragma warning disable format
    // Paint is white here: the body's material gives it its colour.
    public static readonly Finish
        Paint     = new(Stuff.Paint,     Color.White,         4),
        Seam      = new(Stuff.Paint,     Color.Grey(0.3f),    2, Gloss: 0.2f),
        Stripe    = new(Stuff.Trim,      Color.Hex(0x17181C), 1),
        White     = new(Stuff.Trim,      Color.Hex(0xEEF0F2), 1),
        Plastic   = new(Stuff.Trim,      Color.Hex(0x25272C), 2, Gloss: 0.15f),
        Carbon    = new(Stuff.Trim,      Color.Hex(0x1A1C21), 2, Gloss: 0.55f),
        Black     = new(Stuff.Trim,      Color.Hex(0x0B0C0F), 3, Gloss: 0.7f) { Shows = Sight.Far, Sunken = true },
        Hole      = new(Stuff.Trim,      Color.Hex(0x060607), 3, Gloss: 0) { Shows = Sight.Far, Sunken = true },
        Slat      = new(Stuff.Trim,      Color.Hex(0x3B3F47), 5, Gloss: 0.3f),
        Chrome    = new(Stuff.Trim,      Color.Hex(0xC4CAD4), 5),
        Plate     = new(Stuff.Trim,      Color.Hex(0xF2F1E8), 6, Gloss: 0.1f, Glow: 0.25f),
        Glass     = new(Stuff.Glass,     Color.Hex(0x121C29), 4) { Shows = Sight.Far },
        Lens      = new(Stuff.Trim,      Color.Hex(0x39424F), 4),
        RedLens   = new(Stuff.Trim,      Color.Hex(0x6A0710), 4, Glow: 0.35f),
        Pupil     = new(Stuff.Trim,      Color.Hex(0x2C0508), 7),
        Reverse   = new(Stuff.Trim,      Color.Hex(0xDADFE6), 7, Glow: 0.3f),
        Neon      = new(Stuff.Trim,      Color.Hex(0x5FD8FF), 6, Gloss: 0.2f, Glow: 1),
        HeadLamp  = new(Stuff.HeadLamp,  Color.Hex(0xEAF4FF), 6, Gloss: 0.2f, Glow: 1) { Shows = Sight.Far },
        TailLamp  = new(Stuff.TailLamp,  Color.Hex(0xF01820), 6, Gloss: 0.2f, Glow: 1) { Shows = Sight.Far },
        Indicator = new(Stuff.Indicator, Color.Hex(0xF08A12), 7, Gloss: 0.4f, Glow: 0.4f);
#pragma warning restore format

    /// <summary>The farthest sight at which a stencil of this finish is worth its triangles.</summary>
    public Sight Shows { get; init; } = Sight.Near;

    /// <summary>Whether a stencil of this finish is an opening in the body.</summary>
    public bool Sunken { get; init; }

    /// <summary>The same finish, kept at any distance.</summary>
    public Finish Bold => this with { Shows = Sight.Far };

    /// <summary>The same finish in another colour.</summary>
    public Finish In(uint rgb) => this with { Color = Color.Hex(rgb) };

    /// <summary>The same finish on top of every other.</summary>
    public Finish OnTop => this with { Layer = 8 };
}
