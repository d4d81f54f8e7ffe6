using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Velkor.Engine;

/// <summary>
/// Runs of graphics that have looked the same for a while, each painted once and then shown as one picture while it stays
/// as it was. A menu seldom changes but for a few turning rays, a caret or a spinner, and painting its layers of panels again
/// in every frame costs software OpenGL several times the screen's pixels. A layer is shown only in the tiles that its
/// graphics reach: the buttons along a screen's edges leave most of their box empty, and every pixel shown costs the same.
/// </summary>
sealed class KeptLayers : IDisposable
{
    /// <summary>What has looked the same for this long is kept: longer than a picture takes to sharpen after a zoom.</summary>
    const int SteadyFrames = 12;

    /// <summary>Keeping a run pays only where its graphics cover the tiles that they reach this many times over.</summary>
    const float LeastOverdraw = 1.25f;

    const int MostLayers = 8;

    /// <summary>The side of the squares of the screen, in pixels, in which a layer is shown or left out.</summary>
    const int Tile = 32;

    static readonly SKSamplingOptions exact = new(SKFilterMode.Nearest);

    // A layer that starts with a backdrop hides all behind it: it is copied, not blended, which reads nothing underneath.
    static readonly SKPaint copied = new() { BlendMode = SKBlendMode.Src };

    /// <summary>How long the surface of a layer let go of is kept, to be painted again when its run is steady again.</summary>
    const int FramesToKeepASpare = 60;

    readonly List<Layer> layers = new(MostLayers);

