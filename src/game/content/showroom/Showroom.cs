namespace Velkor.Game.Content;

/// <summary>The dark studio in which the garage shows a car, which stands on the origin.</summary>
public static class Showroom
{
    /// <summary>The wall, whose material's colour is the room's: a dark grey, or a dark shade of the car's paint.</summary>
    public const string Backdrop = "Gradiant mat 1";

    /// <summary>The ring on the floor and the bars on the wall, whose material's colour is the paint's own.</summary>
    public const string Glass = "GarageGlassShader";

    /// <summary>The height that the camera should circle at.</summary>
    public const float EyeHeight = 0.85f;

    const float RoomRadius = 27, StageRadius = 3.1f;
    const int Sides = 48, Blades = 72, BladesPerLamp = 6;

    // Keeps the lamps on either side of the car's name while the camera is at rest.
    const float LampOffset = 13.5f;

    static readonly Lazy<(Mesh Floor, Mesh Wall, Mesh Accents, Mesh Lamps)> meshes =
        new(() => (Floor(), Wall(), Accents(), Lamps()));

    /// <summary>The room, with its own key light.</summary>
    public static Node Build() => new("Garage_InteriorSet",
        KeyLight.Build(),
        new Node("Floor").With(new MeshRenderer(meshes.Value.Floor, new() { Lit = false, Mirror = 0.36f }) { Reflected = false }),
        new Node(Backdrop).With(new MeshRenderer(meshes.Value.Wall, new() { Lit = false, Color = Color.Grey(0.191f) })),
        new Node(Glass).With(new MeshRenderer(meshes.Value.Accents, new() { Color = Color.Grey(0.5686f) })),
        new Node("Lamps").With(new MeshRenderer(meshes.Value.Lamps, new())));

    /// <summary>Lights the current scene as the studio.</summary>
    public static void SetLighting() => Lighting.Current = Lighting;

    public static Lighting Lighting => new()
    {
        Ambient = Color.Grey(0.92f),
        Reflections = Sky.Studio,
        Post = new() { Bloom = 0.6f, Vignette = 0.4f },
    };

    // A lit stage in a floor that falls away into the dark.
    static Mesh Floor()
    {
        (float Radius, uint Colour)[] rings =
        [
            (RoomRadius, 0x0B0D12), (13, 0x090B10), (7, 0x141821), (StageRadius + 0.3f, 0x1D222C),
            (StageRadius, 0x2B303B), (2, 0x414754), (0, 0x4A505D),
        ];
        return new MeshBuilder().Lathe([.. rings.Select(ring => new Vector2(ring.Radius, 0))], Sides)
            .Change(v => v with { Color = Color.Hex(rings.MinBy(ring => MathF.Abs(ring.Radius - v.Position.Length())).Colour) })
            .Build();
    }

    // Slanted blades that overlap like scales, washed with light from a cove at their foot.
    static Mesh Wall()
    {
        float[] heights = [0, 0.5f, 1.6f, 3.4f, 6, 11, 30];
        var wash = new Curve((0, 2.1f), (0.5f, 1.55f), (1.6f, 1), (3.4f, 0.56f), (6, 0.3f), (11, 0.13f), (30, 0.05f));
        var wall = new MeshBuilder();
        foreach (float angle in Steps.Around(Blades))
            wall.Loft([.. heights.Select(y => new[] { OnWall(angle, y), OnWall(angle + 360f / Blades, y) })]);
        return wall.Change(v => v with { Color = Color.Grey(wash.At(v.Position.Y) * Maths.Lerp(1.15f, 0.62f, v.Uv.X)) }).Build();
    }

    static Mesh Accents()
    {
        var mesh = new MeshBuilder().Paint(Color.Grey(0.9f), glow: 1.8f);
        Arc(mesh, StageRadius + 0.06f, 0.07f, from: 0, degrees: 360);
        foreach (float angle in Steps.Around(Blades / BladesPerLamp))
        {
            Bar(mesh, angle + LampOffset + 0.8f, height: 2.5f);
            Arc(mesh.Paint(Color.Grey(0.45f), glow: 1), 4.6f, 0.04f, from: angle, degrees: 20);
            mesh.Paint(Color.Grey(0.9f), glow: 1.8f);
        }
        return mesh.Build();
    }

    static Mesh Lamps()
    {
        var mesh = new MeshBuilder().Paint(new(0.62f, 0.66f, 0.72f), glow: 1.8f);
        foreach (float angle in Steps.Around(Blades / BladesPerLamp))
            Bar(mesh, angle + LampOffset, height: 4.6f);
        return mesh.Build();
    }

    // Everything on the wall leans as the game's headings do.
    static Vector3 OnWall(float degrees, float y, float proud = 0)
    {
        const float DegreesPerMetre = 0.55f;
        return Rotations.Euler(0, degrees + y * DegreesPerMetre, 0).Turn(new(0, y, RoomRadius - 0.1f - proud));
    }

    static void Bar(MeshBuilder mesh, float degrees, float height)
    {
        const float Wide = 0.24f, Proud = 0.3f;
        mesh.Grid(1, 1, (u, v) => OnWall(degrees + u * Wide, v * height, Proud));
    }

    static void Arc(MeshBuilder mesh, float radius, float width, float from, float degrees) =>
        mesh.Grid((int)degrees / 4, 1, (u, v) =>
        Rotations.Euler(0, from + u * degrees, 0).Turn(new(0, 0.004f, radius + v * width)));
}
