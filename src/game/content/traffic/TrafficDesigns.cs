using static Velkor.Game.Content.Finish;
using static Velkor.Game.Content.Stencil;

namespace Velkor.Game.Content;

#pragma warning disable format // The designs are tables.

/// <summary>The vehicles of the traffic. This file has the list, and the cars.</summary>
public static partial class TrafficDesigns
{
    static readonly Vector2 CarSize = new(2.2f, 5), VanSize = new(2.4f, 5.8f);
    static readonly Vector3 PoliceLightBar = new(0, 148, -28), AmbulanceLightBar = new(0, 252, -255);

    static readonly uint[] sober = [0xE9EBEE, 0xB4BAC3, 0x2B5FB8, 0xB3202A, 0x3B414C, 0x2F7D6B];
    static readonly uint[] cheerful = [0xE8432C, 0x35A7E8, 0x8CCB3A, 0x1FB5A5, 0xF29A1F, 0x8A55C9];
    static readonly uint[] fleet = [0xF07818, 0xD93A2B, 0x2467C4, 0xF2B01E, 0x2A9A5B];

    /// <summary>By template number: four chase cars, the police car, the ambulance, and then the ordinary vehicles.</summary>
    public static IReadOnlyList<TrafficDesign> All { get; } =
    [
        new("ChaseCar",  CarSize,         Rival(CarIndex.Maximus), []),
        new("ChaseCar",  CarSize,         Rival(CarIndex.Shadow),  []),
        new("ChaseCar",  CarSize,         Rival(CarIndex.Storm),   []),
        new("ChaseCar",  CarSize,         Rival(CarIndex.Taurus),  []),
        new("PoliceCar", CarSize,         Saloon(PoliceLivery),    [0x15203F]) { LightBar = PoliceLightBar },
        new("Ambulance", new(2, 5),       Ambulance,               [0xF4F5F6]) { LightBar = AmbulanceLightBar },
        new("Car",       CarSize,         Saloon(_ => { }),        sober),
        new("Car",       CarSize,         Hatchback,               cheerful),
        new("Car",       CarSize,         OffRoader,               sober),
        new("Car",       CarSize,         Saloon(TaxiLivery),      [0xF7C21A]),
        new("Van",       VanSize,         Minibus,                 cheerful),
        new("Van",       VanSize,         ParcelVan,               fleet),
        new("Truck",     new(2.9f, 9.5f), Lorry,                   fleet) { ExtraAxles = [-150] },
        new("Bus",       new(3, 12),      Coach,                   fleet),
    ];

    // One of the player's cars, with the indicators that it needs to drive among traffic.
    static CarDesign Rival(int car) => CarDesigns.All[car] with
    {
        Details = CarDesigns.All[car].Details + (body => body.Rear(Indicator, Box(66, 54, 86, 58))),
    };

