using SkiaSharp;

namespace Velkor.Engine;

/// <summary>
/// What a graphic paints itself with. It takes rectangles in the graphic's own space, y up. While it sketches, it paints
/// nothing and only sums up what it would have painted, so that a picture that has not changed can be told from one that has.
/// </summary>
sealed class Brush
{
    // Marks that keep a clip and the pictures drawn inside it apart from the same pictures drawn outside it.
    const int Saved = 1, Restored = 2;

    const float SnapTolerance = 0.002f;

    static readonly SKSamplingOptions exact = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new();
    SKCanvas canvas = null!;

    public SKCanvas Target => canvas;
    Matrix3x2 screenToDevice;
    float displayScale;
    Placement placement;
    HashCode look;

    /// <summary>Whether it only sums up what it is asked to paint, as <see cref="Look"/>.</summary>
    public bool Sketches { get; set; }

    /// <summary>What was painted or sketched since <see cref="MoveTo"/>: equal for equal pictures, and nearly always different otherwise.</summary>
    public int Look => look.ToHashCode();

    /// <summary>The pixels for a rectangle of the screen, in its units.</summary>
    public SKRect ToDevice(Rect area)
    {
        var (a, b) = (Vector2.Transform(area.Min, screenToDevice), Vector2.Transform(area.Max, screenToDevice));
        return new SKRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    public void Begin(SKCanvas target)
    {
        canvas = target;
        var m = target.TotalMatrix;
        screenToDevice = FlipAt(0, Canvas.ScreenSize.Y) * new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
        if (displayScale != m.ScaleY) Raster.DropAll();
        displayScale = Raster.PixelsPerUnit = m.ScaleY;
    }

    public void MoveTo(in Placement next)
    {
        placement = next;
        look = new HashCode();
        look.Add(next);
    }

    public void ClipToScreenArea(Rect area)
    {
        if (Sketching(area)) return;
        SetMatrix(screenToDevice);
        canvas.ClipRect(ToSkia(area));
    }

    public void Clip(Rect area, float slant)
    {
        if (Sketching(area, slant)) return;
        SetMatrix(new Matrix3x2(1, 0, slant, 1, -slant * area.Center.Y, 0) * placement.ToScreen * screenToDevice);
        canvas.ClipRect(ToSkia(area), antialias: true);
    }

    /// <param name="path">Counted from the top left corner of <paramref name="box"/>, y down.</param>
    public void Clip(SKPath path, Rect box, in Matrix3x2 toScreen)
    {
        if (Sketching(path, box, toScreen)) return;
        SetMatrix(FlipAt(box.Min.X, box.Max.Y) * toScreen * screenToDevice);
        canvas.ClipPath(path, antialias: true);
    }

    public void Clip(SKPath path, Rect box) => Clip(path, box, placement.ToScreen);

    /// <summary>Remembers the clip, for <see cref="Restore"/>.</summary>
    public void Save()
    {
        if (!Sketching(Saved)) canvas.Save();
    }

    public void Restore()
    {
        if (!Sketching(Restored)) canvas.Restore();
    }

    public void Fill(Rect area, Color color)
    {
        var toDevice = placement.ToScreen * screenToDevice;
        if (Sketching(area, color, toDevice)) return;
        SetMatrix(toDevice);
        Load(color, Color.White, antialias: toDevice.M12 != 0);
        canvas.DrawRect(ToSkia(area), paint);
    }

    public void Draw(Picture picture, ref RasterSlot slot, Rect area, Color tint)
    {
        var toScreen = placement.ToScreen;
        var toDevice = FlipAt(area.Min.X, area.Max.Y) * toScreen * screenToDevice;
        if (picture is BitmapPicture bitmap)
        {
            if (bitmap.PixelsFor(area.Size, LargestScale(toDevice)) is not { } image) return;
            if (Sketching(image, tint, toDevice)) return;
            SetMatrix(toDevice);
            Load(Color.White.WithAlpha(tint.A), tint, antialias: false);
            canvas.DrawImage(image, SKRect.Create(area.Width, area.Height), BitmapPicture.Sampling, paint);
            return;
        }
        Draw(slot.Get(picture, area.Size, displayScale, LargestScale(toScreen)), toDevice, tint);
    }

    /// <summary>Draws one part of a sheet, as <see cref="Draw(Picture, ref RasterSlot, Rect, Color)"/> would draw it alone.</summary>
    public void Draw(PictureSheet sheet, int part, ref RasterSlot slot, Rect area, Color tint)
    {
        var toScreen = placement.ToScreen;
        var toDevice = FlipAt(area.Min.X, area.Max.Y) * toScreen * screenToDevice;
        Draw(slot.Get(sheet, Vector2.Zero, displayScale, LargestScale(toScreen)), toDevice, tint, part);
    }

    static float LargestScale(in Matrix3x2 m) => MathF.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));

    /// <summary>Draws a picture centred on the origin of <paramref name="toLocal"/>, never sharpening it for its scale.</summary>
    public void Stamp(Picture picture, ref RasterSlot slot, Vector2 size, in Matrix3x2 toLocal, float alpha) =>
        Draw(slot.Get(picture, size, displayScale, 1),
            FlipAt(-size.X / 2, size.Y / 2) * toLocal * placement.ToScreen * screenToDevice, Color.White.WithAlpha(alpha));

    /// <param name="part">The part of a sheet, or -1 for all of the raster.</param>
    void Draw(Raster raster, Matrix3x2 toDevice, Color tint, int part = -1)
    {
        var m = Matrix3x2.CreateScale(1 / raster.Resolution) * toDevice;
        // Pixels that land one to one are snapped to the display's, which keeps text crisp and is the cheapest to draw.
        bool oneToOne = MathF.Abs(m.M11 - 1) + MathF.Abs(m.M22 - 1) + MathF.Abs(m.M12) + MathF.Abs(m.M21) < SnapTolerance;
        // Sketching only looks, which leaves a new raster drawing on its worker while the others start.
        raster.Touch();
        look.Add(part);
        if (Sketching(raster, tint, m)) return;
        var pixels = raster.Use();
        SetMatrix(oneToOne ? Matrix3x2.CreateTranslation(MathF.Round(m.M31), MathF.Round(m.M32)) : m);
        Load(Color.White.WithAlpha(tint.A), tint, antialias: false);
        var sampling = oneToOne ? exact : smooth;
        if (part < 0)
        {
            canvas.DrawImage(pixels, raster.Corner.X, raster.Corner.Y, sampling, paint);
            return;
        }
        var (cell, corner) = (raster.Cells[part], raster.CellCorners[part]);
        canvas.DrawImage(pixels, cell, SKRect.Create(corner.X, corner.Y, cell.Width, cell.Height), sampling, paint);
    }

    bool Sketching<T1>(T1 first) => Sketching(first, 0, 0);

    bool Sketching<T1, T2>(T1 first, T2 second) => Sketching(first, second, 0);

    /// <summary>Adds what is about to be painted to the look; true if that is all that is to be done.</summary>
    bool Sketching<T1, T2, T3>(T1 first, T2 second, T3 third)
    {
        look.Add(first);
        look.Add(second);
        look.Add(third);
        return Sketches;
    }

    void Load(Color color, Color tint, bool antialias)
    {
        paint.ColorF = new SKColorF(color.R, color.G, color.B, Maths.Clamp01(color.A * placement.Alpha));
        paint.ColorFilter = placement.Tone.Filter(tint);
        paint.IsAntialias = antialias;
    }

    void SetMatrix(Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    /// <summary>From y down, counted from a top left corner, to y up.</summary>
    static Matrix3x2 FlipAt(float left, float top) => new(1, 0, 0, -1, left, top);

    static SKRect ToSkia(Rect area) => SKRect.Create(area.Min.X, area.Min.Y, area.Width, area.Height);
}
