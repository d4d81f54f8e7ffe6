using SkiaSharp;

namespace Velkor.Engine;

/// <summary>
/// A large picture file, such as a location's view, that is decoded when it is painted and let go again once it has been off
/// the screen for a while. Only its file is kept in between, a fraction of the size of its pixels. Painted small, a WebP
/// or JPEG is decoded only as large as it is shown, with a little to spare.
/// </summary>
public sealed class PictureFile
{
    const int FramesUnpainted = 120;
    const float ScaleSteps = 8, ScaleToSpare = 1.15f;

    static readonly List<PictureFile> decoded = [];
    static int frame;

    readonly byte[] file;
    readonly float width;
    SKImage? pixels;
    float heldScale;
    int lastPainted;
    bool decoding;

    PictureFile(byte[] file, Vector2 size)
    {
        (this.file, width) = (file, size.X);
        Picture = new BitmapPicture(size, Pixels);
    }

    /// <summary>How many times files have been decoded.</summary>
    public static int Decodes { get; private set; }

    /// <summary>What shows the file. It keeps the proportions of the file's pixels.</summary>
    public Picture Picture { get; }

    /// <summary>The size of the pixels held now, or null while there are none.</summary>
    public Vector2? HeldSize
    {
        get
        {
            lock (decoded) return pixels is null ? null : new Vector2(pixels.Width, pixels.Height);
        }
    }

    /// <summary>A PNG, JPEG or WebP, or null if the bytes are none of these or are absurdly large.</summary>
    public static PictureFile? Of(byte[] file) => BitmapPicture.SizeOf(file) is { } size ? new PictureFile(file, size) : null;

    /// <summary>
    /// A file made from pixels at hand, which it takes over as if it had decoded them: let go of when they have been off the
    /// screen for a while, as decoded ones are, and not decoded again until then.
    /// </summary>
    public static PictureFile Holding(byte[] file, SKImage pixels)
    {
        var picture = new PictureFile(file, new Vector2(pixels.Width, pixels.Height));
        lock (decoded)
        {
            (picture.pixels, picture.heldScale, picture.lastPainted) = (pixels, 1, frame);
            decoded.Add(picture);
        }
        return picture;
    }

    /// <summary>
    /// The picture is about to be painted whole, as beneath the loading screen: the pixels held are kept as if painted now, and
    /// ones already let go of are decoded again on a worker.
    /// </summary>
    internal void Foresee()
    {
        lock (decoded)
        {
            lastPainted = frame;
            if (pixels is not null || decoding) return;
            decoding = true;
        }
        Task.Run(() =>
        {
            var image = BitmapPicture.Decoded(file);
            lock (decoded)
            {
                decoding = false;
                if (image is null || pixels is not null)
                {
                    image?.Dispose();
                    return;
                }
                Decodes++;
                (pixels, heldScale, lastPainted) = (image, 1, frame);
                decoded.Add(this);
            }
        });
    }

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

    /// <summary>The pixels, to be painted now at <paramref name="scale"/>: decoded if those held are none or too few.</summary>
    internal SKImage? Pixels(float scale)
    {
        lock (decoded)
        {
            lastPainted = frame;
            scale = MathF.Min(MathF.Ceiling(scale * ScaleToSpare * ScaleSteps) / ScaleSteps, 1);
            if (pixels is not null && heldScale >= scale)
                return pixels;
            if (BitmapPicture.Decoded(file, scale) is { } image)
            {
                Decodes++;
                if (pixels is null)
                    decoded.Add(this);
                pixels?.Dispose();
                // A PNG is always decoded whole, and so is never decoded again for a larger size.
                (pixels, heldScale) = (image, MathF.Max(scale, image.Width / width));
            }
            return pixels;
        }
    }
}
