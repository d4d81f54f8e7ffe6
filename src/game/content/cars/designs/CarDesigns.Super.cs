/*
 * Describes three fast cars as data. Each property builds a new CarDesign whenever it is read,
 * from a measured shell and a lambda that dresses the car it is handed. Positions along the car
 * run from minus half the Length at the tail to plus half at the nose, so a Length of 448 spans
 * -224 to 224. Many numbers in a lambda are fitted to the shell or to an earlier call, so a change
 * to one has to be followed through the others. Openings and dark panels are listed before the
 * lamps that lie in them; keep that order.
 */
using static Velkor.Game.Content.Finish;
using static Velkor.Game.Content.Stencil;

namespace Velkor.Game.Content;

#pragma warning disable format // The designs are tables.

// Supercars and hypercars.
public static partial class CarDesigns
{
    // A folded wedge with claw marks in its flanks, a hoop wing and horned tail lamps.
    internal static CarDesign Devil => new(
        new(Length: 448, Width: 200, RearAxle: -134, FrontAxle: 120)
        {
            WheelRadius = 34.7f, Sill = 12, Edge = 4, Crown = 2, Taper = (2, 4, 10), Scallop = 2,
            Deck = new((-224, 97), (-100, 96), (110, 74), (224, 36)) { Softness = 0.2f },
            Shoulder = new((-224, 98), (-110, 99), (20, 84), (130, 78), (224, 38)) { Softness = 0.2f },
            Nose = new(6, 16, 11, new((0, 4), (55, 0), (100, 1))),
            Tail = new(9, 3, 24, new((0, 12), (35, 0), (100, 6))),
            Cabin = new(-190, [(-50, 113), (28, 113)], 116)
                { Softness = 0.14f, Base = (56, 78, 76), Wrap = (2, 20), Tumble = 25, Rail = 0.1f },
        },
        car =>
        {
            // The top is a place along the car, not a height: 33 lies just ahead of the roof
            // profile's foremost point at 28.
            car.Windscreen(top: 33);
            car.Screen(-178, -62);
            car.SideWindows(-84, -48, -30);
            // The fifth louvre stands at -172 + 4 × 22 = -84, so the set stays inside the screen's
            // span of -178 to -62. Redo this sum when the count or pitch changes.
            car.Louvres(Paint, z: -172, count: 5, pitch: 22, halfSpan: 48);
            car.Wing(Paint, z: -224, y: 119, halfSpan: 90, chord: 34, sweep: 0);
            // These uprights make the wing a hoop. They fill 88 to 92 across, so the wing's tip at
            // 90 ends inside them, and their feet at height 86 are sunk about 12 below the
            // shoulder line. Move them with the wing.
            car.Blade(Paint, 88, 92, (-226, 120), (-192, 118), (-160, 86), (-216, 86));
            car.Top(Hole, Poly((128, 20), (128, 34), (164, 28), (164, 26)) + Box(-150, 68, -104, 82));
            car.Doors(-40, 70);
            car.Arches(Paint, flare: 1);
            car.Skirt(Plastic, 8);
            car.Side(Hole, Poly((-92, 30), (-76, 30), (-52, 72), (-68, 72)) + Poly((-64, 38), (-52, 38), (-33, 72), (-45, 72)));
            car.Side(Stripe, Poly((-26, 66), (84, 70), (84, 72), (-23, 72)));
            car.Mirrors(Paint);

            car.Top(Black, Poly((212, 28), (200, 78), (166, 82), (196, 42)));
            car.Top(HeadLamp, Line(3.4f, (207, 36), (197, 74), (174, 78)) + Poly((196, 50), (193, 66), (184, 68)));
            car.Front(Hole, Box(-9, 17, 44, 32, chamfer: 3) + Box(52, 17, 80, 30, chamfer: 2));
            car.Splitter(Plastic, 5);

            car.Rear(Hole, Box(0, 59, 94, 85));
            car.Rear(TailLamp, Line(4.2f, (0, 66), (62, 66), (86, 81))
                + Poly((44, 71), (58, 71), (74, 81), (62, 81)) + Poly((74, 64), (89, 64), (89, 73)));
            car.Rear(Plastic, Box(0, 0, 92, 41));
            // Height 50 is midway between the plastic's top at 41 and the opening's lower edge at
            // 59.
            car.NumberPlate(50);
            car.Diffuser(37, 34, 56, 78);
            car.Exhaust(0, 33, 5.5f, stretch: 2.4f);
        });

