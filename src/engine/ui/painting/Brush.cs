using SkiaSharp;

namespace Velkor.Engine;

/// <summary>What a graphic paints itself with. It takes rectangles in the graphic's own space, y up.</summary>
sealed class Brush
{
    const float SnapTolerance = 0.002f;

    static readonly SKSamplingOptions exact = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new();
    SKCanvas canvas = null!;
    Matrix3x2 screenToDevice;
    float displayScale;
    Placement placement;

    public void Begin(SKCanvas target)
    {
        canvas = target;
        var m = target.TotalMatrix;
        screenToDevice = FlipAt(0, Canvas.ScreenSize.Y) * new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
        if (displayScale != m.ScaleY) Raster.DropAll();
        displayScale = m.ScaleY;
    }

    public void MoveTo(in Placement next) => placement = next;

    public void ClipToScreenArea(Rect area)
    {
        SetMatrix(screenToDevice);
        canvas.ClipRect(ToSkia(area));
    }

    public void Clip(Rect area, float slant)
    {
        SetMatrix(new Matrix3x2(1, 0, slant, 1, -slant * area.Center.Y, 0) * placement.ToScreen * screenToDevice);
        canvas.ClipRect(ToSkia(area), antialias: true);
    }

    /// <param name="path">Counted from the top left corner of <paramref name="box"/>, y down.</param>
    public void Clip(SKPath path, Rect box, in Matrix3x2 toScreen)
    {
        SetMatrix(FlipAt(box.Min.X, box.Max.Y) * toScreen * screenToDevice);
        canvas.ClipPath(path, antialias: true);
    }

    public void Clip(SKPath path, Rect box) => Clip(path, box, placement.ToScreen);

    /// <summary>Remembers the clip, for <see cref="Restore"/>.</summary>
    public void Save() => canvas.Save();

    public void Restore() => canvas.Restore();

    public void Fill(Rect area, Color color)
    {
        var toDevice = placement.ToScreen * screenToDevice;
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
            SetMatrix(toDevice);
            Load(Color.White.WithAlpha(tint.A), tint, antialias: false);
            canvas.DrawImage(image, SKRect.Create(area.Width, area.Height), BitmapPicture.Sampling, paint);
            return;
        }
        Draw(slot.Get(picture, area.Size, displayScale, LargestScale(toScreen)), toDevice, tint);
    }

    static float LargestScale(in Matrix3x2 m) => MathF.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));

    /// <summary>Draws a picture centred on the origin of <paramref name="toLocal"/>, never sharpening it for its scale.</summary>
    public void Stamp(Picture picture, ref RasterSlot slot, Vector2 size, in Matrix3x2 toLocal, float alpha) =>
        Draw(slot.Get(picture, size, displayScale, 1),
            FlipAt(-size.X / 2, size.Y / 2) * toLocal * placement.ToScreen * screenToDevice, Color.White.WithAlpha(alpha));

    void Draw(Raster raster, Matrix3x2 toDevice, Color tint)
    {
        var m = Matrix3x2.CreateScale(1 / raster.Resolution) * toDevice;
        // Pixels that land one to one are snapped to the display's, which keeps text crisp and is the cheapest to draw.
        bool oneToOne = MathF.Abs(m.M11 - 1) + MathF.Abs(m.M22 - 1) + MathF.Abs(m.M12) + MathF.Abs(m.M21) < SnapTolerance;
        SetMatrix(oneToOne ? Matrix3x2.CreateTranslation(MathF.Round(m.M31), MathF.Round(m.M32)) : m);
        Load(Color.White.WithAlpha(tint.A), tint, antialias: false);
        canvas.DrawImage(raster.Use(), -raster.Margin, -raster.Margin, oneToOne ? exact : smooth, paint);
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
