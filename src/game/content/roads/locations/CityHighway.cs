/*
 * Describes a city route as a list of numbered stretches, each pairing a landform with a recipe
 * that furnishes a site. The recipes are the private methods below, combined through With;
 * Kerbside and Skyline are the shared layers of the street scenes. Distances across the road are
 * measured from its middle, with negative x on the left. Static fields are set in the order in
 * which they are written, so covers, waters, banks and landforms must stay above the Landscape
 * that uses them.
 */
using static Velkor.Game.Content.Strip;

namespace Velkor.Game.Content;

/// <summary>A palm boulevard, downtown, an underpass, the river bridge, a park and the docks.</summary>
static class CityHighway
{
    /// <summary>
    /// Used by both the entrance and the body of the tunnel, so the painted stripe runs on
    /// unbroken.
    /// </summary>
    const int Stripe = 0x1F8FD9;

    static readonly Cover Paved = new(0xA5A39F, 0xBDB9B0, 0xB5B1A8, 0xB8B4AC, 0x9A978F);
    static readonly Cover Lawn = new(0x55A040, 0x86C24E, 0xB5B1A8, 0xB8B4AC, 0xC9BC94);
    static readonly Waters River = new(-4, 0x4AB5CF, 0x1F76B8);

    /// <summary>
    /// After the cover and a number, a bank lists pairs of distance from the road's middle and
    /// ground height. Here they begin at 7.3, the road's edge.
    /// </summary>
    static readonly Bank Flat = new(Paved, 0, (7.3f, 0));

    static readonly Landform Streets = new(Flat);
    static readonly Landform Gardens = new(new Bank(Lawn, 0.8f, (7.3f, 0), (13, 0), (45, 2.5f), (70, 0)));
    /// <summary>
    /// The ground starts at 12, above the tunnel's roof and just under the headwall's top at 13.
    /// </summary>
    static readonly Landform Podium = new(new Bank(Lawn, 0, (7.3f, 12)));
    /// <summary>
    /// The bed lies at -10 out to 68 and climbs to 0 at 84. Bridge puts its skyscrapers from 92
    /// outwards, where the land is level again, and its boats between 22 and 60.
    /// </summary>
    static readonly Landform Crossing = new(new Bank(Paved, 0, (7.3f, -10), (68, -10), (84, 0)), River);
    /// <summary>
    /// Two banks are given, left and then right. The right one is level out to 29.5 and then drops
    /// to -10, so cranes at x = 23 stand on the quay and the freighter at 44 lies beyond its edge.
    /// </summary>
    static readonly Landform Docks = new(Flat, new Bank(Paved, 0, (7.3f, 0), (29.5f, 0), (34, -10)), River);

    /// <summary>
    /// The margin numbers are list positions, counted from 0, so inserting an entry shifts those
    /// after it. To names the ground at the far end, and the stretch driven next should start on
    /// it: 14 ends on Crossing, where 15 begins, and 23 ends on Streets, where 0 begins. With
    /// Variants, a recipe's Only blocks pick by variant number, also from 0; of the three variants
    /// of 16, the first has the freighter.
    /// </summary>
    public static readonly Landscape Landscape = new("City_Highway", Grains.Paving, Grains.Asphalt, ShadowLean: -0.5f,
    [
        /*  0 */ new(Streets, site => site.Span(Roadside.Gantry(2)).Span(RoadWear.Limit, 18).With(Shops)),
        /*  1 */ new(Streets, Shops) { Variants = 2 },
        /*  2 */ new(Streets, site => site.Put(Roadside.Billboard, 14, 0, clear: 12).Prop(Windmills.Emblem, -12, 0).With(Shops)),
        /*  3 */ new(Streets, site => site.With(Junction).Span(Bridges.Overpass).With(Downtown)),
        /*  4 */ new(Streets, Downtown) { Variants = 2 },
        /*  5 */ new(Streets, site => site.Put(Roadside.Billboard, -14, 0, clear: 12).With(Downtown)),
        /*  6 */ new(Streets, site => site.Span(Roadside.Bunting, -8).Span(Roadside.Bunting, 8).With(Shops)),
        /*  7 */ new(Streets, site => site.With(Junction).With(Stretches.Railway).With(Shops)),
        /*  8 */ new(Streets, site => site.Put(Landmarks.FillingStation, 21, 0, clear: 14).With(Shops)),
        /*  9 */ new(Streets, site => site.Span(Roadside.Gantry(2), 10).With(Downtown)),
        /* 10 */ new(Streets, site => site.Put(Houses.Church(snowy: false), -19, -6, clear: 13).With(Downtown)),
        /* 11 */ new(Streets, Shops) { Variants = 2 },
        /* 12 */ new(Streets, Underpass) { Middle = Podium, To = Podium, Tunnel = TunnelPart.Entrance },
        /* 13 */ new(Streets, site => site.Span(Tunnels.Tube(Stripe))) { Tunnel = TunnelPart.Body },
        /* 14 */ new(Streets, site => site.Span(Roadside.Gantry(2), -26).With(Bridge)) { To = Crossing },
        /* 15 */ new(Crossing, site => site.Span(Bridges.Suspension(0xE5482E)).With(Bridge)),
        /* 16 */ new(Crossing, site => site.Only(0, only => only.Put(Harbour.Freighter, -40, 0, clear: 25)).With(Bridge))
                 { Variants = 3 },
        /* 17 */ new(Crossing, site => site.Span(Bridges.Suspension(0xE5482E)).With(Bridge)) { To = Streets },
        /* 18 */ new(Streets, site => site.Row(Roadside.Billboard, 1, Both(14), clear: 12).With(Downtown)),
        /* 19 */ new(Streets, Boulevard) { Middle = Gardens, Variants = 3 },
        /* 20 */ new(Streets, site => site.With(Stretches.BalloonField).With(Park)) { Middle = Gardens, To = Docks },
        /* 21 */ new(Docks, site => site.Only(1, only => only.Put(Harbour.Freighter, 44, 0)).With(Quay)) { Variants = 3 },
        /* 22 */ new(Docks, site => site.Put(Harbour.Crane, 23, 0, clear: 9).Put(Harbour.Tank, -20, 0, clear: 11).With(Quay))
                 { Variants = 2 },
        /* 23 */ new(Docks, site => site.Span(Bridges.Overpass, 20).With(Park)) { To = Streets },
    ])
    { Sight = 130 };

