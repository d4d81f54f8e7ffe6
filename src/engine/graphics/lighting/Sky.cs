using SkiaSharp;

namespace Velkor.Engine;

/// <summary>Everything above the horizon that is too far away to move. <see cref="SkyLook"/> paints outdoor ones.</summary>
/// <param name="panorama">A full turn across, +z in the middle and +x to its right; from the zenith to the horizon.</param>
public sealed class Sky(Texture panorama)
{
    /// <summary>A dark room with strip lights, for paint to mirror.</summary>
    public static Sky Studio { get; } = new(Texture.Paint(1440, 360, PaintStudio)) { Brilliance = 2.6f, Outdoors = false };

    public Texture Panorama { get; } = panorama.AsPanorama();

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

    /// <summary>Outdoors, how much of the whole sky melts into the fog, from 0 to 1; otherwise only the horizon does.</summary>
    public float Veil { get; set; }

    /// <summary>What the panorama's colours are multiplied by.</summary>
    public Vector3 Gain => Tint.Rgb * Exposure / Vector3.Max(PaintedTint.Rgb, new(0.001f));

    static void PaintStudio(SKCanvas canvas)
    {
        // One unit is one degree: across from behind to behind, and down from the zenith.
        canvas.Scale(4);
        using var walls = new SKPaint();
        SKColor[] downwards = [new(0xFF9098A8), new(0xFF4A5160), new(0xFF20242E), new(0xFF505868), new(0xFFB4BED2)];
        walls.Shader = SKShader.CreateLinearGradient(default, new(0, 90), downwards, [0, 0.3f, 0.62f, 0.85f, 1], default);
        canvas.DrawPaint(walls);

        // Broad soft boxes show the form of a panel; a few thin strips give it sparkle.
        using var lamp = new SKPaint { Color = SKColors.White, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.7f) };
        using var softBox = new SKPaint { MaskFilter = lamp.MaskFilter };
        softBox.Shader = SKShader.CreateLinearGradient(new(0, 34), new(0, 58), [new(0x20FFFFFF), SKColors.White], default);
        for (int third = 0; third < 3; third++)
        {
            float left = third * 120;
            canvas.DrawRect(left + 12, 34, 66, 24, softBox);
            canvas.DrawRect(left + 45, 74, 70, 3.5f, lamp);
        }
        canvas.DrawRect(0, 12, 360, 4, lamp);
    }
}
