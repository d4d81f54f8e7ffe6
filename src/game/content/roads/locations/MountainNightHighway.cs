/*
 * Builds a mountain highway by night from an ordered table of stretches, lit by street lamps,
 * lanterns and signs. Banks and landforms shape the ground, Landscape lists the stretches with
 * their scenery, and the private methods hold the scenery that stretches share. Ravine and Pines
 * both build on Highway, while the lakeside, the town and the bridges bring fences and lamps of
 * their own.
 */
using static Velkor.Game.Content.Strip;

namespace Velkor.Game.Content;

/// <summary>
/// A lakeside promenade, a town at festival, a gorge, a tunnel, dark pines and a floodlit bridge, all by lamplight.
/// </summary>
static class MountainNightHighway
{
    const int Stripe = 0x8A4FE0;

    static readonly Cover Moor = new(0x3E7448, 0x6E9C55, 0x8A8474, 0x9A98A2, 0xA59E8A);
    static readonly Waters Loch = new(-3, 0x4A9AC9, 0x2A5FB5);

    /// <summary>
    /// Pairs of distance from the road and ground height. These fields feed the landforms below and
    /// those feed Landscape, so the order of declaration matters: static fields are set from top to
    /// bottom.
    /// </summary>
    static readonly Bank Slope = new(Moor, 2.4f, (7.3f, 0), (11, 0), (30, 5), (56, 13), (105, 28), (200, 45));
    static readonly Bank Cliff = new(Moor, 2.6f, (7.3f, 0), (12.6f, 1), (16.5f, 8), (22, 10), (29.5f, 21), (47, 26), (200, 60));

    /// <summary>
    /// The left bank is dry and the right one dips under the water at -3, from 17 out to about 98
    /// on straight lines between the points.
    /// </summary>
    static readonly Landform Lakeside = new(
        Slope, new Bank(Moor, 0.5f, (7.3f, 0), (12, -0.3f), (17, -3), (40, -8), (90, -6), (135, 10)), Loch);
    static readonly Landform Hills = new(Slope);
    /// <summary>
    /// Almost level out to 22, where it is 0.3 high. The filling station stands at -19 in a Ledge
    /// stretch that takes this shape in its middle; on the cliff the ground there would be nearly 9
    /// high.
    /// </summary>
    static readonly Landform Town = new(new Bank(Moor, 0.8f, (7.3f, 0), (22, 0.3f), (34, 6), (56, 14), (84, 40), (200, 80)));
    static readonly Landform Gorge = new(Cliff);
    static readonly Landform Massif = new(new Bank(Moor, 3, (7.3f, 34), (200, 60)));
    /// <summary>
    /// A cliff on the left, and on the right ground that stays within half a unit of the road's
    /// level out to 60.
    /// </summary>
    static readonly Landform Ledge = new(Cliff, new Bank(Moor, 1.4f, (7.3f, 0), (14, -0.4f), (60, 0.5f), (105, 12), (200, 30)));
    /// <summary>
    /// Starts 10 below the road and 7 below the water, so each stretch that takes this shape uses
    /// Bridge for its deck. The water ends at about 59, where the bank climbs through -3.
    /// </summary>
    static readonly Landform Narrows = new(new Bank(Moor, 2, (7.3f, -10), (50, -8), (68, 2), (105, 18), (200, 36)), Loch);

    /// <summary>
    /// Each stretch opens with the landform that the one before it closes with, and the last
    /// returns to Gorge for the first. Only the tunnel breaks the chain, between Massif at the end
    /// of the entrance and Ledge at the start of the body. Outside those two stretches, lamps come
    /// with the shared scenery, so a new stretch without one of these sets would have none.
    /// </summary>
    public static readonly Landscape Landscape = new("MountainNight_Highway", Grains.Turf, Grains.Asphalt, ShadowLean: 0.5f,
    [
        /*  0 */ new(Gorge, Ravine) { Variants = 2 },
        /*  1 */ new(Gorge, site => site.Span(Rocks.Arch(Moor)).With(Ravine)),
        /*  2 */ new(Gorge, site => site.Put(Rocks.Waterfall(Moor, 18), -16, -10, clear: 12).With(Pines)) { Middle = Hills },
        /*  3 */ new(Gorge, site => site.With(Stretches.Railway).With(Ravine)),
        /*  4 */ new(Gorge, site => site.Span(Roadside.Gantry(4)).With(Ravine)),
        /*  5 */ new(Gorge, site => site.Span(Tunnels.Tube(Stripe)).Span(Tunnels.Portal(0xC4C0BA)))
                 { Middle = Massif, To = Massif, Tunnel = TunnelPart.Entrance },
        /*  6 */ new(Ledge, site => site.Span(Tunnels.Tube(Stripe))) { Tunnel = TunnelPart.Body },
        /*  7 */ new(Ledge, site => site.Only(1, only => only.Put(Roadside.Billboard, 14, 0, clear: 8)).With(Pines))
                 { Variants = 3 },
        /*  8 */ new(Ledge, site => site.Put(Landmarks.FillingStation, -19, 0, clear: 16).With(Pines)) { Middle = Town },
        /*  9 */ new(Ledge, site => site.Scatter(Landmarks.Camp, 3, Both(11, 18)).With(Pines)) { Middle = Hills, Variants = 3 },
        /* 10 */ new(Ledge, Bridge) { To = Narrows },
        /* 11 */ new(Narrows, site => site.Span(Bridges.Stayed(0xDDE6F5, 0x4FD2FF)).With(Bridge)),
        /* 12 */ new(Narrows, site => site.Span(Bridges.TiedArch(0xFF5FB0)).With(Bridge)),
        /* 13 */ new(Narrows, Bridge) { To = Lakeside },
        /* 14 */ new(Lakeside, site => site.Only(0, Cape).With(Promenade)) { Variants = 3 },
        /* 15 */ new(Lakeside, site => site.Prop(FireCrackers.Display, 6, 20, y: 0).With(Promenade)) { Variants = 2 },
        /* 16 */ new(Lakeside, site => site.Put(Harbour.BigWheel, 24, 22, clear: 15).With(Pines)) { To = Hills },
        /* 17 */ new(Hills, site => site.Put(Roadside.Billboard, -14, 0, clear: 8).With(Pines)) { To = Town },
        /* 18 */ new(Town, site => site.Only(0, only => only.Put(Houses.Church(snowy: false), 19, -6, clear: 14))
                 .With(HighStreet)) { Variants = 3 },
        /* 19 */ new(Town, site => site.Span(Roadside.Bunting, -4).Span(Roadside.Bunting, 26).With(HighStreet)) { Variants = 3 },
        /* 20 */ new(Town, site => site.With(Stretches.BalloonField).With(Pines)) { Middle = Hills, To = Gorge },
    ])
    { Night = true, Bounce = 0 };

