using SkiaSharp;

namespace Velkor.Game.Content;

/// <summary>
/// What vehicles are drawn with. A property gives a shared material; a method gives a new one to change at will.
/// </summary>
public static class CarMaterials
{
    public static Material Trim { get; } = new() { Gloss = 1 };

    public static Material Glass { get; } = new() { Gloss = 1, Metallic = 0.15f };

    public static Material Wheel { get; } = new() { Gloss = 1, Metallic = 0.35f };

    /// <summary>Streaks that slide over the paint of a car that races on the wrong side of the road.</summary>
    public static Texture SpeedPattern { get; } = Texture.Paint(128, 128, PaintStreaks);

    public static Material Paint(Color color) => new() { Color = color, Gloss = 1, Metallic = 0.22f };

    /// <summary>A see-through stand-in for one of a car's materials, for opponents that can be driven through.</summary>
    public static Material Ghost(Material solid)
    {
        var ghost = solid.Copy();
        ghost.Blend = Blend.Alpha;
        return ghost;
    }

    /// <summary>Light that lies on the road or hangs in the air.</summary>
    public static Material Glow(Color color, Texture? shape = null) =>
        new() { Color = color, Texture = shape, Blend = Blend.Additive, Lit = false, TwoSided = true };

    static void PaintStreaks(SKCanvas canvas)
    {
        using var streak =
            new SKPaint { Color = new(255, 255, 255, 110), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1) };
        for (int i = 0; i < 12; i++)
            canvas.DrawOval(5 + i * 10.6f, 26 + i * 47 % 76, 0.9f, 22, streak);
    }
}
