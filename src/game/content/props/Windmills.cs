/*
 * Builds turning models as props drawn around the y axis. Spokes repeats a drawing around that
 * axis, and Mounted tips the finished fan upright on a hub. The code here sets no motion: whoever
 * turns the nodes finds a fan by its name.
 */
using static Velkor.Game.Content.SceneryShapes;

namespace Velkor.Game.Content;

/// <summary>The things that turn. Each turns about its own y axis, so a fan is mounted on a hub that lies on its side.</summary>
public static class Windmills
{
    public const string Fan = "Fan";

    internal static readonly Vector3 TurbineHub = new(0, 21, -1.9f), MillHub = new(0, 12, -3.9f);

    static readonly Prop blades = new(s =>
    {
        s.Plain(0xFFFFFF, glow: 0.5f).Ellipsoid(default, new(0.75f, 1.2f, 0.75f), 8, 4);
        Spokes(s, 3, () =>
        {
            s.Plain(0xFFFFFF, glow: 0.5f).Loft([Foil(0, 0.3f), Foil(2.4f, 0.85f), Foil(9.5f, 0.32f)], closed: true);
            // Starts from the same section as the white part's end, so the red tip joins it
            // without a gap.
            s.Plain(0xE0392E, glow: 0.5f).Loft([Foil(9.5f, 0.32f), Foil(11.5f, 0.08f)], closed: true);
        });

        // The edge at -0.3 stays straight and the other one tapers. The blade is twice chord wide:
        // 0.85 gives -0.3 to 1.4.
        static Vector3[] Foil(float z, float chord) =>
            [new(-0.3f, 0, z), new(0, 0.16f, z), new(2 * chord - 0.3f, 0, z), new(0, -0.16f, z)];
    });

    static readonly Prop sails = new(s => Spokes(s, 4, () =>
    {
        s.Plain(0xFFF6E0, glow: 0.5f).Box(new(1, 0, 5.4f), new(1.9f, 0.06f, 6.6f));
        s.Plain(0x5E3B22).Box(new(0, 0, 4.4f), new(0.28f, 0.3f, 9));
        foreach (float z in Across(6, 7.8f))
            s.Plain(0x5E3B22).Box(new(1, 0, 5.4f + z), new(2, 0.14f, 0.12f));
    }));

    static readonly Prop dish = new(s =>
    {
        s.Plain(0xE8ECEF).Post(new(0, -0.5f, 0), 6, 0.7f, 0.3f);
        // Panels 1.2 apart and 1.25 wide overlap slightly. The square of x bends the row into a
        // dish, and the outer panels are lower.
        foreach (float x in Across(5, 6))
            s.Plain(0xF0552B, glow: 0.3f).Box(new(x, 6.3f, -x * x * 0.12f), new(1.25f, 1.9f - MathF.Abs(x) * 0.3f, 0.4f));
    });

    static readonly Prop revolvingSign = new(s =>
    {
        s.Plain(0x8D97A1).Post(new(0, -0.5f, 0), 10, 0.25f);
        // The dice are thrown once per side, but the mesh is shared, so all emblems show the same
        // three adverts.
        Spokes(s, 3, () =>
            s.Sign(SignSheet.Advert(s.Dice.Next()), new(0, 10.6f, -1.3f), new(2.25f, 0, 0), new(0, 1.15f, 0), glow: 1));
    });

    public static Node Turbine() => Mounted(blades, TurbineHub);

    public static Node Mill() => Mounted(sails, MillHub);

    public static Node Radar() => dish.Build("Radar");

    public static Node Emblem() => revolvingSign.Build("Emblem");

    /// <summary>
    /// The hub holds the tilt that lays the fan's axis along z, so the fan's own rotation stays
    /// free for turning about y.
    /// </summary>
    static Node Mounted(Prop fan, Vector3 hub) => new("Windmill", new Node("Hub", fan.Build(Fan)).Placed(hub).Turned(-90, 0, 0));

    static void Spokes(Sketch s, int count, Action draw)
    {
        for (int spoke = 0; spoke < count; spoke++)
        {
            // Disposed before the next spoke, so the angles do not add up: three spokes stand at
            // 0, 120 and 240 degrees.
            using (s.At(default, yaw: spoke * 360f / count))
                draw();
        }
    }
}
