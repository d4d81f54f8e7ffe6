namespace Velkor.Game.Content;

/// <summary>A vehicle's finished meshes and the places where things are fixed to them.</summary>
/// <param name="Trim">Everything that is neither paint nor glass, with the lamps as they look when idle.</param>
/// <param name="HeadLamp">The right head lamp alone, in white, to be drawn over the trim when it is lit; the next
/// two likewise.</param>
/// <param name="Plate">The middle of the rear number plate.</param>
/// <param name="Badge">A place in the middle of the grille.</param>
/// <param name="Exhausts">The tips of the pipes on the right side and on the centre line.</param>
public sealed record Bodywork(
    Mesh Paint, Mesh Trim, Mesh Glass, Mesh HeadLamp, Mesh TailLamp, Mesh Indicator,
    Vector3 Plate, Vector3 Badge, Vector3[] Exhausts)
{
    public Bounds Bounds => Paint.Bounds.Including(Trim.Bounds);

    /// <summary>Where the glare of the right head lamp belongs.</summary>
    public Vector3 HeadLampPlace { get; } = Outboard(HeadLamp);

    /// <summary>Where the glare of the right tail lamp belongs.</summary>
    public Vector3 TailLampPlace { get; } = Outboard(TailLamp);

    /// <summary>Where the glare of the right rear indicator belongs.</summary>
    public Vector3 IndicatorPlace { get; } = Outboard(Indicator.TriangleCount > 0 ? Indicator : TailLamp);

    // A lamp that runs right across the car, or has a part on the centre line, still shines from its outer end.
    static Vector3 Outboard(Mesh lamp)
    {
        const float Reach = 0.42f;
        return lamp.Vertices.ToArray()
            .Where(vertex => vertex.Position.X > lamp.Bounds.Max.X - Reach)
            .Select(vertex => new Bounds(vertex.Position, default))
            .Aggregate((a, b) => a.Including(b)).Center;
    }
}
