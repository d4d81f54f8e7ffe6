using SkiaSharp;

namespace Velkor.Engine;

/// <summary>From where an image fills. The round ones start at twelve o'clock.</summary>
public enum FillFrom { Left, Right, Bottom, Top, Clockwise, Anticlockwise }

/// <summary>A picture tinted by <see cref="Graphic.Color"/>, or a plain rectangle of that colour when it has none.</summary>
public sealed class Image(Picture? picture = null) : Graphic
{
    static readonly SKPathBuilder wedgeBuilder = new();

    RasterSlot slot;
    (Picture? Source, Vector3 Color, Picture? Result) dyed;
    (float Sweep, Vector2 Size, SKPath? Path) wedge;

    public Picture? Picture { get; set; } = picture;

    /// <summary>The share of the image that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Where the fill starts when only part of the picture is shown.</summary>
    public FillFrom FillFrom { get; set; }

    /// <summary>How far the edge of a sideways fill leans to the right, per unit of height.</summary>
    public float FillSlant { get; set; }

    /// <summary>A picture with proportions of its own is fitted inside the rectangle; without this it is stretched.</summary>
    public bool KeepsProportions { get; set; } = true;

    /// <summary>
    /// The picture, its proportions kept, covers the whole rectangle and is cut at its edges: for a backdrop on a screen of
    /// any shape.
    /// </summary>
    public bool Covers { get; set; }

    /// <summary>A promise that nothing shows through the picture, which saves painting what lies behind a backdrop.</summary>
    public bool IsOpaque { get; set; }

    internal bool HidesItsArea => (IsOpaque || Picture is null) && Alpha >= 1 && FillAmount == 1;

    internal override Rect PaintedArea => Grown(Area, Shown?.Bleed ?? 0);

    Picture? Shown
    {
        get
        {
            if (Picture is not DyedPicture dye) return Picture;
            if (!ReferenceEquals(dyed.Source, dye) || dyed.Color != Color.Rgb)
                dyed = (dye, Color.Rgb, dye.Make(Color.WithAlpha(1)));
            return dyed.Result;
        }
    }

    internal override void Paint(Brush brush)
    {
        var area = Fitted(Area);
        if (FillAmount == 0 || area.Width <= 0 || area.Height <= 0) return;
        bool cut = FillAmount < 1 || (Covers && area != Area);
        if (cut) brush.Save();
        if (Covers && area != Area) brush.Clip(Area, 0);
        if (FillAmount < 1)
        {
            if (FillFrom is FillFrom.Clockwise or FillFrom.Anticlockwise) brush.Clip(Wedge(area.Size), area);
            else brush.Clip(FilledPart(area), FillSlant);
        }
        if (Shown is not { } shown) brush.Fill(area, Color);
        else brush.Draw(shown, ref slot, area, Picture is DyedPicture ? Color.White.WithAlpha(Alpha) : Color);
        if (cut) brush.Restore();
    }

    internal override void Foresee(float pixelsPerUnit)
    {
        if (Shown is BitmapPicture bitmap) bitmap.Foreseen?.Invoke();
        else if (Shown is { } shown) Raster.Of(shown, Fitted(Area).Size, pixelsPerUnit);
    }

    Rect Fitted(Rect area)
    {
        if (!KeepsProportions || Picture?.NaturalSize is not { X: > 0, Y: > 0 } natural) return area;
        var size = Covers ? CoverSize(natural, area.Size) : natural * MathF.Min(area.Width / natural.X, area.Height / natural.Y);
        return new Rect(area.Center - size / 2, size);
    }

    /// <summary>The size at which a picture keeping its proportions covers the area.</summary>
    internal static Vector2 CoverSize(Vector2 natural, Vector2 area) =>
        natural is { X: > 0, Y: > 0 } ? natural * MathF.Max(area.X / natural.X, area.Y / natural.Y) : area;

    /// <summary>Everything painted, less the empty end; the glow around the filled part stays.</summary>
    Rect FilledPart(Rect area)
    {
        var (min, max) = (PaintedArea.Min, PaintedArea.Max);
        var filled = area.Size * FillAmount;
        if (FillFrom == FillFrom.Left) max.X = area.Min.X + filled.X;
        else if (FillFrom == FillFrom.Right) min.X = area.Max.X - filled.X;
        else if (FillFrom == FillFrom.Bottom) max.Y = area.Min.Y + filled.Y;
        else min.Y = area.Max.Y - filled.Y;
        return new Rect(min, max - min);
    }

    SKPath Wedge(Vector2 size)
    {
        float sweep = FillAmount * (FillFrom == FillFrom.Clockwise ? 360 : -360);
        if (wedge.Path is not null && wedge.Sweep == sweep && wedge.Size == size) return wedge.Path;
        wedge.Path?.Dispose();
        float reach = size.Length();
        wedgeBuilder.MoveTo(size.X / 2, size.Y / 2);
        wedgeBuilder.ArcTo(SKRect.Create(size.X / 2 - reach, size.Y / 2 - reach, reach * 2, reach * 2), -90, sweep, false);
        wedge = (sweep, size, wedgeBuilder.Detach());
        return wedge.Path;
    }
}
