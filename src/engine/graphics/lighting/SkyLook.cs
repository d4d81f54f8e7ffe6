using SkiaSharp;

namespace Velkor.Engine;

/// <summary>The recipe for an outdoor sky. Angles are degrees: yaw to the right of +z, elevation above the horizon.</summary>
public sealed partial record SkyLook
{
    const int Width = 4096, Height = 1024;

    static readonly (float X, float Y, float Radius)[] moonSeas =
        [(-0.35f, 0.3f, 0.3f), (0.2f, 0.45f, 0.2f), (0.45f, 0.05f, 0.22f), (-0.25f, -0.35f, 0.2f)];

    /// <summary>The colour straight overhead.</summary>
    public Color Zenith { get; init; } = Color.Hex(0x2A6FDB);

    /// <summary>Best the same as the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xC4DDF2);

    /// <summary>The colour between the two, for a sunset whose yellow and blue would otherwise meet in grey.</summary>
    public Color? Middle { get; init; }

    /// <summary>Where the sun stands round the horizon, in degrees.</summary>
    public float SunYaw { get; init; } = 25;

    /// <summary>A chase camera sees only the lowest 15 degrees.</summary>
    public float SunElevation { get; init; } = 11;

    /// <summary>Its alpha is the strength of the halo.</summary>
    public Color SunColor { get; init; } = Color.Hex(0xFFF1CC);

    /// <summary>The radius of the disc; 0 for none.</summary>
    public float SunSize { get; init; } = 1.5f;

    /// <summary>Draws the disc as a moon.</summary>
    public bool Moon { get; init; }

    /// <summary>From 0, clear, to 1, overcast.</summary>
    public float CloudCover { get; init; } = 0.4f;

    public Color CloudLight { get; init; } = Color.White;

    public Color CloudShade { get; init; } = Color.Hex(0x9FB2CF);

    /// <summary>How many stars are painted.</summary>
    public int Stars { get; init; }

    /// <summary>Silhouettes on the horizon, farthest first.</summary>
    public Skyline[] Skylines { get; init; } = [];

    /// <summary>Picks the clouds and stars, so that a sky can be painted again the same.</summary>
    public int Seed { get; init; }

    /// <summary>A sky with this look. The painting is put off until the panorama's pixels are first asked for.</summary>
    public Sky Paint() => new(Texture.Paint(Width, Height, canvas =>
    {
        var whole = SKRect.Create(Width, Height);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using (var air = Texture.FromPixels(Width / 4, Height / 4, Air).Image)
            canvas.DrawImage(air, whole, smooth);
        InDegrees(canvas, PaintStars);
        InDegrees(canvas, PaintDisc);
        using (var clouds = Texture.FromPixels(Width / 2, Height / 2, Cloud).Image)
            canvas.DrawImage(clouds, whole, smooth);
        for (int i = 0; i < Skylines.Length; i++)
            InDegrees(canvas, degrees => Skylines[i].Paint(degrees, Horizon, Seed * 31 + i));
    }));

    /// <summary>Paints with x as the yaw, from -180 to 180, and y as the elevation.</summary>
    static void InDegrees(SKCanvas canvas, Action<SKCanvas> paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(Width / 2, Height);
        canvas.Scale(Width / 360f, -Height / 90f);
        paint(canvas);
    }

    void PaintStars(SKCanvas canvas)
    {
        var random = new Random(Seed);
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < Stars; i++)
        {
            float elevation = MathF.Asin(MathF.Pow(random.NextSingle(), 1.5f)) * Maths.ToDegrees;
            float size = MathF.Pow(random.NextSingle(), 5), radius = 0.045f + 0.06f * size;
            var color = Color.Lerp(Color.Hex(0xBFD4FF), Color.Hex(0xFFF0D8), random.NextSingle());
            paint.Color = color.WithAlpha((0.55f + size) * Maths.SmoothStep(1, 9, elevation)).ToSkia();
            float yaw = random.NextSingle() * 360 - 180;
            canvas.DrawOval(yaw, elevation, radius / MathF.Cos(elevation * Maths.ToRadians), radius, paint);
        }
    }

    void PaintDisc(SKCanvas canvas)
    {
        canvas.Translate(Maths.DeltaAngle(0, SunYaw), SunElevation);
        canvas.Scale(SunSize / MathF.Cos(SunElevation * Maths.ToRadians), SunSize);
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen };
        var core = Color.Lerp(SunColor, Color.White, 0.8f).WithAlpha(1).ToSkia();
        var rim = SunColor.WithAlpha(Moon ? 0.3f : 0.75f).ToSkia();
        SKColor[] outwards = [core, core, rim, rim.WithAlpha((byte)(rim.Alpha / 3)), rim.WithAlpha(0)];
        paint.Shader = SKShader.CreateRadialGradient(default, 3, outwards, [0, 0.32f, 0.35f, 0.6f, 1], default);
        canvas.DrawCircle(0, 0, 3, paint);
        if (!Moon)
            return;

        using var sea = new SKPaint { Color = new(0x485A6A8C), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.06f) };
        foreach (var (x, y, radius) in moonSeas)
            canvas.DrawCircle(x, y, radius, sea);
    }
}
