using static Velkor.Game.Content.Strip;

namespace Velkor.Game.Content;

/// <summary>
/// What lies behind the landing screen: a terrace between the coast highway and the sea, at sunset. The highway runs
/// along z through the origin.
/// </summary>
public static class LandingBackdrop
{
    /// <summary>The level of the asphalt, on which the passing traffic stands.</summary>
    public const float RoadHeight = 0.275f;

    const float TerraceRadius = 9, TerraceHeight = 0.25f;
    const int SetsEachWay = 3;

    // The set with the cape and its lighthouse lies far enough off that the lighthouse stands clear of the menu's tiles.
    const int CapePlace = 2;

    /// <summary>
    /// The point of the terrace's floor on which the player's car stands. The camera has 8 m of room around it.
    /// </summary>
    public static readonly Vector3 CarSpot = new(16.7f, RoadHeight + TerraceHeight, 0);

    static readonly Color Haze = Color.Hex(0xFFC79A);

    static readonly Landform Shore = GreenHighway.Coast with { Water = new(-2.6f, 0x7FC9D6, 0x6478C9) };

    static readonly Landscape Coast = GreenHighway.Landscape with
    {
        Sight = 190,
        ShadowLean = -0.9f,
        Sets = [new(Shore, Viewpoint), new(Shore, site => site.Only(0, GreenHighway.Cape).With(GreenHighway.Seaside))],
    };

    static readonly Lazy<BakedSet>[] sets =
        [new(() => new(Coast, 0, 0)), new(() => new(Coast, 1, 0)), new(() => new(Coast, 1, 1))];

    /// <summary>The lacquered disc under the car, which mirrors the sunset, with fine grooves and a lit rim.</summary>
    static readonly Lazy<Mesh> turntable = new(() =>
    {
        var disc = new MeshBuilder();
        const int Grooves = 9;
        for (int groove = 0; groove < Grooves; groove++)
        {
            float outer = 3.46f * (groove + 1) / Grooves, inner = 3.46f * groove / Grooves;
            Ring(disc.Paint(Color.Hex(groove % 2 == 0 ? 0x262C47u : 0x2D3452u)), inner, outer - 0.02f);
            Ring(disc.Paint(Color.Hex(0x59628A)), outer - 0.02f, outer);
        }
        Ring(disc.Paint(Color.Hex(0xFFC23E), glow: 1.2f), 2.94f, 3.08f, depth: -0.004f);
        return disc.Build();
    });

    static readonly Sky sky = new SkyLook
    {
        Zenith = Color.Hex(0x2F55B5),
        Middle = Color.Hex(0xF58F8F),
        Horizon = Haze,
        SunYaw = 65,
        SunElevation = 7,
        SunSize = 2.2f,
        SunColor = Color.Hex(0xFFE2A8),
        CloudLight = Color.Hex(0xFFDDB5),
        CloudShade = Color.Hex(0xA87AA8),
    }.Paint();

    /// <summary>For <see cref="Lighting.Current"/>.</summary>
    public static Lighting Lighting =>
        new() { Ambient = new(1, 0.92f, 0.98f), Fog = true, FogColor = Haze, FogStart = 45, FogEnd = Coast.Sight, Sky = sky };

    /// <summary>Bakes and paints on worker threads, so that <see cref="Build"/> has little left to do.</summary>
    public static void Prepare()
    {
        sky.Panorama.Prepare();
        Task.Run(() => Array.ForEach(sets, set => _ = set.Value));
        SceneryMaterials.Prepare(Coast);
    }

    /// <summary>The land, the road and the sun, without cars or a camera.</summary>
    public static Node Build() => new Node("Backdrop")
        .With(new Node("Sun").Turned(32, 235, 0).With(new Light(LightKind.Sun) { Color = Color.Hex(0xFFD9AD), Intensity = 1.1f }))
        .With(new Node("Turntable").Placed(CarSpot.WithY(RoadHeight + TerraceHeight + 0.005f)).With(
            new MeshRenderer(turntable.Value, new() { Gloss = 0.8f, Metallic = 0.25f })))
        .With(Enumerable.Range(-SetsEachWay, 2 * SetsEachWay + 1).Select(place =>
            RoadSets.Build("Coast", sets[place switch { 0 => 0, CapePlace => 1, _ => 2 }].Value, Coast)
                .Placed(0, RoadHeight, place * RoadSets.Length)));

