/*
 * Describes three unusual vehicles, each a body shape with a callback that CarDesign.Build runs on
 * a fresh Coachwork before asking it for the Bodywork. Zarozuvadi alone sets Shell, so its body is
 * dark carbon and the car's colour shows only in the details that ask for Paint; recolouring one
 * of those changes how much of the player's colour is seen. The other two leave Shell at its
 * default, Paint. Shell is set when the design is made, before a build can read it.
 */
using static Velkor.Game.Content.Finish;
using static Velkor.Game.Content.Stencil;

namespace Velkor.Game.Content;

#pragma warning disable format // The designs are tables.

// The three cars that are like nothing else on the road.
public static partial class CarDesigns
{
    // A black dart with twin fins. Its paint is not on the shell but in the lines of light that run over it.
    internal static CarDesign Zarozuvadi => new(
        new(Length: 468, Width: 200, RearAxle: -140, FrontAxle: 132)
        {
            WheelRadius = 34.2f, Sill = 10, Edge = 12, Crown = 2, Taper = (8, 13, 10), Scallop = 6, ArchLip = 4,
            Deck = new((-234, 74), (-150, 84), (20, 78), (140, 68), (234, 36)),
            Shoulder = new((-234, 80), (-140, 98), (0, 68), (135, 90), (234, 38)),
            Nose = new(2.4f, 24, 11, new((0, 8), (60, 2), (100, 0))),
            Tail = new(4, 4, 24, new((0, 14), (45, 2), (100, 2))),
            Cabin = new(-215, [(-70, 108), (-5, 116), (55, 104)], 160)
                { Softness = 0.5f, Base = (14, 60, 44), Wrap = (2, 36), Rail = 0.3f },
        },
        car =>
        {
            car.Glasshouse(Glass.In(0x24344A), Box(-50, 16, 152, 301));
            // The two strips share edges with the glass above, at 16 and at -50, so frame and
            // glass meet without a gap. A change to one box needs the same change in the other.
            car.Glasshouse(Paint.OnTop, Box(-215, 6, 156, 16) + Box(-54, 6, -50, 301));
            // Each copy moves 24 towards the tail and 2 inwards, so the outer ends step from 26
            // down to 18 as the roof narrows. The inner ends go from 0 to -8, past the centre
            // line, which leaves no gap there.
            car.Roof(Paint, Line(4, (-90, 0), (-70, 26)).Repeat(5, -24, -2));
            car.Top(Paint, Line(3.5f, (230, 0), (170, 42), (90, 58)) + Line(3.5f, (-84, 66), (-150, 56), (-226, 46)));
            car.Arches(Paint, flare: 2);
            car.Side(Paint, Line(3.5f, (-98, 18), (90, 18)) + Line(3, (-96, 60), (-50, 36), (40, 36), (88, 56)));
            car.Blade(Carbon, 70, 73, (-150, 90), (-214, 122), (-234, 124), (-218, 76));
            // The span from 69.4 to 73.6 takes in the carbon blade's 70 to 73 with 0.6 to spare on
            // both sides, so the painted edge stands proud of it instead of sharing its faces.
            car.Blade(Paint, 69.4f, 73.6f, (-150, 91), (-214, 123), (-235, 125), (-233, 121), (-213, 119), (-156, 89));

            car.Top(HeadLamp, Line(4, (210, 36), (192, 64), (166, 80)));
            car.Front(Paint, Line(2.6f, (0, 18), (54, 18), (80, 36)));

            car.Rear(Hole, Poly((0, 0), (84, 0), (88, 66), (0, 62)));
            car.Rear(TailLamp, Line(3.4f, (0, 60), (56, 61), (84, 68)));
            // The disc has the same centre, (50, 44), as the exhaust below, and its radius of 12
            // against 8.5 leaves a painted ring round the pipe. Move the two together.
            car.Rear(Paint, Disc(50, 44, 12) + Line(2.6f, (68, 28), (82, 58)));
            car.NumberPlate(46);
            car.Diffuser(34, 10, 28);
            car.Exhaust(50, 44, 8.5f);
        })
    { Shell = Carbon.In(0x20232E) with { Gloss = 1 } };

