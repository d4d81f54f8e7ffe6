/*
 * Turns a location and a lighting preset into the sky shown above the road. The table holds
 * colours, clouds and skylines, written through small builders: Dusk and Night both start from Day
 * and override its light, while Range describes one skyline. For takes an entry, completes it with
 * values from the matching LightingPreset, paints it and keeps the panorama until another preset
 * is asked for. The table must therefore keep the same order as LightingPreset.ByLocation, in both
 * indexes.
 */
using static Velkor.Engine.SkylineShape;

namespace Velkor.Game.Content;

/// <summary>A sky for each lighting preset, painted as it should look once the preset has tinted and turned it.</summary>
public static class Skies
{
    /// <summary>By <see cref="LocationIndex"/>, then by preset.</summary>
    internal static readonly SkyLook[][] looks =
    [
        [
            Day(0x2F86E8, 0x9FD8F0, sunYaw: -14, clouds: 0.42f,
                Range(Hills, 0x9DC4A8, 4.5f), Range(Hills, 0x9CBB72, 2.6f)),
            Dusk(0x2B2F66, 0xE8806B, 0xFFB066, sunYaw: 9, clouds: 0.5f,
                Range(Hills, 0x6B4D6E, 4), Range(Hills, 0x4A3F55, 2.4f)),
            Dusk(0x3A5FA8, 0xD9B5C2, 0xFFE6C2, sunYaw: -11, clouds: 0.58f,
                Range(Hills, 0x77769A, 4.5f), Range(Hills, 0x5A6070, 2.5f)),
        ],
        [
            Day(0x2272E0, 0x74B8F5, sunYaw: 24, clouds: 0.38f,
                Range(Towers, 0x9BBEE0, 11), Range(Towers, 0x84A9D1, 7)),
            Dusk(0xD9603F, 0xFFA93D, 0xFFF2B8, sunYaw: 3, clouds: 0.35f,
                Range(Towers, 0xF0B040, 10), Range(Towers, 0xD9933B, 6.5f)),
            Night(0x0F2470, 0x2F5CB8, sunYaw: -6, clouds: 0.3f,
                Range(Towers, 0x3560AB, 11, 0xFFE9B0), Range(Towers, 0x284C94, 7, 0xFFD98A)),
        ],
        [
            Day(0x4672B8, 0xA5BCDE, sunYaw: 30, clouds: 0.58f,
                Range(Peaks, 0x76849F, 11, 0xFFFFFF), Range(Hills, 0x74849A, 4)),
            Day(0x1765DB, 0x5CA8F7, sunYaw: 19, clouds: 0.3f,
                Range(Peaks, 0x648CC4, 11, 0xFFFFFF), Range(Hills, 0x6CA0CF, 4)),
            Dusk(0x4F86C9, 0xF5CF9A, 0xFFE9B0, sunYaw: 16, clouds: 0.4f,
                Range(Peaks, 0xAB9A94, 10, 0xFFEBCF), Range(Hills, 0xB0AB8C, 3.5f)),
        ],
        [
            Night(0x03062B, 0x18237A, sunYaw: 12, clouds: 0.22f,
                Range(Peaks, 0x161D5E, 8, 0x6478C9)),
            // The preset's fog is a deep red, so this night glows low down as under a late moonrise, with no sun.
            Night(0x050418, 0x2A0E2A, sunYaw: 8, clouds: 0.3f,
                Range(Peaks, 0x1E0A16, 6.5f, 0x7A3A44)),
            Night(0x020308, 0x12182E, sunYaw: -9, clouds: 0.15f,
                Range(Peaks, 0x0D0F1A, 8, 0x4A546E)),
        ],
        [
            Day(0x4A94EB, 0xA9D0F7, sunYaw: -16, clouds: 0.2f,
                Range(Peaks, 0x8AA5D4, 10, 0xF2F7FF), Range(Hills, 0xC2D2EE, 3.5f)),
            Night(0x12384F, 0x4A9499, sunYaw: 11, clouds: 0.3f,
                Range(Peaks, 0x4F7385, 9, 0xB5DDE3)),
            Dusk(0x5F7099, 0xD9BFC2, 0xFFE9D6, sunYaw: -8, clouds: 0.62f,
                Range(Peaks, 0x7D8AA1, 10, 0xF5E9EE)),
        ],
    ];

