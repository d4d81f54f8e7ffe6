namespace Velkor.Game.Content;

/// <summary>The dark studio in which the garage shows a car, which stands on the origin.</summary>
public static class Showroom
{
    /// <summary>The wall, whose material's colour is the room's: a dark grey, or a dark shade of the car's paint.</summary>
    public const string Backdrop = "Gradiant mat 1";

    /// <summary>The ring on the floor and the bars on the wall, whose material's colour is the paint's own.</summary>
    public const string Glass = "GarageGlassShader";

    /// <summary>The height that the camera should circle at.</summary>
    public const float EyeHeight = 1.05f;

    const float RoomRadius = 27, StageRadius = 3.1f;
    const int Sides = 48, Bays = 24;

    static readonly Lazy<(Mesh Floor, Mesh Wall, Mesh Accents, Mesh Lamps)> meshes = new(() => (Floor(), Wall(), Accents(), Lamps()));

    /// <summary>The room, with its own key light.</summary>
    public static Node Build() => new("Garage_InteriorSet",
        new Node("Key light").With(new Light(LightKind.Sun)).Turned(52, 28, 0),
        new Node("Floor").With(new MeshRenderer(meshes.Value.Floor, new() { Lit = false, Mirror = 0.36f }) { Reflected = false }),
        new Node(Backdrop).With(new MeshRenderer(meshes.Value.Wall, new() { Lit = false, Color = Color.Grey(0.191f) })),
        new Node(Glass).With(new MeshRenderer(meshes.Value.Accents, new() { Color = Color.Grey(0.5686f) })),
        new Node("Lamps").With(new MeshRenderer(meshes.Value.Lamps, new())));

    /// <summary>Lights the current scene as the studio.</summary>
    public static void SetLighting() => Lighting.Current = Lighting;

    public static Lighting Lighting => new()
    {
        Ambient = Color.Grey(0.85f),
        Reflections = Sky.Studio,
        Post = new() { Bloom = 0.6f, Vignette = 0.4f },
    };

    // A lit stage in a floor that falls away into the dark.
    static Mesh Floor()
    {
        (float Radius, uint Colour)[] rings =
        [
            (RoomRadius, 0x07080B), (14, 0x0A0C10), (7, 0x15181F), (StageRadius + 0.3f, 0x22262F), (StageRadius, 0x30343E), (0, 0x4A4F5A),
        ];
        return new MeshBuilder().Lathe([.. rings.Select(ring => new Vector2(ring.Radius, 0))], Sides)
            .Change(v => v with { Color = Color.Hex(rings.MinBy(ring => MathF.Abs(ring.Radius - v.Position.Length())).Colour) })
            .Build();
    }

    // Washed with light from a cove at its foot, and folded into bays.
    static Mesh Wall()
    {
        var wash = new Curve((0, 2.3f), (0.6f, 1.5f), (2, 0.85f), (4.5f, 0.42f), (9, 0.16f), (30, 0.05f));
        float[] heights = [0, 0.6f, 2, 4.5f, 9, 30];
        var wall = new MeshBuilder();
        foreach (float angle in Steps.Around(Bays))
        {
            int first = wall.VertexCount;
            using (wall.At(default, new(0, angle, 0)))
                wall.Loft([.. heights.Select(y => Steps.Between(-1, 1, 2).Select(across => OnWall(across, y)).ToArray())]);
            wall.Change(v => v with { Color = Color.Grey(wash.At(v.Position.Y) * (1.12f - 0.5f * MathF.Abs(v.Uv.X - 0.5f))) }, first);
        }
        return wall.Build();

        static Vector3 OnWall(float across, float y) => Rotations.Euler(0, across * 180 / Bays, 0).Turn(new(0, y, RoomRadius - 0.1f));
    }

    static Mesh Accents()
    {
        var mesh = new MeshBuilder().Paint(Color.Grey(1.25f), glow: 2)
            .Lathe([new(StageRadius + 0.16f, 0.004f), new(StageRadius + 0.06f, 0.004f)], Sides * 2);
        return SlantedBars(mesh, shift: 0.34f, width: 0.11f, height: 2.6f).Build();
    }

    static Mesh Lamps() => SlantedBars(new MeshBuilder().Paint(new(0.9f, 0.94f, 1), glow: 1.6f), shift: 0, width: 0.09f, height: 3.6f).Build();

    // One at each fold of the wall, leaning as the game's headings do.
    static MeshBuilder SlantedBars(MeshBuilder mesh, float shift, float width, float height)
    {
        const float Slant = 0.22f, Foot = 0.25f;
        foreach (float angle in Steps.Around(Bays / 2))
        {
            using (mesh.At(default, new(0, angle + 360f / Bays, 0)))
                mesh.Panel(new(shift + height / 2 * Slant, Foot + height / 2, RoomRadius - 0.5f), new(width / 2, 0, 0), new Vector3(Slant, 1, 0) * (height / 2));
        }
        return mesh;
    }
}
