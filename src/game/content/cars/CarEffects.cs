namespace Velkor.Game.Content;

/// <summary>The sparks, flames, smoke and beams that come with a vehicle.</summary>
public static class CarEffects
{
    static readonly Curve fading = new((0, 1), (0.5f, 0.8f), (1, 0));

    /// <summary>One head lamp's shaft of light, from the origin along +z.</summary>
    public static Mesh Beam { get; } = new MeshBuilder()
        .Grid(4, 3, (across, along) => new((2 * across - 1) * (0.16f + 1.3f * along), -0.3f * along, 9 * along))
        .Change(v => v with { Color = Color.White.WithAlpha(float.SinPi(v.Uv.X) * v.Uv.Y * v.Uv.Y) })
        .Build();

    /// <summary>A square metre of road, for pools of light.</summary>
    public static Mesh Pool { get; } = new MeshBuilder().Panel(Vector3.Zero, Vector3.UnitX / 2, Vector3.UnitZ / 2).Build();

    /// <summary>A soft patch of light on the road.</summary>
    public static Node LightPool(string name, Color color, Vector2 center, Vector2 size)
    {
        const float AboveRoad = 0.03f;
        return new Node(name) { LocalScale = new(size.X, 1, size.Y) }.Placed(center.X, AboveRoad, center.Y)
            .With(new MeshRenderer(Pool, CarMaterials.Glow(color, Sprites.Dot)) { Reflected = false });
    }

    /// <summary>The strips of light under a car, at its sides and its ends.</summary>
    public static Node[] UnderGlow(float width, float length) =>
    [
        LightPool("Right_Light", Color.Clear, new(width * 0.42f, 0), new(2.2f, length * 1.45f)),
        LightPool("Left_Light", Color.Clear, new(-width * 0.42f, 0), new(2.2f, length * 1.45f)),
        LightPool("Front_Light", Color.Clear, new(0, length * 0.42f), new(width * 1.7f, 2.2f)),
        LightPool("Back_Light", Color.Clear, new(0, -length * 0.44f), new(width * 1.7f, 2.4f)),
    ];

    /// <summary>A node at a lamp on the right, and its twin on the left.</summary>
    public static Node[] Pair(Vector3 right, Func<string, Node> build) =>
        [build("Right").Placed(right), build("Left").Placed(right.WithX(-right.X))];

    /// <summary>Sparks of a scrape, flying along the node's +z once it is emitting.</summary>
    public static ParticleSystem Sparks() => new()
    {
        Material = CarMaterials.Glow(Color.White, Sprites.Dot), Emitting = false, MaxParticles = 90, Rate = 170,
        ConeAngle = 28, Lifetime = (0.15f, 0.45f), Speed = (5, 13), Size = (0.04f, 0.08f), Stretch = 0.035f,
        StartColor = new(2, 1.6f, 0.8f), EndColor = new(1.6f, 0.4f, 0.05f), AlphaOverLife = fading, Acceleration = new(0, -9, 0),
    };

    /// <summary>The flame from a tail pipe, along the node's +z once it is emitting.</summary>
    public static ParticleSystem Flame() => new()
    {
        Material = CarMaterials.Glow(Color.White, Sprites.Dot), Emitting = false, MaxParticles = 30, Rate = 160,
        ConeAngle = 5, Lifetime = (0.07f, 0.15f), Speed = (3.5f, 6), Size = (0.24f, 0.36f), Stretch = 0.02f,
        StartColor = new(0.6f, 0.9f, 2), EndColor = new(2, 0.6f, 0.08f), AlphaOverLife = fading,
        SizeOverLife = new((0, 0.6f), (0.4f, 1), (1, 0.4f)),
    };

    /// <summary>The smoke of a spinning tyre, which waits to be played.</summary>
    public static ParticleSystem Burnout() => new()
    {
        Material = new() { Texture = Sprites.Smoke, Blend = Blend.Alpha, Lit = false },
        PlayOnEnable = false, Loop = false, Duration = 3, WorldSpace = true, MaxParticles = 40, Rate = 16,
        Shape = EmitterShape.Sphere, Lifetime = (1.2f, 2), Speed = (0.4f, 1.1f), Size = (1.1f, 1.8f), Spin = (-40, 40),
        StartColor = Color.Grey(0.85f, 0.5f), SizeOverLife = new((0, 0.3f), (1, 1.3f)), Acceleration = new(0, 0.6f, 0), Drag = 0.8f,
    };
}
