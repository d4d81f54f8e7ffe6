/*
 * Describes a country route: ground profiles first, then a numbered list of stretches, then the
 * recipes that furnish them. Most recipes end with Verge, the common layer of grass, flowers and
 * far trees, or build on another recipe, as Lakeside does on Causeway. Only blocks add what sets
 * one variant of a stretch apart; what stands outside them appears in every variant. Static fields
 * are set in written order, so the profiles must stay above the Landscape that refers to them.
 */
using static Velkor.Game.Content.Strip;

namespace Velkor.Game.Content;

/// <summary>Farmland, a wind farm, the coast, deep woods, a lake, an airfield and a village.</summary>
static class GreenHighway
{
    /// <summary>
    /// Covers also colour the rocks: the boulders and the cape's crag are given the cover of the
    /// land around them, so a change here shows in both.
    /// </summary>
    static readonly Cover Pasture = new(0x58A038, 0x9CCB4A, 0xA39A62, 0xB5A58C, 0xF2DFA6);
    static readonly Cover Woodland = new(0x3C7A34, 0x6FA83C, 0x857548, 0x948E82, 0x9A8C62);
    static readonly Waters Sea = new(-2.6f, 0x4FE6DC, 0x1590DB), Lake = new(-4, 0x5FCFC0, 0x2483C9);

    /// <summary>
    /// Dips to -0.3 at 10, which makes a shallow ditch beside the road, then climbs to 22 at 200 to
    /// close off the view.
    /// </summary>
    static readonly Bank Rolling = new(Pasture, 2.2f, (7.3f, 0), (10, -0.3f), (14, 0.2f), (45, 5), (100, 13), (200, 22));
    /// <summary>
    /// Level out to 60, which leaves room for the runway at 27 and the hangar at 50.
    /// </summary>
    static readonly Bank Level = new(Pasture, 0, (7.3f, 0), (60, 0), (110, 9), (200, 20));
    static readonly Bank Headland = new(Pasture, 2, (7.3f, 0), (10, 0), (22, 6), (60, 15), (200, 28));

    static readonly Landform Farmland = new(new Bank(Pasture, 0.9f, (7.3f, 0), (10, -0.2f), (50, 5.5f), (110, 14), (200, 20)));
    static readonly Landform Downs = new(Rolling);
    /// <summary>
    /// The left bank is the rising headland and the right one the beach. The beach reaches -2.6 at
    /// 23, the same height as the sea, so the waterline falls there: huts at 16 and parasols up to
    /// 20 stay dry, and boats from 32 outwards have water under them.
    /// </summary>
    public static readonly Landform Coast = new(
        Headland, new Bank(Pasture, 0.3f, (7.3f, 0), (11, -0.3f), (16, -1.4f), (23, -2.6f), (50, -8)), Sea);
    static readonly Landform Woods = new(new Bank(Woodland, 1.6f, (7.3f, 0), (9.5f, 0), (16, 1.8f), (60, 9), (200, 20)));
    /// <summary>
    /// The ground is at -9 right from the road's edge, so stretches on it need the bridge deck that
    /// Causeway brings.
    /// </summary>
    static readonly Landform Crossing = new(new Bank(Woodland, 1, (7.3f, -9), (70, -8), (100, 2), (200, 22)), Lake);
    static readonly Landform Plain = new(Level);
    static readonly Landform Village = new(new Bank(Pasture, 0.6f, (7.3f, 0), (24, 0.3f), (60, 7), (200, 22)));

    /// <summary>
    /// Neighbours in this list don't always join: 6 ends on Woods, where 8 begins, and 18 ends on
    /// Farmland, where 7 begins. When stretches are put in driving order, To must match the start
    /// of the next. The margin numbers are positions from 0, so a new entry in the middle shifts
    /// the rest.
    /// </summary>
    public static readonly Landscape Landscape = new("Green_Highway", Grains.Turf, Grains.Asphalt, ShadowLean: 0.75f,
    [
        /*  0 */ new(Downs, Avenue) { Variants = 2 },
        /*  1 */ new(Downs, WindFarm) { Variants = 3 },
        /*  2 */ new(Downs, Orchards) { Variants = 3 },
        /*  3 */ new(Downs, site => site.Span(Roadside.Gantry(0), -20).With(Seaside)) { To = Coast },
        /*  4 */ new(Coast, site => site.Row(Houses.BeachHut, 5, Right(16)).With(Seaside)) { Variants = 2 },
        /*  5 */ new(Coast, site => site.Only(0, Cape).With(Seaside)) { Variants = 2 },
        /*  6 */ new(Coast, Forest) { To = Woods },
        /*  7 */ new(Farmland, Farms) { Variants = 3 },
        /*  8 */ new(Woods, Forest) { Variants = 3 },
        /*  9 */ new(Woods, Lakeside) { To = Crossing },
        /* 10 */ new(Crossing, site => site.Span(Bridges.TiedArch(0xF2F4F5)).With(Causeway)),
        /* 11 */ new(Crossing, site => site.Span(Roadside.StreetLamps()).With(Causeway)) { Variants = 2 },
        /* 12 */ new(Crossing, Lakeside) { To = Downs },
        /* 13 */ new(Downs, site => site.With(Stretches.Railway).With(Meadow)) { To = Plain, Middle = Plain },
        /* 14 */ new(Plain, Airfield) { Variants = 3 },
        /* 15 */ new(Plain, site => site.Put(Landmarks.FillingStation, 18, 0, clear: 15).With(Meadow)) { To = Village },
        /* 16 */ new(Village, site =>
                 site.Put(Houses.Church(snowy: false), -16, -8, clear: 16).Span(Roadside.Bunting, 12).With(Street)),
        /* 17 */ new(Village, Street) { Variants = 3 },
        /* 18 */ new(Village, site => site.Put(Landmarks.WaterTower, 19, 0, clear: 6).With(Meadow)) { To = Farmland },
        /* 19 */ new(Farmland, site => site.Span(Bridges.Overpass).With(Meadow)) { To = Downs },
    ]);

