using SkiaSharp;

namespace Velkor.Engine;

/// <summary>A picture's pixels at one size and resolution, shared by everything that shows it so.</summary>
sealed class Raster
{
    const int LongestSide = 4096;
    const long Budget = 16 << 20;
    const int FramesBetweenSweeps = 30;

    /// <summary>From how many pixels a picture is drawn in bands, and about how many each band holds, up to how many bands.</summary>
    const int PixelsToBand = 512 * 512, PixelsABand = 128 * 1024, MostBands = 8, BandStep = 8;

    /// <summary>How wide a sheet's rows may grow, in pixels, and the clear pixels between its parts.</summary>
    const int SheetRow = 1024, SheetGutter = 2;

    static readonly Dictionary<(Picture, Vector2, float), Raster> kept = [];
    static readonly Dictionary<Picture, Task<Foreseen>> foreseen = [];
    static readonly List<Picture> coveringSoon = [];
    static readonly List<(int LastUsed, (Picture, Vector2, float) Key)> unseen = [];
    static long bytesKept;
    static int frame;

    readonly Task<Drawing> drawing;
    Drawing? drawn;
    int lastUsed;

    Raster(Picture picture, Vector2 size, float resolution, SKImage? foreseenPixels)
    {
        lastUsed = frame;
        Resolution = resolution = ResolutionFor(picture, size, resolution);
        int margin = MarginFor(picture, Resolution);
        drawing = foreseenPixels is not null ? Task.FromResult(Drawing.Of(foreseenPixels, margin))
            : Task.Run(() => Drawing.Of(Drawn(picture, size, resolution, margin), margin));
    }

    Raster(PictureSheet sheet, float resolution)
    {
        lastUsed = frame;
        foreach (var (picture, size) in sheet.Parts) resolution = MathF.Min(resolution, ResolutionFor(picture, size, resolution));
        Resolution = resolution;
        drawing = Task.Run(() => Drawing.Of(sheet, resolution));
    }

    /// <summary>Pixels per unit.</summary>
    public float Resolution { get; }

    /// <summary>Where the pixels' top left corner lies, in pixels from the top left corner of the picture's box.</summary>
    public SKPointI Corner => Done.Corner;

    /// <summary>For a sheet: where each of its parts lies in the pixels.</summary>
    public SKRectI[] Cells => Done.Cells;

    /// <summary>For a sheet: where each part's pixels lie, as <see cref="Corner"/>.</summary>
    public SKPointI[] CellCorners => Done.CellCorners;

    public bool IsDropped { get; private set; }

    /// <summary>
    /// What a frame's new rasters hold: each is drawn on a worker from the moment it is first looked at, so that the pictures
    /// that a screen shows for the first time are drawn side by side, and waited for only when painted.
    /// </summary>
    Drawing Done
    {
        get
        {
            if (drawn is not null) return drawn;
            var done = drawing.GetAwaiter().GetResult();
            drawn = done with { Pixels = Uploaded(done.Pixels) };
            bytesKept += Bytes;
            return drawn;
        }
    }

    long Bytes => drawn is null ? 0 : 4L * drawn.Pixels.Width * drawn.Pixels.Height;

    /// <summary>Drawn on the card, the pixels would be copied there and kept twice.</summary>
    static SKImage Uploaded(SKImage pixels)
    {
        if (UiPainter.Gpu is not { } gpu || pixels.ToTextureImage(gpu) is not { } uploaded) return pixels;
        pixels.Dispose();
        return uploaded;
    }

    public static Raster Of(Picture picture, Vector2 size, float resolution)
    {
        if (kept.TryGetValue((picture, size, resolution), out var raster)) return raster;
        return kept[(picture, size, resolution)] = picture is PictureSheet sheet ? new Raster(sheet, resolution)
            : new Raster(picture, size, resolution, ForeseenAt(picture, size, resolution));
    }

    /// <summary>The display's pixels per screen unit in the last picture painted, or 0 before the first.</summary>
    public static float PixelsPerUnit { get; set; }

    /// <summary>Counts the pictures painted.</summary>
    public static int Frame => frame;

    /// <summary>Marks it as seen in this frame.</summary>
    public void Touch() => lastUsed = frame;

    /// <summary>The pixels, once drawn.</summary>
    public SKImage Use()
    {
        lastUsed = frame;
        return Done.Pixels;
    }

    /// <summary>See <see cref="UiPainter.ForeseeCovering"/>.</summary>
    internal static void ForeseeCovering(Picture picture) => coveringSoon.Add(picture);

    /// <summary>The screen's size, now or soon, in units and in pixels per unit: the foreseen pictures are drawn for it.</summary>
    internal static void ScreenFitted(Vector2 screenSize, float pixelsPerUnit)
    {
        // Asked at every picture: the drawing's closure is made only when there is something to draw.
        if (coveringSoon.Count == 0) return;
        foreach (var picture in coveringSoon) foreseen.TryAdd(picture, DrawnAhead(picture, screenSize, pixelsPerUnit));
        coveringSoon.Clear();
    }

