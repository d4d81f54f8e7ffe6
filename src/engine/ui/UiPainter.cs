using SkiaSharp;

namespace Velkor.Engine;

/// <summary>Paints the UI.</summary>
public static class UiPainter
{
    const float Invisible = 0.004f;

    static readonly DisplayList list = new(DisplayList.Roomy);
    static readonly Brush brush = new();
    static GRContext? gpu;

    /// <summary>The context of the graphics card that the UI is painted with, if any: pictures are then kept only there.</summary>
    public static GRContext? Gpu
    {
        get => gpu;
        set
        {
            Raster.DropAll();
            gpu = value;
        }
    }

    /// <summary>Whether a backdrop covers the screen, so that the 3D world need not be drawn.</summary>
    public static bool HidesWorld(float alpha) => list.Rebuild(alpha).Backdrop >= 0;

    /// <param name="canvas">Already scaled and clipped to the screen's units, y down.</param>
    /// <param name="alpha">How far this picture lies between the last two ticks.</param>
    public static void Paint(SKCanvas canvas, float alpha)
    {
        brush.Begin(canvas);
        canvas.Save();
        (Rect, Mask?) clip = (Placement.Root.Clip, null);
        foreach (var (graphic, placement) in list.Rebuild(alpha).InSight)
        {
            if (placement.Alpha * graphic.Alpha < Invisible || !placement.Shows(graphic.PaintedArea)) continue;
            if (clip != (placement.Clip, placement.ShapedMask))
            {
                clip = (placement.Clip, placement.ShapedMask);
                canvas.Restore();
                canvas.Save();
                brush.ClipToScreenArea(placement.Clip);
                placement.ShapedMask?.CutToOutline(brush);
            }
            brush.MoveTo(placement);
            graphic.Paint(brush);
        }
        canvas.Restore();
        FocusRing.Paint(brush, list);
        Raster.EndFrame();
        PictureFile.EndFrame();
    }
}