    static CarDesign Saloon(Action<Coachwork> livery) => new(
        new(Length: 425, Width: 187, RearAxle: -122, FrontAxle: 130)
        {
            WheelRadius = 32, Sill = 18,
            Deck = new((-213, 95), (-180, 99), (90, 93), (180, 84), (213, 70)),
            Nose = new(3.6f, 12, 19, new((0, 6), (46, 0), (100, 5))),
            Tail = new(4.5f, 6, 26, new((0, 7), (46, 0), (100, 8))),
            Cabin = new(-160, [(-98, 142), (28, 144)], 102) { Softness = 0.3f },
        },
        car =>
        {
            car.Windscreen(top: 32);
            car.RearWindow(-154, -104);
            car.SideWindows(-116, -92, -24);
            CarFace(car, lamps: 60);
            CarBack(car, inner: 40, outer: 88, foot: 69, head: 88, bumper: 42, plate: 70);
            car.Rear(Chrome, Box(0, 82, 38, 84.5f));
            livery(car);
        });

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
            CarFace(car, lamps: 59);
            CarBack(car, inner: 56, outer: 86, foot: 62, head: 89, bumper: 48, plate: 70);
            car.Spoiler(Paint, z: -140, halfSpan: 54, length: 22, rise: 1);
        });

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
            CarFace(car, lamps: 80);
            car.Skirt(Plastic, 10);
            CarBack(car, inner: 64, outer: 89, foot: 70, head: 103, bumper: 60, plate: 49);
            car.Use(Plastic).Cone(new(0, 92, -224), new(0, 92, -100), 30, sides: car.Close ? 14 : 6);
            if (car.Close)
                car.Use(Paint).Cone(new(0, 92, -224.5f), new(0, 92, -229), 22, sides: 14, cap: false);
        });

    static void PoliceLivery(Coachwork car)
    {
        car.Side(White.Bold, Box(-82, 30, 88, 120));
        car.Glasshouse(White.Bold, Box(-160, 0, 102, 301));
        car.Rear(White.In(0xF2E21C), Poly((0, 44), (12, 44), (24, 58), (12, 58)).Repeat(3, 26, 0));
        LightBar(car, PoliceLightBar, halfWidth: 52);
    }

    static void TaxiLivery(Coachwork car)
    {
        car.Side(Stripe, Box(-80, 66, -68, 72).Repeat(7, 24, 0) + Box(-68, 60, -56, 66).Repeat(6, 24, 0));
        car.Rear(Stripe, Box(0, 54, 10, 60).Repeat(4, 20, 0) + Box(10, 48, 20, 54).Repeat(4, 20, 0));
        car.Use(Plate.In(0xFFF3B8) with { Glow = 0.8f }).Box(new(12, 149, -30), new(24, 14, 14), bottom: false);
    }

    static void LightBar(Coachwork car, Vector3 at, float halfWidth)
    {
        car.Use(Reverse).Box(at.WithX(halfWidth * 0.12f), new(halfWidth * 0.24f, 11, 20), bottom: false);
        car.Use(RedLens.In(0xE0202A)).Box(at.WithX(halfWidth * 0.42f), new(halfWidth * 0.36f, 11, 20), bottom: false);
        car.Use(RedLens.In(0x2455F0)).Box(at.WithX(halfWidth * 0.8f), new(halfWidth * 0.4f, 11, 20), bottom: false);
    }

    /// <summary>
    /// The head lamps, whose lower edge is <paramref name="lamps"/> high, and what else every vehicle has in front.
    /// </summary>
    static void CarFace(Coachwork car, float lamps, float halfWidth = 90)
    {
        float inner = halfWidth * 0.5f;
        car.Front(Hole, Poly((0, lamps - 8), (inner - 8, lamps - 8), (halfWidth - 8, lamps - 2), (halfWidth - 3, lamps + 14),
            (0, lamps + 9)));
        car.Front(
            HeadLamp, Poly((inner + 4, lamps - 2), (halfWidth - 11, lamps + 1), (halfWidth - 7, lamps + 11), (inner, lamps + 8)));
        car.Front(Chrome, Box(0, lamps, inner - 6, lamps + 2.5f));
        car.Front(Plastic, Poly((0, 0), (halfWidth - 14, 0), (halfWidth - 28, lamps - 22), (0, lamps - 22)));
        car.Arches(Plastic, flare: 1);
        car.Mirrors(Plastic, size: halfWidth / 90);
    }

    /// <summary>A cluster of lamps within these bounds, with the indicator at its foot, a bumper and the plate.</summary>
    static void CarBack(Coachwork car, float inner, float outer, float foot, float head, float bumper, float plate)
    {
        const float Rim = 2;
        float split = float.Lerp(foot, head, 0.36f), reverse = float.Lerp(inner, outer, 0.4f);
        car.Rear(
            Black with { Shows = Sight.Near }, Poly((inner + 2, foot), (outer, foot), (outer + Rim, head), (inner - Rim, head)));
        car.Rear(TailLamp, Poly((inner + 2.5f, split + 1), (outer - 1, split + 1), (outer, head - Rim), (inner + 1, head - Rim)));
        car.Rear(Indicator, Box(reverse + 1, foot + Rim, outer - Rim, split - 0.5f));
        car.Rear(Reverse, Box(inner + 4, foot + Rim, reverse - 1, split - 0.5f));
        car.Rear(Plastic.Bold, Box(0, 0, outer + 20, bumper));
        car.NumberPlate(plate);
        car.Registration();
    }
}
