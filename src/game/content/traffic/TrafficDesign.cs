namespace Velkor.Game.Content;

/// <summary>
/// A vehicle of the traffic. Its body is drawn at the size it has on the road, and then fitted to its footprint.
/// </summary>
/// <param name="Tag">Its type: "Car", "Truck", "Van", "Bus", "Ambulance", "PoliceCar" or "ChaseCar".</param>
/// <param name="Footprint">Its width and length in metres, before the traffic scales it.</param>
/// <param name="Colours">Each copy takes one of these. With none, the game paints it.</param>
public sealed record TrafficDesign(string Tag, Vector2 Footprint, CarDesign Body, uint[] Colours)
{
    /// <summary>Where along z it has axles besides its front and rear ones.</summary>
    public float[] ExtraAxles { get; init; } = [];

    /// <summary>How many spokes each wheel has.</summary>
    public int Spokes { get; init; } = 5;

    /// <summary>The middle of its light bar, if it has one.</summary>
    public Vector3? LightBar { get; init; }

    /// <summary>From the body's metres to the template's.</summary>
    internal Vector3 Scale => new Vector3(Footprint.Y * 100 / Body.Shape.Length).WithX(Footprint.X * 100 / Body.Shape.Width);
}
