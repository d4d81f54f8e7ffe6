using SkiaSharp;

namespace Velkor.Game.Content;

/// <summary>The middle of a picture, filling an outline. Unlike a mask it is cut once, not at every painting.</summary>
public sealed record Cropped(Picture Source, Shape Outline) : Picture
{
    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        var natural = Source.NaturalSize;
        var covering = natural * MathF.Max(size.X / natural.X, size.Y / natural.Y);
        using var edge = Outline.Outline(size);
        canvas.Save();
        canvas.ClipPath(edge, antialias: true);
        canvas.Translate((size.X - covering.X) / 2, (size.Y - covering.Y) / 2);
        Source.Draw(canvas, covering);
        canvas.Restore();
        Outline.Draw(canvas, size);
    }
}