    /// <summary>
    /// Nothing here is placed between 13 and 52, which leaves that band to the recipes. The far
    /// trees are flat cards, cheap enough to use in number at this distance.
    /// </summary>
    static void Verge(Site site) => site
        .Scatter(Plants.Grass, 34, Both(8.2f, 13))
        .Scatter(Plants.Flowers, 12, Both(8.3f, 12))
        .Scatter(Trees.DistantOak, 22, Both(52, 125));

    static void Meadow(Site site) => site.Fence(Barriers.GuardRail).With(Verge)
        .Scatter(Trees.Oak, 5, Both(13, 45))
        .Scatter(Plants.Bush, 7, Both(10, 30));

    /// <summary>
    /// Both variants share the poplars and the lavender on the left; the right side changes between
    /// vines and a cottage with hay bales.
    /// </summary>
    static void Avenue(Site site) => site
        .Row(Trees.Poplar, 7, Both(10.2f))
        .Field(Crop.Lavender, Left(15, 46))
        .Only(0, only => only.Field(Crop.Vines, Right(15, 46)))
        .Only(1, only => only.Put(Houses.Cottage, 24, 0, clear: 9).Scatter(Landmarks.HayBale, 7, Right(14, 40)))
        .Fence(Barriers.GuardRail).With(Verge);

    /// <summary>
    /// Two turbines stand in all variants, and each variant adds one thing of its own. The wheat of
    /// variant 2 ends at 32, short of the turbine at x = -36.
    /// </summary>
    static void WindFarm(Site site) => site
        .With(Stretches.Turbine(24, -14)).With(Stretches.Turbine(-36, 16))
        .Only(0, Stretches.Turbine(58, 12))
        .Only(1, only => only.Put(Roadside.Billboard, -15, -10, clear: 7))
        .Only(2, only => only.Field(Crop.Wheat, Left(13, 32)))
        .Fence(Barriers.GuardRail).With(Verge)
        .Scatter(Plants.Bush, 6, Both(11, 40)).Scatter(Rocks.Boulder(Pasture), 3, Both(12, 35))
        .Scatter(Trees.Birch, 2, Both(14, 45));

    /// <summary>
    /// The poppies change sides between variants 0 and 2, opposite the mill or the oaks. Variant 1
    /// has none: its extra cherry rows continue the row at 11 to 12 further back, and its sign is
    /// paired with the limit painted on the road.
    /// </summary>
    static void Orchards(Site site) => site
        .Only(0, only => only.With(Stretches.CornMill(-27, 0)).Field(Crop.Poppies, Right(16, 46)))
        .Only(1, only => only.Put(Roadside.Notice(SignSheet.Limit), 8.3f, 0).Span(RoadWear.Limit)
            .Row(Trees.Cherry, 6, Both(21, 23)).Row(Trees.Cherry, 5, Both(32, 36)))
        .Only(2, only => only.Field(Crop.Poppies, Left(16, 46)).Scatter(Trees.Oak, 5, Right(20, 45)))
        .Row(Trees.Cherry, 5, Both(11, 12))
        .Fence(Barriers.Timber).With(Verge);

    /// <summary>
    /// Variants 0 and 1 swap the sides of house and wheat. The power line is kept outside the Only
    /// blocks and at a fixed x, so that its wires run on when one variant follows another.
    /// </summary>
    static void Farms(Site site) => site
        .Only(0, only => only.Put(Houses.Barn, 22, 4, clear: 15).Field(Crop.Wheat, Left(12, 50)))
        .Only(1, only => only.Field(Crop.Wheat, Right(12, 50)).Put(Houses.Cottage, -22, 10, clear: 8)
            .Scatter(Landmarks.HayBale, 8, Left(12, 40)))
        .Only(2, only => only.Scatter(Plants.Sunflowers, 70, Both(10, 26)).Put(Roadside.Billboard, 16, 20))
        .Span(Roadside.PowerLine(-9.6f))
        .Fence(Barriers.GuardRail).With(Verge).Scatter(Trees.Oak, 4, Both(12, 40));

