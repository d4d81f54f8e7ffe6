/*
 * Builds three everyday cars, each from a shell of dimensions and profiles and a lambda that adds
 * glass, panel gaps, lamps and trim. Deck and cabin profiles are (along, height) points from tail
 * to nose, and the lambda's numbers are fitted to them, so neither half can change alone. Front
 * and rear shapes are (across, height), side shapes (along, height), and roof shapes (along,
 * across). A backing panel or opening comes before the lamps and slats that lie on it.
 */
using static Velkor.Game.Content.Finish;
using static Velkor.Game.Content.Stencil;

namespace Velkor.Game.Content;

#pragma warning disable format // The designs are tables.

/// <summary>
/// The bodies of the cars that the player drives; <see cref="CarCatalogue"/> puts each in its car's row. This file has the
/// everyday ones that a career starts with.
/// </summary>
public static partial class CarDesigns
{
    // A hot hatchback with a glass roof and hooked tail lamps.
    internal static CarDesign Dez => new(
        new(Length: 420, Width: 190, RearAxle: -136, FrontAxle: 128)
        {
            WheelRadius = 29.3f, ArchGap = 3, ArchLip = 6, Sill = 14, Edge = 9, Chop = 0.12f, Droop = 0.1f,
            Deck = new((-210, 92), (-185, 97), (95, 89), (180, 79), (210, 64)),
            Nose = new(3.2f, 14, 14, new((0, 5), (30, 0), (60, 0), (100, 7))),
            Tail = new(4.2f, 7, 22, new((0, 7), (25, 0), (46, 0), (58, 6), (100, 9))),
            Cabin = new(-193, [(-152, 134), (-50, 141), (30, 135)], 112) { Softness = 0.33f, Base = (72, 81, 77), Tumble = 19 },
        },
        car =>
        {
            car.Windscreen(top: 32);
            // The window keeps a margin inside the slope it lies on: the cabin's rear foot is at
            // -193 and the roof starts at -152, which leaves 5 and 4. The other two cars keep the
            // same margins of 4 to 5.
            car.RearWindow(-188, -156);
            car.SideWindows(-135, -118, -38);
            // The pane starts at -9 across, not 0, because its corners are cut by 6. The cuts are
            // then over before the centre line, where a pane that started at 0 would show a notch.
            car.Roof(Glass, Box(-70, -9, 6, 40, chamfer: 6));
            car.Spoiler(Paint, z: -140, halfSpan: 56, length: 25, rise: 2, sweep: 4);
            car.Doors(-42, 78);
            // The numbers are two pairs of place and half width: 66 wide at 105, narrowing to 42
            // at 196.
            car.Lid(105, 66, 196, 42);
            car.Arches(Plastic);
            car.Skirt(Plastic, 8);
            car.Side(Stripe, Poly((-92, 28), (84, 28), (88, 33), (-80, 36)));
            car.Mirrors(Stripe);

            car.Front(Black, Poly((0, 54), (40, 54), (46, 64), (0, 62)) + Poly((44, 56), (76, 60), (86, 73), (48, 66)));
            car.Front(HeadLamp, Line(2.6f, (50, 64), (52, 59.5f), (74, 62.5f), (81, 70)) + Disc(64, 65.5f, 4.5f, 2.6f, 8));
            car.Front(Hole, Poly((0, 20), (54, 20), (44, 44), (0, 44)) + Poly((64, 22), (82, 24), (82, 44), (58, 40)));
            // Slats start at heights 25, 31 and 37, inside the opening's 20 to 44. Their width of
            // 44 is that of the opening at its narrow top, so none sticks out.
            car.Front(Slat, Box(0, 25, 44, 26.5f).Repeat(3, 0, 6));
            car.Front(Chrome, Box(0, 57.5f, 42, 59));
            car.Splitter(Carbon);

            car.Rear(Black, Poly((0, 80), (46, 80), (46, 88), (0, 88)));
            car.Rear(Black, Poly((36, 88), (46, 72), (88, 66), (93, 86)));
            // A stroke 4 wide at height 84.5 fills 82.5 to 86.5, which leaves a dark edge inside
            // the black bar of 80 to 88. The last two points turn down and back inwards to form
            // the hook.
            car.Rear(TailLamp, Line(4, (0, 84.5f), (60, 84.5f), (85, 82.5f), (83, 71.5f), (62, 74)));
            car.Rear(Reverse, Poly((47, 78), (49, 74.5f), (58, 73), (58, 77)));
            car.Rear(Plastic, Poly((0, 0), (88, 0), (84, 38), (50, 50), (0, 50)));
            car.Rear(RedLens, Poly((62, 52), (82, 46), (82, 49), (62, 55)));
            car.NumberPlate(67);
            car.Diffuser(42, 22, 42);
            car.Exhaust(0, 34, 5.5f, stretch: 1.6f);
        });

