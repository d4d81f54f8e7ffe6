using SkiaSharp;

namespace Velkor.Engine;

/// <summary>A picture that already is pixels, and so is painted as it stands.</summary>
sealed record BitmapPicture(Vector2 Size, Func<SKImage?> Source) : Picture
{
    const int LongestSide = 8192;

    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public override Vector2 NaturalSize => Size;

    public static BitmapPicture? FromFile(byte[] file) =>
        Decoded(file) is { } image ? new BitmapPicture(new Vector2(image.Width, image.Height), () => image) : null;

    /// <summary>The pixels of a PNG, JPEG or WebP, or null if the bytes are none of these or are absurdly large.</summary>
    internal static SKImage? Decoded(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = Opened(data);
        if (codec is null) return null;
        using var bitmap = SKBitmap.Decode(codec);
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
        if (Source() is { } image) canvas.DrawImage(image, SKRect.Create(size.X, size.Y), Sampling);
    }
}