    static void Highway(Site site) => site.Fence(Barriers.GuardRail).Span(Roadside.StreetLamps())
        .Scatter(Plants.Grass, 18, Both(8.2f, 11)).Scatter(Trees.DistantFir, 34, Both(28, 80));

    /// <summary>
    /// The crags at 12.5 to 16 hide the steep part of the cliff, which climbs from 1 to 8 between
    /// 12.6 and 16.5.
    /// </summary>
    static void Ravine(Site site) => site.With(Highway)
        .Row(Rocks.Crag(Moor, 3, 8, Trees.Fir), 5, Both(12.5f, 16)).Scatter(Trees.Fir, 12, Both(10.5f, 23), scale: 0.7f)
        .Scatter(Rocks.Boulder(Moor), 7, Both(9.4f, 11), scale: 0.8f);

    static void Pines(Site site) => site.With(Highway)
        .Scatter(Trees.Fir, 16, Both(11, 28)).Scatter(Rocks.Boulder(Moor), 5, Both(10, 18));

    /// <summary>
    /// The crag and the lighthouse share one spot, 34 out on the right. The lake bed is well under
    /// water there, so the crag is the lighthouse's footing, and the two must move together.
    /// </summary>
    static void Cape(Site site) => site.Put(Rocks.Crag(Moor, 8, 2.5f), 34, 0).Put(Landmarks.Lighthouse, 34, 0, clear: 12);

    /// <summary>
    /// Fits Lakeside only: the stone wall, houses and trees go to the land on the left, the
    /// railing, lanterns and sailboats to the water on the right.
    /// </summary>
    static void Promenade(Site site) => site.Fence(Barriers.StoneWall(0xB3ABA2, 0xE8E0CE), Barriers.Railing(0xE8ECEF))
        .Span(Roadside.StreetLamps()).Row(Roadside.Lantern, 4, Right(9))
        .Row(Houses.Chalet(snowy: false), 2, Left(16, 24), clear: 8).Scatter(Trees.Cherry, 4, Left(10.5f, 12))
        .Scatter(Trees.Fir, 9, Left(14, 34))
        .Float(Landmarks.Sailboat, 2, Right(22, 55)).Scatter(Trees.DistantFir, 30, Left(30, 80));

    /// <summary>
    /// The cottages at 15 to 17.5 stand on the level strip. The chalets at 30 to 42 stand where the
    /// bank has climbed to between 4 and 9, so they show above the front row.
    /// </summary>
    static void HighStreet(Site site) => site.Fence(Barriers.StoneWall(0xB3ABA2, 0xE8E0CE))
        .Span(Roadside.StreetLamps()).Row(Roadside.Lantern, 3, Both(9))
        .Row(Houses.Cottage, 5, Both(15, 17.5f), clear: 6).Row(Houses.Chalet(snowy: false), 3, Both(30, 42), clear: 8)
        .Scatter(Trees.Lime, 5, Both(10, 11)).Scatter(Trees.DistantFir, 24, Both(36, 80));

    /// <summary>
    /// The sailboat keeps to 20 to 45, inside the water's edge at 59, and the cottages to 66 to 78,
    /// on the shore beyond it.
    /// </summary>
    static void Bridge(Site site) =>
        site.Span(Bridges.Deck).Fence(Barriers.Railing(0x9FB4D0)).Span(Roadside.StreetLamps(Roadside.Moonwhite))
            .Scatter(Trees.DistantFir, 30, Both(20, 100)).Scatter(Houses.Cottage, 2, Both(66, 78))
            .Float(Landmarks.Sailboat, 1, Both(20, 45));
}
