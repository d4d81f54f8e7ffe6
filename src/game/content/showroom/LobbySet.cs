/*
 * Assembles the terrace, its fence and the highway, and describes the light that goes with them.
 * Build makes new nodes and materials at each call but takes the meshes from one lazy set, so a
 * change to a floor's material leaves other sets alone. SetLighting is a separate call, which puts
 * the dusk sky and the fog on the current scene. The highway is modelled in its own space, with z
 * along the road, and Build turns and lowers it into place.
 */
namespace Velkor.Game.Content;

/// <summary>Where the cars of a room meet: a tiled terrace beside a highway, under the towers of a city at dusk.</summary>
public static class LobbySet
{
    /// <summary>The floor, whose material takes one of <see cref="LobbyTiles"/> and its tiling.</summary>
    public const string Ground = "Lobby_Ground";

    /// <summary>The parent for passing traffic, which drives along its z at a height of 0.275.</summary>
    public const string Highway = "MultiplayerLobby";

    /// <summary>
    /// Build centres the road at 22 + 7.5 + 1 = 30.5, so its near edge is at 23, just clear of the
    /// fence, whose outer face is at 22.4.
    /// </summary>
    const float HalfSize = 22, TrafficHeight = 0.275f, RoadHalfWidth = 7.5f, RoadHalfLength = 110;

    /// <summary>
    /// Must stay above dusk, which reads Haze and Amber while the static fields are initialised in
    /// order. Haze is both the horizon and the fog, so that distant things melt into the sky.
    /// </summary>
    static readonly Color Haze = Color.Hex(0x4A3470), Neon = Color.Hex(0x35D6FF), Amber = Color.Hex(0xFFC23E);

    /// <summary>
    /// Built at the first call of Build, and then kept for later ones.
    /// </summary>
    static readonly Lazy<(Mesh Floor, Mesh Fence, Mesh Road)> meshes = new(() => (Floor(), Fence(), Road()));

    static readonly Sky dusk = new SkyLook
    {
        Zenith = Color.Hex(0x0A1030),
        Horizon = Haze,
        SunSize = 0,
        SunColor = Color.Hex(0xFF7A8A, 0.6f),
        SunElevation = 1,
        CloudCover = 0.25f,
        CloudLight = Color.Hex(0x8A5690),
        CloudShade = Color.Hex(0x232248),
        Stars = 500,
        Skylines = [new(SkylineShape.Towers, Color.Hex(0x2B2454), 10), new(SkylineShape.Towers, Color.Hex(0x14142E), 7, Amber)],
    }.Paint();

    /// <summary>The set, with its own key light.</summary>
    public static Node Build() => new("Multiplayer_InteriorSet",
        KeyLight.Build(),
        new Node(Ground).With(new MeshRenderer(meshes.Value.Floor, new()
        {
            Texture = LobbyTiles.Textures[0],
            Tiling = new(12),
            Lit = false,
            Mirror = 0.2f,
        })
        { Reflected = false }),
        new Node("Fence").With(new MeshRenderer(meshes.Value.Fence, new())),
        new Node(Highway, new Node("Road").With(new MeshRenderer(meshes.Value.Road, new()) { Reflected = false }))
            .Placed(0, -TrafficHeight, HalfSize + RoadHalfWidth + 1).Turned(0, 90, 0));

    /// <summary>Lights the current scene as the terrace.</summary>
    public static void SetLighting() => Lighting.Current = Lighting;

    /// <summary>
    /// Gives a new object at each reading, though the painted sky in it is shared.
    /// </summary>
    public static Lighting Lighting => new()
    {
        Ambient = new(0.82f, 0.8f, 0.92f),
        Sky = dusk,
        Reflections = Sky.Studio,
        Fog = true,
        FogColor = Haze,
        FogStart = 35,
        FogEnd = 150,
        Post = new() { Vignette = 0.35f },
    };

    // Brightest where the cars stand.
    static Mesh Floor() => new MeshBuilder().Grid(12, 12, (u, v) => new Vector3(2 * u - 1, 0, 2 * v - 1) * HalfSize)
        .Change(v => v with { Color = Color.Grey(1 - 0.7f * Maths.SmoothStep(6, HalfSize, v.Position.Length())) })
        .Build();

    static Mesh Fence()
    {
        var mesh = new MeshBuilder();
        foreach (float side in Steps.Around(4))
        {
            // Turns what is added until the end of this pass, so one side's measurements serve for
            // all four.
            using var _ = mesh.At(default, new(0, side, 0));
            // Reaches 22.4 each way, as far as the outer face of the next side, which closes the
            // corners.
            mesh.Paint(Color.Hex(0x161A2C)).Box(new(0, 0.2f, HalfSize + 0.2f), new(2 * HalfSize + 0.8f, 0.4f, 0.4f));
            mesh.Paint(Neon, glow: 2).Box(new(0, 0.43f, HalfSize), new(2 * HalfSize, 0.06f, 0.1f));
            // The first post is skipped because the neighbouring side puts one at that corner.
            foreach (float x in Steps.Between(-HalfSize, HalfSize, 5).Skip(1))
            {
                mesh.Paint(Color.Hex(0x1D2238)).Box(new(x, 1.8f, HalfSize + 0.2f), new(0.22f, 3.6f, 0.22f));
                // Deeper than the post but narrower, so the light stands out 0.04 from its front
                // and back.
                mesh.Paint(Amber * 0.8f, glow: 1.5f).Box(new(x, 2.6f, HalfSize + 0.2f), new(0.12f, 1.8f, 0.3f));
            }
        }
        return mesh.Build();
    }

    static Mesh Road()
    {
        // The ground reaches 200 from the road, so even its nearest edge is 169.5 from the middle
        // of the terrace, beyond the end of the fog at 150.
        const float Around = 200;
        var mesh = new MeshBuilder()
            .Paint(Color.Hex(0x10111F)).Panel(Level(-0.1f), Vector3.UnitX * Around, Vector3.UnitZ * Around);
        // Ground, asphalt and lines lie at -0.1, -0.02 and 0, apart so that they do not flicker
        // through one another.
        mesh.Paint(Color.Hex(0x25273A)).Panel(Level(-0.02f), Vector3.UnitX * RoadHalfWidth, Vector3.UnitZ * RoadHalfLength);
        mesh.Paint(Color.Grey(0.7f));
        // Each dash is 3 long, and 28 of them over 220 start about 8.1 apart.
        foreach (float z in Steps.Between(-RoadHalfLength, RoadHalfLength, 28))
        {
            foreach (float x in Steps.Between(-3.5f, 3.5f, 2))
                mesh.Panel(Level(0) + new Vector3(x, 0, z), Vector3.UnitX * 0.09f, Vector3.UnitZ * 1.5f);
        }
        return mesh.Build();

        // Adds back the height by which Build lowers the highway, so Level(0) is level with the
        // terrace and under the tyres of the traffic.
        static Vector3 Level(float aboveTyres) => Vector3.UnitY * (TrafficHeight + aboveTyres);
    }
}
