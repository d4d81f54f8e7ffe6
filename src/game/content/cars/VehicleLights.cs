namespace Velkor.Game.Content;

/// <summary>The beams and pools of light that cars and traffic share.</summary>
static class VehicleLights
{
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
}
