/*
 * Wraps a SkiaSharp canvas and one paint in small drawing calls that return the easel, so that
 * they can be chained. Paint makes the sheet and hands an easel to the caller's drawing code; Ink
 * or Fade sets the colour, which holds for every shape after it until the next one. Within narrows
 * the work to one picture of a sheet.
 */
using SkiaSharp;

namespace Velkor.Game.Content;

/// <summary>Paints the scenery's textures with plain shapes, in pixels with y down.</summary>
sealed class Easel(SKCanvas canvas, SKPaint paint)
{
    /// <param name="ground">A texture to start from, in place of a clear sheet.</param>
    public static Texture Paint(int width, int height, Action<Easel> draw, Texture? ground = null) =>
        Texture.Paint(width, height, canvas =>
        {
            // The paint is disposed when the drawing ends, so an easel must not be kept for later.
            // Round caps lengthen each line by half its width at both ends.
            using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
            if (ground is not null)
                canvas.DrawImage(ground.Image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
            draw(new(canvas, paint));
        });

    /// <summary>
    /// A fixed seed gives the same picture each time. Pictures on one sheet share the sequence, so
    /// one more throw in the first changes all that follow and use dice.
    /// </summary>
    public Random Dice { get; } = new(7);

    /// <summary>Paints one picture of a sheet, from its own top left corner.</summary>
    public void Within(UvRegion region, Action draw)
    {
        // Undoes the clip and the shift when the method ends, even if drawing throws.
        using var restore = new SKAutoCanvasRestore(canvas);
        var sheet = canvas.DeviceClipBounds;
        SKRect cell = new(
            region.Left * sheet.Width, region.Top * sheet.Height, region.Right * sheet.Width, region.Bottom * sheet.Height);
        // The cell is in sheet pixels, so the clip comes before the shift. A region whose Left is
        // 0.25 starts at pixel 256 of a 1024 sheet.
        canvas.ClipRect(cell);
        canvas.Translate(cell.Left, cell.Top);
        draw();
    }

    public Easel Ink(uint rgb, float alpha = 1) => Ink(Color.Hex(rgb, alpha));

    public Easel Ink(Color color)
    {
        (paint.Shader, paint.Color) = (null, color.ToSkia());
        return this;
    }

    /// <summary>An ink that changes from one colour at the top to another further down.</summary>
    public Easel Fade(uint from, uint to, float top, float bottom)
    {
        // The paint's opacity also thins a gradient, so a faint ink from before must not linger.
        Ink(Color.White);
        // The default tile mode clamps: above top and below bottom the end colours carry on.
        paint.Shader = SKShader.CreateLinearGradient(
            new(0, top), new(0, bottom), [Color.Hex(from).ToSkia(), Color.Hex(to).ToSkia()], default);
        return this;
    }

    public Easel Box(float left, float top, float width, float height, float rounding = 0)
    {
        canvas.DrawRoundRect(left, top, width, height, rounding, rounding, paint);
        return this;
    }

    public Easel Disc(float x, float y, float radius)
    {
        canvas.DrawCircle(x, y, radius, paint);
        return this;
    }

    public Easel Line(Vector2 from, Vector2 to, float width)
    {
        paint.StrokeWidth = width;
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
        return this;
    }

    public Easel Shape(params ReadOnlySpan<Vector2> corners)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly(corners.ToArray().Select(corner => new SKPoint(corner.X, corner.Y)).ToArray());
        using var path = outline.Detach();
        canvas.DrawPath(path, paint);
        return this;
    }

    /// <summary>A pointed leaf or blade.</summary>
    public Easel Leaf(Vector2 stalk, Vector2 tip, float width)
    {
        // Half the width, at right angles to the leaf. From (0, 0) to (0, 100) with a width of 10,
        // the leaf is 10 wide at 25 and 9 wide at 60. Stalk and tip must differ, or the direction
        // is not a number.
        Vector2 along = tip - stalk, aside = Vector2.Normalize(new(-along.Y, along.X)) * width / 2;
        Vector2 lower = stalk + along * 0.25f, upper = stalk + along * 0.6f;
        return Shape(stalk, lower + aside, upper + aside * 0.9f, tip, upper - aside * 0.9f, lower - aside);
    }

    /// <summary>Bold lettering, centred on a point.</summary>
    public Easel Text(string text, float x, float y, float size, bool slanted = false)
    {
        using var font = new SKFont(Fonts.Typeface(), size, skewX: slanted ? -0.2f : 0);
        // Text is drawn from its baseline, so half the height of a capital is added to centre it
        // on y.
        canvas.DrawText(text, x, y + size * Fonts.CapHeight / 2, SKTextAlign.Center, font, paint);
        return this;
    }
}
