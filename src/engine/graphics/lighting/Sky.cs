using SkiaSharp;

namespace Velkor.Engine;

/// <summary>Everything above the horizon that is too far away to move. <see cref="SkyLook"/> paints outdoor ones.</summary>
/// <param name="panorama">A full turn across, +z in the middle and +x to its right; from the zenith to the horizon.</param>
public sealed class Sky(Texture panorama)
{
    /// <summary>A dark room with strip lights, for paint to mirror.</summary>
    public static Sky Studio { get; } = new(Texture.Paint(1440, 360, PaintStudio)) { Brilliance = 3, Outdoors = false };

    public Texture Panorama => panorama;

    public Color Tint { get; set; } = Color.White;

    public float Exposure { get; set; } = 1;

    /// <summary>Degrees by which the sky is turned to the right.</summary>
    public float Rotation { get; set; }

    /// <summary>The tint times exposure that the panorama already has painted in, and under which it shows unchanged.</summary>
    public Color PaintedTint { get; set; } = Color.White;

    /// <summary>How much brighter than white the whitest parts are when mirrored: 0 for clouds, 3 for lamps.</summary>
    public float Brilliance { get; init; }

    /// <summary>Outdoors the horizon melts into the fog, and paint also mirrors a line of scenery.</summary>
    public bool Outdoors { get; init; } = true;

    /// <summary>What the panorama's colours are multiplied by.</summary>
    public Vector3 Gain => Tint.Rgb * Exposure / Vector3.Max(PaintedTint.Rgb, new(0.001f));

    static void PaintStudio(SKCanvas canvas)
    {
        // One unit is one degree: across from behind to behind, and down from the zenith.
        canvas.Scale(4);
        using var walls = new SKPaint();
        SKColor[] downwards = [new(0xFF5A6272), new(0xFF1A1E28), new(0xFF333A4A), new(0xFF9AA6BE)];
        walls.Shader = SKShader.CreateLinearGradient(default, new(0, 90), downwards, [0, 0.45f, 0.8f, 1], default);
        canvas.DrawPaint(walls);

        using var lamp = new SKPaint { Color = SKColors.White, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.6f) };
        for (int quarter = 0; quarter < 4; quarter++)
        {
            float left = quarter * 90;
            canvas.DrawRect(left + 8, 20, 74, 7, lamp);
            canvas.DrawRect(left + 20, 50, 50, 4.5f, lamp);
            canvas.DrawRect(left + (quarter % 2 == 0 ? 4 : 30), 72, 52, 2.6f, lamp);
            canvas.DrawRect(left + 84, 58, 2.5f, 28, lamp);
        }
    }
}
