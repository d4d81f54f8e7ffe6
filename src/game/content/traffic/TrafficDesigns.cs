/*
 * Lists the traffic's vehicles as data and models its cars: a shape in centimetres, with z running
 * from tail to nose, and a function that adds glass, lamps and trim. All joins such a design to a
 * footprint in metres, a palette and extras such as a light bar; the place in that list is the
 * vehicle's number, so a new order renumbers the templates. TrafficModel builds each body twice,
 * near and far, and car.Close marks details for the near one. Saloon takes its face and livery as
 * functions, so three vehicles share one body.
 */
using static Velkor.Game.Content.Finish;
using static Velkor.Game.Content.Stencil;

namespace Velkor.Game.Content;

#pragma warning disable format // The designs are tables.

/// <summary>The vehicles of the traffic. This file has the list, and the cars.</summary>
public static partial class TrafficDesigns
{
    /// <summary>
    /// Width and length in metres. These fields must stay above All, since static initialisers run
    /// in the order of the text: below it, All would read zero sizes and null palettes.
    /// </summary>
    static readonly Vector2 CarSize = new(2.2f, 5), VanSize = new(2.4f, 5.8f);
    /// <summary>
    /// In centimetres at the body's own size, so 148 becomes 1.48 m before the design's scale.
    /// PoliceBar places both the siren's flares and the lamp boxes of PoliceLivery, which therefore
    /// move together.
    /// </summary>
    static readonly Vector3 PoliceBar = new(0, 148, -28), AmbulanceBar = new(0, 252, -255);

    /// <summary>
    /// A copy made ahead wears the first colour of its palette until it is painted. A colour costs
    /// a near and a far mesh per design, so the six of sober make twelve for one vehicle.
    /// </summary>
    static readonly uint[] sober = [0xE9EBEE, 0xB4BAC3, 0x2B5FB8, 0xB3202A, 0x3B414C, 0x2F7D6B];
    static readonly uint[] cheerful = [0xE8432C, 0x35A7E8, 0x8CCB3A, 0x1FB5A5, 0xF29A1F, 0x8A55C9];
    static readonly uint[] fleet = [0xF07818, 0xD93A2B, 0x2467C4, 0xF2B01E, 0x2A9A5B];

    /// <summary>By template number: four chase cars, the police car, the ambulance, and then the ordinary vehicles.</summary>
    public static IReadOnlyList<TrafficDesign> All { get; } =
    [
        new("ChaseCar",  CarSize,         Rival(CarIndex.Maximus),          []),
        new("ChaseCar",  CarSize,         Rival(CarIndex.Shadow),           []),
        new("ChaseCar",  CarSize,         Rival(CarIndex.Storm),            []),
        new("ChaseCar",  CarSize,         Rival(CarIndex.Taurus),           []),
        new("PoliceCar", CarSize,         Saloon(PatrolFace, PoliceLivery), [0x15203F]) { LightBar = PoliceBar },
        new("Ambulance", new(2, 5),       Ambulance,                        [0xF4F5F6]) { LightBar = AmbulanceBar, Spokes = 8 },
        new("Car",       CarSize,         Saloon(FamilyFace, _ => { }),     sober),
        new("Car",       CarSize,         Hatchback,                        cheerful),
        new("Car",       CarSize,         OffRoader,                        sober) { Spokes = 6 },
        new("Car",       CarSize,         Saloon(CabFace, TaxiLivery),      [0xF7C21A]),
        new("Van",       VanSize,         Minibus,                          cheerful) { Spokes = 7 },
        new("Van",       VanSize,         ParcelVan,                        fleet) { Spokes = 8 },
        new("Truck",     new(2.9f, 9.5f), Lorry,                            fleet) { ExtraAxles = [-150], Spokes = 10 },
        new("Bus",       new(3, 12),      Coach,                            fleet) { Spokes = 10 },
    ];

    // One of the player's cars, with the indicators that it needs to drive among traffic.
    static CarDesign Rival(int car) => CarCatalogue.All[car].Design with
    {
        Details = CarCatalogue.All[car].Design.Details + (body => body.Rear(Indicator, Box(66, 54, 86, 58))),
    };

