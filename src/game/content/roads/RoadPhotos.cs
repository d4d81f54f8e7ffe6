namespace Velkor.Game.Content;

/// <summary>Photographs of the road, lit as in a race.</summary>
public static class RoadPhotos
{
    /// <summary>Where the fog starts, by <see cref="LocationIndex"/>.</summary>
    internal static readonly float[] fogStarts = [30, 30, 40, 20, 1];

    /// <summary>A run of sets as the chase camera sees it on entering the first.</summary>
    public static Photo FromChaseCamera(int location, int preset, int[] sets, int width, int height) =>
        new(width, height, () => RoadSets.Stretch(location, sets).With(Sun(location, preset)))
        {
            Eye = new(1.75f, 2.1f, -RoadSets.Length / 2),
            Yaw = 0,
            Pitch = 18,
            FieldOfView = 68,
            Lighting = LightingOf(location, preset),
        };

    public static Node Sun(int location, int preset)
    {
        var light = LightingPreset.ByLocation[location][preset];
        return new Node("Sun") { LocalEuler = light.SunAngles }
            .With(new Light(LightKind.Sun) { Color = light.Sun, Intensity = light.SunIntensity });
    }

    public static Lighting LightingOf(int location, int preset) => new()
    {
        Ambient = LightingPreset.ByLocation[location][preset].Ambient,
        Fog = true,
        FogColor = LightingPreset.ByLocation[location][preset].Fog,
        FogStart = fogStarts[location],
        FogEnd = RoadSets.Landscapes[location].Sight,
        Sky = Skies.For(location, preset),
    };
}
