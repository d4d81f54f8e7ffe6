/*
 * Builds a snowbound highway as an ordered table of stretches, from open drifts through a tunnel,
 * woods, a village and a piste to a river, a shore and a glacier. Banks give the ground's height
 * outwards from the road, and landforms join them into left and right sides with or without water.
 * Landscape lists the stretches, and the private methods are scenery sets, each fitted to the
 * landforms it is used on.
 */
using static Velkor.Game.Content.Strip;

namespace Velkor.Game.Content;

/// <summary>Laden firs, a ski village, the slopes, a frozen river, an icy shore, a glacier, open drifts and a tunnel.</summary>
static class SnowHighway
{
    /// <summary>
    /// Stripe keeps the tube alike in the tunnel's entrance and body, and Girders matches the truss
    /// to the railing of Bridge.
    /// </summary>
    const int Stripe = 0x35B8E8, Girders = 0xD9402B;

    static readonly Cover Powder = new(0xE3EDFA, 0xFFFFFF, 0xF4F8FF, 0x8C95A5, 0xD6EEFA);
    /// <summary>
    /// Copies Powder and changes only the rock, so ice crags and the glacier keep the same snow.
    /// Powder must be declared first, as static fields are set from top to bottom.
    /// </summary>
    static readonly Cover Ice = Powder with { Rock = 0x8FD0FF };
    static readonly Waters Fjord = new(-2.6f, 0x8FDCEE, 0x2A7FB0);

    static readonly Bank Rise = new(Powder, 2.2f, (7.3f, 0), (11, 0.2f), (30, 4), (68, 18), (200, 60));

    static readonly Landform Forest = new(Rise);
    static readonly Landform Village = new(new Bank(Powder, 0.8f, (7.3f, 0), (22, 0.6f), (56, 12), (200, 55)));
    /// <summary>
    /// The left bank is the ski slope, 15 high at 40. The right one has risen only 1.5 by 60, and
    /// there Cabin and its clearing find nearly level ground.
    /// </summary>
    static readonly Landform Piste = new(
        new Bank(Powder, 2, (7.3f, 0), (11, 0.4f), (40, 15), (200, 80)),
        new Bank(Powder, 2, (7.3f, 0), (12, 0), (60, 1.5f), (200, 24)));
    /// <summary>
    /// The bed lies 8 below the road, so the stretches that reach this shape use Bridge for its
    /// deck. The water at -2.6 ends at about 38, part of the way from -6 at 30 to 0 at 44.
    /// </summary>
    static readonly Landform River = new(new Bank(Powder, 1.5f, (7.3f, -8), (30, -6), (44, 0), (56, 14), (200, 50)), Fjord);
    /// <summary>
    /// The right bank meets the water at exactly 16, where its height is the fjord's level of -2.6.
    /// </summary>
    static readonly Landform Shore = new(Rise, new Bank(Powder, 0.4f, (7.3f, 0), (11, -0.2f), (16, -2.6f), (36, -8)), Fjord);
    static readonly Landform Glacier = new(
        new Bank(Ice, 2.4f, (7.3f, 0), (14.5f, 0.8f), (19, 8), (25.5f, 10), (34, 20), (200, 45)));
    static readonly Landform Tundra = new(new Bank(Powder, 2.4f, (7.3f, 0), (12, 0.2f), (60, 4), (200, 24)));
    /// <summary>
    /// Already 32 high beside the road. Only the tunnel entrance turns into it.
    /// </summary>
    static readonly Landform Massif = new(new Bank(Powder, 3, (7.3f, 32), (200, 60)));

    /// <summary>
    /// Each stretch opens with the landform that the one before it closes with, and the last runs
    /// back to Tundra for the first. The tunnel is the exception: its entrance closes as Massif and
    /// its body opens as Forest. Only numbers variants from 0, so of the three turbine variants the
    /// first has one on the right, the second one on the left and the third none.
    /// </summary>
    public static readonly Landscape Landscape = new("Snow_Highway", Grains.Snow, Grains.SnowyAsphalt, ShadowLean: 0.45f,
    [
        /*  0 */ new(Tundra, site => site.With(Stretches.Railway).With(Drifts)),
        /*  1 */ new(Tundra, site => site.Put(Landmarks.FillingStation, 20, 0, clear: 15).With(Drifts)) { Middle = Village },
        /*  2 */ new(Tundra, site => site.Only(0, Stretches.Turbine(22, 0)).Only(1, Stretches.Turbine(-24, 0)).With(Drifts))
                 { Variants = 3 },
        /*  3 */ new(Tundra, site => site.Span(Roadside.Gantry(6)).With(Firs)) { To = Forest },
        /*  4 */ new(Forest, site => site.Span(Tunnels.Tube(Stripe)).Span(Tunnels.Portal(0xAEB6C2)))
                 { Middle = Massif, To = Massif, Tunnel = TunnelPart.Entrance },
        /*  5 */ new(Forest, site => site.Span(Tunnels.Tube(Stripe))) { Tunnel = TunnelPart.Body },
        /*  6 */ new(Forest, site => site.Only(1, Cabin).With(Firs)) { Variants = 3 },
        /*  7 */ new(Forest, site => site.Put(Roadside.Billboard, 15, 0, clear: 9).With(Firs)) { To = Village },
        /*  8 */ new(Village, Resort) { Variants = 3 },
        /*  9 */ new(Village, site => site.Prop(FireCrackers.Display, 0, 20, y: 0).With(Slopes)) { To = Piste },
        /* 10 */ new(Piste, site => site.Only(0, only => only.Span(Landmarks.CableCar)).Only(2, Cabin).With(Slopes))
                 { Variants = 3 },
        /* 11 */ new(Piste, Bridge) { To = River },
        /* 12 */ new(River, site => site.Span(Bridges.Truss(Girders)).With(Bridge)),
        /* 13 */ new(River, Bridge) { To = Shore },
        /* 14 */ new(Shore, site => site.Only(0, Cape).With(Seaside)) { Variants = 3 },
        /* 15 */ new(Shore, IceWalls) { To = Glacier },
        /* 16 */ new(Glacier, site => site.Only(0, only => only.Span(Rocks.Arch(Ice))).With(IceWalls)) { Variants = 3 },
        /* 17 */ new(Glacier, Drifts) { To = Tundra },
    ])
    { Sight = 120, Bounce = 0.48f, CentreLine = Color.Hex(0xFFB52E) };

