/*
 * Describes three sports cars, each a body shape with a callback that CarDesign.Build runs on a
 * new Coachwork to lay on the details. Most of the drawing is done with Stencils: Poly, Box, Disc
 * and Line make convex pieces, Repeat copies them at a fixed step, and + joins the lists of pieces
 * without merging overlaps. A concave figure therefore has to be a sum of pieces or a Line. Many
 * shapes are fitted to one another by number alone, such as lamps to the dark panel behind them,
 * so edit them as a set.
 */
using static Velkor.Game.Content.Finish;
using static Velkor.Game.Content.Stencil;

namespace Velkor.Game.Content;

#pragma warning disable format // The designs are tables.

// Sports cars.
public static partial class CarDesigns
{
    // A round little rear-engined coupe with teardrop eyes, a ducktail and a row of honeycomb lamps.
    internal static CarDesign Honey => new(
        new(Length: 432, Width: 192, RearAxle: -118, FrontAxle: 126)
        {
            WheelRadius = 34.5f, Chop = 0.1f, Droop = 0.1f, Sill = 14, Edge = 14, Crown = 5, Taper = (12, 6, 9), Scallop = 1,
            Deck = new((-216, 76), (-175, 92), (80, 89), (165, 75), (216, 54)),
            Shoulder = new((-216, 72), (-135, 98), (-20, 87), (150, 91), (184, 84), (210, 54)),
            Nose = new(2.8f, 8, 15, new((0, 7), (45, 0), (100, 2))),
            Tail = new(3.2f, 6, 22, new((0, 9), (35, 0), (60, 1), (100, 6))),
            Cabin = new(-184, [(-80, 127), (-15, 135), (32, 128)], 88)
                { Softness = 0.5f, Base = (48, 75, 72), Tumble = 19, Rail = 0.22f },
        },
        car =>
        {
            car.Windscreen(top: 31);
            car.RearWindow(-138, -72);
            car.SideWindows(-108, -78, -42);
            // The second row is shifted by 6.5, half the step of 13, so its holes sit between
            // those of the first, as in a honeycomb. A six-sided disc has its corners fore and aft
            // and is 2 × 5.5 × sin 60° = 9.5 across, which leaves 3.5 between neighbours.
            car.Roof(Hole, Disc(-151, 0, 5.5f, sides: 6).Repeat(3, 0, 13) + Disc(-163, 6.5f, 5.5f, sides: 6).Repeat(3, 0, 13));
            car.Spoiler(Paint, z: -178, halfSpan: 58, length: 24, rise: 6, sweep: 6);
            car.Doors(-46, 66);
            car.Lid(84, 56, 198, 36);
            car.Arches(Paint, flare: 1);
            car.Side(Stripe, Box(-80, 27, 88, 35) + Box(-80, 37, 88, 38.5f));
            car.Mirrors(Paint, size: 0.85f);

            car.Front(Black, Poly((46, 54), (66, 53), (80, 62), (83, 76), (74, 78), (58, 68)));
            car.Front(HeadLamp, Line(2.6f, (53, 57), (66, 56.5f), (77, 63.5f), (79.5f, 74)) + Disc(67, 65, 5.5f, 4.6f, 10));
            car.Front(Hole, Box(-9, 21, 34, 35, chamfer: 4) + Box(42, 21, 78, 38, chamfer: 5));
            car.Front(Neon.In(0xF08A12), Box(50, 41, 76, 43.5f));
            car.Splitter(Plastic, 3);

            car.Rear(Black, Poly((0, 60), (80, 57), (89, 65), (84, 72), (0, 73)));
            // The lamps are 2 × 6.6 = 13.2 wide and 15 apart, so 1.8 of black shows between them.
            // The step of -0.4 lowers the fourth by 1.2, and the bar stops at 24, short of the
            // first lamp's edge at 25.4.
            car.Rear(TailLamp, Disc(32, 66, 6.6f, 5.6f, sides: 6).Repeat(4, 15, -0.4f) + Box(0, 65, 24, 67.4f));
            car.Rear(Plastic, Poly((0, 0), (80, 0), (66, 36), (0, 38)));
            car.Rear(Hole, Box(58, 43, 80, 47));
            car.NumberPlate(49);
            car.Exhaust(36, 30, 5, stretch: 1.4f);
        });

