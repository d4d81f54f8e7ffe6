namespace Velkor.Game.Content;

/// <summary>Scenery that more than one location has, and that pairs a fixed part with a moving one.</summary>
static class Stretches
{
    public static void Railway(Site site) => site.Span(Bridges.Railway).Prop(Trains.Crossing, 0, 0, Bridges.TrackHeight);

    public static Action<Site> Turbine(float x, float z) => site =>
        site.Put(Landmarks.TurbineMast, x, z, clear: 4).Prop(Windmills.Turbine, x, z);

    public static Action<Site> CornMill(float x, float z) => site =>
        site.Put(Landmarks.MillHouse, x, z, clear: 13).Prop(Windmills.Mill, x, z);

    /// <summary>Two hot-air balloons, tethered close by the road, where no trees hide them.</summary>
    public static void BalloonField(Site site) => site
        .Put(Landmarks.Camp, -19, 2, clear: 14).Clear(-12, -16, 14).Prop(() => Balloons.Tethered(Balloons.First), -11.5f, -2)
        .Put(Landmarks.Camp, 19, 20, clear: 14).Clear(12, 0, 14).Prop(() => Balloons.Tethered(Balloons.Second), 11.5f, 16);
}
