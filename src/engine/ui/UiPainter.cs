using SkiaSharp;

namespace Velkor.Engine;

/// <summary>Paints the UI.</summary>
public static class UiPainter
{
    const float Invisible = 0.004f;

    static readonly DisplayList list = new(DisplayList.Roomy);
    static readonly Brush brush = new();
    static readonly KeptLayers kept = new();
    static GRContext? gpu;

    // The list that the renderer has looked at just before the picture is painted, which is the same until the next tick.
    static (long Tick, float Alpha)? builtAhead;

    /// <summary>The context of the graphics card that the UI is painted with, if any: pictures are then kept only there.</summary>
    public static GRContext? Gpu
    {
        get => gpu;
        set
        {
            Raster.DropAll();
            kept.Dispose();
            gpu = value;
        }
    }

    /// <summary>
    /// Has a picture that will soon cover the whole screen, such as the first backdrop, drawn on a worker as soon as the
    /// window's size is known (<see cref="Canvas.Foresee"/>), so that its first picture need not wait for it.
    /// </summary>
    public static void ForeseeCovering(Picture picture) => Raster.ForeseeCovering(picture);

    /// <summary>
    /// Has the pictures of nodes that are still hidden, parked or not yet in the world drawn on workers from now, at the sizes
    /// that they have, so that the picture in which they first show need not wait for them.
    /// </summary>
    public static void Foresee(Node node)
    {
        if (Raster.PixelsPerUnit <= 0) return;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic) graphic.Foresee(Raster.PixelsPerUnit);
        }
        for (int i = 0; i < node.Children.Count; i++) Foresee(node.Children[i]);
    }

    /// <summary>How many graphics the last picture showed from layers painted in an earlier one.</summary>
    internal static int KeptCount => kept.KeptCount;

    /// <summary>How many pixels the last picture showed from layers painted in an earlier one.</summary>
    internal static long KeptPixels => kept.KeptPixels;

    /// <summary>Whether a backdrop covers the screen, so that the 3D world need not be drawn.</summary>
    public static bool HidesWorld(float alpha) => Backdrops(alpha) > 0;

    /// <summary>
    /// How many backdrops cover the screen. Beneath two, as beneath the loading screen over a screen of its own, the world
    /// stays hidden when the topmost goes.
    /// </summary>
    public static int Backdrops(float alpha)
    {
        builtAhead = (Time.Ticks, alpha);
        return list.Rebuild(alpha).Backdrops;
    }

    /// <param name="canvas">Already scaled and clipped to the screen's units, y down.</param>
    /// <param name="alpha">How far this picture lies between the last two ticks.</param>
    public static void Paint(SKCanvas canvas, float alpha)
    {
        brush.Begin(canvas);
        var built = builtAhead == (Time.Ticks, alpha) ? list : list.Rebuild(alpha);
        builtAhead = null;
        int backdrop = Math.Max(built.Backdrop, 0);
        ForeseeBeneath(built.Entries[..backdrop]);
        var entries = built.Entries[backdrop..];
        kept.Update(canvas, brush, entries, gpu);
        PaintEntries(brush, entries, kept);
        FocusRing.Paint(brush, list);
        // Rebuilt for every picture: kept until the next, it held the old scene's screen through the collection that a new
        // scene's first picture makes, and so on through the scene.
        list.Forget();
        Raster.EndFrame();
        PictureFile.EndFrame();
    }

    // What a backdrop such as the loading screen hides shows as soon as it goes: its pictures are drawn meanwhile, on
    // workers, and its photos taken, so that the first picture without the backdrop need not wait for them. What is out of
    // sight beneath it as well, such as a parked panel, is left until it shows: with all of the garage's photos taken and
    // its panels drawn ahead, it stayed about 50 MB larger.
    static void ForeseeBeneath(ReadOnlySpan<DisplayList.Entry> hidden)
    {
        for (int i = 0; i < hidden.Length; i++)
        {
            var (graphic, placement) = hidden[i];
            if (IsShown(graphic, placement)) graphic.Foresee(Raster.PixelsPerUnit);
        }
    }

    internal static bool IsShown(Graphic graphic, in Placement placement) =>
        placement.Alpha * graphic.Alpha >= Invisible && placement.Shows(graphic.PaintedArea);

    /// <summary>Paints graphics in order, and leaves the canvas's clip and matrix as they were.</summary>
    internal static void PaintEntries(Brush brush, ReadOnlySpan<DisplayList.Entry> entries, KeptLayers? kept = null)
    {
        var canvas = brush.Target;
        int saved = canvas.Save();
        var unclipped = (Placement.Root.Clip, (Mask?)null);
        var clip = unclipped;
        for (int i = 0; i < entries.Length; i++)
        {
            if (kept?.StartsAt(i) == true)
            {
                if (clip != unclipped)
                {
                    clip = unclipped;
                    canvas.Restore();
                    canvas.Save();
                }
                i = kept.ShowAt(i, canvas) - 1;
                continue;
            }
            var (graphic, placement) = entries[i];
            if (!IsShown(graphic, placement)) continue;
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
        canvas.RestoreToCount(saved);
    }
}