    // A tuned liftback whose roof runs on nearly to the tail, with a tall wing, a carbon bonnet and a chain of diamonds for
    // tail lamps.
    internal static CarDesign Shadow => new(
        new(Length: 456, Width: 196, RearAxle: -132, FrontAxle: 134)
        {
            WheelRadius = 33.2f, Chop = 0.08f, Droop = 0.12f, Sill = 11, Edge = 8, ArchLip = 6, Taper = (7, 6, 8), Scallop = 4,
            Deck = new((-228, 94), (-195, 96), (80, 89), (190, 79), (228, 65)),
            Nose = new(3.8f, 14, 10, new((0, 0), (35, 3), (65, 1), (100, 5))),
            Tail = new(5, 8, 20, new((0, 5), (25, 0), (46, 0), (58, 6), (100, 7))),
            Cabin = new(-212, [(-128, 128), (-40, 132), (16, 129)], 92) { Softness = 0.3f, Base = (66, 78, 76), Tumble = 21 },
        },
        car =>
        {
            car.Windscreen(top: 20);
            car.RearWindow(-204, -132);
            car.SideWindows(-160, -128, -56);
            car.Wing(Carbon, z: -226, y: 124, halfSpan: 84, chord: 28, plates: 13, sweep: 4);
            // The strut's 123 is one below the wing's height of 124, so raise or lower both
            // together.
            car.Strut(Carbon, 44, -216, 123, lean: 6);
            car.Top(Carbon, Poly((88, 0), (78, 64), (204, 44), (212, 0)));
            car.Top(Slat, Box(140, 18, 144, 40).Repeat(4, 9, -0.5f));
            car.Doors(-56, 68);
            car.Arches(Paint, flare: 3);
            car.Skirt(Carbon, 8);
            car.Side(Hole, Poly((76, 34), (86, 34), (90, 66), (82, 62)));
            car.Mirrors(Carbon);

            car.Front(Hole, Poly((0, 15), (46, 15), (38, 42), (0, 42)) + Poly((0, 49), (34, 49), (42, 60), (0, 59)));
            car.Front(Hole, Poly((58, 16), (85, 17), (85, 42), (54, 36)));
            // The bars rise in steps of 4.2 from 19 to a last top edge of 37.8. There the slanting
            // side of the opening is at about 39, so a width of 36 keeps all five inside.
            car.Front(Chrome.In(0x7C838F), Box(0, 19, 36, 21).Repeat(5, 0, 4.2f));
            car.Front(Black, Poly((46, 54), (80, 56), (90, 72), (48, 63)));
            car.Front(HeadLamp.In(0xCFE6FF), Disc(58, 60, 4.6f, 3.4f, 8)
                + Disc(69, 62, 4.6f, 3.6f, 8) + Line(2, (76, 59), (85, 69)));
            car.Splitter(Carbon, 7);

            car.Rear(Black, Poly((0, 68), (80, 65), (91, 75), (87, 87), (0, 87)));
            // Four sides put the corners at 0, 90, 180 and 270 degrees, which makes a diamond 24
            // wide. At a step of 21 neighbours overlap by 3 and link into a chain. The innermost
            // tip is at 74 - 42 - 12 = 20, just where the bar to the centre line ends.
            car.Rear(TailLamp, Disc(74, 77, 12, 9, sides: 4).Repeat(3, -21, 0) + Box(0, 76, 20, 78));
            // The dark cores must keep the centre and step of the lamps above, or they drift out
            // of the diamonds.
            car.Rear(Pupil, Disc(74, 77, 5.6f, 4.2f, sides: 4).Repeat(3, -21, 0));
            car.Rear(Carbon, Poly((0, 0), (90, 0), (86, 36), (48, 42), (0, 42)));
            car.NumberPlate(53);
            car.Diffuser(35, 10, 28, 46);
            car.Exhaust(66, 30, 7);
        });

