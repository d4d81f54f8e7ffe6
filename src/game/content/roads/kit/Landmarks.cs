/*
 * Builds single sights such as a lighthouse, a hangar, a filling station and a cable car, each a
 * stack of simple solids around its own origin. The methods do not call one another; they share
 * only three paints and the sketch, which supplies the dice, the night flag and the level of
 * detail. Parts that touch are tied by their numbers, such as a tower's last band and the piece
 * set on top of it, so a change of height has to be carried upwards by hand.
 */
using static Velkor.Game.Content.SceneryShapes;

namespace Velkor.Game.Content;

/// <summary>The one-off sights of the countryside and the shore.</summary>
static class Landmarks
{
    const uint White = 0xF7F7F2, Red = 0xE0392E, Iron = 0x2E343C;

    public static void Lighthouse(Sketch s)
    {
        // Each band starts with the radius at which the one below ends: 2.7 to 2.5, then 2.5 to
        // 2.3. The sixth ends at 6 * 3.2 - 1 = 18.2, where the gallery begins.
        for (int band = 0; band < 6; band++)
        {
            s.Plain(band % 2 == 0 ? White : Red, glow: s.Night ? 0.45f : 0.2f)
                .Post(new(0, band * 3.2f - 1, 0), 3.2f, 2.7f - band * 0.2f, 2.5f - band * 0.2f, 12);
        }
        s.Plain(Iron).Cylinder(new(0, 18.2f, 0), new(0, 18.7f, 0), 2.3f);
        s.Plain(0xFFEBA8, glow: 2).Post(new(0, 18.7f, 0), 1.8f, 1.1f, sides: 8);
        s.Plain(Red).Cone(new(0, 20.5f, 0), new(0, 22, 0), 1.7f, 8);
        // Placed in front of the lamp and just beyond the gallery's radius of 2.3, on the driver's
        // side.
        s.Glare(new(0, 19.6f, -2.4f), 0xFFE2A0, s.Night ? 8 : 3);
    }

    public static void Sailboat(Sketch s)
    {
        uint stripe = s.Dice.OneOf(Red, 0x2F7FD9u, 0xFFB52Eu);
        // Ribs share one corner order so that the loft can join them. The keel corners are pulled
        // in to 0.85 of x and half the beam, and the rib at -4 is almost closed, which makes the
        // bow.
        Vector3[] Rib(float x, float beam) =>
            [new(x, 0.9f, -beam), new(x, 0.9f, beam), new(x * 0.85f, -0.3f, beam / 2), new(x * 0.85f, -0.3f, -beam / 2)];
        s.Plain(White).Loft([Rib(3.4f, 0.9f), Rib(0, 1.2f), Rib(-4, 0.02f)], closed: true, caps: true, smooth: false);
        s.Plain(Iron).Post(new(-0.6f, 0.8f, 0), 9.4f, 0.07f, sides: 3);
        s.Plain(White, glow: 0.6f).Prism(0.05f, (-0.5f, 1.7f), (-0.5f, 10), (3.3f, 1.7f));
        s.Plain(stripe, glow: 0.6f).Prism(0.05f, (-3.9f, 1.2f), (-0.75f, 9), (-0.9f, 1.5f));
    }

    public static void Parasol(Sketch s)
    {
        uint color = s.Dice.OneOf(Red, 0x2FA8E0u, 0xFFB52Eu);
        s.Plain(White).Post(default, 2.4f, 0.04f, sides: 3);
        // One triangle for each eighth of a turn; a gore ends at the heading where the next
        // begins, so the canopy closes without gaps. An even count keeps the two colours
        // alternating across the last seam.
        for (int gore = 0; gore < 8; gore++)
        {
            s.Plain(gore % 2 == 0 ? color : White).Triangle(
                (Heading(gore / 8f) * 1.6f).WithY(2), new(0, 2.7f, 0), (Heading((gore + 1) / 8f) * 1.6f).WithY(2));
        }
    }

    /// <summary>
    /// The axis lies askew to the road, and the radius exceeds the height of the centre by 0.15, so
    /// the bale settles into the ground.
    /// </summary>
    public static void HayBale(Sketch s) => s.On(Surface.Ground, Color.Hex(0xFFD567), glow: 0.4f)
        .Cylinder(new(-0.6f, 0.7f, -0.5f), new(0.6f, 0.7f, 0.5f), 0.85f, s.Near ? 10 : 6);

    /// <summary>The tower of a wind turbine; its fan is a prop that turns at <see cref="Windmills.TurbineHub"/>.</summary>
    public static void TurbineMast(Sketch s) =>
        s.Plain(White, glow: 0.35f).Post(new(0, -2, 0), Windmills.TurbineHub.Y + 2, 0.85f, 0.42f, 8)
            .Ellipsoid(Windmills.TurbineHub.WithZ(0.3f), new(0.8f, 0.8f, 2.2f), 6, 4);

