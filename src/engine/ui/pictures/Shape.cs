using SkiaSharp;

namespace Velkor.Engine;

/// <summary>A rounded, perhaps slanted box of any size, with the finishes that panels and buttons are made of.</summary>
public sealed record Shape : Picture
{
    /// <summary>A <see cref="Radius"/> that makes a pill, or a circle in a square.</summary>
    public const float Round = 10_000;

    public Gradient? Fill { get; init; }

    /// <summary>The corners' radius in units; <see cref="Round"/> for a pill or a disc.</summary>
    public float Radius { get; init; }

    /// <summary>How far the sides lean to the right, per unit of height.</summary>
    public float Slant { get; init; }

    /// <summary>How far inside its box the shape lies.</summary>
    public float Inset { get; init; }

    /// <summary>A line just inside the edge.</summary>
    public Gradient? Stroke { get; init; }

    public float StrokeWidth { get; init; } = 2;

    /// <summary>Falls outside the shape only, so that glass stays clear.</summary>
    public Shadow Shadow { get; init; }

    /// <summary>A soft light around the outline.</summary>
    public Shadow Glow { get; init; }

    /// <summary>Light or shade along the inside of the edge. A negative drop puts it at the bottom, like a key's lip.</summary>
    public Shadow InnerShadow { get; init; }

    /// <summary>The strength of a reflection on the upper half.</summary>
    public float Gloss { get; init; }

    /// <summary>Painted over the fill and cut to the outline.</summary>
    public Picture? Pattern { get; init; }

    public override float Bleed => MathF.Max(Shadow.Reach, Glow.Reach) + 1;

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        var box = SKRect.Create(size.X, size.Y);
        using var outline = Outline(size);
        canvas.Save();
        canvas.ClipPath(outline, SKClipOperation.Difference, antialias: true);
        Cast(canvas, outline, Shadow);
        Cast(canvas, outline, Glow);
        canvas.Restore();

        if (Fill is not null)
        {
            using var fill = Paints.Of(Fill, box);
            canvas.DrawPath(outline, fill);
        }
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        Pattern?.Draw(canvas, size);
        DrawFinish(canvas, outline, box);
        canvas.Restore();
    }

    /// <summary>The edge of the shape in a box of this size, y down.</summary>
    public SKPath Outline(Vector2 size)
    {
        float lean = Slant * size.Y / 2;
        var box = SKRect.Inflate(SKRect.Create(size.X, size.Y), -MathF.Abs(lean) - Inset, -Inset);
        float radius = MathF.Min(Radius, MathF.Min(box.Width, box.Height) / 2);
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(box, radius, radius);
        var path = builder.Detach();
        path.Transform(new SKMatrix(1, -Slant, lean, 0, 1, 0, 0, 0, 1));
        return path;
    }

    void DrawFinish(SKCanvas canvas, SKPath outline, SKRect box)
    {
        if (Gloss > 0)
        {
            var upperHalf = box with { Bottom = box.MidY };
            using var gloss = Paints.Of(new Gradient(Color.Grey(1, Gloss), Color.Grey(1, Gloss * 0.3f)), upperHalf);
            canvas.DrawRect(upperHalf, gloss);
        }
        if (InnerShadow.Color.A > 0)
        {
            using var outside = new SKPath(outline) { FillType = SKPathFillType.InverseWinding };
            Cast(canvas, outside, InnerShadow);
        }
        if (Stroke is not null)
        {
            // The clip takes the outer half of the line.
            using var line = Paints.Of(Stroke, box).Stroked(StrokeWidth * 2);
            canvas.DrawPath(outline, line);
        }
    }

    static void Cast(SKCanvas canvas, SKPath path, Shadow shadow)
    {
        if (shadow.Color.A <= 0) return;
        using var paint = Paints.Blurred(shadow.Color, shadow.Blur);
        canvas.Save();
        canvas.Translate(0, shadow.Drop);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }
}
