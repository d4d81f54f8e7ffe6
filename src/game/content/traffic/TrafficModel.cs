namespace Velkor.Game.Content;

/// <summary>
/// The meshes of one traffic vehicle, in its template's metres. A whole vehicle in one colour is one mesh, tyres and all, so
/// that it costs one draw: only the spokes turn, and only near the camera.
/// </summary>
sealed class TrafficModel
{
    const float TyreWidth = 0.26f, RimShare = 0.64f, RimLipShare = 0.71f;

    static readonly Color Rubber = Color.Hex(0x17181B), Alloy = Color.Hex(0xB9BFC9), BrakeRed = new(1.2f, 0.2f, 0.16f);

    readonly TrafficDesign design;
    readonly Dictionary<uint, (Mesh, Mesh)> painted = [];

    public TrafficModel(TrafficDesign design)
    {
        this.design = design;
        var (near, far) = (design.Body.Build(Tessellation.Near), design.Body.Build(Tessellation.Far));
        (Height, Plate) = (near.Bounds.Max.Y, near.Plate);
        (HeadLampPlace, TailLampPlace, IndicatorPlace) = (near.HeadLampPlace, near.TailLampPlace, near.IndicatorPlace);
        (Mesh Near, Mesh Far) paint = (Fitted().Append(near.Paint).Build(), Fitted().Append(far.Paint).Build()),
            rest = (AllButPaint(near, isNear: true), AllButPaint(far, isNear: false));
        TailLamps = Sides(Fitted().Append(near.TailLamp, BrakeRed));
        Indicators = Sides(Fitted().Append(near.Indicator));

        var spokes = new MeshBuilder().Paint(Alloy);
        float spread = 1.2f / design.Spokes;
        foreach (float angle in Steps.Around(design.Spokes))
        {
            using (spokes.At(new(0.012f, 0, 0), new(angle, 0, 0), new(WheelRadius * design.Scale.Y * RimShare)))
                spokes.Quad(new(0, 0, -spread), new(0, 0.95f, -spread * 0.7f), new(0, 0.95f, spread * 0.7f), new(0, 0, spread));
        }
        Spokes = Sides(spokes);
        Beams = new MeshBuilder { Transform = Matrix4x4.CreateTranslation(HeadLampPlace * design.Scale) }
            .Append(VehicleLights.Beam).MirrorX().Build();

        // Every colour now, as a copy takes one when it is made, in the middle of a race. The body's parts apart are kept only
        // for a design that the game paints: a painted one would hold them twice over.
        foreach (uint colour in design.Colours)
        {
            painted[colour] = (
                new MeshBuilder().Append(paint.Near, Color.Hex(colour)).Append(rest.Near).Build(onlyDrawn: true),
                new MeshBuilder().Append(paint.Far, Color.Hex(colour)).Append(rest.Far).Build(onlyDrawn: true));
        }
        if (design.Colours is [])
            Unpainted = (paint, rest);
    }

    /// <summary>The top of the body, at its own size: multiply this and the places below by the design's scale.</summary>
    public float Height { get; }

    public Vector3 Plate { get; }

    public Vector3 HeadLampPlace { get; }

    public Vector3 TailLampPlace { get; }

    public Vector3 IndicatorPlace { get; }

    /// <summary>The paint and all the rest apart, for a design without colours of its own.</summary>
    public ((Mesh Near, Mesh Far) Paint, (Mesh Near, Mesh Far) Others)? Unpainted { get; }

    public (Mesh Left, Mesh Right) TailLamps { get; }

    public (Mesh Left, Mesh Right) Indicators { get; }

    public (Mesh Left, Mesh Right) Spokes { get; }

    /// <summary>The shafts of both head lamps.</summary>
    public Mesh Beams { get; }

    float WheelRadius => design.Body.Shape.WheelRadius / 100;

    /// <summary>The whole vehicle in one of its design's colours.</summary>
    public (Mesh Near, Mesh Far) Whole(uint colour) => painted[colour];

    /// <summary>The middle of the outer face of an axle's right wheel, at the body's own size.</summary>
    public Vector3 Hub(float axle) => new Vector3(design.Body.Shape.Width / 2 + 1.5f, design.Body.Shape.WheelRadius, axle) / 100;

    MeshBuilder Fitted() => new() { Transform = Matrix4x4.CreateScale(design.Scale) };

    static (Mesh, Mesh) Sides(MeshBuilder right)
    {
        var placed = right.Build();
        return (new MeshBuilder { Transform = Matrix4x4.CreateScale(-1, 1, 1) }.Append(placed).Build(), placed);
    }

    Mesh AllButPaint(Bodywork body, bool isNear)
    {
        int sides = isNear ? 16 : 6;
        var mesh = Fitted();
        foreach (float axle in design.ExtraAxles.Append(design.Body.Shape.RearAxle).Append(design.Body.Shape.FrontAxle))
        {
            using (mesh.At(Hub(axle), new(0, 0, -90)))
            {
                mesh.Paint(Rubber, gloss: 0).Lathe([new(WheelRadius, -TyreWidth), new(WheelRadius, 0)], sides);
                mesh.Polygon(Circle(WheelRadius, 0));
                if (isNear)
                {
                    mesh.Paint(Alloy, gloss: 0.6f).Polygon(Circle(WheelRadius * RimLipShare, 0.003f));
                    mesh.Paint(Alloy * 0.42f, gloss: 0.3f).Polygon(Circle(WheelRadius * RimShare, 0.006f));
                }
            }
        }
        return mesh.MirrorX().Append(body.Trim).Append(body.Glass).Build();

        Vector3[] Circle(float radius, float height) =>
            [.. Steps.Around(sides).Select(angle => Steps.Bearing(-angle) * radius).Select(p => new Vector3(p.X, height, p.Y))];
    }
}
