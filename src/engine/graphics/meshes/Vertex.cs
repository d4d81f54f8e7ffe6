using System.Runtime.InteropServices;

namespace Velkor.Engine;

/// <summary>
/// One corner of a mesh. It is packed into 36 bytes, as the driver takes it: meshes are the largest thing that the game
/// keeps, in its own memory and again in the driver's. The normal keeps only its direction, to about a tenth of a degree,
/// and the colour, glow and gloss are half floats.
/// </summary>
/// <param name="Uv">The place in the texture: (0, 0) is its top left corner, as on the canvas that painted it.</param>
/// <param name="Glow">How much the vertex lights itself: 0 is lit by the scene, 1 shows its own colour, more blooms.</param>
/// <param name="Gloss">The share of the material's gloss that the vertex has.</param>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Glow = 0, float Gloss = 1)
{
    /// <summary>How the fields lie, for the driver.</summary>
    public static readonly int NormalOffset = 12, UvOffset = 16, ColorOffset = 24, GlowOffset = 32;

    const float NormalSteps = 511;

    // Declared in the order in which they lie.
    readonly Vector3 position = Position;
    readonly uint normal = PackNormal(Normal);
    readonly Vector2 uv = Uv;
    readonly HalfColor color = new(Color);
    readonly Half glow = (Half)Glow, gloss = (Half)Gloss;

    public Vector3 Position
    {
        get => position;
        init => position = value;
    }

    /// <summary>Of unit length, or zero.</summary>
    public Vector3 Normal
    {
        get => UnpackNormal(normal);
        init => normal = PackNormal(value);
    }

    public Vector2 Uv
    {
        get => uv;
        init => uv = value;
    }

    public Color Color
    {
        get => color.Value;
        init => color = new(value);
    }

    public float Glow
    {
        get => (float)glow;
        init => glow = (Half)value;
    }

    public float Gloss
    {
        get => (float)gloss;
        init => gloss = (Half)value;
    }

    /// <summary>Three signed 10-bit parts, x lowest, as the driver's packed normals are laid out.</summary>
    static uint PackNormal(Vector3 direction)
    {
        float length = direction.Length();
        var unit = length > 0 ? direction / length : Vector3.Zero;
        return Part(unit.X) | Part(unit.Y) << 10 | Part(unit.Z) << 20;

        static uint Part(float value) => (uint)(int)MathF.Round(Math.Clamp(value, -1, 1) * NormalSteps) & 0x3FF;
    }

    static Vector3 UnpackNormal(uint packed)
    {
        var unpacked = new Vector3(Part(0), Part(10), Part(20));
        float length = unpacked.Length();
        return length > 0 ? unpacked / length : Vector3.Zero;

        // Shifting the part to the top of the word and back carries its sign.
        float Part(int shift) => ((int)(packed << (22 - shift)) >> 22) / NormalSteps;
    }

    [StructLayout(LayoutKind.Sequential, Pack = 2)]
    readonly struct HalfColor(Color color)
    {
        readonly Half r = (Half)color.R, g = (Half)color.G, b = (Half)color.B, a = (Half)color.A;

        public Color Value => new((float)r, (float)g, (float)b, (float)a);
    }
}
