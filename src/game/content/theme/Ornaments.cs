/*
 * Draws four ornaments, each laid out from the size passed to Draw, with y running down from the
 * top left. Paints are built on every call, fitted to a rectangle in the coordinates then in
 * force, and disposed with their scope. Canvas transforms sit between Save and Restore, so none
 * leaks into the next step. MenuWall reuses SpeedStripes as one of its layers.
 */
using SkiaSharp;

namespace Velkor.Game.Content;

/// <summary>Slanted stripes that fade in from the top right and bottom left corners.</summary>
public sealed record SpeedStripes(Color Color) : Picture
{
    static readonly (float Offset, float Width)[] stripes = [(40, 110), (172, 44), (236, 14), (266, 5)];

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        float length = MathF.Min(size.Y, 520);
        using var paint = Paints.Of(new Gradient(Color, Color.WithAlpha(0)), SKRect.Create(size.X, length));
        for (int corner = 0; corner < 2; corner++)
        {
            canvas.Save();
            // Half a turn about the centre lets the code for the top right corner paint the bottom
            // left.
            canvas.RotateDegrees(corner * 180, size.X / 2, size.Y / 2);
            canvas.Skew(-Theme.Slant * 2, 0);
            // The second corner skips the widest stripe and moves the rest 130 outwards, so the
            // one at 172 ends 42 from the edge, close to the 40 of the first corner.
            foreach (var (offset, width) in stripes.AsSpan(corner))
                canvas.DrawRect(size.X - offset - width + corner * 130, 0, width, length, paint);
            canvas.Restore();
        }
    }
}

/// <summary>A line of light along the top edge, brightest in the middle.</summary>
public sealed record EdgeLight(Color Color) : Picture
{
    /// <summary>
    /// Covers the halo, which reaches 19 above the edge: the line starts at -1 and is inflated by
    /// 18.
    /// </summary>
    public override float Bleed => 20;

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        var line = SKRect.Create(size.X * 0.08f, -1, size.X * 0.84f, 4);
        var halo = SKRect.Inflate(line, 0, 18);
        var clear = Color.WithAlpha(0);
        using var glow = Paints.Of(Gradient.Radial(Color.WithAlpha(0.45f), Color.WithAlpha(0.12f), clear), halo);
        using var light = Paints.Of(Gradient.Across(clear, Color, Color.Lerp(Color, Color.White, 0.6f), Color, clear), line);
        canvas.DrawRect(halo, glow);
        canvas.DrawRect(line, light);
    }
}

/// <summary>A slanted body with two thinning slashes at each end.</summary>
public sealed record Banner(Shape Body) : Picture
{
    public override float Bleed => Body.Bleed;

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        float unit = size.Y / 10, lean = Body.Slant * size.Y;
        var slash = Body with { Radius = 1.5f, Stroke = null, Shadow = default, Glow = default };
        DrawAt(Body, unit * 4.6f, size.X - unit * 9.2f);
        // Leaving the lean aside, the slashes fill 0 to 0.8 and 1.8 to 3.6 units and the body
        // starts at 4.6, so each gap is one unit.
        foreach (var (offset, width) in (ReadOnlySpan<(float, float)>)[(0, unit * 0.8f), (unit * 1.8f, unit * 1.8f)])
        {
            DrawAt(slash, offset, width + lean);
            DrawAt(slash, size.X - offset - width - lean, width + lean);
        }

        void DrawAt(Shape shape, float left, float width)
        {
            canvas.Save();
            canvas.Translate(left, 0);
            shape.Draw(canvas, size with { X = width });
            canvas.Restore();
        }
    }
}

/// <summary>The night-blue wall behind a full-screen menu: a pool of light, and streaks like passing lamps.</summary>
public sealed record MenuWall : Picture
{
    static readonly (float X, float Y, float Length, bool Warm)[] streaks =
    [
        (-0.05f, 0.30f, 0.36f, false), (0.02f, 0.66f, 0.30f, true), (0.10f, 0.92f, 0.42f, false), (0.30f, 0.14f, 0.26f, false),
        (0.62f, 0.86f, 0.40f, true), (0.70f, 0.22f, 0.34f, false), (0.78f, 0.52f, 0.28f, false),
    ];

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        var box = SKRect.Create(size.X, size.Y);
        // The pool's centre lies a quarter of the way down the wall: -0.55 + 1.6 / 2 = 0.25.
        var pool = SKRect.Create(-size.X * 0.1f, -size.Y * 0.55f, size.X * 1.2f, size.Y * 1.6f);
        using var night = Paints.Of(new Gradient(Color.Hex(0x0B1738), Theme.Night), box);
        using var light = Paints.Of(Gradient.Radial(Fades(Theme.Blue, 0.34f, 0.12f, 0)), pool);
        canvas.DrawRect(box, night);
        canvas.DrawRect(box, light);

        canvas.Save();
        canvas.Scale(2.2f);
        // Dividing the size by the scale keeps the enlarged stripes in the wall's corners. A
        // height of 1080 becomes 491, below their limit of 520, so they run the full height.
        new SpeedStripes(Theme.Blue.WithAlpha(0.13f)).Draw(canvas, size / 2.2f);
        canvas.Restore();

        canvas.Save();
        canvas.RotateDegrees(-9, box.MidX, box.MidY);
        foreach (var (x, y, length, warm) in streaks)
        {
            var color = warm ? Theme.Amber : Theme.Cyan;
            var streak = SKRect.Create(x * size.X, y * size.Y, length * size.X, 3);
            // The gradient is fitted to one streak's rectangle, so each streak needs its own
            // paint.
            using var paint = Paints.Of(Gradient.Across(Fades(color, 0, 0.07f, 0.2f, 0)), streak);
            canvas.DrawRect(streak, paint);
        }
        canvas.Restore();
    }

    static Color[] Fades(Color color, params float[] alphas) => Array.ConvertAll(alphas, color.WithAlpha);
}
