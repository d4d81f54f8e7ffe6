/*
 * Draws an airliner and a helicopter in code and hands them out as nodes. Each static Prop draws
 * its meshes on first use, and later builds share them. Hulls are lofted through rings from Hoop,
 * wings and tails through sections from Fin. Flares and rotors are child nodes under constant
 * names, placed by hand at points of the drawn shape, so whoever reshapes a prop must move them
 * too.
 */
using static Velkor.Game.Content.SceneryShapes;

namespace Velkor.Game.Content;

/// <summary>The airliner of the airfield and the helicopter that flies along the road. Noses point along +z.</summary>
public static class Aircraft
{
    public const string TailFlare = "TailFlare", LeftWingFlare = "LeftWingFlare", RightWingFlare = "RightWingFlare";

    /// <summary>The helicopter's rotors, which turn about their own y axes.</summary>
    public const string MainRotor = "MainRotor", TailRotor = "TailRotor";

    const uint White = 0xF7F9FB, Livery = 0x6A3BD9, Glass = 0x1E3350, Dark = 0x2E343C;

    /// <summary>
    /// The unlimited cull distance replaces Prop's default of 210, so the airliner is not dropped
    /// for being far away.
    /// </summary>
    static readonly Prop airliner = new(s =>
    {
        // The end hoops have radii of only 0.2 and 0.1, which brings the hull almost to a point
        // without caps.
        s.Plain(White, glow: 0.25f).Loft(
            [Hoop(-14, 4.3f, 0.2f), Hoop(-8, 3.5f, 1.6f), Hoop(9, 3.4f, 1.7f), Hoop(12, 3.1f, 1.2f), Hoop(13.8f, 2.8f, 0.1f)],
                closed: true);
        s.Plain(Glass).Ellipsoid(new(0, 3.85f, 11.3f), new(1.2f, 0.62f, 1.25f), 8, 4);
        Fin(s.Plain(Livery, glow: 0.3f), new(0, 4.6f, -10), 5, new(0, 10, -13.6f), 1.8f, Vector3.UnitX);
        s.BothSides(() =>
        {
            Fin(s.Plain(0xD5DCE4), new(1, 2.6f, 1), 6, new(13, 3.7f, -4), 1.4f, Vector3.UnitY);
            Fin(s.Plain(0xD5DCE4), new(0.3f, 4.2f, -11.5f), 3, new(5.2f, 4.6f, -13.8f), 1.1f, Vector3.UnitY);
            s.Plain(Livery).Cylinder(new(4.8f, 1.8f, 0), new(4.8f, 1.8f, 3.4f), 0.7f, 10, 0.95f)
                .Box(new(1.62f, 3, 0.5f), new(0.1f, 0.35f, 17));
            // Each wheel's lowest point is at 0.05, so the model's origin lies at ground level.
            // The nose wheel spans x 0 to 0.3 and gets its other half from the mirrored side.
            s.Plain(Dark).Cylinder(new(1.9f, 0.55f, -1), new(2.6f, 0.55f, -1), 0.5f, 8).Post(new(2.2f, 0.5f, -1), 2.2f, 0.14f)
                .Cylinder(new(0, 0.45f, 10), new(0.3f, 0.45f, 10), 0.4f, 8).Post(new(0, 0.5f, 10), 1.6f, 0.12f);
            // Sixteen panes 1 m apart, moved 0.5 forward, have their centres from z = -7 to 8,
            // inside the hull's widest stretch of -8 to 9.
            foreach (float z in Across(16, 16))
                s.Plain(Glass).Box(new(1.56f, 3.85f, z + 0.5f), new(0.1f, 0.4f, 0.4f));
        });
    })
    { CullDistance = float.PositiveInfinity };

