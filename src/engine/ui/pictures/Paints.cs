using SkiaSharp;

namespace Velkor.Engine;

/// <summary>The direction in which a gradient runs.</summary>
public enum GradientAxis { Down, Right, Diagonal, Outward }

/// <summary>Evenly spaced colours along an axis. One colour converts to a flat gradient.</summary>
public sealed record Gradient(params Color[] Colors)
{
    public GradientAxis Axis { get; init; }

    public static Gradient Across(params Color[] colors) => new(colors) { Axis = GradientAxis.Right };

    public static Gradient Diagonal(params Color[] colors) => new(colors) { Axis = GradientAxis.Diagonal };

    public static Gradient Radial(params Color[] colors) => new(colors) { Axis = GradientAxis.Outward };

    /// <summary>A plain colour as a gradient of one.</summary>
    public static implicit operator Gradient(Color color) => new(color);

    public bool Equals(Gradient? other) => other is not null && Axis == other.Axis && Colors.SequenceEqual(other.Colors);

    public override int GetHashCode() => HashCode.Combine(Axis, Colors[0], Colors[^1]);
}

/// <summary>Skia paints for pictures drawn in code. The caller disposes them.</summary>
public static class Paints
{
    /// <summary>The colour for painting with Skia.</summary>
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SKPaint Solid(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    /// <summary>A solid paint with soft edges, blurred by <paramref name="blur"/>.</summary>
    public static SKPaint Blurred(Color color, float blur)
    {
        var paint = Solid(color);
        using var filter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.MaskFilter = filter;
        return paint;
    }

    /// <summary>A paint of the gradient across a box.</summary>
    public static SKPaint Of(Gradient gradient, SKRect box)
    {
        if (Array.TrueForAll(gradient.Colors, color => color == gradient.Colors[0])) return Solid(gradient.Colors[0]);
        var colors = Array.ConvertAll(gradient.Colors, ToSkia);
        var toBox = SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
        var end = new SKPoint(gradient.Axis == GradientAxis.Down ? 0 : 1, gradient.Axis == GradientAxis.Right ? 0 : 1);
        using var shader = gradient.Axis == GradientAxis.Outward
            ? SKShader.CreateRadialGradient(new SKPoint(0.5f, 0.5f), 0.5f, colors, null, SKShaderTileMode.Clamp, toBox)
            : SKShader.CreateLinearGradient(SKPoint.Empty, end, colors, null, SKShaderTileMode.Clamp, toBox);
        return new SKPaint { Shader = shader, IsAntialias = true, IsDither = true };
    }

    /// <summary>Turns a paint into a line of the given width.</summary>
    public static SKPaint Stroked(this SKPaint paint, float width)
    {
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        return paint;
    }
}
