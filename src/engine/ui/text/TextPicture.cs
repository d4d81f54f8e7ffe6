/*
 * Paints text that a layout has already placed onto a Skia canvas. The wanted passes go from back
 * to front, and each cuts the glyphs into runs that share a span, a typeface and a baseline. Every
 * run becomes a blob of glyph ids and positions, drawn with a paint made for that pass. Glyph
 * sizes and positions arrive already shrunk by the layout, but widths taken from the style do not.
 */
using SkiaSharp;

namespace Velkor.Engine;

[Flags]
enum TextPasses { Backing = 1, Letters = 2, All = Backing | Letters }

/// <summary>Laid-out text as a picture: shadow, then outline, then the letters.</summary>
sealed record TextPicture(TextLayout Layout, Color Color, TextPasses Passes = TextPasses.All) : Picture
{
    enum Pass { Shadow, Outline, Letters }

    TextStyle Style => Layout.Style;

    // The single characters of a figure come round again and again.
    internal override bool IsFleeting => Passes == TextPasses.All;

    /// <summary>
    /// With no shadow, an outline of 2, size 40 and slant 0.2, this is 2 + 40 * (0.12 + 0.1) =
    /// 10.8.
    /// </summary>
    public override float Bleed => Style.Shadow.Reach + Style.OutlineWidth + Style.Size * (0.12f + Style.Slant / 2);

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        // Each pass covers the whole text before the next begins, so one run's shadow or outline
        // cannot land on a neighbouring run's letters.
        bool backed = Passes.HasFlag(TextPasses.Backing);
        if (backed && Style.Shadow.Color.A > 0) DrawPass(canvas, Pass.Shadow);
        if (backed && Style.OutlineWidth > 0) DrawPass(canvas, Pass.Outline);
        if (Passes.HasFlag(TextPasses.Letters)) DrawPass(canvas, Pass.Letters);
    }

    void DrawPass(SKCanvas canvas, Pass pass)
    {
        var glyphs = Layout.Glyphs;
        for (int start = 0, end = 0; start < glyphs.Length; start = end)
        {
            var first = glyphs[start];
            // The first glyph matches itself, so a run is never empty and the outer loop advances.
            // Exact equality of Y works because the layout gives all glyphs of a line the same
            // baseline.
            while (end < glyphs.Length && glyphs[end].Span == first.Span && glyphs[end].Face == first.Face
                && glyphs[end].Position.Y == first.Position.Y) end++;
            DrawRun(canvas, glyphs[start..end], pass);
        }
    }

    void DrawRun(SKCanvas canvas, ReadOnlySpan<Glyph> run, Pass pass)
    {
        var first = run[0];
        var format = Layout.Text.Spans[first.Span].Format;
        using var blob = BlobOf(run);
        if (blob is null) return;
        using var paint = PaintFor(pass, first, format.Color ?? Color);
        // A leaning letter is pulled back by half its lean, so that it stays centred.
        float back = Style.Slant * first.Size * Fonts.CapHeight / 2;
        canvas.DrawText(blob, -back, pass == Pass.Shadow ? Style.Shadow.Drop : 0, paint);
        if (pass == Pass.Letters && format.Link is not null)
        {
            // A link that wraps is underlined line by line, since a run never crosses lines.
            float width = run[^1].Position.X + run[^1].Advance - first.Position.X;
            canvas.DrawRect(first.Position.X, first.Position.Y + first.Size * 0.14f, width, first.Size * 0.06f, paint);
        }
    }

    SKTextBlob? BlobOf(ReadOnlySpan<Glyph> run)
    {
        var ids = new ushort[run.Length];
        var places = new SKPoint[run.Length];
        int count = 0;
        foreach (var glyph in run)
        {
            // Line breaks keep a glyph in the layout but must not be drawn; a run of nothing else
            // yields null, and the caller skips it.
            if (char.IsControl(Layout.Text.Plain[glyph.Index])) continue;
            (ids[count], places[count]) = (glyph.Id, new SKPoint(glyph.Position.X, glyph.Position.Y));
            count++;
        }
        if (count == 0) return null;
        using var font = new SKFont(Fonts.Typeface(run[0].Face, Style.Weight), run[0].Size, skewX: -Style.Slant);
        (font.Subpixel, font.Hinting, font.Edging) = (true, SKFontHinting.None, SKFontEdging.Antialias);
        font.Embolden = Fonts.NeedsThickening(run[0].Face, Style.Weight);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(ids.AsSpan(0, count), font, places.AsSpan(0, count));
        return builder.Build();
    }

    SKPaint PaintFor(Pass pass, Glyph glyph, Color color)
    {
        // A stroke straddles the letter's edge, so the outline is doubled to show its full width
        // outside: 3 units at scale 0.8 give a stroke of 4.8, of which 2.4 lies outside.
        float stroke = Style.Heft * glyph.Size + (pass == Pass.Letters ? 0 : Style.OutlineWidth * 2 * Layout.Scale);
        var paint = pass switch
        {
            Pass.Shadow => Paints.Blurred(Style.Shadow.Color, Style.Shadow.Blur),
            Pass.Outline => Paints.Solid(Style.OutlineColor),
            _ => Paints.Of(new Gradient(color, color, color * Style.Sheen),
                SKRect.Create(0, glyph.Position.Y - glyph.Size * Fonts.CapHeight, 1, glyph.Size * Fonts.CapHeight)),
        };
        if (stroke > 0) (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, stroke);
        paint.StrokeJoin = pass == Pass.Letters ? SKStrokeJoin.Miter : SKStrokeJoin.Round;
        return paint;
    }
}
