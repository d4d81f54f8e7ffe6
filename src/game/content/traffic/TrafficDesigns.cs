using static Velkor.Game.Content.Finish;
using static Velkor.Game.Content.Stencil;

namespace Velkor.Game.Content;

/// <summary>The vehicles of the traffic. This file has the list, and the cars.</summary>
public static partial class TrafficDesigns
{
    static readonly Vector2 CarSize = new(2.2f, 5), VanSize = new(2.4f, 5.8f);
    static readonly Vector3 PoliceLightBar = new(0, 148, -28), AmbulanceLightBar = new(0, 252, -255);

    static readonly uint[] sober = [0xE9EBEE, 0xB4BAC3, 0x2B5FB8, 0xB3202A, 0x3B414C, 0x2F7D6B];
    static readonly uint[] cheerful = [0xE8432C, 0x35A7E8, 0x8CCB3A, 0xF4F1E6, 0xF29A1F, 0x8A55C9];
    static readonly uint[] fleet = [0xF0F1F3, 0xD93A2B, 0x2467C4, 0xF2B01E, 0x2A9A5B];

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
        new("Bus",       new(3, 12),      Coach,                   fleet[1..]),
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
            car.Screen(-154, -104);
            car.SideWindows(-116, -92, -24);
            CarFace(car, lamps: 60);
            car.Rear(TailLamp, Poly((40, 86), (44, 73), (88, 71), (92, 86)));
            car.Rear(Indicator, Poly((62, 66), (86, 65), (88, 71), (58, 72)));
            car.Rear(Chrome, Box(0, 82, 40, 84.5f));
            car.Rear(Plastic.Bold, Box(0, 0, 93, 42));
            car.NumberPlate(70);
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
            car.Screen(-192, -158);
            car.SideWindows(-146, -128, -40);
            CarFace(car, lamps: 59);
            car.Rear(TailLamp, Poly((56, 90), (60, 70), (86, 68), (90, 88)));
            car.Rear(Indicator, Box(61, 61, 86, 68));
            car.Rear(Plastic.Bold, Box(0, 0, 93, 46));
            car.NumberPlate(72);
        });

    static CarDesign OffRoader => new(
        new(Length: 425, Width: 187, RearAxle: -126, FrontAxle: 130)
        {
            WheelRadius = 37, ArchLip = 7, Sill = 27, Edge = 7,
            Deck = new((-213, 111), (90, 110), (190, 104), (213, 93)),
            Nose = new(5, 8, 30, new((0, 8), (46, 0), (100, 4))),
            Tail = new(7, 3, 34, new((0, 6), (46, 0), (100, 5))),
            Cabin = new(-203, [(-182, 168), (38, 169)], 96) { Softness = 0.16f, Base = (78, 82, 79), Tumble = 14, Wrap = (6, 14) },
        },
        car =>
        {
            car.Windscreen(top: 44);
            car.Screen(-200, -186);
            car.SideWindows(-180, -168, -108, -26);
            car.Roof(Plastic, Box(-165, 46, 10, 51));
            CarFace(car, lamps: 80);
            car.Skirt(Plastic, 10);
            car.Rear(TailLamp, Box(64, 80, 92, 102) + Box(0, 96, 64, 100));
            car.Rear(Indicator, Box(64, 71, 90, 79));
            car.Rear(Plastic.Bold, Box(0, 0, 93, 58));
            car.Rear(Chrome, Box(0, 36, 40, 45));
            car.NumberPlate(78);
        });

    static void PoliceLivery(Coachwork car)
    {
        car.Side(White.Bold, Box(-82, 30, 88, 120));
        car.Roof(White.Bold, Box(-104, 0, 32, 70));
        car.Rear(White.In(0xF2E21C), Poly((0, 46), (12, 46), (24, 60), (12, 60)).Repeat(3, 26, 0));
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

    /// <summary>The head lamps, whose lower edge is <paramref name="lamps"/> high, and what else every vehicle has in front.</summary>
    static void CarFace(Coachwork car, float lamps, float halfWidth = 90)
    {
        float inner = halfWidth * 0.5f;
        car.Front(HeadLamp, Poly((inner + 4, lamps), (halfWidth - 10, lamps + 1), (halfWidth - 5, lamps + 14), (inner, lamps + 10)));
        car.Front(Hole.Bold, Poly((0, lamps - 6), (inner - 8, lamps - 6), (inner - 3, lamps + 8), (0, lamps + 8)));
        car.Front(Plastic, Box(0, 0, halfWidth - 18, lamps - 22));
        car.Arches(Plastic, flare: 1);
    }
}
