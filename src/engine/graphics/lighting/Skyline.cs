/*
 * Draws one band of hills, peaks or towers around the horizon, on a canvas whose x is yaw and
 * whose y is elevation upwards, both in degrees. Hills and peaks share a path: a noise crest
 * becomes a clip that a haze-to-colour gradient fills, and peaks then lay a per-pixel picture of
 * rock and snow over it. Towers are rectangles placed by a seeded random sequence. The same seed
 * and settings give the same outline. The clip stays on the canvas, so the caller must save and
 * restore around each call.
 */
using SkiaSharp;

namespace Velkor.Engine;

/// <summary>The outline of the distant skyline.</summary>
public enum SkylineShape { Hills, Peaks, Towers }

/// <summary>A silhouette all around the horizon, whose foot is lost in the haze.</summary>
/// <param name="Height">The elevation of its highest parts, in degrees.</param>
/// <param name="Accent">The snow on peaks, or the lit windows of towers.</param>
public sealed record Skyline(SkylineShape Shape, Color Color, float Height, Color? Accent = null)
{
    /// <summary>
    /// In degrees. An eighth is exact in binary, so the outline's loop lands on 180 without drift
    /// and its last point meets the first.
    /// </summary>
    const float Step = 0.125f;

    internal void Paint(SKCanvas canvas, Color haze, int seed)
    {
        using var paint = new SKPaint { Shader = Fade(haze, Color, 0, Height * 0.75f) };
        if (Shape == SkylineShape.Towers)
            PaintTowers(canvas, paint, new Random(seed));
        else
            PaintRange(canvas, paint, haze, seed);
    }

    static SKShader Fade(Color low, Color high, float from, float to) =>
        SKShader.CreateLinearGradient(new(0, from), new(0, to), [low.ToSkia(), high.ToSkia()], SKShaderTileMode.Clamp);

    void PaintRange(SKCanvas canvas, SKPaint paint, Color haze, int seed)
    {
        using var outline = new SKPathBuilder();
        // One degree below the horizon, so that the smoothed bottom edge falls outside the
        // picture.
        outline.MoveTo(-180, -1);
        for (float yaw = -180; yaw <= 180; yaw += Step)
            outline.LineTo(yaw, Crest(yaw, seed));
        outline.LineTo(180, -1);
        using var range = outline.Detach();
        canvas.ClipPath(range, antialias: true);
        canvas.DrawPaint(paint);
        if (Shape != SkylineShape.Peaks)
            return;

        const int PixelsPerDegree = 8;
        // Room for the highest crest: with noise from 0 to 1 the five octaves sum to at most 1.02,
        // which makes 1.12 times the height.
        float top = Height * 1.2f;
        using var faces = Texture.FromPixels(
            360 * PixelsPerDegree, (int)(top * PixelsPerDegree), (u, v) => Face(360 * u - 180, top * v, haze, seed)).Image;
        canvas.DrawImage(faces, new SKRect(-180, 0, 180, top), new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>Rock and snow. Spurs wander down from the crest, lit on their left and shaded on their right.</summary>
    Color Face(float yaw, float elevation, Color haze, int seed)
    {
        // Needs the same seed as the outline, or the shading would not follow the crest above it.
        float drop = MathF.Max(Crest(yaw, seed) - elevation, 0);
        float rough = Noise.Fractal(Around(yaw, 30) + new Vector2(elevation * 0.6f), 3, seed + 9);
        // The point takes its light from the crest at another yaw, which strays further the deeper
        // the point lies; the wider span also smooths small ridges away lower down.
        float spur = yaw + (rough - 0.5f) * 2.4f * MathF.Sqrt(drop) - 0.2f * drop, span = 0.2f + 0.35f * drop;
        float slope = (Crest(spur + span, seed) - Crest(spur - span, seed)) / span / Height;
        float sunlit = Maths.SmoothStep(-0.025f, 0.025f, slope);
        var rock = Color * (0.86f + 0.26f * sunlit);
        if (Accent is { } snow)
        {
            float cover = Maths.SmoothStep(0.6f, 0.66f, elevation / Height + (rough - 0.5f) * 0.55f + 0.06f * sunlit);
            rock = Color.Lerp(rock, Color.Lerp(Color, snow, 0.45f + 0.55f * sunlit), cover);
        }
        return Color.Lerp(haze, rock, elevation / (Height * 0.6f));
    }

    float Crest(float yaw, int seed)
    {
        if (Shape == SkylineShape.Hills)
            return Height * (0.1f + 1.1f * Noise.Fractal(Around(yaw, 4.5f), 3, seed));

        float crest = 0;
        for (int octave = 0; octave < 5; octave++)
        {
            // Folding the noise at a half turns its crossings there into sharp ridges: 0.5 gives
            // 1, while 0 and 1 give 0.
            float ridge = 1 - MathF.Abs(2 * Noise.At(Around(yaw, 4 * MathF.Pow(2.2f, octave)), seed + octave) - 1);
            crest += ridge * ridge * 0.6f * MathF.Pow(0.42f, octave);
        }
        return Height * (0.2f + 0.9f * crest);
    }

    /// <summary>Noise read along a circle has no seam.</summary>
    static Vector2 Around(float yaw, float radius) => new Vector2(float.SinPi(yaw / 180), float.CosPi(yaw / 180)) * radius;

    void PaintTowers(SKCanvas canvas, SKPaint paint, Random random)
    {
        using var window = new SKPaint { IsAntialias = true };
        using var shade = new SKPaint { Shader = Fade(Color.WithAlpha(0), (Color * 0.8f).WithAlpha(0.6f), 0, Height * 0.75f) };
        paint.IsAntialias = true;
        // The next tower starts 0.7 to 1.2 widths on, so neighbours overlap or leave a gap. All
        // draws share one sequence, so one more or fewer changes every later tower.
        for (float left = -180, width; left < 179; left += width * (0.7f + 0.5f * random.NextSingle()))
        {
            width = 1.1f + 1.6f * random.NextSingle();
            // Squaring favours low towers: a draw of 0.5 gives 0.41 of the height.
            float top = Height * (0.25f + 0.65f * MathF.Pow(random.NextSingle(), 2));
            canvas.DrawRect(left, 0, width, top, paint);
            canvas.DrawRect(left + width * 0.7f, 0, width * 0.3f, top, shade);
            if (random.Next(2) == 0)
                canvas.DrawRect(left + width * 0.2f, 0, width * 0.55f, top * 1.07f, paint);
            if (random.Next(4) == 0)
                canvas.DrawRect(left + width * 0.45f, 0, 0.1f, top * 1.25f, paint);
            for (int i = 0; Accent is { } lit && i < width * top * 3; i++)
            {
                // Windows keep to a grid inside the walls: a tower 2 wide and 3 high has 5 columns
                // and 8 rows, and its 18 draws may hit a cell twice.
                float x = left + 0.15f + 0.3f * random.Next((int)(width / 0.3f) - 1), y = 0.35f * random.Next((int)(top / 0.35f));
                window.Color = lit.WithAlpha(lit.A * random.NextSingle() * Maths.Clamp01(y / Height * 3)).ToSkia();
                canvas.DrawRect(x, y, 0.17f, 0.15f, window);
            }
        }
    }
}
