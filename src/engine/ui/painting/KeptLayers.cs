using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Velkor.Engine;

/// <summary>
/// Runs of graphics that have looked the same for a while, each painted once and then shown as one picture while it stays
/// as it was. A menu seldom changes but for a few turning rays, a caret or a spinner, and painting its layers of panels again
/// in every frame costs software OpenGL several times the screen's pixels.
/// </summary>
sealed class KeptLayers : IDisposable
{
    /// <summary>What has looked the same for this long is kept: longer than a picture takes to sharpen after a zoom.</summary>
    const int SteadyFrames = 12;

    /// <summary>Keeping a run pays only where its graphics cover their box this many times over.</summary>
    const float LeastOverdraw = 1.75f;

    const int MostLayers = 8;

    static readonly SKSamplingOptions exact = new(SKFilterMode.Nearest);

    readonly List<Layer> layers = new(MostLayers);
    List<int> looks = new(DisplayList.Roomy), lastLooks = new(DisplayList.Roomy);
    List<int> steadyFor = new(DisplayList.Roomy), lastSteadyFor = new(DisplayList.Roomy);
    (SKMatrix, SKRectI) keptFor;
    int framesSinceCheck;

    /// <summary>Sketches the graphics, and lets go of the layers in which anything has changed.</summary>
    public void Update(SKCanvas canvas, Brush brush, ReadOnlySpan<DisplayList.Entry> entries, GRContext? gpu)
    {
        Sketch(brush, entries);
        var wantedFor = (canvas.TotalMatrix, canvas.DeviceClipBounds);
        if (keptFor != wantedFor)
        {
            Dispose();
            keptFor = wantedFor;
        }
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            if (!layers[i].IsSteady(steadyFor))
                Drop(i);
        }
        if (++framesSinceCheck >= SteadyFrames)
        {
            framesSinceCheck = 0;
            KeepSteadyRuns(canvas, brush, entries, gpu);
        }
    }

    /// <summary>How many graphics are shown from kept layers.</summary>
    public int KeptCount => layers.Sum(layer => layer.End - layer.Start);

    public bool StartsAt(int entry)
    {
        foreach (var layer in layers)
        {
            if (layer.Start == entry) return true;
        }
        return false;
    }

    /// <summary>Shows the layer that starts at an entry, and returns the entry after it.</summary>
    public int ShowAt(int entry, SKCanvas canvas)
    {
        foreach (var layer in layers)
        {
            if (layer.Start != entry) continue;
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(layer.Pixels, layer.Box.Location.X, layer.Box.Location.Y, exact);
            canvas.Restore();
            return layer.End;
        }
        return entry + 1;
    }

    public void Dispose()
    {
        for (int i = layers.Count - 1; i >= 0; i--)
            Drop(i);
    }

    void Drop(int i)
    {
        layers[i].Pixels.Dispose();
        layers.RemoveAt(i);
    }

    void Sketch(Brush brush, ReadOnlySpan<DisplayList.Entry> entries)
    {
        (looks, lastLooks) = (lastLooks, looks);
        (steadyFor, lastSteadyFor) = (lastSteadyFor, steadyFor);
        looks.Clear();
        steadyFor.Clear();
        brush.Sketches = true;
        foreach (var (graphic, placement) in entries)
        {
            // What is not shown looks the same wherever it is.
            int look = RuntimeHelpers.GetHashCode(graphic);
            if (UiPainter.IsShown(graphic, placement))
            {
                brush.MoveTo(placement);
                placement.ShapedMask?.CutToOutline(brush);
                graphic.Paint(brush);
                look = HashCode.Combine(look, brush.Look);
            }
            int i = looks.Count;
            looks.Add(look);
            steadyFor.Add(i < lastLooks.Count && lastLooks[i] == look ? lastSteadyFor[i] + 1 : 0);
        }
        brush.Sketches = false;
    }

    void KeepSteadyRuns(SKCanvas canvas, Brush brush, ReadOnlySpan<DisplayList.Entry> entries, GRContext? gpu)
    {
        for (int start = 0; start < entries.Length && layers.Count < MostLayers;)
        {
            int end = start;
            while (end < entries.Length && steadyFor[end] >= SteadyFrames && !IsKept(end))
                end++;
            if (end - start > 1 && PaysToKeep(brush, entries[start..end], out var box))
                Keep(canvas, brush, entries, start, end, box, gpu);
            start = Math.Max(end, start + 1);
        }
    }

    bool IsKept(int entry)
    {
        foreach (var layer in layers)
        {
            if (entry >= layer.Start && entry < layer.End) return true;
        }
        return false;
    }

    static bool PaysToKeep(Brush brush, ReadOnlySpan<DisplayList.Entry> entries, out SKRectI box)
    {
        float painted = 0;
        var bounds = SKRect.Empty;
        foreach (var (graphic, placement) in entries)
        {
            if (!UiPainter.IsShown(graphic, placement)) continue;
            var area = brush.ToDevice(placement.Visible(graphic.PaintedArea));
            painted += area.Width * area.Height;
            bounds = bounds.IsEmpty ? area : SKRect.Union(bounds, area);
        }
        box = SKRectI.Ceiling(bounds);
        return painted > LeastOverdraw * box.Width * box.Height;
    }

    void Keep(SKCanvas canvas, Brush brush, ReadOnlySpan<DisplayList.Entry> entries, int start, int end, SKRectI box, GRContext? gpu)
    {
        box.Intersect(canvas.DeviceClipBounds);
        if (box.IsEmpty) return;
        var info = new SKImageInfo(box.Width, box.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, false, info);
        if (surface is null) return;
        var layer = surface.Canvas;
        layer.Translate(-box.Left, -box.Top);
        layer.Concat(canvas.TotalMatrix);
        brush.Begin(layer);
        UiPainter.PaintEntries(brush, entries[start..end]);
        brush.Begin(canvas);
        layers.Add(new Layer(start, end, box, surface.Snapshot()));
    }

    /// <summary>The entries from <paramref name="Start"/> up to <paramref name="End"/>, painted into a box of the screen.</summary>
    sealed record Layer(int Start, int End, SKRectI Box, SKImage Pixels)
    {
        public bool IsSteady(List<int> steadyFor)
        {
            if (End > steadyFor.Count) return false;
            for (int i = Start; i < End; i++)
            {
                if (steadyFor[i] == 0) return false;
            }
            return true;
        }
    }
}