    // A run in which something changed is mostly kept again, at the same size, once it is steady: a new surface for it
    // made new wrappers, a canvas and a table of owned objects each time, so a layer let go of keeps its surface a while.
    readonly List<Layer> spares = new(MostLayers);
    int frame;
    readonly List<SKRectI> reach = [], joined = [];
    bool[] covered = [];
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
        frame++;
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            if (!layers[i].IsSteady(steadyFor))
                LetGo(i);
        }
        for (int i = spares.Count - 1; i >= 0; i--)
        {
            if (frame - spares[i].LetGoAt > FramesToKeepASpare)
                DisposeSpare(i);
        }
        if (++framesSinceCheck >= SteadyFrames)
        {
            framesSinceCheck = 0;
            KeepSteadyRuns(canvas, brush, entries, gpu);
        }
    }

    /// <summary>How many graphics are shown from kept layers.</summary>
    public int KeptCount => layers.Sum(layer => layer.End - layer.Start);

    /// <summary>How many pixels the kept layers show in every picture.</summary>
    public long KeptPixels => layers.Sum(layer => layer.Tiles.Sum(tile => (long)tile.Width * tile.Height));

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
            foreach (var tile in layer.Tiles)
            {
                var source = SKRect.Create(tile.Left - layer.Box.Left, tile.Top - layer.Box.Top, tile.Width, tile.Height);
                canvas.DrawImage(layer.Pixels!, source, tile, exact, layer.HidesBehind ? copied : null);
            }
            canvas.Restore();
            return layer.End;
        }
        return entry + 1;
    }

    public void Dispose()
    {
        for (int i = layers.Count - 1; i >= 0; i--)
            LetGo(i);
        for (int i = spares.Count - 1; i >= 0; i--)
            DisposeSpare(i);
    }

    void LetGo(int i)
    {
        var layer = layers[i];
        layer.Pixels?.Dispose();
        (layer.Pixels, layer.LetGoAt) = (null, frame);
        layers.RemoveAt(i);
        spares.Add(layer);
    }

    void DisposeSpare(int i)
    {
        spares[i].Surface.Dispose();
        spares.RemoveAt(i);
    }

    /// <summary>A spare layer whose surface is of the size, or a new one.</summary>
    Layer? LayerOf(SKImageInfo info, GRContext? gpu)
    {
        for (int i = 0; i < spares.Count; i++)
        {
            var spare = spares[i];
            if (spare.Box.Width != info.Width || spare.Box.Height != info.Height) continue;
            spares.RemoveAt(i);
            spare.Canvas.RestoreToCount(1);
            spare.Canvas.ResetMatrix();
            spare.Canvas.Clear();
            return spare;
        }
        var surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, false, info);
        return surface is null ? null : new Layer(surface);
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
            if (end - start > 1 && PaysToKeep(canvas, brush, entries[start..end]))
                Keep(canvas, brush, entries, start, end, gpu);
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

    /// <summary>Whether the graphics paint over the tiles that they reach enough times over, which it leaves marked.</summary>
    bool PaysToKeep(SKCanvas canvas, Brush brush, ReadOnlySpan<DisplayList.Entry> entries)
    {
        float painted = 0;
        reach.Clear();
        foreach (var (graphic, placement) in entries)
        {
            if (!UiPainter.IsShown(graphic, placement)) continue;
            var area = brush.ToDevice(placement.Visible(graphic.PaintedArea));
            painted += area.Width * area.Height;
            var pixels = SKRectI.Ceiling(area);
            pixels.Intersect(canvas.DeviceClipBounds);
            if (!pixels.IsEmpty) reach.Add(pixels);
        }
        long shown = (long)MarkTilesReached(canvas.DeviceClipBounds) * Tile * Tile;
        return shown > 0 && painted > LeastOverdraw * shown;
    }

    /// <summary>Marks the squares of the screen that the graphics reach, and counts them.</summary>
    int MarkTilesReached(SKRectI screen)
    {
        int columns = (screen.Width + Tile - 1) / Tile, rows = (screen.Height + Tile - 1) / Tile;
        if (covered.Length < columns * rows) covered = new bool[columns * rows];
        Array.Clear(covered, 0, columns * rows);
        foreach (var area in reach)
        {
            int left = (area.Left - screen.Left) / Tile, right = (area.Right - screen.Left - 1) / Tile;
            int top = (area.Top - screen.Top) / Tile, bottom = (area.Bottom - screen.Top - 1) / Tile;
            for (int row = top; row <= bottom; row++)
                Array.Fill(covered, true, row * columns + left, right - left + 1);
        }
        return covered.AsSpan(0, columns * rows).Count(true);
    }

    /// <summary>
    /// The marked squares as few rectangles: squares side by side in a row are joined, and rows that are alike are joined
    /// too. Each is cut to the screen, and <paramref name="box"/> holds them all.
    /// </summary>
    void JoinMarkedTiles(SKRectI screen, out SKRectI box)
    {
        int columns = (screen.Width + Tile - 1) / Tile, rows = (screen.Height + Tile - 1) / Tile;
        var joined = this.joined;
        joined.Clear();
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns;)
            {
                if (!covered[row * columns + column])
                {
                    column++;
                    continue;
                }
                int first = column;
                while (column < columns && covered[row * columns + column]) column++;
                var span = SKRectI.Create(screen.Left + first * Tile, screen.Top + row * Tile, (column - first) * Tile, Tile);
                int above = IndexAbove(joined, span);
                if (above >= 0) joined[above] = joined[above] with { Bottom = span.Bottom };
                else joined.Add(span);
            }
        }

        box = SKRectI.Empty;
        for (int i = 0; i < joined.Count; i++)
        {
            var tile = joined[i];
            tile.Intersect(screen);
            joined[i] = tile;
            box = box.IsEmpty ? tile : SKRectI.Union(box, tile);
        }
    }

    /// <summary>The rectangle that ends right above a span and is as wide, or -1.</summary>
    static int IndexAbove(List<SKRectI> joined, SKRectI span)
    {
        for (int i = 0; i < joined.Count; i++)
        {
            if (joined[i].Left == span.Left && joined[i].Right == span.Right && joined[i].Bottom == span.Top) return i;
        }
        return -1;
    }

    void Keep(SKCanvas canvas, Brush brush, ReadOnlySpan<DisplayList.Entry> entries, int start, int end, GRContext? gpu)
    {
        JoinMarkedTiles(canvas.DeviceClipBounds, out var box);
        var info = new SKImageInfo(box.Width, box.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        if (LayerOf(info, gpu) is not { } layer) return;
        layer.Canvas.Translate(-box.Left, -box.Top);
        layer.Canvas.Concat(canvas.TotalMatrix);
        brush.Begin(layer.Canvas);
        UiPainter.PaintEntries(brush, entries[start..end]);
        brush.Begin(canvas);
        layer.Tiles.Clear();
        layer.Tiles.AddRange(joined);
        (layer.Start, layer.End, layer.Box, layer.HidesBehind) = (start, end, box, DisplayList.IsBackdrop(entries[start]));
        layer.Pixels = layer.Surface.Snapshot();
        layers.Add(layer);
    }

    /// <summary>
    /// The entries from <see cref="Start"/> up to <see cref="End"/>, painted into a box of the screen and shown in the parts
    /// of it that they reach.
    /// </summary>
    sealed class Layer(SKSurface surface)
    {
        public SKSurface Surface => surface;

        // Asked for once: each time, the surface would note it among its owned objects anew.
        public SKCanvas Canvas { get; } = surface.Canvas;

        public int Start { get; set; }

        public int End { get; set; }

        public SKRectI Box { get; set; }

        public List<SKRectI> Tiles { get; } = [];

        public SKImage? Pixels { get; set; }

        public bool HidesBehind { get; set; }

        /// <summary>The frame in which it was let go of, as a spare.</summary>
        public int LetGoAt { get; set; }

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
