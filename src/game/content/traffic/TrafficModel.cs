using System.Collections.Concurrent;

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
    readonly Bodywork far;
    readonly ConcurrentDictionary<uint, (Mesh, Mesh)> painted = [];

    public TrafficModel(TrafficDesign design)
    {
        this.design = design;
        (Near, far) = (design.Body.Build(Tessellation.Near), design.Body.Build(Tessellation.Far));
        Paint = (Fitted().Append(Near.Paint).Build(), Fitted().Append(far.Paint).Build());
        Rest = (AllButPaint(Near, sides: 16), AllButPaint(far, sides: 6));
        TailLamps = Sides(Fitted().Append(Near.TailLamp, BrakeRed));
        Indicators = Sides(Fitted().Append(Near.Indicator));

        var spokes = new MeshBuilder().Paint(Alloy);
        float spread = 1.2f / design.Spokes;
        foreach (float angle in Steps.Around(design.Spokes))
        {
            using (spokes.At(new(0.012f, 0, 0), new(angle, 0, 0), new(WheelRadius * design.Scale.Y * RimShare)))
                spokes.Quad(new(0, 0, -spread), new(0, 0.95f, -spread * 0.7f), new(0, 0.95f, spread * 0.7f), new(0, 0, spread));
        }
        Spokes = Sides(spokes);
        Beams = new MeshBuilder { Transform = Matrix4x4.CreateTranslation(Near.HeadLampPlace * design.Scale) }
            .Append(VehicleLights.Beam).MirrorX().Build();

        // Every colour now, as a copy takes one when it is made, in the middle of a race.
        foreach (uint colour in design.Colours)
            Whole(colour);
    }

    /// <summary>The body at its own size: multiply its places by the design's scale.</summary>
    public Bodywork Near { get; }

    public (Mesh Near, Mesh Far) Paint { get; }

    public (Mesh Near, Mesh Far) Rest { get; }

    public (Mesh Left, Mesh Right) TailLamps { get; }

    public (Mesh Left, Mesh Right) Indicators { get; }

    public (Mesh Left, Mesh Right) Spokes { get; }

    /// <summary>The shafts of both head lamps.</summary>
    public Mesh Beams { get; }

    float WheelRadius => design.Body.Shape.WheelRadius / 100;

    // Static, since a lambda that captures is allocated on every call, and the traffic calls this in the middle of a race.
    public (Mesh Near, Mesh Far) Whole(uint colour) => painted.GetOrAdd(colour, static (colour, model) => (
        new MeshBuilder().Append(model.Paint.Near, Color.Hex(colour)).Append(model.Rest.Near).Build(),
        new MeshBuilder().Append(model.Paint.Far, Color.Hex(colour)).Append(model.Rest.Far).Build()), this);

    /// <summary>The middle of the outer face of an axle's right wheel, at the body's own size.</summary>
    public Vector3 Hub(float axle) => new Vector3(design.Body.Shape.Width / 2 + 1.5f, design.Body.Shape.WheelRadius, axle) / 100;

    MeshBuilder Fitted() => new() { Transform = Matrix4x4.CreateScale(design.Scale) };

    static (Mesh, Mesh) Sides(MeshBuilder right)
    {
        var placed = right.Build();
        return (new MeshBuilder { Transform = Matrix4x4.CreateScale(-1, 1, 1) }.Append(placed).Build(), placed);
    }

    Mesh AllButPaint(Bodywork body, int sides)
    {
        var mesh = Fitted();
        foreach (float axle in design.ExtraAxles.Append(design.Body.Shape.RearAxle).Append(design.Body.Shape.FrontAxle))
        {
            using (mesh.At(Hub(axle), new(0, 0, -90)))
            {
                mesh.Paint(Rubber, gloss: 0).Lathe([new(WheelRadius, -TyreWidth), new(WheelRadius, 0)], sides);
                mesh.Polygon(Circle(WheelRadius, 0));
                if (body == Near)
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