    static void Viewpoint(Site site) => site
        .Span(Terrace).Clear(CarSpot.X, 0, TerraceRadius + 1.5f).Span(Roadside.StreetLamps()).With(GreenHighway.Seaside);

    static void Terrace(Sketch s)
    {
        using var center = s.At(CarSpot.WithY(TerraceHeight));
        s.On(Surface.Rock, Color.Hex(0xD9CBAE)).Lathe([new(TerraceRadius + 0.6f, -5), new(TerraceRadius, 0)], 32, smooth: false);
        Paving(s);
        Ring(s.Plain(0xFFC23E, glow: 1.3f), 3.72f, 3.9f);
        Ring(s.Plain(0x3A4058), 3.46f, 3.72f);
        Ring(s.Plain(0xFFC23E, glow: 0.9f), TerraceRadius - 1.55f, TerraceRadius - 1.45f);

        // The railing leaves the side towards the road open.
        static Vector3 Edge(float share) => SceneryShapes.Heading((share - 0.5f) * 0.78f) * (TerraceRadius - 0.25f);
        s.Plain(0xF7F7F2).Bent(share => Edge(share).WithY(0.95f), 28, 0.045f).Bent(share => Edge(share).WithY(0.5f), 28, 0.02f);
        for (int post = 0; post <= 28; post++)
            s.Plain(0xF7F7F2).Post(Edge(post / 28f), 0.95f, 0.035f);
        for (int lantern = 0; lantern < 4; lantern++)
        {
            var foot = Edge(lantern / 3f);
            s.Draw(Roadside.Lantern, foot, scale: 0.8f);
            if (lantern < 3)
                Festoon(s, foot + new Vector3(0, 3, 0), Edge((lantern + 1) / 3f) + new Vector3(0, 3, 0));
        }
        foreach (float share in (ReadOnlySpan<float>)[1 / 6f, 0.5f, 5 / 6f])
            Planter(s, Edge(share) * 0.9f);
    }

    /// <summary>Stone flags in rings, laid in a bond that alternates two tones, out from the turntable's rim.</summary>
    static void Paving(Sketch s)
    {
        const int Rings = 4, Flags = 40;
        for (int ring = 0; ring < Rings; ring++)
        {
            float inner = float.Lerp(3.9f, TerraceRadius, ring / (float)Rings), outer = float.Lerp(3.9f, TerraceRadius, (ring + 1f) / Rings);
            for (int flag = 0; flag < Flags; flag++)
            {
                float from = (flag + 0.5f * (ring % 2)) / Flags, to = from + 1f / Flags;
                uint tone = (flag + ring) % 2 == 0 ? 0xE3D7C3u : 0xCDBFA8u;
                var flags = s.Concrete(tone);
                Vector3 Corner(float turn, float radius) => SceneryShapes.Heading(turn) * radius;
                flags.Quad(Corner(to - 0.002f, inner), Corner(to - 0.002f, outer - 0.03f), Corner(from, outer - 0.03f), Corner(from, inner));
            }
        }
        Ring(s.Concrete(0x9C8F7C), 3.9f, TerraceRadius, depth: 0.01f);
    }

    /// <summary>A string of warm bulbs that sags between two lantern tops.</summary>
    static void Festoon(Sketch s, Vector3 from, Vector3 to)
    {
        const int Bulbs = 7;
        const float Sag = 0.7f;
        s.Plain(0x2E343C).Cable(from, to, Sag, 0.012f);
        for (int bulb = 1; bulb <= Bulbs; bulb++)
        {
            float along = bulb / (Bulbs + 1f);
            var at = Vector3.Lerp(from, to, along) - new Vector3(0, Sag * 4 * along * (1 - along) + 0.06f, 0);
            s.Plain(0xFFD27A, glow: 2.2f).Box(at, new(0.09f, 0.12f, 0.09f));
        }
    }

    static void Planter(Sketch s, Vector3 at)
    {
        using var place = s.At(at);
        s.Concrete(0xEDE6DA).Lathe([new(0.75f, 0), new(0.85f, 0.55f), new(0.7f, 0.55f), new(0.7f, 0.45f)], 16);
        s.Draw(Plants.Azalea, new(0, 0.45f, 0), scale: 0.75f);
    }

    static void Ring(MeshBuilder floor, float inner, float outer, float depth = 0) =>
        floor.Lathe([new(outer, -depth), new(inner, -depth)], 64);
}
