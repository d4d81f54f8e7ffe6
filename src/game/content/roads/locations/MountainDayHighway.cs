/*
 * Builds a daytime mountain highway as an ordered table of stretches. Covers colour the ground,
 * banks give its height outwards from the road, and a landform takes one bank for both sides or a
 * left and a right one, with water if needed. Each entry of Landscape names the landform it opens
 * with, its scenery, and any change of shape on the way. The private methods are scenery sets that
 * entries share, mostly through With, after putting in their own landmarks.
 */
using static Velkor.Game.Content.Strip;

namespace Velkor.Game.Content;

/// <summary>An alpine lake, a red canyon, a tunnel, a road along a ledge and a viaduct high over the valley.</summary>
static class MountainDayHighway
{
    /// <summary>
    /// The tunnel entrance and the tunnel body both take Stripe, so the tube matches where they
    /// meet. Girders ties the tied arch and the truss to the viaduct's railing.
    /// </summary>
    const int Stripe = 0xE8702A, Girders = 0xD9402B;

    /// <summary>
    /// Static fields are set from top to bottom, so covers and waters stay above the banks, banks
    /// above the landforms, and Landscape last. A field moved below its user would still be unset
    /// when read.
    /// </summary>
    static readonly Cover Alp = new(0x4E8F3C, 0x93B84E, 0x9C9078, 0xC9C0B4, 0xC9BFA2);
    static readonly Cover Sandstone = new(0xC28A55, 0xB5AB5E, 0xC29A6B, 0xF5A56B, 0xC29A6B);
    static readonly Waters Tarn = new(-3, 0x5FE6D6, 0x1A9AC9);

    /// <summary>
    /// Each pair is a distance out from the road and the ground height there, so this bank has
    /// climbed 5 by a distance of 30.
    /// </summary>
    static readonly Bank Slope = new(Alp, 2.6f, (7.3f, 0), (11, 0), (30, 5), (56, 14), (105, 34), (200, 55));
    static readonly Bank Cliff = new(
        Alp, 2.6f, (7.3f, 0), (12.6f, 1.2f), (16.5f, 8.5f), (22, 11), (29.5f, 23), (47, 30), (200, 70));
    /// <summary>
    /// Falls to -20 at 47, then climbs to 24 at 200, which gives the view across the drop a far
    /// side.
    /// </summary>
    static readonly Bank Drop = new(Alp, 3, (7.3f, 0), (11, -0.4f), (22, -9), (47, -20), (75, -12), (120, 6), (200, 24));

    /// <summary>
    /// The second bank is the right one. With water at -3 and straight lines between the points,
    /// the lake runs from 22 to about 74, and Shore floats its sailboat at 30 to 60.
    /// </summary>
    static readonly Landform Lakeside = new(
        Slope, new Bank(Alp, 0.8f, (7.3f, 0), (12, -0.5f), (22, -3), (40, -8), (70, -5), (105, 12), (200, 28)), Tarn);
    static readonly Landform Meadows = new(Slope);
    static readonly Landform Canyon = new(
        new Bank(Sandstone, 2.4f, (7.3f, 0), (14.5f, 1), (19, 9), (25.5f, 11), (34, 24), (200, 50)));
    /// <summary>
    /// The floor rises only 2 as far out as 34, which leaves room for the free-standing crags at 16
    /// to 32.
    /// </summary>
    static readonly Landform Basin = new(new Bank(Sandstone, 2, (7.3f, 0), (34, 2), (47, 22), (68, 26), (200, 50)));
    /// <summary>
    /// Stands 34 high right beside the road, a mountain for the tunnel to enter.
    /// </summary>
    static readonly Landform Massif = new(new Bank(Sandstone, 3, (7.3f, 34), (200, 60)));
    /// <summary>
    /// Cliff on the left, Drop on the right. Corniche and Cascade place things by side and rely on
    /// this order.
    /// </summary>
    static readonly Landform Ledge = new(Cliff, Drop);
    static readonly Landform Shelf = new(Slope, Drop);
    /// <summary>
    /// The ground lies 24 below the road, so each stretch that takes this shape also uses Viaduct,
    /// which brings the deck.
    /// </summary>
    static readonly Landform Valley = new(new Bank(Alp, 4, (7.3f, -24), (30, -20), (60, -9), (105, 10), (200, 34)));