    static readonly Prop cabin = new(s =>
    {
        s.Plain(0xE0392E, glow: 0.4f).Loft(
            [Hoop(-7, 0.7f, 0.14f), Hoop(-2.6f, 0.45f, 0.4f), Hoop(-1.2f, 0, 1.15f), Hoop(1, 0, 1.2f),
                Hoop(2.6f, -0.35f, 0.6f), Hoop(3, -0.45f, 0.05f)],
            closed: true);
        // Most of this ellipsoid is hidden in the hull. It breaks through towards the nose, where
        // the hull narrows faster than the glass.
        s.Plain(Glass).Ellipsoid(new(0, 0.2f, 1.3f), new(1.08f, 0.85f, 1.4f), 10, 5);
        s.Plain(White, glow: 0.4f).Ellipsoid(new(0, 1.15f, -0.6f), new(0.6f, 0.45f, 1.6f), 8, 4)
            .Box(new(0, 0.65f, -5.6f), new(2.2f, 0.08f, 0.55f));
        Fin(s.Plain(White, glow: 0.4f), new(0, 0.6f, -6.6f), 1.1f, new(0, 2.2f, -7.4f), 0.5f, Vector3.UnitX * 0.4f);
        // The mast ends at 1.3 + 0.7 = 2, the height at which Helicopter places the main rotor.
        s.BothSides(() =>
            s.Plain(Dark).Post(new(0, 1.3f, 0), 0.7f, 0.1f).Beam(new(1.1f, -1.7f, -1.5f), new(1.1f, -1.7f, 2), 0.08f)
                .Beam(new(0.6f, -0.9f, -0.8f), new(1.1f, -1.7f, -0.8f), 0.06f)
                .Beam(new(0.6f, -0.9f, 1.1f), new(1.1f, -1.7f, 1.1f), 0.06f));
    });

    /// <summary>
    /// Two crossed bars centred on the origin and flat in x and z, so that a turn about y spins
    /// them in place. Both rotors use it.
    /// </summary>
    static readonly Prop rotor = new(s => s.Plain(Dark).Box(default, new(10, 0.05f, 0.32f)).Box(default, new(0.32f, 0.05f, 10)));

    public static Node Aeroplane() => airliner.Build("Aeroplane").With(
        Beacon(TailFlare, 0xFFFFFF).Placed(0, 10.2f, -14),
        Beacon(LeftWingFlare, 0xFF3B30).Placed(-13, 3.8f, -4),
        Beacon(RightWingFlare, 0x3BFF6B).Placed(13, 3.8f, -4));

    public static Node Helicopter()
    {
        // The positions are in the cabin's units before scaling: the main rotor, 10 across, ends
        // up 15 across, and the tail rotor 10 * 0.2 * 1.5 = 3. TailHub carries the quarter turn
        // that lays the tail rotor's axis sideways, which leaves the rotor's own rotation free for
        // spinning.
        var model = cabin.Build("Model").Scaled(1.5f).With(
            rotor.Build(MainRotor).Placed(0, 2, 0),
            new Node("TailHub", rotor.Build(TailRotor).Scaled(0.2f)).Placed(0.25f, 1.2f, -7).Turned(0, 0, 90),
            Beacon("Beacon", 0xFF3B30).Placed(0, -1.2f, -0.5f));

        // It flies so high that it comes into the picture only far ahead, where the fog would have swallowed it.
        foreach (var part in model.AllBelow<MeshRenderer>())
            part.OwnMaterial.Fog = false;
        // The outer node keeps the scale of 1.5 on the inner one, so a caller can place or scale
        // the helicopter without overwriting it.
        return new("Helicopter", model);
    }

    static Node Beacon(string name, uint rgb) => new Node(name).With(new Flare(Color.Hex(rgb), 2.2f));

    /// <summary>
    /// Ten points, 36 degrees apart, from -x over the top to +x and back below. The first is not
    /// repeated, so the loft has to be closed.
    /// </summary>
    static Vector3[] Hoop(float z, float y, float radius) =>
        [.. Enumerable.Range(0, 10).Select(i => new Vector3(-float.CosPi(i / 5f) * radius, y + float.SinPi(i / 5f) * radius, z))];

    /// <summary>A wing or a tail, between the middles of its root and its tip.</summary>
    static void Fin(MeshBuilder mesh, Vector3 root, float rootChord, Vector3 tip, float tipChord, Vector3 thickAlong)
    {
        Vector3[] Section(Vector3 at, float chord)
        {
            Vector3 nose = Vector3.UnitZ * chord / 2, bulge = thickAlong * chord * 0.06f;
            // Keeps the points in the same turning order as seen along the span, so the faces do
            // not turn inside out. A wing towards +x with its thickness along y gives 1, an
            // upright tail with its thickness along x gives -1. A span with no part across both
            // the thickness and z would give 0 and a flat section.
            float side = MathF.Sign(Vector3.Dot(Vector3.Cross(thickAlong, Vector3.UnitZ), tip - root));
            return [at + nose, at + bulge * side, at - nose, at - bulge * side];
        }

        mesh.Loft([Section(root, rootChord), Section(tip, tipChord)], closed: true, caps: true, smooth: false);
    }
}
