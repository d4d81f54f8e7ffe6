/*
 * Builds three separate meshes for a wheel design, because the tyre and rim spin while the brake
 * disc and calliper do not. All are drawn with y along the axle and the outer face up, in a
 * builder from Upright that scales and turns them. Wheel lathes the tyre, lip, dark barrel and
 * hub, then adds the spokes group by group and caps the hub. SpokeHeight sets the level of both
 * hub and spokes, so they meet for any dish.
 */
namespace Velkor.Game.Content;

/// <summary>
/// Turns a wheel design into meshes. They are drawn lying face up in centimetres, then stood to face -x in metres.
/// </summary>
static class WheelMeshes
{
    const int Sides = 28;
    const float HubRadius = 6, SpokeDepth = 4, Concavity = 3.5f, BrakeDepth = 11;

    static readonly Color Rubber = Color.Hex(0x26272B), Shadow = Color.Hex(0x0A0A0C);

    /// <summary>The tyre and the rim: all that spins.</summary>
    public static Mesh Wheel(WheelDesign wheel)
    {
        var mesh = Upright();
        Tyre(mesh, wheel);

        // The hub takes its level from the spokes' inner end, at reach 0.
        float rim = wheel.RimRadius, face = wheel.HalfWidth, hub = SpokeHeight(wheel, 0);
        Vector2 lipFoot = new(rim - 2.2f, face - wheel.Dish - 1), back = new(rim - 3, face - BrakeDepth - 2);
        mesh.Paint(Color.Hex(wheel.Lip), wheel.Glow)
            .Lathe([new(rim + 0.8f, face - 0.8f), new(rim - 0.6f, face + 0.3f), lipFoot], Sides);
        // The barrel runs inwards from the lip's foot and closes at the axle, so nobody sees
        // through the wheel. Its back wall is 13 behind the face, which leaves the brake disc, 11
        // behind, visible in front of it.
        mesh.Paint(Shadow, gloss: 0).Lathe([lipFoot, back, back.WithX(0)], Sides);
        mesh.Paint(Color.Hex(wheel.Colour), wheel.Glow)
            .Lathe([new(HubRadius + 1.5f, hub - 2), new(HubRadius, hub + 0.9f), new(3.4f, hub + 0.9f)], 10);
        foreach (float angle in Steps.Around(wheel.Groups))
        {
            foreach (var spoke in wheel.Spokes)
                AddSpoke(mesh, wheel, spoke, angle);
        }
        return mesh.Paint(Rubber).Lathe([new(3.4f, hub + 0.9f), new(0, hub + 1.6f)], 10).Build();
    }

    public static Mesh BrakeDisc(WheelDesign wheel)
    {
        float depth = wheel.HalfWidth - BrakeDepth, radius = wheel.RimRadius * 0.74f;
        return Upright()
            .Paint(Color.Hex(0x555960), gloss: 0.4f).Lathe([new(radius, depth), new(radius * 0.5f, depth)], 18).Build();
    }

    public static Mesh Calliper(WheelDesign wheel)
    {
        // The pad lies 1.5 in front of the disc and reaches from 0.82 to 0.54 of the rim's radius,
        // so it straddles the disc's edge at 0.74.
        float depth = wheel.HalfWidth - BrakeDepth + 1.5f;
        return Upright().Paint(Color.Hex(wheel.Calliper), glow: 0.15f)
            .Grid(4, 1, (u, v) => Polar(wheel.RimRadius * float.Lerp(0.82f, 0.54f, v), float.Lerp(-110, -45, u), depth)).Build();
    }

    /// <summary>
    /// Scaling comes first, then a quarter turn about z that carries +y to -x.
    /// </summary>
    static MeshBuilder Upright() => new() { Transform = Matrix4x4.CreateScale(0.01f) * Matrix4x4.CreateRotationZ(MathF.PI / 2) };

    static void Tyre(MeshBuilder mesh, WheelDesign wheel)
    {
        const float TreadDepth = 1.8f;
        // A rugged tyre's carcass is smaller by the tread depth, 45 - 1.8 = 43.2, to leave room
        // for the blocks within the nominal radius.
        float radius = wheel.Radius - (wheel.Rugged ? TreadDepth : 0), side = wheel.HalfWidth;
        mesh.Paint(Rubber, gloss: 0.08f).Lathe(
        [
            new(0, -side), new(radius - 2, -side), new(radius, -side + 3), new(radius, side - 3),
            new(radius - 2.4f, side), new(wheel.RimRadius + 2, side + 0.6f), new(wheel.RimRadius, side - 1),
        ], Sides);
        foreach (float angle in Steps.Around(wheel.Rugged ? 14 : 0))
        {
            // The two rows are turned 6 degrees in opposite directions, which staggers the blocks.
            foreach (int row in (int[])[-1, 1])
            {
                using (mesh.At(Polar(radius - 2, angle + row * 6, row * side * 0.55f), new(0, -angle - row * 6, -90)))
                    mesh.Box(Vector3.Zero, new(side * 0.95f, 2 * (TreadDepth + 1.7f), 12), bottom: false);
            }
        }
    }

    static void AddSpoke(MeshBuilder mesh, WheelDesign wheel, Spoke spoke, float angle)
    {
        Vector3 from = End(spoke.From.Reach, spoke.From.Angle), to = End(spoke.To.Reach, spoke.To.Angle);
        // The direction lies flat, square to the spoke. Both ends must differ in plan, or
        // normalising a zero vector gives NaN.
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, to - from));
        // Remembered so that the shading below touches this spoke alone.
        int first = mesh.VertexCount;
        mesh.Loft([Section(from, spoke.From.Width), Section(to, spoke.To.Width)], smooth: false);

        // The sides of a spoke are in the shade of the wheel; the face of the mesh is towards -x.
        mesh.Change(vertex => vertex with { Color = vertex.Color * Maths.Lerp(0.5f, 1, -vertex.Normal.X) }, first);

        // Reach 1 stops 1.5 short of the rim's radius, which buries the tip in the lip.
        Vector3 End(float reach, float turn) => Polar(reach * (wheel.RimRadius - 1.5f), angle + turn, SpokeHeight(wheel, reach));

        Vector3[] Section(Vector3 at, float width)
        {
            Vector3 half = across * (width / 2), foot = across * (width / 2 + 0.7f), down = Vector3.UnitY * SpokeDepth;
            return [at - foot - down, at - half, at + half, at + foot - down];
        }
    }

    /// <summary>
    /// Shallow wheels sink towards the hub, deep ones rise: with a half width of 15, dish 1 goes
    /// from 14 at the rim to 10.5 at the hub, and dish 6 from 9 to 11.
    /// </summary>
    static float SpokeHeight(WheelDesign wheel, float reach) =>
        wheel.HalfWidth - wheel.Dish - (wheel.Dish > 2 ? -2 : Concavity) * (1 - reach);

    static Vector3 Polar(float radius, float angle, float height)
    {
        var bearing = Steps.Bearing(angle) * radius;
        return new(bearing.X, height, bearing.Y);
    }
}