    /// <summary>The body of a corn mill; its sails are a prop that turns at <see cref="Windmills.MillHub"/>.</summary>
    public static void MillHouse(Sketch s)
    {
        s.Concrete(0xF3E7CF).Cylinder(new(0, -2, 0), new(0, 11, 0), 4.2f, 8, 2.4f, smooth: false);
        s.Plain(0x9C3A2E).Lathe([new(2.9f, 10.8f), new(2.6f, 12.5f), new(1.4f, 13.9f), new(0, 14.4f)], 8);
        s.Plain(0x5E3B22).Cylinder(new(0, 4, 0), new(0, 4.4f, 0), 4.7f, 8).Block(new(0, 0, -3.8f), 1.4f, 2.5f, 0.4f);
    }

    public static void WaterTower(Sketch s)
    {
        for (int leg = 0; leg < 4; leg++)
        {
            // The eighth of a turn sets the legs on the corners of a square. The heads lean in to
            // 0.65 of 3.4, about 2.2, and end inside the tank's sloping floor.
            Vector3 foot = Heading(leg / 4f + 0.125f) * 3.4f, head = (foot * 0.65f).WithY(11);
            // The thin brace climbs to the head of the next leg: 0.375 is this leg's 0.125 plus a
            // quarter turn.
            s.Plain(0x8D97A1).Beam(foot.WithY(-1), head, 0.16f)
                .Beam(foot, (Heading(leg / 4f + 0.375f) * 2.2f).WithY(11), 0.07f, 3);
        }
        s.Plain(0xBFE0EE).Lathe([new(0, 10), new(3.2f, 11.2f), new(3.2f, 15.4f)]);
        s.Plain(Red).Cone(new(0, 15.4f, 0), new(0, 17.2f, 0), 3.5f);
    }

    public static void Hangar(Sketch s)
    {
        (float, float)[] Bow(float radius) => [.. Enumerable.Range(0, 11)
            .Select(i => (radius * float.CosPi(i / 10f), radius * 0.8f * float.SinPi(i / 10f) - 0.3f))];
        // The arch has eleven points from right to left, flattened to 0.8 of its radius and sunk
        // by 0.3, so a radius of 11 peaks at 8.5.
        s.Concrete(0xC3CED8).Prism(18, Bow(11));
        // Makes a thin closed band: out along the larger arch, then back along the smaller one in
        // reverse, so that the outline does not cross itself. It is 0.2 longer than the shell and
        // shows at both ends.
        s.Plain(0xF08A24).Prism(18.2f, [.. Bow(11.2f), .. Enumerable.Reverse(Bow(11.1f)[..^1]).Append((11.1f, -0.4f))]);
        s.Plain(0x343C48).Block(new(0, 0, -9), 13, 5.6f, 0.3f);
    }

    public static void ControlTower(Sketch s)
    {
        // The bands end at 12, inside the flared collar that starts at 11.5. Shaft, collar and
        // glass all have eight sides, so their facets line up.
        for (int band = 0; band < 4; band++)
            s.Plain(band % 2 == 0 ? White : Red).Post(new(0, band * 3.2f - 0.8f, 0), 3.2f, 1.8f, sides: 8);
        s.Plain(White).Lathe([new(1.8f, 11.5f), new(3.3f, 13)], 8, smooth: false)
            .Cylinder(new(0, 15.2f, 0), new(0, 15.8f, 0), 4.2f, 8);
        s.Plain(0x3A8FC4, glow: 0.5f).Lathe([new(3.2f, 13), new(3.8f, 15.2f)], 8, smooth: false);
        s.Plain(Iron).Post(new(0, 15.8f, 0), 4, 0.08f, sides: 3);
    }

    public static Model Runway(float x) => s =>
    {
        s.Concrete(0x83868C).Sweep([(x - 8, 0.1f), (x + 8, 0.1f)], 4);
        foreach (float z in Along(4))
        {
            // Raised 0.04 above the concrete, because two surfaces at the same height would
            // flicker.
            s.Plain(White).Panel(new(x, 0.14f, z), new(0.4f, 0, 0), new(0, 0, 4));
            s.Plain(0x4FA8FF, glow: 1.5f).Block(new(x - 8.4f, 0, z), 0.25f, 0.6f, 0.25f);
        }
    };

