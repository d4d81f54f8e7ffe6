/*
 * Describes three cars as data, each a body shape paired with a callback that lays glass, panels,
 * lamps and pipes on it. Reading a property builds no geometry: it makes a new CarDesign, whose
 * Build later gives the shape to a Coachwork, runs the callback on it and asks it for the finished
 * Bodywork. The callback runs again for each build, whatever the tessellation, and keeps no state
 * between runs. Lengthwise positions count from the middle of the car, forwards positive, and are
 * typed to match the shape, so moving an axle or the cabin means checking the details too.
 */
using static Velkor.Game.Content.Finish;
using static Velkor.Game.Content.Stencil;

namespace Velkor.Game.Content;

#pragma warning disable format // The designs are tables.

// Big engines under long bonnets.
public static partial class CarDesigns
{
    // A slab-sided modern muscle notchback with twin stripes, upright glass, a long flat boot and a pair of hooks of light
    // at each side of the tail.
    internal static CarDesign Maximus => new(
        new(Length: 470, Width: 198, RearAxle: -138, FrontAxle: 146)
        {
            WheelRadius = 35.6f, Chop = 0.08f, Droop = 0.17f, Sill = 16, Edge = 7, Taper = (6, 4, 5),
            Deck = new((-235, 100), (-200, 101), (70, 97), (205, 92), (235, 82)),
            Shoulder = new((-235, 100), (-140, 104), (-50, 95), (140, 95), (210, 90), (235, 83)),
            Nose = new(4.6f, 18, 14, new((0, 0), (35, 3), (70, 2), (100, 2))),
            Tail = new(6, 6, 26, new((0, 10), (25, 0), (44, 0), (56, 6), (100, 6))),
            Cabin = new(-150, [(-112, 134), (-52, 137), (0, 134)], 62) { Softness = 0.2f, Base = (66, 80, 78), Tumble = 18 },
        },
        car =>
        {
            car.Windscreen(top: 4);
            car.RearWindow(-142, -114);
            car.SideWindows(-110, -96, -52);
            car.Stripes(Stripe, 5, 25);
            car.Spoiler(Stripe, z: -214, halfSpan: 80, length: 17, rise: 9, sweep: 3);
            // Top shapes give the lengthwise position first and the distance from the centre line
            // second, unlike Front and Rear, where the first number runs across the car and the
            // second is the height.
            car.Top(Hole, Poly((128, 36), (172, 34), (166, 47), (132, 50)));
            car.Doors(-62, 62);
            car.Lid(74, 70, 220, 66);
            car.Arches(Paint, flare: 2);
            car.Skirt(Carbon, 6);
            car.Side(Hole, Poly((-88, 40), (-78, 44), (-74, 68), (-84, 70)));
            car.Mirrors(Paint);

            car.Front(Hole, Poly((0, 21), (38, 21), (52, 46), (40, 72), (0, 72)) + Poly((54, 21), (86, 21), (86, 48), (66, 44)));
            // Repeat moves copy 0 by nothing and copy 3 by 30, so the slats meet the centre line
            // at heights 28, 38, 48 and 58, all within the opening from 21 to 72.
            car.Front(Slat, Line(2, (0, 28), (37, 33)).Repeat(4, 0, 10));
            car.Front(Black, Poly((55, 58), (86, 60), (90, 76), (48, 72)));
            car.Front(HeadLamp, Line(2.6f, (54, 69.5f), (85, 72.5f))
                + Poly((59, 61), (64, 61), (62, 66), (57, 66)).Repeat(3, 9, 0.6f));
            car.Front(Neon.In(0xF08A12), Line(2.4f, (81, 25), (81, 43)));
            car.Splitter(Carbon, 6);

            car.Rear(Black, Poly((0, 76), (74, 64), (92, 64), (92, 90), (0, 90)));
            // At the right-angled bend the two edge normals are (0, 1) and (1, 0), so Mitre gives
            // (1, 1), and half of the width 4.4 makes that (2.2, 2.2). The corner reaches (87.2,
            // 87.7) and so stays on the black panel, which ends at (92, 90).
            car.Rear(TailLamp, Line(4.4f, (8, 85.5f), (85, 85.5f), (85, 68)) + Line(3.4f, (44, 78), (75, 78), (75, 69)));
            car.Rear(Carbon, Poly((0, 0), (90, 0), (84, 41), (0, 41)));
            car.NumberPlate(53);
            car.Diffuser(38, 12, 34);
            car.Exhaust(64, 33, 5, stretch: 2.2f);
        });