    // A square-cut sports saloon whose lamps are grids of little squares.
    internal static CarDesign DadIroze => new(
        new(Length: 460, Width: 190, RearAxle: -132, FrontAxle: 144)
        {
            WheelRadius = 33.7f, Chop = 0.08f, Droop = 0.16f, Sill = 16, Edge = 6, Crown = 3, Scallop = 1, Taper = (5, 1, 5),
            Flank = new((0, 4), (40, 0), (76, 0), (100, 4)),
            Deck = new((-230, 94), (-205, 97), (90, 93), (205, 85), (230, 79)),
            Nose = new(6, 10, 16, new((0, 2), (30, 2), (56, 0), (100, 7))),
            Tail = new(8, 4, 26, new((0, 10), (30, 4), (60, 5), (100, 8))),
            Cabin = new(-160, [(-108, 139), (-40, 143), (36, 139)], 98)
                { Softness = 0.2f, Wrap = (8, 14), Tumble = 17, Rail = 0.11f },
        },
        car =>
        {
            car.Windscreen(top: 41);
            car.RearWindow(-156, -113);
            car.SideWindows(-122, -104, -22);
            car.Roof(Glass, Box(-32, -9, 14, 36, chamfer: 5));
            // Three edges instead of two: the span from -102 to 80 is split at -20 for a rear and
            // a front door.
            car.Doors(-102, -20, 80);
            car.Lid(92, 72, 214, 70);
            // The boot lid starts at the cabin's rear foot, -160, so it moves with the cabin.
            car.Lid(-160, 70, -214, 68);
            car.Arches(Paint, flare: 2.5f);
            car.Skirt(Plastic, 6);
            // The second slash is the first moved 16 forward, so its top begins at -60 + 16 = -44,
            // exactly where the long bar starts. Change the step and the bar's start together.
            car.Side(Stripe, Poly((-88, 26), (-78, 26), (-50, 72), (-60, 72)).Repeat(2, 16, 0) + Box(-44, 68, 104, 72));
            car.Mirrors(Paint);
            car.Spoiler(Paint, z: -205, halfSpan: 76, length: 19, rise: 7, sweep: 2);

            car.Front(Black, Poly((0, 59), (84, 56), (87, 73), (0, 71)));
            // Two repeats make a grid: four columns from 52 to 79.5, then two rows from 60 to 70,
            // all inside the black panel.
            car.Front(HeadLamp, Box(52, 60, 57, 64).Repeat(4, 7.5f, 0).Repeat(2, 0, 6) + Box(0, 67.5f, 48, 69));
            car.Front(Hole, Poly((0, 23), (42, 23), (52, 45), (0, 45)) + Poly((54, 23), (80, 23), (80, 40), (62, 40)));
            car.Front(Slat, Box(2, 25, 4, 43).Repeat(6, 7, 0));
            car.Front(Neon.In(0xFFE08A), Box(65, 33, 77, 36));
            car.Splitter(Plastic, 3);

            car.Rear(Black, Box(0, 65, 90, 86));
            // Both rows share columns 10.6 apart. The sixth upper square starts at 4 + 5 × 10.6 =
            // 57, where the lower row begins, and both rows end at 86.2.
            car.Rear(TailLamp, Box(4, 77, 12, 83).Repeat(8, 10.6f, 0) + Box(57, 68.5f, 65, 74.5f).Repeat(3, 10.6f, 0));
            // This fills the fifth column of the lower row: 4 + 4 × 10.6 = 46.4, one step inside
            // the red squares.
            car.Rear(Reverse, Box(46.4f, 68.5f, 54.4f, 74.5f));
            car.Rear(Plastic, Box(0, 0, 76, 38));
            car.Bumper(Paint, nose: false, level: 32, height: 11, reach: 4);
            car.NumberPlate(58);
            car.Exhaust(52, 29, 4.2f);
        });

