/*
 * Draws the larger vehicles of the traffic, each as a body shape plus a routine that paints
 * finishes and adds parts to it. Lengths run along z with the nose at the positive end, heights
 * start from the road, and fronts and rears are drawn outwards from the middle at x = 0. The units
 * are centimetres, which TrafficDesign.Scale fits to a footprint: width by itself, height along
 * with length. ParcelVan and Ambulance share BoxVanShape and BoxVan and then add their own faces
 * and markings; the other three state their whole shape. Painted positions repeat numbers from the
 * shape, so a change to one calls for a change to the other.
 */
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
            // Spans the same z as the cabin's base, -240 to 186. The window calls below are
            // measured against that cabin too: the rear window, for one, lies between its base at
            // -240 and its roof's start at -222.
            van.Glasshouse(White.Bold, Box(-240, 0, 186, 301));
            van.Windscreen(top: 112);
            van.RearWindow(-237, -225.5f);
            van.SideWindows(-212, -204, -100, 10);
            van.Doors(-110, 100);
            van.Side(Seam, Line(0.9f, (-100, 40), (-100, 108)) + Line(0.9f, (90, 108), (-10, 108)));
            van.Arches(Plastic, flare: 1.5f);
            van.Skirt(Plastic, 8);
            van.Mirrors(Plastic, size: 1.2f);

            // Lamps swept up into the wings over a wide mouth.
            van.Front(Black, Poly((48, 70), (92, 72), (98, 88), (58, 84)));
            // Lies wholly inside the black shape above, which leaves a dark surround. The other
            // lamps set in black panels are built the same way.
            van.Front(HeadLamp, Poly((56, 73), (90, 75), (94, 85), (62, 82)));
            van.Front(Hole, Poly((0, 52), (60, 52), (52, 68), (0, 68)));
            van.Front(Chrome, Box(0, 59, 54, 61.5f));
            van.Front(Hole, Poly((0, 26), (74, 26), (68, 38), (0, 38)));
            van.Front(Reverse, Box(78, 30, 92, 36, chamfer: 2));
            van.FrontPlate(44);
            van.Bumper(Plastic, nose: true, level: 14, height: 5, reach: 3);

            // Tall lamps up the back pillars.
            LampColumn(van, inner: 85, outer: 96, foot: 61, indicator: 72, tail: 86, head: 111);
            van.Rear(Plastic.Bold, Box(0, 0, 104, 52));
            van.Rear(Chrome, Box(0, 92, 40, 96));
            RearPlate(van, 78);
        });

    static CarDesign ParcelVan => new(BoxVanShape(493, 204), van =>
    {
        // The tail is 1.5 behind the body's own end at -246.5, so the box, not the body, forms the
        // rearmost face.
        BoxVan(van, Paint, tail: -248, roof: 232, halfWidth: 102);

        // Plain square lamps and a black grille band; at the back, lamps up the corners of the box.
        van.Front(Black, Box(0, 58, 98, 90));
        van.Front(HeadLamp, Box(64, 70, 94, 86, chamfer: 2));
        van.Front(Indicator, Box(64, 62, 94, 67));
        // Repeat takes the total number of copies and the step between them: these slats start at
        // 66, 73 and 80, and the last ends at 82.5, inside the band from 58 to 90.
        van.Front(Slat, Box(0, 66, 56, 68.5f).Repeat(3, 0, 7));
        van.Front(Plastic.Bold, Box(0, 0, 104, 48));
        van.FrontPlate(34);
        // The column starts at 101, above the box's floor at 96, and ends 2 short of its side at
        // 102, so the lamps sit on the box and not on the body below.
        LampColumn(van, inner: 81, outer: 100, foot: 101, indicator: 112, tail: 124, head: 150);
        van.Rear(Plastic.Bold, Box(0, 0, 104, 62));
        RearPlate(van, 78);
        van.Side(White.Bold, Poly((-230, 130), (-60, 130), (30, 205), (-140, 205)));
        van.Rear(White.Bold, Poly((0, 140), (52, 175), (52, 200), (0, 165)));
        // Outlines the rear doors: the joint in the middle, the outer edge, the top edge, and a
        // short handle.
        van.Rear(Plastic, Box(0, 100, 1.5f, 226) + Box(88, 100, 90, 226) + Box(0, 224, 88, 226) + Box(8, 116, 26, 121));
    });

    static CarDesign Ambulance => new(BoxVanShape(552, 221), van =>
    {
        var red = White.In(0xE2262C).Bold;
        BoxVan(van, Paint, tail: -278, roof: 246, halfWidth: 110);

        // A chrome grille with flashers in it, and lamps that wrap into the wings.
        van.Front(Black, Poly((56, 70), (104, 72), (108, 90), (60, 88)));
        van.Front(HeadLamp, Poly((62, 74), (100, 76), (103, 87), (65, 85)));
        van.Front(Hole, Box(0, 56, 52, 90, chamfer: 4));
        van.Front(Chrome, Box(0, 60, 50, 62).Repeat(4, 0, 8));
        // Recolours the red lens, so everything else about that finish is kept, and sets its glow.
        // It fits between the grille's top and bottom, which are 56 and 90.
        van.Front(RedLens.In(0x2455F0) with { Glow = 1 }, Box(30, 64, 44, 70));
        van.Front(Plastic.Bold, Poly((0, 0), (110, 0), (110, 48), (0, 50)));
        van.Front(Indicator, Box(92, 38, 106, 44));
        van.FrontPlate(32);
        van.Rear(Black with { Shows = Sight.Near }, Poly((54, 62), (103, 62), (105, 93), (52, 93)));
        van.Rear(TailLamp, Box(56, 78, 102, 91));
        van.Rear(Indicator, Box(82, 65, 102, 76));
        van.Rear(Reverse, Box(56, 65, 80, 76));
        van.Rear(Plastic.Bold, Box(0, 0, 112, 56));
        van.Rear(RedLens with { Glow = 1 }, Box(94, 226, 110, 240));
        RearPlate(van, 76);
        van.Side(red, Box(-278, 108, 60, 128));
        van.Side(White.In(0x1F62D8), Line(9, (-250, 175), (-150, 175), (-128, 215), (-100, 148), (-82, 175), (30, 175)));
        van.Rear(White.In(0xF4DE1E).Bold, Box(0, 100, 111, 148));
        // Stripes at 45 degrees across the yellow panel, on a raised layer so that they show over
        // it. The extra polygon is the copy one step of 42 to the left, cut off at the middle: its
        // edges, from (-22, 148) to (26, 100) and from (-42, 148) to (6, 100), cross x = 0 at
        // heights 126 and 106. A new step or slope needs that polygon worked out again.
        van.Rear(red with { Layer = 2 }, Poly((0, 148), (20, 148), (68, 100), (48, 100)).Repeat(3, 42, 0)
            + Poly((0, 126), (26, 100), (6, 100), (0, 106)));
        van.Rear(Glass, Box(10, 164, 70, 216, chamfer: 6));
        LightBar(van, AmbulanceBar, halfWidth: 92);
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
            // Darkens the flank below the bed, whose top is at 114, and stops just behind the cab.
            lorry.Side(Plastic.Bold, Box(-404, 0, 222, 114));
            lorry.Screen(373, 394);
            lorry.SideWindows(280, 284);
            lorry.Side(Seam, Line(0.9f, (286, 60), (286, 250)) + Line(0.9f, (380, 60), (380, 200)));
            lorry.Side(Black, Box(300, 150, 330, 154));
            lorry.Arches(Plastic, flare: 2);
            lorry.Mirrors(Plastic, size: 1.6f);

            // A tall barred grille over a steel bumper that carries the lamps.
            lorry.Front(Hole, Box(0, 92, 82, 166, chamfer: 4));
            lorry.Front(Chrome, Box(0, 98, 80, 101).Repeat(6, 0, 11));
            lorry.Front(Chrome, Line(3, (0, 168), (84, 168), (84, 90)));
            lorry.Front(Plastic.Bold, Box(0, 0, 124, 84));
            lorry.Front(Black, Box(78, 52, 120, 80));
            lorry.Front(HeadLamp, Box(82, 56, 116, 76, chamfer: 3));
            lorry.Front(Indicator, Box(96, 86, 118, 92));
            lorry.FrontPlate(36);

            lorry.Rear(Black with { Shows = Sight.Near }, Box(64, 76, 118, 108));
            lorry.Rear(TailLamp, Box(92, 88, 116, 106));
            lorry.Rear(Indicator, Box(66, 88, 90, 106));
            lorry.Rear(Reverse, Box(66, 78, 116, 86));
            lorry.Rear(Plastic.Bold, Box(0, 0, 124, 114));
            RearPlate(lorry, 91);
            // The bar is built only when Close is set, so the rest of the rear has to look
            // complete without it.
            if (lorry.Close)
                lorry.Use(Plastic).Box(new(55, 46, -402), new(110, 10, 4), bottom: true);
            // Four slanted marks, from x = 4 to 28 + 3 × 28 = 112, kept on top of the dark panel
            // they cross.
            lorry.Rear(White.In(0xF2C81C).OnTop, Poly((4, 58), (18, 58), (28, 70), (14, 70)).Repeat(4, 28, 0));

            // The floor is 2 below the bed's top at 114, so no gap shows beneath the box. Its
            // front at 220 leaves 12 clear of the cab's back at 232.
            lorry.Cargo(White with { Gloss = 0.3f }, rearZ: -406, frontZ: 220, floor: 112, roof: 335);
            // The band and the stripe before it slope alike, 120 along for 100 up, so the gap
            // between them stays 30 wide: 60 to 90 at the foot, -60 to -30 at the head.
            lorry.Side(Paint.Bold, Poly((-406, 130), (60, 130), (-60, 230), (-406, 230))
                + Poly((90, 130), (140, 130), (20, 230), (-30, 230)));
            // Uses the same heights as the band on the side, 130 to 230, so that it seems to run
            // round the corner.
            lorry.Rear(Paint.Bold with { Layer = 1 }, Box(0, 130, 124, 230));
            lorry.Rear(Slat, Box(0, 116, 2, 328) + Box(116, 116, 124, 328) + Box(0, 320, 116, 328));
            lorry.Rear(Chrome, Box(28, 118, 32, 320).Repeat(2, 44, 0));
        });

    /// <summary>
    /// The coach has no cabin: its deck is at roof height from end to end. Its windows are
    /// therefore glass painted on the flat sides and ends, not cut by the window calls that the
    /// others use.
    /// </summary>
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
            // A box given by its centre and size, so it spans heights 302 to 320. The roof is at
            // 305, which buries the underside, and so no bottom face is asked for.
            bus.Use(Chrome).Box(new(36, 311, -200), new(72, 18, 230), bottom: false);
            bus.Side(Glass, Box(-460, 168, 470, 262));
            // Pillars over the single sheet of glass, every 132 from -335; the sixth starts at
            // 325.
            bus.Side(Plastic.OnTop, Box(-335, 168, -327, 262).Repeat(6, 132, 0));
            bus.Side(White.Bold, Box(-480, 122, 480, 146));
            bus.Front(Glass, Box(0, 132, 112, 256));
            bus.Front(Neon.In(0xFFA21E), Box(0, 236, 60, 250));
            bus.Front(Plastic, Line(2, (8, 136), (50, 180)) + Line(2, (70, 136), (108, 172)));
            bus.Side(Seam, Box(420, 40, 421, 250) + Box(320, 40, 321, 250) + Box(-120, 40, -119, 150) + Box(-40, 40, -39, 150));
            bus.Side(Plastic.Bold, Box(-510, 0, 510, 40));
            bus.Arches(Plastic, flare: 1.5f);
            bus.Mirrors(Plastic, size: 1.6f);

            // Twin round lamps in each corner of a black panel, and a slatted grille between them.
            bus.Front(Black, Box(0, 56, 126, 100, chamfer: 6));
            bus.Front(HeadLamp, Disc(100, 78, 9, sides: 10) + Disc(118, 78, 6, sides: 8));
            bus.Front(Slat, Box(0, 64, 70, 66).Repeat(4, 0, 8));
            bus.Front(Indicator, Box(84, 60, 122, 64));
            bus.Front(Plastic.Bold, Box(0, 0, 128, 52));
            bus.FrontPlate(38);

            bus.Rear(White.Bold, Box(0, 150, 128, 172));
            // Starts as far past the middle as its chamfer is wide, so that the cut corners fall
            // beyond x = 0 and the glass has its full height at the middle.
            bus.Rear(Glass, Box(-9, 190, 102, 268, chamfer: 9));
            bus.Rear(Plastic, Box(0, 100, 72, 105).Repeat(4, 0, 11));
            bus.Rear(Neon.In(0xFFA21E), Box(0, 246, 30, 260));
            LampColumn(bus, inner: 90, outer: 112, foot: 82, indicator: 96, tail: 112, head: 144);
            bus.Rear(Plastic.Bold, Box(0, 0, 128, 60));
            RearPlate(bus, 76);
        });

    // A bonnet and a cab in front of a flat bed.
    static BodyShape BoxVanShape(float length, float width)
    {
        // The bonnet is measured back from the nose, so it keeps its length on any van, while the
        // cab's back stays at 40 to meet the box that BoxVan adds. Extra length goes into the cab
        // and the bed: a length of 493 puts the cab's front base at 178.5, and 552 puts it at 208.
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

    /// <summary>
    /// Adds what both box vans have in common. It expects a body from BoxVanShape, since its fixed
    /// positions match that cabin, and a negative tail close to half the body's length.
    /// </summary>
    static void BoxVan(Coachwork van, Finish box, float tail, float roof, float halfWidth)
    {
        // Works out the screen's top from the tail instead of the length. For the parcel van 248 -
        // 134 = 114, 7.5 ahead of the roof's front at 106.5; for the ambulance 144 against 136.
        // Moving the tail alone would shift the screen off the cabin.
        van.Windscreen(top: -tail - 134);
        van.SideWindows(76, 78);
        van.Doors(70, 210);
        van.Side(Seam, Line(0.9f, (tail + 150, 100), (tail + 150, roof - 6)));
        van.Arches(Plastic, flare: 1.5f);
        van.Skirt(Plastic, 8);
        // Mirrors grow with the box so that they suit its width: 1.275 for a half width of 102,
        // 1.375 for 110.
        van.Mirrors(Plastic, size: halfWidth / 80);
        // The box starts at 66, over the back of the cab, which begins at 40, and its floor at 96
        // is below the bed at 112 or more. Both overlaps close the joints.
        van.Cargo(box, tail, frontZ: 66, floor: 96, roof);
    }
}