    // A fastback from the age of chrome, with a supercharger through its bonnet and a louvred rear window.
    internal static CarDesign Burno => new(
        new(Length: 470, Width: 194, RearAxle: -128, FrontAxle: 150)
        {
            WheelRadius = 32.7f, Chop = 0.1f, Droop = 0.18f, Sill = 17, Edge = 6, Taper = (8, 5, 4), Scallop = 2,
            Flank = new((0, 9), (50, 0), (76, 0), (100, 5)),
            Deck = new((-235, 92), (-200, 93), (60, 91), (200, 86), (235, 79)),
            Shoulder = new((-235, 90), (-120, 101), (-50, 88), (140, 91), (235, 83)),
            Nose = new(7, 16, 22, new((0, 22), (40, 8), (100, 0))),
            Tail = new(8, 3, 32, new((0, 18), (35, 3), (100, 6))),
            Cabin = new(-208, [(-72, 128), (-25, 131), (14, 127)], 66) { Base = (58, 78, 77), Wrap = (4, 16), Tumble = 19 },
        },
        car =>
        {
            car.Windscreen(top: 18);
            car.Screen(-170, -82);
            car.SideWindows(-96, -62);
            // Five louvres at this pitch take up 4 × 17.5 = 70, which from -168 reaches -98 and
            // stays on the screen laid from -170 to -82.
            car.Louvres(Plastic, z: -168, count: 5, pitch: 17.5f, halfSpan: 50);
            car.Spoiler(Paint, z: -212, halfSpan: 80, length: 20, rise: 11, sweep: 1);
            car.Top(Stripe, Poly((66, 0), (66, 46), (226, 30), (226, 0)));
            car.Use(Slat).Cylinder(new(7, 91, 106), new(7, 91, 148), 9, sides: 8);
            foreach (float x in (float[])[0, 11])
            {
                car.Use(Chrome).Cylinder(new(x, 102, 114), new(x, 104, 152), 4, sides: 10, endRadius: 6.2f);
                // The lens ends at 152.6, which is 0.6 ahead of the trumpet's mouth at 152, so the
                // two do not finish in one plane. Its radius of 4.8 inside a mouth of 6.2 leaves a
                // chrome rim.
                car.Use(RedLens.In(0xC8161D)).Cylinder(new(x, 104, 150), new(x, 104, 152.6f), 4.8f, sides: 10);
            }
            car.Doors(-58, 56);
            car.Arches(Paint);
            car.Side(Stripe, Line(5, (-84, 44), (-80, 68), (108, 68)));
            car.Mirrors(Chrome, size: 0.75f);

            car.Front(Hole, Poly((0, 54), (52, 54), (60, 74), (0, 74)) + Poly((62, 52), (85, 52), (87, 77), (68, 77)));
            car.Front(HeadLamp, Disc(76, 70.5f, 5.2f, 5.6f, 10) + Disc(74, 58.5f, 5.2f, 5.6f, 10));
            car.Front(Chrome, Poly((2, 74), (9, 74), (5.5f, 57)).Repeat(5, 10.5f, 0));
            car.Bumper(Chrome, nose: true, level: 46, height: 7);
            car.Splitter(Plastic, 5);

            // The panel starts at -9 so that its cut corners, 3 wide, fall beyond the centre line.
            // At 0 it still has its full height, from 62 to 84.
            car.Rear(Black, Box(-9, 62, 85, 84, chamfer: 3));
            car.Rear(TailLamp, Poly((32, 80), (82, 81), (82, 65), (66, 65)));
            // The slanted bars stand 9 apart and divide the lamp into segments. They run from 64
            // to 82, past the lamp's own 65 to 81, so that each cuts right through it.
            car.Rear(Pupil, Line(2, (54, 64), (58, 82)).Repeat(3, 9, 0));
            car.Bumper(Chrome, nose: false, level: 42, height: 7, reach: 3);
            car.NumberPlate(73);
            car.Exhaust(56, 35, 5.5f);
        });