    static void Kerbside(Site site) => site.Fence(Barriers.Kerbed(0xFFC23E)).Fence(CityBlocks.Pavement)
        .Span(Roadside.StreetLamps()).Span(RoadWear.Manholes);

    /// <summary>
    /// Two bands of towers, with a gap between them, give the city depth. Other recipes add this
    /// layer last, after the nearer rows.
    /// </summary>
    static void Skyline(Site site) =>
        site.Row(CityBlocks.Skyscraper(55), 2, Both(44, 54)).Row(CityBlocks.Skyscraper(75), 2, Both(72, 95));

    /// <summary>Keeps the middle of the set free for something that crosses it.</summary>
    static void Junction(Site site) => site.Clear(-17, 0, 12).Clear(17, 0, 12);

    /// <summary>
    /// Trees at 10.4 stand between the road and the house fronts, which keep to 20 or more.
    /// </summary>
    static void Shops(Site site) => site.With(Kerbside)
        .Row(CityBlocks.Tenement, 3, Both(20, 21.5f)).Row(Trees.Lime, 4, Both(10.4f)).With(Skyline);

    static void Downtown(Site site) => site.With(Kerbside)
        .Row(CityBlocks.Skyscraper(48), 3, Both(23, 27)).Row(Trees.Cherry, 4, Both(10.8f))
        .Row(Plants.Bush, 6, Both(12.5f)).With(Skyline);

    /// <summary>
    /// Variant 0 is the plain boulevard; 1 adds a billboard and a speed limit, 2 the big wheel.
    /// They come first so that their clearings are set before the palms and houses.
    /// </summary>
    static void Boulevard(Site site) => site
        .Only(1, only => only.Put(Roadside.Billboard, 17, 0, clear: 6).Span(RoadWear.Limit))
        .Only(2, only => only.Put(Harbour.BigWheel, -29, 0, clear: 16))
        .With(Kerbside).Row(Trees.Palm, 6, Both(10.2f)).Scatter(Plants.Azalea, 10, Both(13.5f, 20))
        .Row(CityBlocks.Tenement, 3, Both(32, 36)).With(Skyline);

    /// <summary>
    /// The towers stand on the left only, because this recipe also serves stretches next to the
    /// docks, whose right side falls away to the water.
    /// </summary>
    static void Park(Site site) => site.With(Kerbside)
        .Scatter(Trees.Oak, 7, Both(13, 42)).Scatter(Plants.Azalea, 8, Both(13, 24))
        .Row(CityBlocks.Skyscraper(60), 2, Left(55, 80));

    /// <summary>
    /// These towers can stand as close as 12 because the ground here is the Podium, above the tube.
    /// The portal belongs only to this entrance stretch; the tunnel's body draws the tube alone.
    /// </summary>
    static void Underpass(Site site) => site.Span(Tunnels.Tube(Stripe)).Span(Tunnels.Portal(0xCFCBC2))
        .Row(CityBlocks.Skyscraper(40), 2, Both(12, 13)).Row(CityBlocks.Tenement, 2, Both(32, 34)).With(Skyline);

    /// <summary>
    /// The railing repeats the colour given to the suspension bridge in stretches 15 and 17, so
    /// change them together.
    /// </summary>
    static void Bridge(Site site) => site.Span(Bridges.Deck).Fence(Barriers.Railing(0xE5482E)).Span(Roadside.StreetLamps())
        .Float(Landmarks.Sailboat, 2, Both(22, 60)).Row(CityBlocks.Skyscraper(50), 3, Both(92, 104));

    /// <summary>
    /// The crane and the billboard belong to variants 0 and 2, which leaves variant 1 for the
    /// freighter that stretch 21 adds. The right side gets a single short row of containers, which
    /// ends at 22, inside the quay's edge.
    /// </summary>
    static void Quay(Site site) => site.Fence(Barriers.Kerbed(0x23252A)).Span(Roadside.StreetLamps())
        .Only(0, only => only.Put(Harbour.Crane, 23, 18, clear: 9))
        .Only(2, only => only.Put(Roadside.Billboard, 15, 0, clear: 8))
        .Row(Harbour.Containers, 5, Left(15, 18)).Row(Harbour.Containers, 2, Right(15, 22))
        .Row(Harbour.Containers, 4, Left(28, 34))
        .Row(CityBlocks.Skyscraper(50), 2, Left(60, 90));
}