    // A four-door family saloon; the police car and the taxi are liveries of it, each with its own face.
    static CarDesign Saloon(Action<Coachwork> face, Action<Coachwork> livery) => new(
        new(Length: 425, Width: 187, RearAxle: -122, FrontAxle: 130)
        {
            WheelRadius = 32, Sill = 18, Edge = 9, Scallop = 2,
            Deck = new((-213, 95), (-180, 99), (90, 93), (180, 84), (213, 70)),
            Nose = new(3.6f, 12, 19, new((0, 6), (46, 0), (100, 5))),
            Tail = new(4.5f, 6, 26, new((0, 7), (46, 0), (100, 8))),
            Cabin = new(-160, [(-98, 142), (28, 144)], 102) { Softness = 0.3f },
        },
        car =>
        {
            // The glass has to fit the cabin above: the windscreen's top at 32 is just ahead of
            // the roof's front at 28, and the rear window, -154 to -104, lies on the slope from
            // -160 to -98.
            car.Windscreen(top: 32);
            car.RearWindow(-154, -104);
            car.SideWindows(-116, -92, -24);
            // Three edges make two doors a side, -96 to -22 and -22 to 72. The side windows' last
            // figure, -24, keeps close to the middle edge, so the glass parts where the doors do.
            car.Doors(-96, -22, 72);
            car.Lid(96, 66, 196, 58);
            car.Lid(-162, 70, -205, 66);
            car.Arches(Plastic, flare: 1);
            car.Skirt(Plastic, 5);
            car.Mirrors(Paint);
            // The face goes on before the front bumper, and the livery after the rear is done, so
            // that a livery adds its marks to a finished car.
            face(car);
            car.Bumper(Plastic, nose: true, level: 22, height: 5, reach: 3);

            // Lamps that wrap round the corners, joined by a chrome strip over the plate.
            car.Rear(Black, Poly((42, 72), (88, 70), (92, 88), (46, 88)));
            car.Rear(TailLamp, Poly((52, 80), (88, 79), (90, 86), (54, 86.5f)) + Box(0, 83, 40, 85.5f));
            car.Rear(Indicator, Box(74, 72.5f, 88, 77.5f));
            car.Rear(Reverse, Box(50, 72.5f, 64, 77.5f));
            car.Rear(Chrome, Box(0, 78, 40, 80));
            car.Rear(Plastic.Bold, Box(0, 0, 100, 42));
            car.Rear(RedLens, Box(70, 36, 88, 39));
            RearPlate(car, 62);
            car.Bumper(Plastic, nose: false, level: 24, height: 5, reach: 3);
            car.Exhaust(58, 24, 4);
            livery(car);
        });

    // Slim lamps on either side of a chrome-ringed grille, and fog lamps below.
    static void FamilyFace(Coachwork car)
    {
        car.Front(Black, Poly((42, 57), (84, 55), (90, 63), (86, 70), (46, 67)));
        car.Front(HeadLamp, Poly((50, 59), (80, 57.5f), (84, 63), (52, 64.5f)));
        car.Front(Hole, Poly((0, 42), (34, 42), (39, 58), (0, 59)));
        // Repeat counts the first copy: three slats, 4 apart, start at 45.5, 49.5 and 53.5. A
        // fourth would reach 59, the grille's upper edge.
        car.Front(Slat, Box(0, 45.5f, 34, 47).Repeat(3, 0, 4));
        car.Front(Chrome, Line(1.6f, (0, 59.5f), (40, 59), (35, 41.5f), (0, 41.5f)));
        car.Front(Hole, Poly((0, 21), (56, 21), (50, 34), (0, 34)));
        car.Front(Reverse, Disc(68, 30, 4.5f, sides: 8));
        car.FrontPlate(27);
    }

    // A black mesh grille between square lamps, a push bar, and blue lamps behind the grille.
    static void PatrolFace(Coachwork car)
    {
        car.Front(Black, Box(36, 54, 88, 69));
        car.Front(HeadLamp, Box(50, 57, 84, 66, chamfer: 2));
        car.Front(Hole, Poly((0, 30), (46, 30), (46, 60), (0, 60)));
        car.Front(Slat, Box(0, 34, 44, 35).Repeat(6, 0, 4.4f));
        car.Front(RedLens.In(0x2455F0) with { Glow = 1 }, Box(30, 50, 42, 56));
        car.Front(Hole, Poly((0, 20), (70, 20), (64, 28), (0, 28)));
        // The push bar is for the near build alone. A box is given by centre and size: 58 wide
        // about 29 runs from the middle line to 58, and an upright 26 high about 40 spans 27 to
        // 53, tying the bars at 30 and 50.
        if (car.Close)
        {
            car.Use(Carbon).Box(new(29, 30, 217), new(58, 4, 4), bottom: false);
            car.Use(Carbon).Box(new(29, 50, 215), new(58, 4, 4), bottom: false);
            car.Use(Carbon).Box(new(30, 40, 215), new(4, 26, 6), bottom: false);
        }
        car.FrontPlate(24);
    }

    // A wide chrome bar through the lamps, and a deep chrome grille under it.
    static void CabFace(Coachwork car)
    {
        car.Front(Black, Poly((30, 58), (84, 56), (90, 68), (34, 68)));
        car.Front(HeadLamp, Disc(76, 62, 5.5f, sides: 10) + Disc(60, 62, 5, sides: 10));
        car.Front(Chrome, Box(0, 61, 50, 64));
        car.Front(Hole, Poly((0, 34), (44, 34), (40, 56), (0, 56)));
        car.Front(Chrome, Box(2, 36, 4, 55).Repeat(6, 7, 0));
        car.Front(Hole, Poly((0, 21), (60, 21), (54, 30), (0, 30)));
        car.FrontPlate(25);
    }

