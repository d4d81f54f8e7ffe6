/*
 * Builds the sights of a dock, from container stacks and a crane to a ship, a tank and a
 * fairground wheel. The freighter leans on other builders: its deckhouse walls come from
 * CityBlocks.Storeys, and it draws Containers again for each bay of its deck, with fresh dice each
 * time. A change to the size of a stack therefore shows on the quay and on the ship.
 */
using static Velkor.Game.Content.SceneryShapes;

namespace Velkor.Game.Content;

/// <summary>The docks.</summary>
static class Harbour
{
    const float BoxWidth = 2.6f, BoxLength = 8;

    public static void Containers(Sketch s)
    {
        foreach (float x in Across(3, 3 * BoxWidth + 0.5f))
        {
            // The number of levels is drawn once, in the initialiser, so the limit stays put while
            // the stack grows.
            for (int level = 0, levels = s.Dice.Next(1, 5); level < levels; level++)
            {
                var paint = Color.Hex(s.Dice.OneOf(0xE0492Eu, 0x2F7FD9u, 0xF5A623u, 0x2FA36Bu, 0xE8E8E4u, 0x1FA3B5u));
                var box = s.On(Surface.Signs, paint, glow: 0.3f);
                box.Uv = SignSheet.Corrugation;
                box.Block(new(x, level * BoxWidth, s.Dice.Around(0.4f)), BoxWidth, BoxWidth - 0.06f, BoxLength);
            }
        }
    }

    /// <summary>A quay crane whose boom reaches away from the road.</summary>
    public static void Crane(Sketch s)
    {
        uint paint = s.Dice.OneOf(0xF0552Bu, 0xFFB52Eu);
        Vector3 peak = new(4, 28, 0);
        for (int z = -4; z <= 4; z += 8)
        {
            s.Plain(paint, glow: 0.3f).Block(new(-5, -1, z), 0.9f, 19, 0.9f).Block(new(5, -1, z), 0.9f, 19, 0.9f)
                .Box(new(0, 8, z), new(10, 0.9f, 0.7f))
                .Beam(new(-5, 8, z), new(5, 17.5f, z), 0.3f).Beam(new(5, 18, z), peak, 0.35f);
        }
        // The boom spans x from -11 to 27, which puts the long arm on the side away from the road.
        s.Plain(paint, glow: 0.3f).Box(new(8, 18, 0), new(38, 1.4f, 3)).Box(new(-5, 17.6f, 0), new(1, 1, 9))
            .Box(new(5, 17.6f, 0), new(1, 1, 9));
        s.Plain(0xE8ECEF).Block(new(-5, 18.7f, 0), 7, 3, 4.5f).Beam(peak, new(25, 18.5f, 0), 0.14f)
            .Beam(peak, new(-10, 18.5f, 0), 0.14f);
    }

    public static void Freighter(Sketch s)
    {
        // Four corners from keel to deck and back, in the same order for each rib so that the loft
        // can join them. The keel is narrower and drawn in towards midships, which rakes bow and
        // stern.
        Vector3[] Rib(float z, float beam, float deck) =>
            [new(-beam * 0.7f, -1, z * 0.94f), new(-beam, deck, z), new(beam, deck, z), new(beam * 0.7f, -1, z * 0.94f)];
        s.Plain(0x23406B)
            .Loft([Rib(-28, 0.1f, 8), Rib(-17, 6, 6.5f), Rib(24, 6, 6.5f), Rib(27, 5, 6.5f)], closed: true,
                caps: true, smooth: false);
        // 13.6 is four storeys of 3.4, so the walls end at 20.1, just inside the roof block that
        // starts at 20.
        CityBlocks.Storeys(s, Surface.Office, 0xFFFFFF, new(0, 6.5f, 20), 11, 13.6f, 6);
        s.Plain(0xE0392E).Block(new(0, 20, 20), 12, 0.6f, 7).Post(new(0, 20, 22), 4, 1.2f);
        foreach (float z in Across(3, 27))
            s.Draw(Containers, new(0, 6.5f, z));
    }

    public static void Tank(Sketch s)
    {
        s.Plain(0xEEF0EE).Lathe([new(6, -1), new(6, 10), new(6, 10), new(0, 11.6f)], 14);
        // The band is only 0.06 wider than the tank, so it needs the same 14 sides: with another
        // count its flats would dip behind the tank's corners.
        s.Plain(0x2F7FD9).Post(new(0, 7, 0), 1.3f, 6.06f, sides: 14);
    }

    /// <summary>A fairground wheel that faces the driver.</summary>
    public static void BigWheel(Sketch s)
    {
        const int Cabins = 14;
        Vector3 hub = new(0, 16, 0);
        Vector3 Rim(float turn, float radius) => hub + new Vector3(Heading(turn).X, Heading(turn).Z, 0) * radius;
        s.Plain(0xF7F7F2, glow: 0.6f).Bent(t => Rim(t, 13), 2 * Cabins, 0.22f, 3).Bent(t => Rim(t, 9), Cabins, 0.14f, 3)
            .Beam(new(-6, -1, -1.5f), hub, 0.45f).Beam(new(6, -1, -1.5f), hub, 0.45f);
        uint[] paints = [0xFF4F4F, 0xFFD23E, 0x3EC6FF, 0x5FE07A];
        for (int cabin = 0; cabin < Cabins; cabin++)
        {
            // Without the cast the division would be between integers and put each cabin at turn
            // 0.
            var pivot = Rim((float)cabin / Cabins, 13);
            s.Plain(0xF7F7F2, glow: 0.6f).Beam(hub, pivot, 0.1f, 3);
            s.Plain(paints[cabin % paints.Length], glow: s.Night ? 1.6f : 0.6f).Ellipsoid(pivot - Vector3.UnitY, new(1.1f), 6, 3);
        }
    }
}
