using SkiaSharp;

namespace Velkor.Engine;

/// <summary>A picture that already is pixels, and so is painted as it stands.</summary>
sealed record BitmapPicture(Vector2 Size, Func<SKImage?> Source) : Picture
{
    const int LongestSide = 8192;

    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public override Vector2 NaturalSize => Size;

    public static BitmapPicture? FromFile(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestSide) return null;
        using var bitmap = SKBitmap.Decode(codec);
        if (bitmap is null) return null;
        var image = SKImage.FromBitmap(bitmap);
        return new BitmapPicture(new Vector2(image.Width, image.Height), () => image);
    }

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        if (Source() is { } image) canvas.DrawImage(image, SKRect.Create(size.X, size.Y), Sampling);
    }
}