    public static void FillingStation(Sketch s)
    {
        s.Concrete(0xA9A9A6).Block(new(2, -2, 0), 20, 2.15f, 22);
        s.Plain(Red, glow: 0.7f).Box(new(-2, 5.3f, 0), new(9, 0.9f, 14));
        // Slightly wider than the red canopy and set across its lower edge, so a bright rim shows
        // all round.
        s.Plain(White, glow: s.Night ? 1.6f : 0.8f).Box(new(-2, 4.85f, 0), new(9.1f, 0.2f, 14.1f));
        foreach (float z in Across(2, 14))
        {
            s.Plain(White).Block(new(-2, 0, z), 0.4f, 4.8f, 0.4f);
            s.Plain(Red).Block(new(-2, 0, z - 1), 0.7f, 1.8f, 1);
        }
        s.Plain(0xF1E7D2).Block(new(8, 0, 0), 7, 4.4f, 12);
        s.Sign(SignSheet.Shop(0), new(8, 2, -6.05f), new(3.4f, 0, 0), new(0, 1.8f, 0), glow: 0.9f);
        s.Plain(Iron).Post(new(-6, 0, -10), 8, 0.2f);
        s.Sign(SignSheet.Advert(0), new(-6, 8.6f, -10.3f), new(2.2f, 0, 0), new(0, 1.1f, 0), glow: 1);
        s.Lamp(new(-2, 4, 0), Roadside.Moonwhite, 14);
    }

    public static void Camp(Sketch s)
    {
        s.Shingles(s.Dice.OneOf(0xFF8A2Au, 0x2FA8E0u, 0xFFD23Eu)).Prism(3, (-1.7f, -0.4f), (0, 2), (1.7f, -0.4f));
        // The opening is 0.05 longer than the tent, which brings it just in front of the cloth at
        // both ends.
        s.Plain(s.Night ? 0xFFD98A : Iron, glow: s.Night ? 1.4f : 0).Prism(3.05f, (-0.7f, -0.4f), (0, 1.5f), (0.7f, -0.4f));
        s.Lamp(new(0, 1, -2), 0xFF9A45, 7);
    }

    public static void Snowman(Sketch s)
    {
        s.Plain(0xFFFFFF, glow: 0.3f).Sphere(new(0, 0.8f, 0), 1.05f, 8, 5).Sphere(new(0, 2.2f, 0), 0.75f, 8, 5)
            .Sphere(new(0, 3.2f, 0), 0.52f, 8, 5);
        s.Plain(Red).Post(new(0, 2.7f, 0), 0.25f, 0.56f, sides: 8);
        s.Plain(0xFF8A2A).Cone(new(0, 3.2f, -0.45f), new(-0.3f, 3.2f, -1.1f), 0.1f, 4);
        s.Plain(Iron).Cylinder(new(0, 3.6f, 0), new(0, 3.68f, 0), 0.6f, 8).Post(new(0, 3.6f, 0), 0.65f, 0.36f)
            .Beam(new(-1.6f, 2.7f, 0), new(1.6f, 2.2f, 0), 0.05f, 3);
    }

    /// <summary>A cable car that crosses high above the road.</summary>
    public static void CableCar(Sketch s)
    {
        // Between these mast heads the cable passes the middle of the road at 15.75, which leaves
        // the floor of a cabin there at 12.3.
        Vector3 low = new(26, 12.5f, 0), high = new(-26, 19, 0);
        foreach (var top in new[] { low, high })
            s.Plain(0x6F7B88).Post(top.WithY(-20), top.Y + 20, 0.8f, 0.35f).Box(top, new(2.4f, 0.4f, 5));
        for (int line = -2; line <= 2; line += 4)
        {
            // Lerp does not stop at 0 and 1, so these shares extend the cable straight past both
            // masts, to x = 104 and x = -104.
            s.Plain(Iron).Beam(Vector3.Lerp(low, high, -1.5f).WithZ(line), Vector3.Lerp(low, high, 2.5f).WithZ(line), 0.06f, 3);
            // The start depends on the line, -0.7 for one and -0.5 for the other, so cabins on the
            // two cables do not pass side by side.
            for (float share = -0.6f + line * 0.05f; share < 1.5f; share += 0.42f)
            {
                var grip = Vector3.Lerp(low, high, share).WithZ(line);
                s.Plain(Iron).Post(grip - Vector3.UnitY * 1.4f, 1.4f, 0.07f, sides: 3);
                s.Plain(line < 0 ? Red : 0xFFC23Eu, glow: 0.4f).Box(grip - Vector3.UnitY * 2.4f, new(2.3f, 2.1f, 1.8f));
                // Wider than the cabin in z but narrower in x, so the glass shows on the two z
                // faces only.
                s.Plain(0x27405A).Box(grip - Vector3.UnitY * 2.05f, new(2.05f, 0.85f, 1.85f), bottom: false);
            }
        }
    }
}
