using SkiaSharp;

namespace Velkor.Engine;

/// <summary>A picture's pixels at one size and resolution, shared by everything that shows it so.</summary>
sealed class Raster
{
    const int LongestSide = 4096;
    const long Budget = 16 << 20;
    const int FramesBetweenSweeps = 30;

    static readonly Dictionary<(Picture, Vector2, float), Raster> kept = [];
    static long bytesKept;
    static int frame;

    int lastUsed;

    Raster(Picture picture, Vector2 size, float resolution)
    {
        Resolution = MathF.Min(resolution, LongestSide / (MathF.Max(size.X, size.Y) + picture.Bleed * 2));
        Margin = Maths.CeilToInt(picture.Bleed * Resolution);
        int width = Math.Max(1, Maths.CeilToInt(size.X * Resolution) + Margin * 2);
        int height = Math.Max(1, Maths.CeilToInt(size.Y * Resolution) + Margin * 2);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Translate(Margin, Margin);
        surface.Canvas.Scale(Resolution);
        picture.Draw(surface.Canvas, size);
        var drawn = surface.Snapshot();
        // Drawn on the card, the pixels would be copied there and kept twice.
        if (UiPainter.Gpu is { } gpu && drawn.ToTextureImage(gpu) is { } uploaded)
        {
            drawn.Dispose();
            drawn = uploaded;
        }
        Pixels = drawn;
    }

    /// <summary>Pixels per unit.</summary>
    public float Resolution { get; }

    /// <summary>The pixels around the picture's box that hold its bleed.</summary>
    public int Margin { get; }

    public bool IsDropped { get; private set; }

    SKImage Pixels { get; }

    long Bytes => 4L * Pixels.Width * Pixels.Height;

    public static Raster Of(Picture picture, Vector2 size, float resolution)
    {
        if (kept.TryGetValue((picture, size, resolution), out var raster)) return raster;
        raster = kept[(picture, size, resolution)] = new Raster(picture, size, resolution);
        bytesKept += raster.Bytes;
        return raster;
    }

    /// <summary>Counts the pictures painted.</summary>
    public static int Frame => frame;

    public SKImage Use()
    {
        lastUsed = frame;
        return Pixels;
    }

    /// <summary>Now and then drops what is no longer on screen: old texts always, the rest when memory is short.</summary>
    public static void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0) return;
        bool overBudget = bytesKept > Budget;
        foreach (var (key, raster) in kept)
        {
            if (frame - raster.lastUsed < FramesBetweenSweeps || !(overBudget || key.Item1.IsFleeting)) continue;
            kept.Remove(key);
            raster.Drop();
        }
    }

    /// <summary>For a new display scale. A window whose edge is being dragged has another one in every frame.</summary>
    public static void DropAll()
    {
        foreach (var raster in kept.Values) raster.Drop();
        kept.Clear();
    }

    void Drop()
    {
        bytesKept -= Bytes;
        IsDropped = true;
        Pixels.Dispose();
    }
}

/// <summary>
/// One graphic's hold on its raster. While the graphic is being scaled its pixels are stretched; once it has come to rest
/// they are drawn again, sharp at the new scale.
/// </summary>
struct RasterSlot
{
    const int FramesToSettle = 8;
    const float MostStretch = 1.3f;
    const float LargestZoom = 4;

    Raster? raster;
    Picture? picture;
    Vector2 size;
    float display, zoom, lastZoom;
    int framesAtRest, countedIn;

    /// <param name="displayScale">Pixels per screen unit.</param>
    /// <param name="nodeScale">Screen units per unit of the picture.</param>
    public Raster Get(Picture wanted, Vector2 wantedSize, float displayScale, float nodeScale)
    {
        nodeScale = Math.Clamp(MathF.Round(nodeScale, 3), 0.05f, LargestZoom);
        // A graphic may be sketched before it is painted; the second look in a frame does not count as a frame at rest.
        if (countedIn != Raster.Frame || nodeScale != lastZoom)
            framesAtRest = nodeScale == lastZoom ? Math.Min(framesAtRest + 1, FramesToSettle) : 0;
        (lastZoom, countedIn) = (nodeScale, Raster.Frame);
        float wantedZoom = framesAtRest == FramesToSettle ? nodeScale
            : nodeScale <= zoom * MostStretch ? zoom
            : nodeScale <= MostStretch ? 1 : MathF.Ceiling(nodeScale);

        bool same = ReferenceEquals(picture, wanted) && size == wantedSize && display == displayScale && zoom == wantedZoom;
        if (same && raster is { IsDropped: false }) return raster;
        (picture, size, display, zoom) = (wanted, wantedSize, displayScale, wantedZoom);
        return raster = Raster.Of(wanted, size, display * zoom);
    }
}