    /// <summary>
    /// Each stretch opens with the landform that the one before it closes with, and the last
    /// returns to Canyon, where the first begins. The one break is inside the tunnel, where the
    /// entrance closes as Massif and the body opens as Ledge. Only counts variants from 0, so its
    /// number must stay below the entry's Variants.
    /// </summary>
    public static readonly Landscape Landscape = new("MountainDay_Highway", Grains.Turf, Grains.Asphalt, ShadowLean: 0.55f,
    [
        /*  0 */ new(Canyon, site => site.Put(Roadside.Notice(SignSheet.Hazard), 8.3f, 0).With(Gulch)),
        /*  1 */ new(Canyon, Gulch) { Variants = 2 },
        /*  2 */ new(Canyon, site => site.Scatter(Rocks.Crag(Sandstone, 3.5f, 19), 3, Both(16, 32)).With(Gulch))
                 { Middle = Basin },
        /*  3 */ new(Canyon, site => site.Span(Rocks.Arch(Sandstone)).With(Gulch)) { Variants = 2 },
        /*  4 */ new(Canyon, site => site.Span(Tunnels.Tube(Stripe)).Span(Tunnels.Portal(0xD9B48F)))
                 { Middle = Massif, To = Massif, Tunnel = TunnelPart.Entrance },
        /*  5 */ new(Ledge, site => site.Span(Tunnels.Tube(Stripe))) { Tunnel = TunnelPart.Body },
        /*  6 */ new(Ledge, Corniche) { Variants = 3 },
        /*  7 */ new(Ledge, site => site.Span(Bridges.TiedArch(Girders)).With(Viaduct)) { Middle = Valley },
        /*  8 */ new(Ledge, site => site.Only(0, Cascade).With(Pines)) { Middle = Shelf, Variants = 3 },
        /*  9 */ new(Ledge, site => site.Span(Bridges.Gallery).With(Corniche)),
        /* 10 */ new(Ledge, site => site.Only(1, only => only.Span(Landmarks.CableCar)).With(Pines))
                 { Middle = Meadows, Variants = 3 },
        /* 11 */ new(Ledge, site => site.Scatter(Rocks.Crag(Alp, 4, 18, Trees.Fir), 3, Right(14, 24)).With(Corniche)),
        /* 12 */ new(Ledge, site => site.Span(Roadside.Gantry(4), -24).With(Viaduct)) { To = Valley },
        /* 13 */ new(Valley, site => site.Span(Bridges.Truss(Girders)).With(Viaduct)),
        /* 14 */ new(Valley, site => site.Scatter(Rocks.Crag(Alp, 9, 24, Trees.Fir), 1, Both(24, 48)).With(Viaduct))
                 { Variants = 3 },
        /* 15 */ new(Valley, site => site.Span(Bridges.Stayed(0xEEF0F0, 0xFFFFFF)).With(Viaduct)),
        /* 16 */ new(Valley, Viaduct) { To = Meadows },
        /* 17 */ new(Meadows, site => site.With(Stretches.Railway).With(Pines)) { To = Lakeside },
        /* 18 */ new(Lakeside, site => site.Row(Houses.Chalet(snowy: false), 3, Left(16, 24), clear: 8).With(Shore))
                 { Variants = 2 },
        /* 19 */ new(Lakeside, site => site.Only(0, only => only.Put(Houses.Church(snowy: false), -19, 0, clear: 14)).With(Shore))
                 { Variants = 3 },
        /* 20 */ new(Lakeside, site => site.With(Stretches.BalloonField).With(Pines)) { Middle = Meadows, To = Canyon },
    ])
    { Sight = 200 };

    /// <summary>
    /// The row of crags at 13 to 19 covers the canyon's steepest step, from 1 high at 14.5 to 9 at
    /// 19.
    /// </summary>
    static void Gulch(Site site) => site.Fence(Barriers.GuardRail)
        .Row(Rocks.Crag(Sandstone, 3.3f, 10, Trees.Fir), 5, Both(13, 19))
        .Scatter(Rocks.Boulder(Sandstone), 8, Both(9.5f, 13)).Scatter(Plants.DryGrass, 26, Both(8.2f, 12))
        .Scatter(Trees.Fir, 6, Both(10, 26), scale: 0.55f).Scatter(Plants.Bush, 5, Both(9.5f, 14), scale: 0.7f)
        .Scatter(Trees.DistantFir, 12, Both(18, 60), scale: 0.7f);

    static void Heights(Site site) => site.Scatter(Trees.DistantFir, 80, Both(30, 130)).Scatter(Plants.Grass, 22, Both(8.3f, 11));

    /// <summary>
    /// The guard rail goes to the cliff side and the stone wall to the drop. Crags and boulders
    /// keep to the left, where the cliff climbs from 1.2 to 8.5.
    /// </summary>
    static void Corniche(Site site) => site.Fence(Barriers.GuardRail, Barriers.StoneWall(0xB3ABA2, 0xF0EDE6)).With(Heights)
        .Row(Rocks.Crag(Alp, 3, 9, Trees.Fir), 6, Left(12.5f, 17)).Scatter(Rocks.Boulder(Alp), 9, Left(9.4f, 12), scale: 0.8f)
        .Scatter(Trees.Fir, 10, Right(11, 30)).Scatter(Trees.Fir, 16, Left(10, 23), scale: 0.65f)
        .Scatter(Plants.Bush, 6, Left(9.5f, 13), scale: 0.8f);

    /// <summary>
    /// A negative x is on the left, the rising side of both Ledge and Shelf.
    /// </summary>
    static void Cascade(Site site) => site.Put(Rocks.Waterfall(Alp, 20), -17, 4, clear: 12);

    static void Pines(Site site) => site.Fence(Barriers.GuardRail).With(Heights)
        .Scatter(Trees.Fir, 15, Both(11, 30)).Scatter(Trees.Larch, 2, Both(11, 26))
        .Scatter(Rocks.Boulder(Alp), 6, Both(10, 22), scale: 1.2f).Scatter(Plants.Flowers, 8, Both(8.3f, 11));

    /// <summary>
    /// On the right the firs stop at 15 and the boulders at 20, short of the waterline at 22.
    /// </summary>
    static void Shore(Site site) => site.Fence(Barriers.Timber).With(Heights)
        .Scatter(Trees.Fir, 12, Left(11, 34)).Scatter(Trees.Larch, 2, Left(11, 17))
        .Scatter(Trees.Fir, 2, Right(11, 15), scale: 0.8f)
        .Scatter(Rocks.Boulder(Alp), 6, Both(10, 20))
        .Scatter(Plants.Flowers, 14, Both(8.3f, 13)).Float(Landmarks.Sailboat, 1, Right(30, 60));

    static void Viaduct(Site site) => site.Span(Bridges.Deck).Fence(Barriers.Railing(Girders))
        .Scatter(Trees.Fir, 8, Both(14, 45), scale: 1.4f).Scatter(Trees.DistantFir, 90, Both(25, 130), scale: 1.15f);
}
