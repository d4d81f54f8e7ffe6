namespace Velkor.Game.Content;

/// <summary>A vehicle's finished meshes and the places where things are fixed to them.</summary>
/// <param name="Trim">Everything that is neither paint nor glass, with the lamps as they look when idle.</param>
/// <param name="HeadLamp">The right head lamp alone, in white, to be drawn over the trim when it is lit; the next two likewise.</param>
/// <param name="Plate">The middle of the rear number plate.</param>
/// <param name="Exhausts">The tips of the pipes on the right side and on the centre line.</param>
public sealed record Bodywork(
    Mesh Paint, Mesh Trim, Mesh Glass, Mesh HeadLamp, Mesh TailLamp, Mesh Indicator, Vector3 Plate, Vector3[] Exhausts)
{
    public Bounds Bounds => Paint.Bounds.Including(Trim.Bounds);
}
