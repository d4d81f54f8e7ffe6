using SkiaSharp;
using static Velkor.Game.Content.SceneryShapes;

namespace Velkor.Game.Content;

/// <summary>The tunnel's tube and its mouth. Inside, everything lights itself, since no sun reaches there.</summary>
static class Tunnels
{
    public const float Height = 10;
    const int LampCount = 4;
    const float Wall = 7.6f;

    /// <summary>The right half of the vault, from the top of the tiles to the crown.</summary>
    static readonly (float X, float Y)[] Vault = [(Wall, 3.4f), (Wall, 6.6f), (6.9f, 8.1f), (4.6f, 9.2f), (0, 9.7f)];

    /// <summary>The lamplight at a point inside.</summary>
    public static Color LightAt(Vector3 at)
    {
        float pool = 0.5f - 0.5f * MathF.Cos((at.Z / RoadSets.Length + 0.5f) * LampCount * MathF.Tau);
        return Color.Lerp(new(0.42f, 0.4f, 0.46f), new(1.2f, 1, 0.72f), pool * (1 - at.Y / 16));
    }

    /// <summary>What glossy paint mirrors inside: the lit walls, the dark vault and the two rows of lamps along it.</summary>
    public static Sky Mirror { get; } = new(Texture.Paint(1440, 360, PaintMirror)) { Brilliance = 2.4f, Outdoors = false };

    public static Model Tube(uint stripe) => s => s.BothSides(() =>
    {
        const float X = RoadSets.FenceX;
        Lining(s, 0xA8A49C, [(X, 0), (X + 0.05f, 0.7f), (Wall, 0.7f)]);
        Lining(s, 0xFFFFFF, [(Wall, 0.7f), (Wall, 2.7f)]);
        Lining(s, stripe, [(Wall, 2.7f), Vault[0]]);
        Lining(s, 0x8F8C88, Vault);
        s.Plain(0x24262B, glow: 1).Rail(4.4f, 8.75f, 0.5f, 0.15f).Rail(Wall - 0.1f, 5.2f, 0.14f, 0.14f);
        foreach (float z in Along(LampCount))
        {
            s.Plain(0xFFE0A3, glow: 2.2f).Box(new(4.4f, 8.58f, z), new(0.5f, 0.16f, 4.5f))
                .Box(new(Wall - 0.1f, 4.4f, z), new(0.2f, 0.25f, 2.2f));
            s.Glare(new(Wall - 0.5f, 4.4f, z - 1.2f), 0x8A6428, 1.2f);
            Rib(s, z + RoadSets.Length / LampCount / 2 - 0.4f);
        }
        foreach (float z in Along(12))
            s.Plain(0xFFB347, glow: 1.6f).Box(new(X + 0.12f, 0.76f, z), new(0.12f, 0.1f, 0.1f), bottom: false);
        s.Sign(SignSheet.Exit, new(Wall - 0.6f, 2.9f, 0), new(0.5f, 0, 0), new(0, 0.5f, 0), glow: 1.1f);
    });

    /// <summary>The headwall round the mouth, at the near edge of the set, and the roof behind it.</summary>
    public static Model Portal(uint stone) => s =>
    {
        const float Face = 0.8f - RoadSets.Length / 2;
        using (s.At(new(0, 0, Face)))
        {
            s.BothSides(() =>
            {
                s.Concrete(stone).Prism(1.4f, [(Wall, -2), .. Vault, (0, 13), (11, 13), (12, 9), (19, 2), (19, -2)]);
                s.Concrete(0xF1EEE6).Box(new(5.7f, 13.2f, 0), new(11.4f, 0.6f, 2));
                for (int band = 0; band < 8; band++)
                    s.Plain(band % 2 == 0 ? 0xFFC93Au : 0x23252A, glow: 0.5f)
                        .Block(new(Wall + 0.35f, band * 0.8f, -0.7f), 0.8f, 0.8f, 0.15f);
                s.Plain(0x4DFF88, glow: 1.6f).Box(new(5.2f, 10.3f, -0.75f), new(0.6f, 0.6f, 0.1f));
            });
            s.Sign(SignSheet.Tunnel, new(0, 11.35f, -0.75f), new(2.8f, 0, 0), new(0, 1.4f, 0), glow: 0.8f);
        }
        s.Concrete(stone).Sweep([(-9, -2), (-9, Height + 0.6f), (9, Height + 0.6f), (9, -2)]);
    };

    static void PaintMirror(SKCanvas canvas)
    {
        // One unit is one degree: across from behind to behind, and down from the zenith, as seen from a car's roof.
        canvas.Scale(4);
        using var walls = new SKPaint();
        SKColor[] downwards = [new(0xFF3A3833), new(0xFF5A554C), new(0xFFB0A690), new(0xFFD8D2C4), new(0xFF2C2C30)];
        walls.Shader = SKShader.CreateLinearGradient(default, new(0, 90), downwards, [0, 0.35f, 0.6f, 0.8f, 0.9f], default);
        canvas.DrawPaint(walls);

        using var lamp = new SKPaint { Color = new(0xFFFFE6B0), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.6f) };
        const float Spacing = RoadSets.Length / LampCount;
        foreach (var (x, rise) in new[] { (-4.4f, 7.3f), (4.4f, 7.3f), (-Wall, 3.1f), (Wall, 3.1f) })
            for (int k = -10; k < 10; k++)
            {
                float z = (k + 0.5f) * Spacing, across = MathF.Sqrt(x * x + z * z);
                float yaw = MathF.Atan2(x, z) * Maths.ToDegrees, down = 90 - MathF.Atan2(rise, across) * Maths.ToDegrees;
                float size = Math.Clamp(60 / across, 0.5f, 5);
                canvas.DrawOval(yaw + 180, down, size, size * 0.5f, lamp);
            }
    }

    static void Lining(Sketch s, uint rgb, ReadOnlySpan<(float, float)> line)
    {
        var lining = s.Concrete(rgb, glow: 1);
        int first = lining.VertexCount;
        lining.Sweep(line, LampCount * 4)
            .Change(vertex => vertex with { Color = vertex.Color * LightAt(vertex.Position) }, first);
    }

    static void Rib(Sketch s, float z)
    {
        (float X, float Y)[] line = [(Wall, 0.7f), .. Vault[1..]];
        for (int i = 1; i < line.Length; i++)
            s.Plain(0x34343A, glow: 1).Beam(new(line[i - 1].X, line[i - 1].Y, z), new(line[i].X, line[i].Y, z), 0.28f);
    }
}
