using SkiaSharp;

namespace Velkor.Engine;

public enum SkylineShape { Hills, Peaks, Towers }

/// <summary>A silhouette all around the horizon, whose foot is lost in the haze.</summary>
/// <param name="Height">The elevation of its highest parts, in degrees.</param>
/// <param name="Accent">The snow on peaks, or the lit windows of towers.</param>
public sealed record Skyline(SkylineShape Shape, Color Color, float Height, Color? Accent = null)
{
    const float Step = 0.125f;

    internal void Paint(SKCanvas canvas, Color haze, int seed)
    {
        using var paint = new SKPaint { Shader = Fade(haze, Color, 0, Height * 0.75f) };
        if (Shape == SkylineShape.Towers)
            PaintTowers(canvas, paint, new Random(seed));
        else
            PaintRange(canvas, paint, seed);
    }

    static SKShader Fade(Color low, Color high, float from, float to) =>
        SKShader.CreateLinearGradient(new(0, from), new(0, to), [low.ToSkia(), high.ToSkia()], SKShaderTileMode.Clamp);

    void PaintRange(SKCanvas canvas, SKPaint paint, int seed)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(-180, -1);
        for (float yaw = -180; yaw <= 180; yaw += Step)
            outline.LineTo(yaw, Crest(yaw, seed));
        outline.LineTo(180, -1);
        using var range = outline.Detach();
        canvas.ClipPath(range, antialias: true);
        canvas.DrawPaint(paint);
        if (Shape != SkylineShape.Peaks)
            return;

        using var snow = new SKPaint { Color = (Accent ?? Color.Clear).ToSkia() };
        using var shade = new SKPaint { Shader = Fade(Color.WithAlpha(0), (Color * 0.7f).WithAlpha(0.5f), Height * 0.1f, Height * 0.7f) };
        for (float yaw = -180; yaw < 180; yaw += Step)
        {
            float snowLine = Height * (0.45f + 0.3f * Noise.Fractal(Around(yaw, 45), 3, seed + 1));
            canvas.DrawRect(yaw, snowLine, Step, Height, snow);
        }
        // Every slope that falls to the right is in shade, in a band that leans as it runs down the mountain.
        canvas.Translate(0, Height * 0.7f);
        canvas.Skew(-0.3f, 0);
        canvas.Translate(0, -Height * 0.7f);
        for (float yaw = -180; yaw < 180; yaw += Step)
        {
            if (Crest(yaw + 0.4f, seed) < Crest(yaw - 0.4f, seed))
                canvas.DrawRect(yaw, 0, Step, Height * 2, shade);
        }
    }

    float Crest(float yaw, int seed)
    {
        if (Shape == SkylineShape.Hills)
            return Height * (0.1f + 1.1f * Noise.Fractal(Around(yaw, 4.5f), 3, seed));

        float crest = 0;
        for (int octave = 0; octave < 5; octave++)
        {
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
        for (float left = -180, width; left < 179; left += width * (0.7f + 0.5f * random.NextSingle()))
        {
            width = 1.1f + 1.6f * random.NextSingle();
            float top = Height * (0.25f + 0.65f * MathF.Pow(random.NextSingle(), 2));
            canvas.DrawRect(left, 0, width, top, paint);
            canvas.DrawRect(left + width * 0.7f, 0, width * 0.3f, top, shade);
            if (random.Next(2) == 0)
                canvas.DrawRect(left + width * 0.2f, 0, width * 0.55f, top * 1.07f, paint);
            if (random.Next(4) == 0)
                canvas.DrawRect(left + width * 0.45f, 0, 0.1f, top * 1.25f, paint);
            for (int i = 0; Accent is { } lit && i < width * top * 3; i++)
            {
                float x = left + 0.15f + 0.3f * random.Next((int)(width / 0.3f) - 1), y = 0.35f * random.Next((int)(top / 0.35f));
                window.Color = lit.WithAlpha(lit.A * random.NextSingle() * Maths.Clamp01(y / Height * 3)).ToSkia();
                canvas.DrawRect(x, y, 0.17f, 0.15f, window);
            }
        }
    }
}
