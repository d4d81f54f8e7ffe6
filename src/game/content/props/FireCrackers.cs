namespace Velkor.Game.Content;

/// <summary>Fireworks over a road set, and the fountains of sparks at the finish line.</summary>
public static class FireCrackers
{
    static readonly Curve burnOut = new((0, 1), (0.6f, 1), (1, 0));

    /// <summary>Low, and meant to stand over the road: the race's cameras see little sky, and that only straight ahead.</summary>
    public static Node Display() => new("FireCrackers",
        Shell(0xFF5F8A, every: 1.3f).Placed(-8, 13, 0),
        Shell(0xFFD23E, every: 1.7f).Placed(9, 15, 12),
        Shell(0x5FD8FF, every: 2.1f).Placed(0, 18, 20));

    /// <summary>Waits to be played.</summary>
    public static Node Fountain(string name) => new Node(name).Turned(-90, 0, 0).With(new ParticleSystem
    {
        Material = Sparks(Blend.Additive),
        PlayOnEnable = false,
        Loop = false,
        Duration = 5,
        Rate = 130,
        Burst = 40,
        ConeAngle = 16,
        Lifetime = new(0.9f, 1.5f),
        Speed = new(8, 14),
        Size = new(0.22f, 0.42f),
        Palette = [Color.Hex(0xFFD23E), Color.Hex(0xFFF3C9), Color.Hex(0xFF8A2A)],
        AlphaOverLife = burnOut,
        Acceleration = new(0, -9, 0),
        Stretch = 0.05f,
    });

    static Node Shell(uint rgb, float every) => new Node("Shell").With(new ParticleSystem
    {
        Material = Sparks(Blend.Alpha), // added light would not show against a snowy sky
        Prewarm = true,
        Duration = every,
        Rate = 0,
        Burst = 70,
        Shape = EmitterShape.Sphere,
        ShapeSize = new(0.5f),
        Lifetime = new(1.1f, 1.6f),
        Speed = new(13, 19),
        Size = new(0.5f, 0.8f),
        StartColor = Color.Hex(rgb) * 1.6f,
        AlphaOverLife = burnOut,
        Acceleration = new(0, -3, 0),
        Drag = 1.6f,
        Stretch = 0.14f,
    });

    static Material Sparks(Blend blend) => new() { Texture = Sprites.Dot, Blend = blend, Lit = false, Fog = false };
}
