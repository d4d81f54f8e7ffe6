namespace Velkor.Engine;

/// <summary>
/// The ring around the focused button of the topmost <see cref="Modal"/>, painted over everything else while the keys lead. It follows the
/// outline of a button drawn as a <see cref="Shape"/>, a little outside it, and is a rounded box around any other.
/// </summary>
public static class FocusRing
{
    const float Gap = 7, Width = 5;

    static readonly Shape roundedBox = new() { Radius = 11 };

    static RasterSlot slot;
    static (Picture? Face, Color Color, Shape Ring)? last;

    /// <summary>The ring's colour; the game sets its theme's.</summary>
    public static Color Color { get; set; } = Color.Hex(0xFFC23E);

    internal static void Paint(Brush brush, DisplayList shown)
    {
        if (!Modals.KeysLead || Modals.Ringed is not { IsRunning: true } button) return;
        foreach (var (graphic, placement) in shown.Entries)
        {
            if (!graphic.Node.IsUnder(button.Node)) continue;
            var area = graphic.Area;
            var ring = new Rect(area.Min - new Vector2(Gap + Width), area.Size + new Vector2((Gap + Width) * 2));
            brush.MoveTo(placement with { Tone = default });
            brush.Draw(RingAround(graphic), ref slot, ring, Color.White);
            return;
        }
    }

    // A stroke without a fill, which the shape keeps inside its outline: drawn once, and kept while the face is the same.
    static Shape RingAround(Graphic graphic)
    {
        var face = (graphic as Image)?.Picture;
        if (last is { } kept && kept.Face == face && kept.Color == Color) return kept.Ring;
        var shape = OutlineOf(face) ?? roundedBox;
        var ring = new Shape
        {
            Radius = shape.Radius + Gap + Width,
            Slant = shape.Slant,
            Stroke = new Gradient(Color, Color),
            StrokeWidth = Width,
        };
        last = (face, Color, ring);
        return ring;
    }

    static Shape? OutlineOf(Picture? face) => face switch
    {
        Shape shape => shape,
        DyedPicture dyed => dyed.Make(Color.White) as Shape,
        _ => null,
    };
}