    // A flowing mid-engined supercar with its engine under glass and boomerang tail lamps.
    internal static CarDesign Storm => new(
        new(Length: 452, Width: 198, RearAxle: -138, FrontAxle: 124)
        {
            WheelRadius = 34.6f, Sill = 11, Edge = 10, Taper = (8, 7, 9), Scallop = 7,
            Deck = new((-226, 88), (-180, 92), (0, 86), (115, 78), (190, 62), (226, 44)),
            Shoulder = new((-226, 88), (-135, 100), (-20, 84), (125, 86), (190, 70), (226, 46)),
            Nose = new(2.7f, 16, 10, new((0, 3), (50, 3), (100, 0))),
            Tail = new(4, 10, 20, new((0, 6), (30, 0), (60, 4), (100, 5))),
            Cabin = new(-196, [(-68, 116), (-10, 122), (36, 114)], 122)
                { Softness = 0.5f, Base = (42, 72, 72), Wrap = (6, 32), Rail = 0.2f },
        },
        car =>
        {
            car.Windscreen(top: 32);
            car.Screen(-170, -76, edgeRow: 212);
            car.SideWindows(-84, -52);
            // The panel fills the roof between the two screens: it starts 2 ahead of the rear
            // one's end at -76 and stops at 32, the top of the windscreen.
            car.Glasshouse(Stripe, Box(-74, 150, 32, 301));
            // The five bars start at -160, -144, -128, -112 and -96, all on the rear screen, which
            // runs from -170 to -76.
            car.Roof(Slat, Box(-160, 0, -157, 26).Repeat(5, 16, 0));
            car.Spoiler(Paint, z: -204, halfSpan: 74, length: 16, rise: 6, sweep: 9);
            car.Top(Hole, Poly((-196, 50), (-150, 56), (-150, 63), (-192, 68))
                + Poly((150, 14), (176, 10), (170, 30), (140, 40)));
            car.Doors(-44, 72);
            car.Arches(Paint, flare: 1);
            car.Skirt(Carbon, 8);
            car.Side(Hole, Poly((-92, 44), (-74, 40), (-34, 68), (-90, 78)));
            car.Mirrors(Stripe);

            car.Top(Black, Poly((204, 50), (196, 70), (158, 86), (156, 79), (184, 58)));
            car.Top(HeadLamp, Line(3.4f, (186, 60), (199, 55), (193, 68), (162, 82)));
            car.Front(Hole, Poly((0, 14), (30, 14), (24, 30), (0, 32)) + Poly((38, 14), (82, 15), (84, 40), (32, 31)));
            car.Splitter(Carbon, 6);

            car.Rear(Hole, Poly((0, 62), (70, 58), (90, 68), (89, 81), (0, 80)));
            // The sharpest bend is at (85, 75), where the divisor in Mitre is about 0.76, above
            // the limit of 0.4, so the point is not cut short. It reaches about (87.4, 76.3),
            // still within the opening, whose side is at about 89 there. A tighter bend or a wider
            // stroke could push it out.
            car.Rear(TailLamp, Line(3.4f, (26, 77), (70, 77.5f), (85, 75), (82, 68), (70, 63)));
            car.Rear(Slat, Box(0, 65, 62, 66).Repeat(2, 0, 5));
            car.Rear(Carbon, Poly((0, 0), (90, 0), (80, 38), (46, 54), (0, 54)));
            car.NumberPlate(46);
            car.Diffuser(34, 9, 28, 48, 66);
            car.Exhaust(38, 46, 5.8f);
        });
}
