using SkiaSharp;

namespace Velkor.Engine;

/// <summary>
/// A picture for a material. It is made the first time it is drawn, so a run without a window never pays for it.
/// The renderer keeps its copy for as long as the texture lives: make each one once and share it.
/// </summary>
public sealed class Texture
{
    // Those whose pixels were made ahead and not yet taken.
    static readonly HashSet<Texture> madeAhead = [];

    readonly Func<SKImage> make;
    Lazy<SKImage> image;
    bool wasTaken, isPrepared;
    int wantedInLoad = -1;

    Texture(int width, int height, Action<SKBitmap> fill) => image = new(make = () =>
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        fill(bitmap);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    });

    /// <summary>Set by a renderer. Without one <see cref="Prepare"/> does nothing.</summary>
    public static bool AreDrawn { get; set; }

    /// <summary>Whether it tiles beyond its edges; otherwise the edge pixels carry on.</summary>
    public bool Repeats { get; private init; }

    /// <summary>The pixels, as premultiplied RGBA.</summary>
    public SKImage Image => image.Value;

    /// <summary>A texture painted on a canvas that starts transparent.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, bool repeats = true) =>
        new(width, height, bitmap => PaintOn(bitmap, paint)) { Repeats = repeats };

    /// <summary>A texture with a colour for each (u, v) in 0..1. The function is called from several threads at once.</summary>
    /// <param name="smooth">So soft that it is read as it is, even when drawn smaller: see <see cref="IsSmooth"/>.</param>
    public static Texture FromPixels(
        int width, int height, Func<float, float, Color> pixel, bool repeats = true, bool smooth = false) =>
        new(width, height, bitmap => Fill(bitmap, pixel)) { Repeats = repeats, IsSmooth = smooth };

    /// <summary>
    /// Whether it changes so gently from pixel to pixel that it needs no smaller copies for being drawn far away. A renderer
    /// that paints on the processor reads such a texture a good deal faster without them.
    /// </summary>
    public bool IsSmooth { get; private init; }

    /// <summary>Whether a sky shows it: the renderer keeps a panorama apart from the textures of surfaces.</summary>
    public bool IsPanorama { get; private set; }

    /// <summary>Whether a renderer holds the pixels.</summary>
    internal bool IsTaken => wasTaken;

    /// <summary>Whether the scene now showing has called <see cref="Prepare"/>, and so wants it even while it is unseen.</summary>
    public bool IsWantedInThisScene => wantedInLoad == Scenes.LoadCount;

    /// <summary>Starts making the picture on a worker thread, ahead of its first drawing.</summary>
    public void Prepare()
    {
        wantedInLoad = Scenes.LoadCount;
        if (!AreDrawn || wasTaken || isPrepared || image.IsValueCreated)
            return;
        isPrepared = true;
        lock (madeAhead)
            madeAhead.Add(this);
        var waiting = image;
        Task.Run(() => waiting.Value);
    }

    /// <summary>
    /// A texture that the scene now showing has prepared and whose pixels are made, or null. A renderer takes these one at a
    /// time ahead of their first drawing, so that the upload does not fall on the picture that shows them.
    /// </summary>
    public static Texture? ReadyAhead()
    {
        lock (madeAhead)
        {
            foreach (var texture in madeAhead)
            {
                if (texture.IsWantedInThisScene && texture.image.IsValueCreated)
                    return texture;
            }
        }
        return null;
    }

    internal Texture AsPanorama()
    {
        IsPanorama = true;
        return this;
    }

    /// <summary>
    /// Lets go of the pixels made ahead for a scene that has gone without drawing them, such as a sky that is 16 MB. They
    /// are made again if a later scene prepares or draws them. Pixels still being made are left until the next call.
    /// </summary>
    public static void DropUnwantedAhead()
    {
        lock (madeAhead)
        {
            madeAhead.RemoveWhere(texture =>
            {
                if (texture.IsWantedInThisScene || !texture.image.IsValueCreated)
                    return false;
                texture.image.Value.Dispose();
                (texture.image, texture.isPrepared) = (new(texture.make), false);
                return true;
            });
        }
    }

    /// <summary>
    /// Hands the pixels over for good, to a renderer that keeps a copy of its own. The caller disposes of them.
    /// </summary>
    public SKImage TakeImage()
    {
        var taken = Image;
        (image, wasTaken, isPrepared) = (new(make), true, false);
        lock (madeAhead)
            madeAhead.Remove(this);
        return taken;
    }

    /// <summary>Tells the texture that the renderer has freed its copy, which is made again when next prepared or drawn.</summary>
    public void LetGo() => wasTaken = false;

    static void PaintOn(SKBitmap bitmap, Action<SKCanvas> paint)
    {
        using var canvas = new SKCanvas(bitmap);
        paint(canvas);
    }

    static void Fill(SKBitmap bitmap, Func<float, float, Color> pixel)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        Parallel.For(0, height, y =>
        {
            var row = bitmap.GetPixelSpan().Slice(y * width * 4, width * 4);
            for (int x = 0; x < width; x++)
            {
                var color = Vector4.Clamp(pixel((x + 0.5f) / width, (y + 0.5f) / height).Rgba, Vector4.Zero, Vector4.One);
                for (int channel = 0; channel < 4; channel++)
                    row[x * 4 + channel] = (byte)(color[channel] * (channel < 3 ? color.W : 1) * 255 + 0.5f);
            }
        });
    }
}