    // A grand tourer that is nearly all bonnet, with gills, a teardrop cabin and blade-thin tail lamps.
    internal static CarDesign Draco => new(
        new(Length: 466, Width: 198, RearAxle: -140, FrontAxle: 136)
        {
            WheelRadius = 33.2f, Chop = 0.06f, Droop = 0.1f, Sill = 13, Edge = 12, Crown = 5, Taper = (14, 5, 10), Scallop = 5,
            Deck = new((-233, 86), (-195, 92), (40, 92), (170, 82), (233, 58)),
            Shoulder = new((-233, 82), (-145, 100), (-40, 88), (135, 90), (200, 76), (233, 58)),
            Nose = new(2.8f, 14, 13, new((0, 4), (40, 2), (75, 0), (100, 1))),
            Tail = new(3.2f, 8, 24, new((0, 8), (35, 0), (60, 4), (100, 6))),
            Cabin = new(-220, [(-158, 120), (-116, 124), (-80, 120)], 2)
                { Softness = 0.5f, Base = (50, 76, 76), Tumble = 22, Rail = 0.2f },
        },
        car =>
        {
            car.Windscreen(top: -76);
            car.RearWindow(-210, -160);
            car.SideWindows(-170, -150);
            car.Stripes(White, 0, 15);
            car.Stripes(White, 19, 22);
            car.Spoiler(Paint, z: -224, halfSpan: 62, length: 9, rise: 7, sweep: 12);
            car.Top(Hole, Poly((84, 34), (90, 34), (86, 52), (80, 52)).Repeat(4, 13, -1));
            car.Doors(-128, -6);
            car.Arches(Paint, flare: 1);
            car.Side(Hole, Poly((42, 44), (84, 48), (92, 66), (60, 63)));
            car.Side(Chrome, Line(1.8f, (20, 54), (88, 58)));
            // The pipe has to end short of both wheels, which reach to -140 + 33.2 = -106.8 and
            // 136 - 33.2 = 102.8. Its outer side, at 93 + 4.5 = 97.5, stays within the half width
            // of 99.
            car.Use(Chrome).Cylinder(new(93, 17, -88), new(93, 17, 84), 4.5f, sides: 8);
            car.Mirrors(Paint, size: 0.9f);

            car.Front(Hole, Poly((0, 19), (44, 19), (56, 30), (48, 46), (0, 50)) + Poly((64, 19), (84, 21), (82, 38), (66, 32)));
            car.Front(Chrome, Box(3, 22, 4.2f, 45).Repeat(6, 8, 0));
            car.Top(Black, Poly((216, 50), (208, 70), (172, 84), (170, 76), (192, 58)));
            // Laid from above, the disc's radius of 5 runs along the car and its height of 3.6
            // across it.
            car.Top(HeadLamp, Line(3.4f, (211, 54), (205, 68), (176, 80)) + Disc(197, 63, 5, 3.6f, 8));
            car.Splitter(Carbon, 5);

            car.Rear(Black, Poly((22, 76), (30, 67), (78, 65), (90, 76), (60, 78)));
            car.Rear(TailLamp, Line(3.4f, (28, 74), (62, 75), (85, 73.5f)) + Line(2.4f, (36, 69.3f), (78, 68.3f)));
            car.Rear(Carbon, Poly((0, 0), (88, 0), (76, 42), (0, 45)));
            car.NumberPlate(56);
            car.Diffuser(38, 9, 27);
            car.Exhaust(50, 33, 5);
            car.Exhaust(62, 34, 5);
        });
}
