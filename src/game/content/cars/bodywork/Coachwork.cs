using static Velkor.Game.Content.Projection;

namespace Velkor.Game.Content;

/// <summary>
/// The workshop in which a design becomes meshes. It lofts the body, and the design then lays stencils on it and bolts
/// parts to it. Only the right half is ever described; the left is its mirror image.
/// </summary>
public sealed partial class Coachwork
{
    const float MetresPerUnit = 0.01f;

    // A lit lamp lies over the idle one, but under the next layer.
    const float LitLayer = 0.6f;

    const float BadgeHeight = 14;

    readonly BodyShape shape;
    readonly Tessellation detail;
    readonly Finish body;
    readonly Hull hull;
    readonly Cabin? cabin;
    readonly Skin hullSkin, cabinSkin, rear, front, side, top;
    readonly Dictionary<Stuff, MeshBuilder> halves = Enum.GetValues<Stuff>().ToDictionary(stuff => stuff, _ => new MeshBuilder());
    readonly List<Vector3> exhausts = [];
    Vector3 plate;

    internal Coachwork(BodyShape shape, Tessellation detail, Finish body)
    {
        (this.shape, this.detail, this.body) = (shape, detail, body);
        hull = new(shape, detail);
        cabin = shape.Cabin is null ? null : new(shape.Cabin, hull);
        hullSkin = hull.Shell();
        cabinSkin = cabin?.Shell(detail) ?? new();
        rear = hullSkin.Where(p => p.Normal.Z < 0 && p.Position.Z < shape.RearAxle - shape.ArchRadius);
        front = hullSkin.Where(p => p.Normal.Z > 0 && p.Position.Z > shape.FrontAxle + shape.ArchRadius / 2);
        side = hullSkin.Where(p => p.Normal.X > 0.3f);
        top = hullSkin.Where(p => p.Sheet.Y > Hull.ShoulderRow);

        hullSkin.AddTo(Use(body), 0);
        cabinSkin.AddTo(Use(body), 0);
        if (detail.Arch > 0)
            WheelWells();
    }

    /// <summary>Whether the vehicle is seen from close enough for small details to count.</summary>
    public bool Close => detail.Sight < Sight.Far;

    /// <summary>Lays a stencil in x and y on the tail.</summary>
    public void Rear(Finish finish, Stencil stencil) => Lay(finish, rear, stencil, FromEnd);

    /// <summary>Lays a stencil in x and y on the nose.</summary>
    public void Front(Finish finish, Stencil stencil) => Lay(finish, front, stencil, FromEnd);

    /// <summary>Lays a stencil in z and y on the flank.</summary>
    public void Side(Finish finish, Stencil stencil) => Lay(finish, side, stencil, FromSide);

    /// <summary>Lays a stencil in z and x on the deck.</summary>
    public void Top(Finish finish, Stencil stencil) => Lay(finish, top, stencil, FromAbove);

    /// <summary>Lays a stencil in z and x on the roof and the screens.</summary>
    public void Roof(Finish finish, Stencil stencil) => Lay(finish, cabinSkin, stencil, FromAbove);

    /// <summary>Lays a stencil on the sheet of the <see cref="Cabin"/>.</summary>
    public void Glasshouse(Finish finish, Stencil stencil) => Cover(finish, cabinSkin, stencil, point => point.Sheet);

    /// <summary>The mesh that takes a finish, set to it: for parts that only one design has.</summary>
    public MeshBuilder Use(Finish finish) => halves[finish.Stuff].Paint(finish.Color, finish.Glow, finish.Gloss);

    /// <summary>The finished meshes, in metres, standing on the origin.</summary>
    internal Bodywork Build()
    {
        var toModel = Matrix4x4.CreateScale(MetresPerUnit);
        TintGlass();
        var half = halves.ToDictionary(pair => pair.Key, pair => pair.Value.Change(Baked).Build());
        return new(
            Paint: Placed(Stuff.Paint).MirrorX().Build(),
            Trim: Placed(Stuff.Trim, Stuff.HeadLamp, Stuff.TailLamp, Stuff.Indicator).MirrorX().Build(),
            Glass: Placed(Stuff.Glass).MirrorX().Build(),
            HeadLamp: Lit(Stuff.HeadLamp), TailLamp: Lit(Stuff.TailLamp), Indicator: Lit(Stuff.Indicator),
            Plate: InMetres(plate),
            Badge: InMetres(Probe(front, 0, shape.Nose.Chin + BadgeHeight, FromEnd) ?? default).WithX(0),
            Exhausts: [.. exhausts.Select(InMetres)]);

        Vector3 InMetres(Vector3 place) => shape.Pressed(place) * MetresPerUnit;

        MeshBuilder Placed(params Stuff[] stuffs) =>
            stuffs.Aggregate(new MeshBuilder { Transform = toModel }, (mesh, stuff) => mesh.Append(half[stuff]));

        Mesh Lit(Stuff lamp) => Placed(lamp)
            .Change(v =>
                v with { Position = v.Position + v.Normal * (LitLayer * detail.Lift * MetresPerUnit), Color = Color.White })
            .Build();
    }

    void Lay(Finish finish, Skin skin, Stencil stencil, Projection view)
    {
        Cover(finish, skin, stencil, view.Flatten);
        foreach (var opening in finish.Sunken && detail.Sight == Sight.Showroom ? stencil.Pieces : [])
            Sink(finish, skin, opening, view);
    }

    void Cover(Finish finish, Skin skin, Stencil stencil, Func<SkinPoint, Vector2> flatten)
    {
        if (finish.Shows >= detail.Sight)
            skin.Under(stencil, flatten).AddTo(Use(finish), finish.Layer * detail.Lift);
    }

    // Less of the sky reaches what is low down or faces the road. The texture runs along the body, for the speed pattern.
    Vertex Baked(Vertex vertex)
    {
        float high = Maths.Lerp(0.55f, 1, Maths.SmoothStep(5, 70, vertex.Position.Y));
        float open = Maths.Lerp(high * (1 + 0.35f * MathF.Min(0, vertex.Normal.Y)), 1, vertex.Glow);
        var uv = new Vector2(vertex.Position.X + vertex.Position.Y, vertex.Position.Z) / 400;
        return vertex with { Position = shape.Pressed(vertex.Position), Color = vertex.Color * open, Uv = uv };
    }

    // Windows are solid, so the daylight that would come through their upper parts is painted on.
    void TintGlass()
    {
        var panes = halves[Stuff.Glass].Build().Bounds;
        halves[Stuff.Glass].Change(v =>
            v with { Color = v.Color * Maths.Lerp(0.45f, 1.9f, Maths.InverseLerp(panes.Min.Y, panes.Max.Y, v.Position.Y)) });
    }

    Vector3 OnTail(float x, float y) => Probe(rear, x, y, FromEnd) ?? new(x, y, -shape.Length / 2 + shape.Tail.Face.At(0));

    Vector3 OnTop(float z, float x) => Probe(cabinSkin, z, x, FromAbove) ?? new(x, hull.DeckHeight(x, z), z);

    static Vector3? Probe(Skin skin, float a, float b, Projection view) =>
        skin.Under(Stencil.Box(a, b, a + 1, b + 1), view.Flatten).Facets.FirstOrDefault()?[0].Position;
}
