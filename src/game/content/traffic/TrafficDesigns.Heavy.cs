using static Velkor.Game.Content.Finish;
using static Velkor.Game.Content.Stencil;

namespace Velkor.Game.Content;

#pragma warning disable format // The designs are tables.

// Vans, the lorry and the bus.
public static partial class TrafficDesigns
{
    static CarDesign Minibus => new(
        new(Length: 493, Width: 204, RearAxle: -146, FrontAxle: 160)
        {
            WheelRadius = 34, Sill = 22, Scallop = 0, Taper = (3, 0, 8),
            Deck = new((-247, 116), (160, 114), (225, 102), (247, 86)),
            Nose = new(4, 8, 24, new((0, 6), (46, 0), (100, 5))),
            Tail = new(8, 2, 30, new((0, 4), (46, 0), (100, 3))),
            Cabin = new(-240, [(-222, 196), (104, 198)], 186)
                { Softness = 0.14f, Base = (89, 92, 86), Tumble = 14, Wrap = (4, 18) },
        },
        van =>
        {
            van.Glasshouse(White.Bold, Box(-240, 0, 186, 301));
            van.Windscreen(top: 112);
            van.RearWindow(-237, -225.5f);
            van.SideWindows(-212, -204, -100, 10);
            CarFace(van, lamps: 74, halfWidth: 97);
            CarBack(van, inner: 70, outer: 96, foot: 66, head: 108, bumper: 52, plate: 78);
            van.Rear(Chrome, Box(0, 92, 40, 96));
        });

    static CarDesign ParcelVan => new(BoxVanShape(493, 204), van =>
    {
        BoxVan(van, Paint, tail: -248, roof: 232, halfWidth: 102);
        van.Side(White.Bold, Poly((-230, 130), (-60, 130), (30, 205), (-140, 205)));
        van.Rear(White.Bold, Poly((0, 140), (52, 175), (52, 200), (0, 165)));
        van.Rear(Plastic, Box(0, 100, 1.5f, 226) + Box(88, 100, 90, 226) + Box(0, 224, 88, 226) + Box(8, 116, 26, 121));
    });

    static CarDesign Ambulance => new(BoxVanShape(552, 221), van =>
    {
        var red = White.In(0xE2262C).Bold;
        BoxVan(van, Paint, tail: -278, roof: 246, halfWidth: 110);
        van.Side(red, Box(-278, 108, 60, 128));
        van.Side(White.In(0x1F62D8), Line(9, (-250, 175), (-150, 175), (-128, 215), (-100, 148), (-82, 175), (30, 175)));
        van.Rear(White.In(0xF4DE1E).Bold, Box(0, 100, 111, 148));
        van.Rear(red with { Layer = 2 }, Poly((0, 148), (20, 148), (68, 100), (48, 100)).Repeat(3, 42, 0)
            + Poly((0, 126), (26, 100), (6, 100), (0, 106)));
        van.Rear(Glass, Box(10, 164, 70, 216, chamfer: 6));
        LightBar(van, AmbulanceLightBar, halfWidth: 92);
    });

