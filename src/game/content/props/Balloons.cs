/*
 * Builds a tethered balloon from a basket and three envelope parts. The parts are separate props
 * with white meshes, so that each can take its own colour through its material.
 */
using static Velkor.Game.Content.SceneryShapes;

namespace Velkor.Game.Content;

/// <summary>Hot-air balloons on the ground. The envelope's three parts are white, for the game to colour.</summary>
public static class Balloons
{
    public const string First = "AirBalloon01", Second = "AirBalloon02";
    public const string Sphere = "Sphere", Stripes = "Stripes", Band = "Band", Burner = "Light";

    const int Gores = 16;

    /// <summary>
    /// Radius and height from the mouth to the crown, where the radius of 0 closes the envelope.
    /// </summary>
    static readonly Vector2[] envelope =
        [new(1, 4), new(3, 6.8f), new(5.2f, 10), new(6, 12.6f), new(5.6f, 15.2f), new(3.6f, 17.6f), new(0, 18.6f)];

    static readonly Prop evenGores = new(s => Panels(s, 0)), oddGores = new(s => Panels(s, 1));

    /// <summary>
    /// Stands about 0.1 outside the envelope, with as many facets as there are gores, so that the
    /// cloth does not cut through it.
    /// </summary>
    static readonly Prop band = new(s => s.Plain(0xFFFFFF, glow: 0.55f).Lathe([new(5.62f, 11), new(6.1f, 12.6f)], Gores));

    static readonly Prop basket = new(s =>
    {
        s.Plain(0x9A6B3A).Block(new(0, -0.3f, 0), 1.7f, 1.6f, 1.7f);
        s.Plain(0xFFC24A, glow: 2).Cone(new(0, 2.6f, 0), new(0, 4.2f, 0), 0.3f, 5);
        // The eighth of a turn points the ropes at the basket's corners. They end at height 4 and
        // radius 1, the envelope's mouth.
        for (int rope = 0; rope < 4; rope++)
            s.Plain(0x2E343C)
                .Beam((Heading(rope / 4f + 0.125f) * 1.1f).WithY(1.2f), Heading(rope / 4f + 0.125f).WithY(4), 0.04f, 3);
    });

    public static Node Tethered(string name) => basket.Build(name).Scaled(0.62f).With(
        Dyed(evenGores.Build(Sphere), 0xF0432E),
        Dyed(oddGores.Build(Stripes), 0xFFD23E),
        Dyed(band.Build(Band), 0x2F7FD9),
        new Node(Burner).Placed(0, 3.4f, 0).With(new Flare(Color.Hex(0xFFA53D), 4)));

    static Node Dyed(Node part, uint rgb)
    {
        // Reaches one renderer, which is enough because each dyed part is drawn on a single
        // surface.
        part.Get<MeshRenderer>().OwnMaterial.Color = Color.Hex(rgb);
        return part;
    }

    static void Panels(Sketch s, int first)
    {
        // Takes every second gore: 0, 2 up to 14, or 1, 3 up to 15. Gore 15 ends at 16/16, a full
        // turn, and so meets gore 0.
        for (int gore = first; gore < Gores; gore += 2)
        {
            Vector3 from = Heading((float)gore / Gores), to = Heading((gore + 1f) / Gores);
            s.Plain(0xFFFFFF, glow: 0.55f)
                .Loft([.. envelope.Select(p => new[] { (from * p.X).WithY(p.Y), (to * p.X).WithY(p.Y) })]);
        }
    }
}
