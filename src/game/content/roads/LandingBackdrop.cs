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
        .With(Enumerable.Range(-SetsEachWay, 2 * SetsEachWay + 1).Select(place =>
            RoadSets.Build("Coast", sets[place is 0 or 1 ? place : 2].Value, Coast)
                .Placed(0, RoadHeight, place * RoadSets.Length)));

    static void Viewpoint(Site site) => site
        .Span(Terrace).Clear(CarSpot.X, 0, TerraceRadius + 1.5f).Span(Roadside.StreetLamps()).With(GreenHighway.Seaside);

    static void Terrace(Sketch s)
    {
        using var center = s.At(CarSpot.WithY(TerraceHeight));
        s.On(Surface.Rock, Color.Hex(0xD9CBAE)).Lathe([new(TerraceRadius + 0.6f, -5), new(TerraceRadius, 0)], 32, smooth: false);
        Ring(s.Concrete(0xD9CDBA), 3.9f, TerraceRadius);
        Ring(s.Plain(0xFFC23E, glow: 1.3f), 3.78f, 3.9f);
        Ring(s.Plain(0x3A4058), 3.5f, 3.78f);
        Ring(s.Plain(0x8E94AB), 3.46f, 3.5f);
        Ring(s.Plain(0x4D5470), 0, 3.46f);

        // The railing leaves the side towards the road open.
        static Vector3 Edge(float share) => SceneryShapes.Heading((share - 0.5f) * 0.78f) * (TerraceRadius - 0.25f);
        s.Plain(0xF7F7F2).Bent(share => Edge(share).WithY(0.95f), 28, 0.045f).Bent(share => Edge(share).WithY(0.5f), 28, 0.02f);
        for (int post = 0; post <= 28; post++)
            s.Plain(0xF7F7F2).Post(Edge(post / 28f), 0.95f, 0.035f);
        for (int lantern = 0; lantern < 4; lantern++)
            s.Draw(Roadside.Lantern, Edge(lantern / 3f), scale: 0.8f);
    }

    static void Ring(MeshBuilder floor, float inner, float outer) => floor.Lathe([new(outer, 0), new(inner, 0)], 64);
}
