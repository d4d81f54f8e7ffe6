using SkiaSharp;

namespace Velkor.Engine;

/// <summary>A picture that already is pixels, and so is painted as it stands.</summary>
/// <param name="Source">Gives the pixels, told how many are wanted for each of <see cref="Size"/>'s units.</param>
/// <param name="Foreseen">Told that the pixels will soon be wanted, for pixels that take a while to make.</param>
sealed record BitmapPicture(Vector2 Size, Func<float, SKImage?> Source, Action? Foreseen = null) : Picture
{
    const int LongestSide = 8192;

    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public override Vector2 NaturalSize => Size;

    public static BitmapPicture? FromFile(byte[] file) =>
        Decoded(file) is { } image ? new BitmapPicture(new Vector2(image.Width, image.Height), _ => image) : null;

    /// <summary>
    /// The pixels of a PNG, JPEG or WebP, or null if the bytes are none of these or are absurdly large. Below a
    /// <paramref name="scale"/> of 1 they are decoded smaller, where the format allows it.
    /// </summary>
    internal static SKImage? Decoded(byte[] file, float scale = 1)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = Opened(data);
        if (codec is null) return null;
        var info = codec.Info.WithColorType(SKImageInfo.PlatformColorType)
            .WithAlphaType(codec.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        if (scale < 1)
            info = info.WithSize(codec.GetScaledDimensions(scale));
        using var bitmap = SKBitmap.Decode(codec, info);
        return bitmap is null ? null : SKImage.FromBitmap(bitmap);
    }

    /// <summary>The size of a file's pixels, read from its header, or null where <see cref="Decoded"/> would give none.</summary>
    internal static Vector2? SizeOf(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = Opened(data);
        return codec is null ? null : new Vector2(codec.Info.Width, codec.Info.Height);
    }

    static SKCodec? Opened(SKData data)
    {
        var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) <= LongestSide) return codec;
        codec.Dispose();
        return null;
    }

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        var m = canvas.TotalMatrix;
        float pixelsPerUnit = MathF.Max(float.Hypot(m.ScaleX, m.SkewY), float.Hypot(m.SkewX, m.ScaleY));
        if (PixelsFor(size, pixelsPerUnit) is { } image) canvas.DrawImage(image, SKRect.Create(size.X, size.Y), Sampling);
    }

    /// <summary>The pixels for painting the picture at <paramref name="size"/>, which is so many pixels a unit.</summary>
    internal SKImage? PixelsFor(Vector2 size, float pixelsPerUnit) =>
        Source(pixelsPerUnit * MathF.Max(size.X / Size.X, size.Y / Size.Y));
}
