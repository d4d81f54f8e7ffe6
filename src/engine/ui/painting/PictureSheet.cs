using SkiaSharp;

namespace Velkor.Engine;

/// <summary>
/// Pictures kept side by side in one raster, each as its own would be, for what shows several of them at once, such as the
/// characters of a figure: drawn one after another from the same pixels, they cost the display a single draw.
/// A sheet is the same only as itself.
/// </summary>
sealed record PictureSheet(IReadOnlyList<(Picture Picture, Vector2 Size)> Parts) : Picture
{
    /// <summary>The parts one after another, for what reads a sheet as a picture of its own.</summary>
    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        foreach (var (picture, partSize) in Parts) picture.Draw(canvas, partSize);
    }
}
