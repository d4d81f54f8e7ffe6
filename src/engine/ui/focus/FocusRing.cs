using SkiaSharp;

namespace Velkor.Engine;

/// <summary>
/// The ring around the focused button of the topmost <see cref="Modal"/>, painted over everything else. It follows the
/// outline of a button drawn as a <see cref="Shape"/>, a little outside it, and is a rounded box around any other.
/// </summary>
public static class FocusRing
{
    const float Gap = 7, Width = 5;

    static readonly Shape roundedBox = new() { Radius = 11 };

    static (Picture? Face, Vector2 Size, SKPath? Path) last;

    /// <summary>The ring's colour; the game sets its theme's.</summary>
    public static Color Color { get; set; } = Color.Hex(0xFFC23E);

    internal static void Paint(Brush brush, DisplayList shown)
    {
        if (Modals.FocusIn(shown) is not { } button) return;
        foreach (var (graphic, placement) in shown.Entries)
        {
            if (graphic.Node != button.Node) continue;
            var area = graphic.Area;
            var ring = new Rect(area.Min - new Vector2(Gap + Width / 2), area.Size + new Vector2(Gap * 2 + Width));
            brush.MoveTo(placement with { Tone = default });
            brush.Stroke(PathAround(graphic, ring.Size), ring, Width, Color);
            return;
        }
    }

    static SKPath PathAround(Graphic graphic, Vector2 size)
    {
        var face = (graphic as Image)?.Picture;
        if (last.Path is not null && last.Face == face && last.Size == size) return last.Path;
        last.Path?.Dispose();
        var shape = OutlineOf(face) ?? roundedBox;
        var outline = (shape with { Inset = 0, Radius = shape.Radius + Gap }).Outline(size);
        last = (face, size, outline);
        return outline;
    }

    static Shape? OutlineOf(Picture? face) => face switch
    {
        Shape shape => shape,
        DyedPicture dyed => dyed.Make(Color.White) as Shape,
        _ => null,
    };
}
