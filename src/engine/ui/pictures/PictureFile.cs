using SkiaSharp;

namespace Velkor.Engine;

/// <summary>
/// A large picture file, such as a location's view, that is decoded when it is painted and let go again once it has been off
/// the screen for a while. Only its file is kept in between, a fraction of the size of its pixels.
/// </summary>
public sealed class PictureFile
{
    const int FramesUnpainted = 120;

    static readonly List<PictureFile> decoded = [];
    static int frame;

    readonly byte[] file;
    SKImage? pixels;
    int lastPainted;

    PictureFile(byte[] file, Vector2 size)
    {
        this.file = file;
        Picture = new BitmapPicture(size, Pixels);
    }

    /// <summary>What shows the file. It keeps the proportions of the file's pixels.</summary>
    public Picture Picture { get; }

    /// <summary>Whether the pixels are held now.</summary>
    public bool IsDecoded
    {
        get
        {
            lock (decoded) return pixels is not null;
        }
    }

    /// <summary>A PNG, JPEG or WebP, or null if the bytes are none of these or are absurdly large.</summary>
    public static PictureFile? Of(byte[] file) => BitmapPicture.SizeOf(file) is { } size ? new PictureFile(file, size) : null;

    /// <summary>Called by the painter after each frame: lets go of the pixels of files that have not been painted lately.</summary>
    internal static void EndFrame()
    {
        lock (decoded)
        {
            frame++;
            for (int i = decoded.Count - 1; i >= 0; i--)
            {
                var picture = decoded[i];
                if (frame - picture.lastPainted <= FramesUnpainted) continue;
                decoded.RemoveAt(i);
                picture.pixels!.Dispose();
                picture.pixels = null;
            }
        }
    }

    /// <summary>The pixels, to be painted now: decoded if they are not held.</summary>
    internal SKImage? Pixels()
    {
        lock (decoded)
        {
            lastPainted = frame;
            if (pixels is null && BitmapPicture.Decoded(file) is { } image)
            {
                pixels = image;
                decoded.Add(this);
            }
            return pixels;
        }
    }
}