    /// <summary>
    /// Only the left gets cottages and woods, since the right side is beach and sea. It is also
    /// used on stretch 3, where the land is still turning from downs into coast.
    /// </summary>
    public static void Seaside(Site site) => site
        .Fence(Barriers.StoneWall(0xD9CBAE, 0xF5EEDC), Barriers.GuardRail)
        .Row(Trees.Palm, 5, Both(9.3f, 11.5f))
        .Scatter(Landmarks.Parasol, 6, Right(13, 20)).Float(Landmarks.Sailboat, 2, Right(32, 75))
        .Scatter(Houses.Cottage, 2, Left(26, 44)).Scatter(Plants.Azalea, 8, Left(10, 24)).Scatter(Trees.Palm, 4, Left(15, 36))
        .Scatter(Plants.DryGrass, 22, Both(8.3f, 13)).Scatter(Trees.DistantOak, 14, Left(48, 100));

    /// <summary>
    /// The lighthouse shares x = 36 and z = 0 with the crag, so it rises out of the rock; move both
    /// together. Stretch 5 passes this method itself to Only, so it has to keep taking a single
    /// Site.
    /// </summary>
    public static void Cape(Site site) =>
        site.Put(Rocks.Crag(Pasture, 8, 2.5f), 36, 0).Put(Landmarks.Lighthouse, 36, 0, clear: 12);

    /// <summary>
    /// Full trees fill the band up to 27 and the flat ones begin at 25; this overlap hides the
    /// change from one kind to the other. The camp is put down before the trees so that its
    /// clearing is already set.
    /// </summary>
    static void Forest(Site site) => site
        .Only(1, only => only.Put(Roadside.Notice(SignSheet.Hazard), 8.3f, -10).Put(Landmarks.Camp, -14, 5, clear: 5))
        .Fence(Barriers.Timber)
        .Scatter(Trees.Oak, 6, Both(12, 16), scale: 1.15f).Scatter(Trees.Maple, 4, Both(11.5f, 20))
        .Scatter(Trees.Birch, 5, Both(10.5f, 22))
        .Scatter(Trees.Fir, 4, Both(17, 27), scale: 1.25f).Scatter(Trees.DistantOak, 26, Both(25, 70), scale: 1.25f)
        .Scatter(Plants.Bush, 9, Both(9.5f, 16)).Scatter(Plants.Grass, 26, Both(8.2f, 12))
        .Scatter(Rocks.Boulder(Woodland), 3, Both(10, 16));

    /// <summary>
    /// Serves the stretches that lead onto and off the lake, 9 and 12, so it adds shore plants to
    /// the causeway's deck and railing.
    /// </summary>
    static void Lakeside(Site site) => site.With(Causeway)
        .Scatter(Trees.Birch, 7, Both(12, 40)).Scatter(Plants.Reeds, 24, Both(10, 34))
        .Scatter(Rocks.Boulder(Woodland), 5, Both(11, 30));

    /// <summary>
    /// The lake bank climbs from -8 at 70 to 2 at 100, passing the water's height of -4 at about
    /// 82. Trees from 88 outwards therefore stand on the far shore.
    /// </summary>
    static void Causeway(Site site) => site.Span(Bridges.Deck).Fence(Barriers.Railing(0x2F8FD9))
        .Float(Landmarks.Sailboat, 2, Both(24, 68)).Scatter(Trees.DistantOak, 24, Both(88, 125));

    /// <summary>
    /// The runway's 27 and the aeroplane's x have to agree. As the runway lies on the right in
    /// every variant, bushes and nearby oaks are scattered on the left only.
    /// </summary>
    static void Airfield(Site site) => site
        .Span(Landmarks.Runway(27))
        .Only(0, only => only.Prop(Aircraft.Aeroplane, 27, 0).Put(Landmarks.Hangar, -26, 0, clear: 15))
        .Only(1, only =>
            only.Put(Landmarks.ControlTower, -17, 0, clear: 6).Prop(Windmills.Radar, 14, 10).Put(Landmarks.Hangar, 50, 0))
        .Only(2, only =>
            only.Put(Roadside.Billboard, -15, 0, clear: 7).Put(Harbour.Tank, 46, 8).Scatter(Trees.Oak, 5, Left(18, 45)))
        .Span(Roadside.StreetLamps())
        .Fence(Barriers.Kerbed(0xE0392E)).With(Verge).Scatter(Plants.Bush, 6, Left(10, 30));

    /// <summary>
    /// Cottages come first, with 6.5 kept clear round each, so the trees scattered afterwards stay
    /// off them. Lanterns stand at 8.3, between the road's edge at 7.3 and the limes from 10.5.
    /// </summary>
    static void Street(Site site) => site
        .Row(Houses.Cottage, 4, Both(15, 18), clear: 6.5f).Row(Roadside.Lantern, 3, Both(8.3f))
        .Fence(Barriers.StoneWall(0xC9BBA2, 0xE8E0CE))
        .Scatter(Trees.Lime, 6, Both(10.5f, 13)).Scatter(Plants.Azalea, 10, Both(9.5f, 12))
        .Scatter(Trees.Oak, 4, Both(26, 45)).With(Verge);
}