    // A small three-door car: round lamps, a smiling mouth and tall lamps up the tailgate.
    static CarDesign Hatchback => new(
        new(Length: 425, Width: 187, RearAxle: -138, FrontAxle: 128)
        {
            WheelRadius = 31, Sill = 18, Edge = 11,
            Deck = new((-213, 94), (-190, 100), (110, 95), (185, 84), (213, 68)),
            Nose = new(3, 10, 19, new((0, 6), (46, 0), (100, 6))),
            Tail = new(3.8f, 5, 26, new((0, 6), (46, 0), (100, 7))),
            Cabin = new(-198, [(-150, 148), (30, 153)], 128) { Softness = 0.3f, Tumble = 18 },
        },
        car =>
        {
            car.Windscreen(top: 38);
            car.RearWindow(-192, -158);
            car.SideWindows(-146, -128, -40);
            // The box starts at -9, past the middle line, so that its 8 of chamfer is used up
            // before 0 and the glass has no notch there.
            car.Roof(Glass, Box(-110, -9, 0, 48, chamfer: 8));
            car.Doors(-44, 80);
            car.Lid(116, 64, 198, 54);
            car.Arches(Plastic, flare: 2);
            car.Skirt(Plastic, 6);
            car.Side(White, Poly((-200, 30), (150, 30), (156, 34), (-196, 34)));
            car.Mirrors(White);
            car.Spoiler(Paint, z: -140, halfSpan: 54, length: 22, rise: 1);

            car.Front(Black, Disc(68, 63, 13, 10, sides: 12));
            car.Front(HeadLamp, Disc(72, 63, 7.5f, sides: 10));
            car.Front(Reverse, Disc(58, 63, 4, sides: 8));
            car.Front(Hole, Poly((0, 22), (40, 22), (54, 30), (48, 44), (0, 40)));
            // The slat rises outwards like the mouth, and the negative step sets the second copy 6
            // lower, from 26 to 30.
            car.Front(Slat, Line(2, (0, 32), (46, 36)).Repeat(2, 0, -6));
            car.Front(Chrome, Line(2, (0, 52), (30, 54)));
            car.Front(Indicator, Box(74, 40, 86, 44));
            car.FrontPlate(27);
            car.Bumper(Plastic, nose: true, level: 20, height: 4, reach: 2);

            car.Rear(Black, Poly((64, 48), (88, 48), (90, 92), (70, 93)));
            car.Rear(TailLamp, Poly((70, 70), (88, 70), (89, 90), (73, 91)));
            car.Rear(Indicator, Box(70, 61, 88, 67));
            car.Rear(Reverse, Box(70, 52, 88, 58));
            car.Rear(Plastic.Bold, Poly((0, 0), (96, 0), (94, 44), (0, 44)));
            car.Rear(Chrome, Box(0, 88, 40, 90));
            RearPlate(car, 66);
            car.Exhaust(50, 28, 3.6f);
        });

    // A tall estate on big tyres: square lamps, an upright barred grille, a spare wheel on the tailgate.
    static CarDesign OffRoader => new(
        new(Length: 425, Width: 187, RearAxle: -126, FrontAxle: 130)
        {
            WheelRadius = 37, ArchLip = 7, Sill = 27, Edge = 7,
            Deck = new((-213, 111), (90, 110), (190, 104), (213, 93)),
            Nose = new(5, 8, 30, new((0, 8), (46, 0), (100, 4))),
            Tail = new(7, 3, 34, new((0, 6), (46, 0), (100, 5))),
            Cabin = new(-203, [(-182, 168), (38, 169)], 96)
                { Softness = 0.16f, Base = (78, 82, 79), Tumble = 14, Wrap = (6, 14) },
        },
        car =>
        {
            car.Windscreen(top: 44);
            car.RearWindow(-200, -186);
            car.SideWindows(-180, -168, -108, -26);
            car.Blade(Plastic, 48, 52, (-170, 162), (-160, 171), (10, 171), (22, 162));
            car.Doors(-112, -28, 74);
            car.Lid(100, 70, 200, 64);
            car.Arches(Plastic, flare: 3);
            car.Skirt(Plastic, 12);
            car.Mirrors(Plastic, size: 1.2f);

            car.Front(Black, Box(58, 70, 88, 90));
            car.Front(HeadLamp, Box(62, 74, 84, 87, chamfer: 2));
            car.Front(Indicator, Box(62, 64, 84, 68));
            car.Front(Hole, Box(0, 58, 52, 92, chamfer: 3));
            car.Front(Paint.OnTop, Box(4, 60, 8, 90).Repeat(5, 10, 0));
            car.Front(Plastic.Bold, Poly((0, 0), (92, 0), (92, 52), (0, 52)));
            car.Front(Chrome, Poly((0, 30), (40, 30), (50, 36), (0, 36)));
            car.FrontPlate(44);

            LampColumn(car, inner: 76, outer: 88, foot: 70, indicator: 78, tail: 86, head: 102);
            car.Rear(Plastic.Bold, Box(0, 0, 100, 60));
            car.Rear(Chrome, Box(0, 104, 30, 106));
            RearPlate(car, 49);
            // The spare wheel stands 11 out from the tail, which ends at -213. Its other end is
            // deep inside the body, so no gap opens against the tailgate.
            car.Use(Plastic).Cone(new(0, 92, -224), new(0, 92, -100), 30, sides: car.Close ? 14 : 6);
            // The painted cover starts half a centimetre behind the tyre's face, as two surfaces
            // in one plane would flicker.
            if (car.Close)
                car.Use(Paint).Cone(new(0, 92, -224.5f), new(0, 92, -229), 22, sides: 14, cap: false);
        });

