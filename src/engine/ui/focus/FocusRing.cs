namespace Velkor.Engine;

/// <summary>The ring around the focused button of the topmost <see cref="Modal"/>, painted over everything else.</summary>
public static class FocusRing
{
    const float Gap = 7, Width = 5, Rounding = 18;

    /// <summary>The ring's colour; the game sets its theme's.</summary>
    public static Color Color { get; set; } = Color.Hex(0xFFC23E);

    internal static void Paint(Brush brush, DisplayList shown)
    {
        if (Modals.FocusIn(shown) is not { } button) return;
        foreach (var (graphic, placement) in shown.Entries)
        {
            if (graphic.Node != button.Node) continue;
            var area = graphic.Area;
            var ring = new Rect(area.Min - new Vector2(Gap), area.Size + new Vector2(Gap * 2));
            // Round buttons get a round ring, the others a rounded rectangle.
            float radius = MathF.Abs(area.Width - area.Height) < 1 ? ring.Height / 2 : Rounding;
            brush.MoveTo(placement with { Tone = default });
            brush.Outline(ring, radius, Width, Color);
            return;
        }
    }
}