    // An angular longtail hypercar, all hexagons and arrowheads, whose tail falls away under a low wing.
    internal static CarDesign Taurus => new(
        new(Length: 468, Width: 200, RearAxle: -142, FrontAxle: 128)
        {
            WheelRadius = 35.9f, Sill = 10, Edge = 5, Crown = 3, Taper = (6, 7, 8), Scallop = 8, ArchLip = 3,
            Flank = new((0, 1), (46, 1), (76, 0), (100, 7)),
            Deck = new((-234, 62), (-208, 85), (10, 86), (135, 74), (234, 40)) { Softness = 0.25f },
            Shoulder = new((-234, 64), (-205, 94), (0, 84), (135, 84), (234, 42)) { Softness = 0.2f },
            Nose = new(4.5f, 30, 10, new((0, 3), (50, 6), (100, 0))),
            Tail = new(6, 14, 20, new((0, 4), (30, 2), (60, 8), (100, 2))),
            Cabin = new(-150, [(-40, 112), (10, 113), (46, 110)], 146)
                { Softness = 0.18f, Base = (40, 76, 68), Wrap = (4, 34), Tumble = 26 },
        },
        car =>
        {
            car.Windscreen(top: 40);
            car.SideWindows(-92, -46);
            // The second pane is the first moved 36 back and 4 inwards, which leaves a bar of 8
            // between them. Its inner edge lands at -4, past the centre line, so no slit opens
            // there.
            car.Roof(Glass, Poly((-96, 0), (-96, 28), (-84, 37), (-68, 32), (-68, 0)).Repeat(2, -36, -4));
            car.Wing(Carbon, z: -236, y: 86, halfSpan: 86, chord: 24, plates: 9, sweep: 14);
            // The strut has to follow the wing: its top at 85 is 1 below the wing's 86, and -226
            // falls within the chord, which runs from -236 to -212.
            car.Strut(Carbon, 30, -226, 85, lean: 14);
            car.Top(Hole, Poly((196, 6), (160, 26), (152, 40), (186, 26)));
            car.Doors(-40, 76);
            car.Arches(Paint, flare: 1);
            // The panel fits between the tyres, whose near edges are at -142 + 35.9 = -106.1 and
            // 128 - 35.9 = 92.1.
            car.Side(Carbon, Poly((-104, 0), (90, 0), (90, 20), (-104, 30)));
            car.Side(Hole, Poly((-98, 36), (-72, 32), (-28, 66), (-96, 78)));
            car.Mirrors(Carbon);

            car.Top(Black, Poly((210, 44), (194, 78), (164, 84), (186, 54)));
            // The second stroke starts at (190, 66), the bend of the first, so the two points must
            // move together.
            car.Top(HeadLamp, Line(2.8f, (205, 50), (190, 66), (170, 80)) + Line(2.8f, (190, 66), (192, 76)));
            car.Front(Hole, Poly((0, 13), (34, 13), (22, 32), (0, 32)) + Poly((42, 13), (84, 13), (88, 42), (30, 33)));
            // A painted bar divides the outer opening from its floor to its outer edge, so it
            // comes after the hole.
            car.Front(Paint, Line(2.4f, (58, 13), (64, 26), (87, 30)));
            car.Splitter(Carbon, 7);

            car.Rear(Hole, Poly((0, 58), (72, 54), (92, 68), (91, 85), (0, 83)));
            car.Rear(TailLamp, Line(3.4f, (26, 79), (44, 79)) + Line(3.4f, (40, 72), (52, 80), (84, 80), (87, 70), (72, 60)));
            car.Rear(Carbon, Poly((0, 0), (94, 0), (86, 42), (50, 50), (0, 50)));
            car.NumberPlate(45);
            car.Diffuser(35, 10, 32, 54, 76);
            car.Exhaust(13, 66, 7, stretch: 1.3f, sides: 6);
        });

    // A racing prototype for the road: a bubble canopy between tall wings, a fin, and a wing as wide as the car.
    internal static CarDesign Rizizu => new(
        new(Length: 470, Width: 200, RearAxle: -136, FrontAxle: 134)
        {
            WheelRadius = 33.4f, Sill = 9, Edge = 10, Crown = 2, Taper = (3, 8, 5), Scallop = 9,
            Deck = new((-235, 72), (-150, 78), (20, 74), (130, 64), (235, 32)),
            Shoulder = new((-235, 80), (-135, 92), (-10, 68), (140, 88), (196, 72), (232, 32)),
            Nose = new(3.6f, 14, 9, new((0, 0), (50, 3), (100, 1))),
            Tail = new(7, 5, 22, new((0, 8), (40, 2), (100, 3))),
            Cabin = new(-205, [(-60, 108), (0, 116), (52, 106)], 128)
                { Softness = 0.5f, Base = (16, 60, 52), Wrap = (2, 34), Rail = 0.3f },
        },
        car =>
        {
            car.Windscreen(top: 34);
            car.SideWindows(-48, -24);
            car.Stripes(White, 0, 12);
            car.Scoop(Carbon, z: -6, halfWidth: 13, length: 70, height: 8);
            // The fin stands on the centre line. Its lower edge repeats the deck's point (-150,
            // 78) and ends just under the deck at -222, so a new deck profile needs a new fin.
            car.Blade(Paint, 0, 1.2f, (-56, 106), (-70, 114), (-226, 114), (-222, 72), (-150, 78));
            car.Wing(Carbon, z: -235, y: 116, halfSpan: 93, chord: 32, sweep: 0);
            // End plates: the wing's tip at 93 falls between 92 and 94.5, and the feet lie about
            // 10 below the shoulder line.
            car.Blade(Paint, 92, 94.5f, (-236, 120), (-204, 119), (-182, 76), (-228, 70));
            car.Top(Hole, Box(112, 66, 117, 86).Repeat(4, 10, 0) + Box(-196, 26, -191, 54).Repeat(5, 11, 1.5f));
            car.Arches(Paint, flare: 1);
            car.Skirt(Carbon, 9);
            car.Side(Hole, Poly((30, 18), (92, 18), (92, 58), (70, 54)) + Poly((-94, 30), (-60, 40), (-50, 58), (-94, 64)));
            car.Mirrors(Carbon, size: 0.8f);

            car.Front(Black, Poly((62, 42), (84, 42), (87, 72), (70, 72)));
            // Four bars start at heights 46, 52, 58 and 64. Each steps 1 outwards, which keeps
            // them within the leaning sides of the black panel.
            car.Front(HeadLamp, Box(67, 46, 82, 49).Repeat(4, 1, 6));
            car.Front(Hole, Poly((10, 11), (56, 11), (52, 27), (16, 24)));
            car.Splitter(Carbon, 6);

            car.Rear(Hole, Box(0, 0, 92, 66));
            car.Rear(TailLamp, Line(3.2f, (0, 63), (60, 63), (85, 68), (87, 36)));
            car.NumberPlate(43);
            car.Diffuser(36, 12, 34, 54, 74);
            car.Exhaust(36, 52, 5.5f);
        });
}