    /// <summary>A panorama is large, so only the latest is kept.</summary>
    static (LightingPreset Preset, Texture Panorama)? latest;

    /// <summary>The sky of a preset, with the preset's tint, exposure and rotation already set.</summary>
    public static Sky For(int location, int preset)
    {
        var light = LightingPreset.ByLocation[location][preset];
        // With nothing painted yet the pattern fails, and with another preset the comparison does,
        // so either case paints. Going back to an earlier preset paints it again, because its
        // panorama was replaced.
        if (latest is not var (painted, panorama) || painted != light)
        {
            var look = looks[location][preset];
            // Horizon takes the fog colour, so that the road fades into a sky of the same colour.
            // The rotation is subtracted because the shown sky is turned by it: a yaw of -14 with
            // a rotation of 30 is painted at -44 and ends up at -14 again. With three presets to a
            // location each entry has its own seed: location 2, preset 1 gives 7.
            look = look with { Horizon = light.Fog, SunYaw = look.SunYaw - light.SkyRotation, Seed = location * 3 + preset };
            latest = (light, panorama = look.Paint().Panorama);
        }
        // Also one that the renderer has let go since it was last shown.
        panorama.Prepare();
        // Each call makes a new Sky, but those for one preset in a row share the panorama.
        return new(panorama)
        {
            Tint = light.SkyTint,
            Exposure = light.SkyExposure,
            Rotation = light.SkyRotation,
            PaintedTint = light.SkyTint * light.SkyExposure,
        };
    }

    /// <summary>
    /// A missing accent stays null and does not turn into black, which is what 0 would give.
    /// </summary>
    static Skyline Range(SkylineShape shape, uint color, float height, uint? accent = null) =>
        new(shape, Color.Hex(color), height, accent is { } rgb ? Color.Hex(rgb) : null);

    /// <summary>
    /// Horizon is not set here, since For replaces it with the fog colour. Sun colour and elevation
    /// stay at SkyLook's defaults unless Dusk or Night overrides them.
    /// </summary>
    static SkyLook Day(uint zenith, uint middle, float sunYaw, float clouds, params Skyline[] skylines) =>
        new()
        {
            Zenith = Color.Hex(zenith),
            Middle = Color.Hex(middle),
            SunYaw = sunYaw,
            CloudCover = clouds,
            Skylines = skylines
        };

    /// <summary>
    /// The sun's colour also lights the clouds, and their shaded side lies 45% of the way from
    /// zenith to middle, so changing any of the three colours changes the clouds too.
    /// </summary>
    static SkyLook Dusk(uint zenith, uint middle, uint sun, float sunYaw, float clouds, params Skyline[] skylines) =>
        Day(zenith, middle, sunYaw, clouds, skylines) with
        {
            SunColor = Color.Hex(sun),
            SunElevation = 8,
            SunSize = 2,
            CloudLight = Color.Hex(sun),
            CloudShade = Color.Lerp(Color.Hex(zenith), Color.Hex(middle), 0.45f),
        };

    /// <summary>
    /// Both cloud colours come from middle: the lit side is a quarter of the way to white, the
    /// shaded side 80% of it.
    /// </summary>
    static SkyLook Night(uint zenith, uint middle, float sunYaw, float clouds, params Skyline[] skylines) =>
        Day(zenith, middle, sunYaw, clouds, skylines) with
        {
            Moon = true,
            SunColor = Color.Hex(0xC9DBFF, 0.5f),
            SunElevation = 10,
            Stars = 5000,
            CloudLight = Color.Lerp(Color.Hex(middle), Color.White, 0.25f),
            CloudShade = Color.Hex(middle) * 0.8f,
        };
}