    static CarDesign Lorry => new(
        new(Length: 807, Width: 246, RearAxle: -262, FrontAxle: 280)
        {
            WheelRadius = 48, Sill = 42, Scallop = 0, Taper = (0, 0, 4), Crown = 2,
            Deck = new((-404, 114), (215, 114), (232, 168), (404, 165)) { Softness = 0.02f },
            Nose = new(8, 6, 34, new((0, 4), (46, 0), (100, 3))),
            Tail = new(14, 0, 52, new((0, 4), (100, 4))),
            Cabin = new(232, [(238, 278), (368, 268)], 396)
                { Softness = 0.12f, Base = (112, 114, 110), Tumble = 9, Wrap = (0, 10) },
        },
        lorry =>
        {
            lorry.Side(Plastic.Bold, Box(-404, 0, 222, 114));
            lorry.Screen(373, 394);
            lorry.SideWindows(280, 284);
            CarFace(lorry, lamps: 70, halfWidth: 118);
            lorry.Front(Hole, Box(0, 96, 72, 146));
            lorry.Front(Chrome, Box(0, 104, 68, 108).Repeat(3, 0, 14));
            CarBack(lorry, inner: 66, outer: 116, foot: 78, head: 106, bumper: 114, plate: 91);
            lorry.Rear(White.In(0xF2C81C).OnTop, Poly((4, 58), (18, 58), (28, 70), (14, 70)).Repeat(4, 28, 0));

            lorry.Cargo(White with { Gloss = 0.3f }, rearZ: -406, frontZ: 220, floor: 112, roof: 335);
            lorry.Side(Paint.Bold, Poly((-406, 130), (60, 130), (-60, 230), (-406, 230))
                + Poly((90, 130), (140, 130), (20, 230), (-30, 230)));
            lorry.Rear(Paint.Bold with { Layer = 1 }, Box(0, 130, 124, 230));
            lorry.Rear(Slat, Box(0, 116, 2, 328) + Box(116, 116, 124, 328) + Box(0, 320, 116, 328));
            lorry.Rear(Chrome, Box(28, 118, 32, 320).Repeat(2, 44, 0));
        });

    static CarDesign Coach => new(
        new(Length: 1020, Width: 255, RearAxle: -270, FrontAxle: 310)
        {
            WheelRadius = 48, Sill = 32, Edge = 20, Scallop = 0, Taper = (0, 0, 0),
            Flank = new((0, 0), (50, 0), (100, 5)),
            Deck = new((-510, 305), (510, 305)),
            Nose = new(14, 6, 32, new((0, 2), (40, 0), (100, 18))),
            Tail = new(18, 2, 42, new((0, 2), (40, 0), (100, 8))),
        },
        bus =>
        {
            bus.Top(White.Bold, Box(-510, 0, 510, 128));
            bus.Use(Chrome).Box(new(36, 311, -200), new(72, 18, 230), bottom: false);
            bus.Side(Glass, Box(-460, 168, 470, 262));
            bus.Side(Plastic.OnTop, Box(-335, 168, -327, 262).Repeat(6, 132, 0));
            bus.Side(White.Bold, Box(-480, 122, 480, 146));
            bus.Front(Glass, Box(0, 132, 112, 256));
            bus.Front(Neon.In(0xFFA21E), Box(0, 236, 60, 250));
            CarFace(bus, lamps: 76, halfWidth: 120);
            bus.Rear(White.Bold, Box(0, 150, 128, 172));
            bus.Rear(Glass, Box(-9, 190, 102, 268, chamfer: 9));
            bus.Rear(Plastic, Box(0, 100, 72, 105).Repeat(4, 0, 11));
            bus.Rear(Neon.In(0xFFA21E), Box(0, 246, 30, 260));
            CarBack(bus, inner: 86, outer: 116, foot: 80, head: 140, bumper: 68, plate: 83);
        });

    // A bonnet and a cab in front of a flat bed.
    static BodyShape BoxVanShape(float length, float width)
    {
        float nose = length / 2, half = width / 2;
        return new(length, width, RearAxle: 100 - nose, FrontAxle: nose - 86)
        {
            WheelRadius = 35, Sill = 24, Scallop = 0, Taper = (0, 0, 9),
            Deck = new((-nose, 112), (nose - 90, 118), (nose - 20, 106), (nose, 90)),
            Nose = new(4, 8, 26, new((0, 6), (46, 0), (100, 5))),
            Tail = new(14, 0, 36, new((0, 0), (100, 2))),
            Cabin = new(40, [(46, 200), (nose - 140, 196)], nose - 68)
                { Softness = 0.2f, Base = (half - 9, half - 9, half - 15), Tumble = 11 },
        };
    }

    static void BoxVan(Coachwork van, Finish box, float tail, float roof, float halfWidth)
    {
        van.Windscreen(top: -tail - 134);
        van.SideWindows(76, 78);
        CarFace(van, lamps: 78, halfWidth - 5);
        CarBack(van, inner: halfWidth - 48, outer: halfWidth - 7, foot: 64, head: 91, bumper: 56, plate: 76);
        van.Cargo(box, tail, frontZ: 66, floor: 96, roof);
    }
}