    static void PoliceLivery(Coachwork car)
    {
        car.Side(White.Bold, Box(-82, 30, 88, 120));
        // The ends of the saloon's cabin are -160 and 102, so the white covers its whole length;
        // change them together with Saloon.
        car.Glasshouse(White.Bold, Box(-160, 0, 102, 301));
        car.Rear(White.In(0xF2E21C), Poly((0, 44), (12, 44), (24, 58), (12, 58)).Repeat(3, 26, 0));
        LightBar(car, PoliceBar, halfWidth: 52);
    }

    static void TaxiLivery(Coachwork car)
    {
        // Two rows make the chequers. Cells are 12 long with a step of 24, and the lower row
        // starts 12 later, at -68, so it fills the upper row's gaps. Seven above and six below let
        // the pattern end at 76 as it began, with an upper cell.
        car.Side(Stripe, Box(-80, 66, -68, 72).Repeat(7, 24, 0) + Box(-68, 60, -56, 66).Repeat(6, 24, 0));
        car.Rear(Stripe, Box(0, 54, 10, 60).Repeat(4, 20, 0) + Box(10, 48, 20, 54).Repeat(4, 20, 0));
        // The sign is 14 high about 149, so its foot at 142 is just under the roof, which is near
        // 143 here, and needs no bottom face.
        car.Use(Plate.In(0xFFF3B8) with { Glow = 0.8f }).Box(new(12, 149, -30), new(24, 14, 14), bottom: false);
    }

    /// <summary>
    /// The lamps lie edge to edge from the middle outwards, as shares of the half width: white to
    /// 0.24, red to 0.6, blue to 1. At 52 the edges are about 12.5, 31.2 and 52. The red box's
    /// centre is (0.24 + 0.6) / 2 = 0.42.
    /// </summary>
    static void LightBar(Coachwork car, Vector3 at, float halfWidth)
    {
        car.Use(Reverse).Box(at.WithX(halfWidth * 0.12f), new(halfWidth * 0.24f, 11, 20), bottom: false);
        car.Use(RedLens.In(0xE0202A)).Box(at.WithX(halfWidth * 0.42f), new(halfWidth * 0.36f, 11, 20), bottom: false);
        car.Use(RedLens.In(0x2455F0)).Box(at.WithX(halfWidth * 0.8f), new(halfWidth * 0.4f, 11, 20), bottom: false);
    }

    /// <summary>
    /// A column of lamps in a dark housing: the reversing lamp at its foot, the indicator from <paramref name="indicator"/>
    /// and the tail lamp from <paramref name="tail"/> up to its head.
    /// </summary>
    static void LampColumn(Coachwork car, float inner, float outer, float foot, float indicator, float tail, float head)
    {
        // Rim is both the housing's margin and the gap between lamps, so foot, indicator and tail
        // must lie more than 3 apart. The off-roader gets a reversing lamp from 70 to 75, an
        // indicator from 78 to 83 and a tail lamp from 86 to 102, in a housing from 67 to 105.
        const float Rim = 3;
        car.Rear(Black, Box(inner - Rim, foot - Rim, outer + Rim, head + Rim));
        car.Rear(Reverse, Box(inner, foot, outer, indicator - Rim));
        car.Rear(Indicator, Box(inner, indicator, outer, tail - Rim));
        car.Rear(TailLamp, Box(inner, tail, outer, head));
    }

    /// <summary>The rear number plate, with marks for its letters.</summary>
    static void RearPlate(Coachwork car, float y)
    {
        // Registration is given no height of its own, so the plate goes on first.
        car.NumberPlate(y);
        car.Registration();
    }
}
