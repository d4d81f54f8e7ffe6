/*
 * Paints SVG assets stretched to the size asked for. Find shares one picture per name, and the
 * first request for its size or drawing parses the file into a cache keyed by path.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Velkor.Engine;

/// <summary>A vector picture from the assets, read when it is first painted.</summary>
sealed record SvgPicture(string Path) : Picture
{
    static readonly ConcurrentDictionary<string, SvgPicture> byName = [];
    /// <summary>
    /// Null is cached too, so a path once found missing stays blank.
    /// </summary>
    static readonly ConcurrentDictionary<string, SKSvg?> documents = [];

    public override Vector2 NaturalSize => Drawing is { CullRect: var box } ? new Vector2(box.Width, box.Height) : Vector2.Zero;

    SKPicture? Drawing => documents.GetOrAdd(Path, static path => Read(path))?.Picture;

    public static SvgPicture Find(string name) =>
        byName.GetOrAdd(name, static name =>
        {
            string path = $"pictures/{name}.svg";
            // The picture is still returned; it has zero size and paints nothing.
            if (!Assets.Exists(path)) Log.Error($"There is no asset \"{path}\".");
            return new SvgPicture(path);
        });

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        if (Drawing is not { CullRect: var box } drawing) return;
        canvas.Save();
        canvas.Scale(size.X / box.Width, size.Y / box.Height);
        // Acts before the scale: for a box from (10, 20) to (110, 70) drawn at 200 by 100, (110,
        // 70) moves to (100, 50), then doubles.
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPicture(drawing);
        canvas.Restore();
    }

    static SKSvg? Read(string path)
    {
        if (!Assets.Exists(path)) return null;
        using var file = Assets.Open(path);
        var document = new SKSvg();
        document.Load(file);
        return document;
    }
}