    static void Firs(Site site) => site.Fence(Barriers.SnowBank)
        .Scatter(Trees.SnowFir, 18, Both(11.5f, 28)).Scatter(Trees.DistantSnowFir, 34, Both(26, 70))
        .Scatter(Rocks.Boulder(Powder), 4, Both(11, 20)).Scatter(Rocks.Drift, 3, Both(11, 16));

    /// <summary>
    /// Everything here is on the right. The chalet asks for a clearing of 10, so entries call this
    /// before Firs or Slopes scatter their trees.
    /// </summary>
    static void Cabin(Site site) =>
        site.Put(Houses.Chalet(snowy: true), 18, 0, clear: 10).Put(Roadside.Notice(SignSheet.Frost), 8.4f, -22);

    /// <summary>
    /// Gives each of three variants its own extra: the church, the bunting or the snowman. The
    /// stretch must therefore keep Variants at 3, and the church comes first with its clearing,
    /// before houses and trees are set out.
    /// </summary>
    static void Resort(Site site) => site
        .Only(0, only => only.Put(Houses.Church(snowy: true), -20, -4, clear: 14))
        .Only(1, only => only.Span(Roadside.Bunting))
        .Only(2, only => only.Put(Landmarks.Snowman, 11.5f, 10, clear: 3, scale: 1.3f))
        .Fence(Barriers.SnowBank).Row(Roadside.Lantern, 3, Both(9)).Row(Houses.Chalet(snowy: true), 3, Both(16, 19), clear: 7.5f)
        .Row(Houses.Chalet(snowy: true), 2, Both(32, 42), clear: 8)
        .Scatter(Trees.SnowFir, 10, Both(11.5f, 30), scale: 0.8f).Scatter(Trees.DistantSnowFir, 20, Both(36, 75));

    /// <summary>
    /// The crags go only to the left, where the piste climbs.
    /// </summary>
    static void Slopes(Site site) => site.Fence(Barriers.SnowBank)
        .Scatter(Trees.SnowFir, 8, Both(12, 34)).Scatter(Rocks.Crag(Powder, 3, 5), 3, Left(14, 30))
        .Scatter(Trees.DistantSnowFir, 18, Both(30, 70));

    /// <summary>
    /// The floes reach out to 38, which is the river's edge, while the distant firs begin at 42, on
    /// the bank.
    /// </summary>
    static void Bridge(Site site) => site.Span(Bridges.Deck).Fence(Barriers.Railing(Girders))
        .Float(Rocks.Floe(Ice), 9, Both(12, 38)).Scatter(Trees.SnowFir, 6, Both(14, 48))
        .Scatter(Trees.DistantSnowFir, 18, Both(42, 80));

    /// <summary>
    /// The crag carries the lighthouse, so both need the same position. At 27 it stands in the
    /// water, past the shoreline at 16.
    /// </summary>
    static void Cape(Site site) => site.Put(Rocks.Crag(Powder, 8, 2.5f), 27, 0).Put(Landmarks.Lighthouse, 27, 0, clear: 12);

    /// <summary>
    /// The snow bank lines the land and the guard rail the water. Floes start at 17, one past the
    /// shoreline, and houses and trees keep to the left.
    /// </summary>
    static void Seaside(Site site) => site.Fence(Barriers.SnowBank, Barriers.GuardRail).Span(Roadside.StreetLamps())
        .Float(Rocks.Floe(Ice), 16, Right(17, 55)).Float(Rocks.Crag(Ice, 6, 9), 2, Right(26, 60))
        .Row(Houses.Chalet(snowy: true), 1, Left(18, 26), clear: 8).Scatter(Trees.SnowFir, 10, Left(12, 32))
        .Scatter(Trees.DistantSnowFir, 20, Left(30, 70));

    /// <summary>
    /// The crags at 13 to 18 cover the glacier's steep face, which climbs from 0.8 at 14.5 to 8 at
    /// 19.
    /// </summary>
    static void IceWalls(Site site) => site.Fence(Barriers.SnowBank)
        .Row(Rocks.Crag(Ice, 2.8f, 11), 7, Both(13, 18)).Scatter(Rocks.Boulder(Ice), 6, Both(10.5f, 13))
        .Scatter(Trees.DistantSnowFir, 8, Both(18, 40), scale: 0.6f);

    /// <summary>
    /// The snow fences at 15 to 22 stand on ground that is at most about 1 high on Tundra.
    /// </summary>
    static void Drifts(Site site) => site.Fence(Barriers.SnowBank).Span(Roadside.PowerLine(10.6f))
        .Row(Roadside.SnowFence, 3, Both(15, 22)).Scatter(Rocks.Drift, 6, Both(11.5f, 30)).Scatter(Trees.Frosted, 3, Both(13, 34))
        .Scatter(Trees.SnowFir, 3, Both(14, 40), scale: 0.7f).Scatter(Plants.DryGrass, 12, Both(10.5f, 22))
        .Scatter(Trees.DistantSnowFir, 14, Both(40, 80));
}