    static Task<Foreseen> DrawnAhead(Picture picture, Vector2 screenSize, float pixelsPerUnit) => Task.Run(() =>
    {
        var size = Image.CoverSize(picture.NaturalSize, screenSize);
        float resolution = ResolutionFor(picture, size, pixelsPerUnit);
        return new Foreseen(size, pixelsPerUnit, Drawn(picture, size, resolution, MarginFor(picture, resolution)));
    });

    /// <summary>The pixels drawn on a worker for this picture, if they were for this size and resolution.</summary>
    static SKImage? ForeseenAt(Picture picture, Vector2 size, float resolution)
    {
        if (!foreseen.Remove(picture, out var drawing)) return null;
        var (drawnSize, drawnResolution, pixels) = drawing.Result;
        if (drawnSize == size && drawnResolution == resolution) return pixels;
        pixels.Dispose();
        return null;
    }

    /// <summary>
    /// Now and then drops what is no longer on screen: old texts always, and when memory is short what has been unseen for
    /// longest, until it no longer is. What comes and goes, such as the lengths of a gauge, then stays while it is wanted.
    /// </summary>
    public static void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0) return;
        DropForeseen();
        unseen.Clear();
        foreach (var (key, raster) in kept)
        {
            if (frame - raster.lastUsed < FramesBetweenSweeps) continue;
            if (key.Item1.IsFleeting) Drop(key, raster);
            else unseen.Add((raster.lastUsed, key));
        }
        // A comparison, not a comparer: sorting by a comparer makes a delegate of it each time.
        unseen.Sort(static (x, y) => x.LastUsed.CompareTo(y.LastUsed));
        for (int i = 0; i < unseen.Count && bytesKept > Budget; i++) Drop(unseen[i].Key, kept[unseen[i].Key]);
    }

    static void Drop((Picture, Vector2, float) key, Raster raster)
    {
        kept.Remove(key);
        raster.Drop();
    }

    /// <summary>For a new display scale. A window whose edge is being dragged has another one in every frame.</summary>
    public static void DropAll()
    {
        foreach (var raster in kept.Values) raster.Drop();
        kept.Clear();
    }

    static float ResolutionFor(Picture picture, Vector2 size, float resolution) =>
        MathF.Min(resolution, LongestSide / (MathF.Max(size.X, size.Y) + picture.Bleed * 2));

    static int MarginFor(Picture picture, float resolution) => Maths.CeilToInt(picture.Bleed * resolution);

    static SKImage Drawn(Picture picture, Vector2 size, float resolution, int margin)
    {
        int width = Math.Max(1, Maths.CeilToInt(size.X * resolution) + margin * 2);
        int height = Math.Max(1, Maths.CeilToInt(size.Y * resolution) + margin * 2);
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        int bands = BandsFor(width, height);
        if (bands == 1)
        {
            using var surface = SKSurface.Create(info);
            Draw(surface.Canvas, picture, size, resolution, margin);
            return surface.Snapshot();
        }
        return DrawnInBands(info, bands, picture, size, resolution, margin);
    }

    static void Draw(SKCanvas canvas, Picture picture, Vector2 size, float resolution, int margin)
    {
        canvas.Translate(margin, margin);
        canvas.Scale(resolution);
        picture.Draw(canvas, size);
    }

    /// <summary>How many bands a picture this large is drawn in side by side: one, unless it is about the screen's size.</summary>
    internal static int BandsFor(int width, int height)
    {
        long pixels = (long)width * height;
        return pixels < PixelsToBand ? 1 : (int)Math.Clamp(pixels / PixelsABand, 1, Math.Min(Environment.ProcessorCount, MostBands));
    }

    /// <summary>
    /// Records the picture once and plays the recording back into bands of the pixels on several workers at once: a
    /// backdrop that covers the screen would take one worker a tenth of a second, and the first picture waits for it.
    /// </summary>
    static SKImage DrawnInBands(SKImageInfo info, int bands, Picture picture, Vector2 size, float resolution, int margin)
    {
        using var recorder = new SKPictureRecorder();
        Draw(recorder.BeginRecording(SKRect.Create(info.Width, info.Height)), picture, size, resolution, margin);
        using var recording = recorder.EndRecording();
        var pixels = new SKBitmap(info);
        // Whole steps of a gradient's dithering, so that it runs on across the bands' edges.
        int rows = (info.Height + bands - 1) / bands;
        rows = (rows + BandStep - 1) / BandStep * BandStep;
        nint start = pixels.GetPixels();
        int rowBytes = pixels.RowBytes;
        Parallel.For(0, (info.Height + rows - 1) / rows, band =>
        {
            int top = band * rows;
            using var surface = SKSurface.Create(info.WithSize(info.Width, Math.Min(rows, info.Height - top)), start + top * rowBytes, rowBytes);
            surface.Canvas.Clear();
            surface.Canvas.Translate(0, -top);
            surface.Canvas.DrawPicture(recording);
        });
        pixels.SetImmutable();
        var image = SKImage.FromBitmap(pixels);
        pixels.Dispose();
        return image;
    }

    /// <summary>
    /// The pixels less the clear rows and columns around them, but one: a picture's bleed is mostly clear, and each of its
    /// pixels would cost a blend in every frame. The clear edge that stays keeps smooth sampling at the edge as it was.
    /// </summary>
    static SKImage Trimmed(SKImage drawn, out SKRectI kept)
    {
        kept = SKRectI.Create(drawn.Width, drawn.Height);
        using var pixels = drawn.PeekPixels();
        if (pixels is null || pixels.ColorType != SKColorType.Rgba8888 && pixels.ColorType != SKColorType.Bgra8888) return drawn;
        var inked = InkedArea(pixels);
        if (inked.IsEmpty) inked = SKRectI.Create(1, 1);
        inked.Inflate(1, 1);
        inked.Intersect(kept);
        if (inked == kept) return drawn;
        var trimmed = drawn.Subset(inked);
        if (trimmed is null) return drawn;
        drawn.Dispose();
        kept = inked;
        return trimmed;
    }

    /// <summary>The smallest rectangle that holds every pixel that is not wholly clear.</summary>
    static SKRectI InkedArea(SKPixmap pixels)
    {
        var rows = pixels.GetPixelSpan<uint>();
        int width = pixels.Width, stride = pixels.RowBytes / 4;
        int left = width, right = -1, top = -1, bottom = -1;
        for (int y = 0; y < pixels.Height; y++)
        {
            var row = rows.Slice(y * stride, width);
            // Premultiplied: a clear pixel is all zeros, and any other has some alpha.
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            if (top < 0) top = y;
            bottom = y;
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u));
        }
        return top < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }

    /// <summary>What was foreseen and not wanted by the next sweep will not be.</summary>
    static void DropForeseen()
    {
        foreach (var drawing in foreseen.Values)
            drawing.ContinueWith(static done => done.Result.Pixels.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        foreseen.Clear();
    }

    readonly record struct Foreseen(Vector2 Size, float Resolution, SKImage Pixels);

    void Drop()
    {
        bytesKept -= Bytes;
        IsDropped = true;
        if (drawn is not null) drawn.Pixels.Dispose();
        else drawing.ContinueWith(static done => done.Result.Pixels.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    /// <summary>Pixels in the processor's memory, trimmed, and where they go; a sheet's also hold where its parts lie.</summary>
    sealed record Drawing(SKImage Pixels, SKPointI Corner, SKRectI[] Cells, SKPointI[] CellCorners)
    {
        public static Drawing Of(SKImage pixels, int margin)
        {
            var trimmed = Trimmed(pixels, out var inked);
            return new Drawing(trimmed, new SKPointI(inked.Left - margin, inked.Top - margin), [], []);
        }

        /// <summary>The parts of a <see cref="PictureSheet"/> side by side: where each lies in the pixels, and where it is shown.</summary>
        public static Drawing Of(PictureSheet sheet, float resolution)
        {
            var parts = new Drawing[sheet.Parts.Count];
            Parallel.For(0, parts.Length, i =>
            {
                var (picture, size) = sheet.Parts[i];
                int margin = MarginFor(picture, resolution);
                parts[i] = Of(Drawn(picture, size, resolution, margin), margin);
            });
            var cells = new SKRectI[parts.Length];
            int x = 0, y = 0, rowHeight = 0, width = 0;
            for (int i = 0; i < parts.Length; i++)
            {
                var pixels = parts[i].Pixels;
                if (x > 0 && x + pixels.Width > SheetRow) (x, y, rowHeight) = (0, y + rowHeight + SheetGutter, 0);
                cells[i] = SKRectI.Create(x, y, pixels.Width, pixels.Height);
                x += pixels.Width + SheetGutter;
                (rowHeight, width) = (Math.Max(rowHeight, pixels.Height), Math.Max(width, cells[i].Right));
            }
            var info = new SKImageInfo(width, y + rowHeight, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info);
            surface.Canvas.Clear();
            for (int i = 0; i < parts.Length; i++)
            {
                surface.Canvas.DrawImage(parts[i].Pixels, cells[i].Left, cells[i].Top, default(SKSamplingOptions), null);
                parts[i].Pixels.Dispose();
            }
            return new Drawing(surface.Snapshot(), default, cells, Array.ConvertAll(parts, part => part.Corner));
        }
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