    // A rally estate: long roof, bonnet scoop, roof wing and arrowhead tail lamps.
    internal static CarDesign Vure => new(
        new(Length: 462, Width: 194, RearAxle: -138, FrontAxle: 140)
        {
            WheelRadius = 35, Chop = 0.08f, Droop = 0.12f, Sill = 16, Edge = 8, Taper = (7, 5, 8), Scallop = 4,
            Deck = new((-231, 95), (-205, 100), (95, 94), (200, 84), (231, 71)),
            Nose = new(3.6f, 15, 15, new((0, 2), (30, 2), (65, 0), (100, 4))),
            Tail = new(4.5f, 8, 25, new((0, 7), (25, 0), (42, 0), (56, 6), (100, 8))),
            Cabin = new(-215, [(-172, 133), (-60, 141), (24, 138)], 104) { Softness = 0.3f, Base = (70, 80, 77), Tumble = 20 },
        },
        car =>
        {
            car.Windscreen(top: 27);
            car.RearWindow(-211, -177);
            car.SideWindows(-184, -160, -112, -26);
            car.Wing(Carbon, z: -198, y: 141, halfSpan: 60, chord: 28, plates: 15, sweep: 2);
            // The top sits 1 below the wing's 141, and -188 lies within its chord of -198 to -170;
            // move it with the wing.
            car.Strut(Carbon, 30, -188, 140, lean: 8);
            // A roof rail. Its middle points run above the roof profile and its two end points dip
            // below it, so the ends sink into the roof.
            car.Blade(Carbon, 48, 51, (-150, 131), (-138, 139.5f), (-60, 141.5f), (-8, 140.5f), (6, 134));
            car.Scoop(Paint, z: 168, halfWidth: 26, length: 52, height: 7);
            car.Doors(-104, -24, 78);
            car.Lid(98, 68, 214, 50);
            car.Arches(Paint, flare: 2.5f);
            car.Skirt(Carbon, 8);
            car.Side(White, Poly((-96, 28), (60, 28), (92, 37), (-90, 35)));
            car.Mirrors(Carbon);

            car.Front(Hole, Poly((0, 44), (32, 44), (44, 58), (38, 68), (0, 67)) + Poly((0, 20), (50, 20), (40, 37), (0, 37)));
            car.Front(Slat, Box(0, 49, 35, 50.5f).Repeat(3, 0, 6));
            car.Front(Black, Poly((48, 60), (80, 63), (89, 77), (44, 69)) + Poly((60, 22), (85, 22), (85, 50), (56, 42)));
            car.Front(HeadLamp, Line(2.8f, (49, 67), (82, 73), (78, 66), (56, 63)));
            car.Front(Neon.In(0xFFE08A), Disc(71, 34, 6));
            car.Splitter(Carbon, 5);

            car.Rear(Black, Poly((0, 84), (34, 84), (34, 89), (0, 89)) + Poly((30, 90), (44, 75), (90, 72), (94, 89)));
            // Three arrowheads, each 15 further out and 0.8 lower, point inwards with their tips
            // at 44, 59 and 74. The bar to 30 stops short of the first.
            car.Rear(TailLamp, Line(3.6f, (56, 87), (44, 82.5f), (55, 77)).Repeat(3, 15, -0.8f) + Box(0, 85.7f, 30, 87.5f));
            car.Rear(Carbon, Poly((0, 0), (88, 0), (84, 42), (50, 47), (0, 47)));
            car.Rear(Hole, Poly((78, 50), (87, 46), (87, 66), (83, 66)));
            car.NumberPlate(71);
            car.Diffuser(40, 12, 34);
            car.Exhaust(62, 34, 6.5f);
        });
}