    // A desert pick-up on huge tyres, with a roll bar, roof lamps and a spare wheel in its bed.
    internal static CarDesign Devirev => new(
        new(Length: 480, Width: 210, RearAxle: -142, FrontAxle: 150)
        {
            WheelRadius = 45, ArchGap = 9, ArchLip = 9, Sill = 42, Edge = 7, Crown = 3, Taper = (5, 6, 7), Scallop = 4,
            Deck = new((-240, 128), (80, 130), (205, 127), (240, 116)) { Softness = 0.3f },
            Nose = new(6, 7, 46, new((0, 12), (30, 3), (100, 3))),
            Tail = new(9, 2, 52, new((0, 8), (25, 3), (100, 5))),
            Cabin = new(-82, [(-66, 183), (0, 186), (48, 182)], 104)
                { Softness = 0.2f, Base = (84, 87, 84), Wrap = (3, 14), Tumble = 15 },
        },
        car =>
        {
            car.Windscreen(top: 53);
            car.Screen(-79, -68.5f, edgeRow: 208);
            car.SideWindows(-62, -56, -8);
            car.Top(Hole, Box(-224, 0, -90, 80));
            // The slats lie at 5, 21, 37, 53 and 69 from the centre line, the last ending at 72,
            // inside the bed's 80. They stop 4 short of the bed at both ends.
            car.Top(Slat, Box(-220, 5, -94, 8).Repeat(5, 0, 16));
            // The crossbar starts at 66, a little outside the upright's top at 64, so that the
            // tubes overlap at the corner. The feet, at 126 and 124, go below the deck line of
            // about 129 and leave no gap under them.
            car.Use(Carbon)
                .Cylinder(new(74, 126, -92), new(64, 180, -88), 4.5f, 8).Cylinder(new(66, 180, -88), new(0, 180, -88), 4.5f, 8)
                .Cylinder(new(64, 179, -88), new(78, 124, -196), 4.5f, 8);
            // The lathe profile is drawn round the spare wheel's own axis, and At places and tilts
            // it only until the using block ends; the lamp bar after it is again given in car
            // coordinates. The profile's last point has radius 0, which closes the hub.
            using (car.Use(Plastic).At(new(0, 136, -160), new(-12, 0, 0)))
                car.Use(Plastic)
                    .Lathe([new(38, -12), new(41, -6), new(41, 6), new(37, 12), new(24, 12), new(21, 4), new(0, 6)], 16);
            car.Use(Carbon).Box(new(29, 190, 36), new(58, 10, 9));
            // Between counts steps, not values: 2 steps give the three lamps at 10, 29 and 48.
            foreach (float x in Steps.Between(10, 48, 2))
                car.Use(Neon.In(0xFFE08A)).Cylinder(new(x, 191, 38), new(x, 191, 42), 6.5f, sides: 10);
            car.Scoop(Stripe, z: 186, halfWidth: 32, length: 70, height: 8);
            car.Doors(-66, 84);
            car.Arches(Plastic, flare: 5);
            car.Skirt(Plastic, 12);
            // The step's outer side comes to 101 + 4 = 105, exactly half the car's width.
            car.Use(Slat).Cylinder(new(101, 38, -80), new(101, 38, 88), 4, sides: 6);
            car.Mirrors(Plastic, size: 1.3f);

            car.Front(Hole, Box(-9, 78, 94, 111, chamfer: 5));
            car.Front(Slat, Box(0, 83, 58, 86.5f).Repeat(3, 0, 9.5f));
            car.Front(HeadLamp, Line(4, (66, 106), (88, 106), (88, 84), (66, 84)) + Box(66, 91, 80, 99));
            car.Bumper(Plastic, nose: true, level: 22, height: 24, reach: 7);

            car.Rear(Black, Box(74, 80, 99, 121) + Box(0, 102, 74, 116));
            car.Rear(TailLamp, Line(5, (78, 117), (93, 117), (93, 85), (78, 85)) + Box(0, 107.5f, 68, 110.5f));
            car.Rear(Reverse, Box(78, 96, 87, 106));
            car.Bumper(Plastic, nose: false, level: 14, height: 18, reach: 6);
            car.NumberPlate(87);
            car.Exhaust(62, 48, 7);
        });

    // An electric wedge folded from flat sheet, with fins on its roof and blades of light at each end.
    internal static CarDesign VavuvO => new(
        new(Length: 480, Width: 210, RearAxle: -146, FrontAxle: 152)
        {
            WheelRadius = 45, ArchGap = 6, ArchLip = 8, Sill = 34, Edge = 2, Crown = 1, Taper = (4, 0, 8), Scallop = 0,
            Flank = new((0, 7), (76, 0), (100, 4)) { Softness = 0.02f },
            Deck = new((-240, 130), (170, 120), (240, 102)) { Softness = 0.05f },
            Nose = new(10, 14, 40, new((0, 12), (40, 3), (100, 0))),
            Tail = new(14, 0, 46, new((0, 14), (30, 0), (100, 6))),
            Cabin = new(-228, [(-150, 178), (34, 192)], 196)
                { Softness = 0.08f, Base = (92, 98, 90), Wrap = (4, 16), Tumble = 26, Crown = 2, Rail = 0.06f },
        },
        car =>
        {
            car.Windscreen(top: 48);
            car.RearWindow(-216, -160);
            car.Screen(-120, 20, edgeRow: 222);
            car.SideWindows(-110, -140, -6);
            car.Blade(Carbon, 70, 73, (-60, 178), (-176, 192), (-190, 190), (-172, 160));
            car.Doors(-84, -4, 90);
            car.Arches(Plastic, flare: 4);
            car.Skirt(Plastic, 14);
            car.Side(Neon, Box(-80, 48, 86, 50));
            car.Mirrors(Plastic, size: 1.1f);

            car.Front(Black, Poly((0, 82), (70, 78), (99, 90), (99, 104), (0, 97)));
            car.Front(HeadLamp, Line(3.4f, (0, 93), (56, 95), (92, 99), (88, 88), (72, 83)));
            car.Front(Plastic, Box(0, 0, 105, 64));
            car.Front(Neon, Box(62, 66, 88, 69));

            car.Rear(Black, Box(0, 104, 105, 126));
            // The slanted blocks are 7 wide and 12 apart, which leaves gaps of 5, and the fourth
            // ends at 57 + 36 = 93. Their tops at 116 stay 3 below the light bar.
            car.Rear(TailLamp, Box(0, 119, 99, 123) + Poly((46, 108), (53, 108), (57, 116), (50, 116)).Repeat(4, 12, 0));
            car.Rear(Neon, Line(2.4f, (0, 76), (60, 76), (96, 84)));
            car.Rear(Plastic, Box(0, 0, 105, 74));
            car.NumberPlate(90);
        });
}
