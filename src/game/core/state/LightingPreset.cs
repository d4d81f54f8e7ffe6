/*
 * Describes the sky, ambient light, fog and sun of a race as immutable records, and lists the
 * ready-made ones for each location. A lookup goes through ByLocation with the location first and
 * the preset second, so ByLocation[3][0] is the first MountainNight entry. Static fields are
 * initialized in the order they are written, so ByLocation has to stay below the five arrays it
 * collects; above them it would hold nulls. The arrays are shared by all callers, and replacing an
 * element changes it for everyone.
 */
namespace Velkor.Game;

/// <summary>One time of day and weather for a location. Angles are in degrees.</summary>
public sealed record LightingPreset(
    Color SkyTint, float SkyRotation, float SkyExposure, Color Ambient, Color Fog,
    Color Sun, Vector3 SunAngles, float SunIntensity)
{
    /// <summary>
    /// Each array below has exactly this many entries, so preset indexes run from 0 to 2. The
    /// compiler doesn't tie the two together: change the constant and all five arrays at once, or
    /// an index can run past the end of one.
    /// </summary>
    public const int PerLocation = 3;

    /// <summary>
    /// All three suns are white at intensity 1, so the presets differ by sky, ambient light, fog
    /// and the sun's direction.
    /// </summary>
    public static readonly LightingPreset[] Green =
    [
        new(SkyTint: new(1, 1, 1), SkyRotation: 0, SkyExposure: 2,
            Ambient: new(0.9245f, 0.9061f, 0.7457f), Fog: new(0.8302f, 0.8302f, 0.56f),
            Sun: new(1, 1, 1), SunAngles: new(40, 30, 0), SunIntensity: 1),
        new(SkyTint: new(0.3491f, 0.3277f, 0.3277f), SkyRotation: 165, SkyExposure: 2.5f,
            Ambient: new(0.7642f, 0.7642f, 0.7642f), Fog: new(0.3059f, 0.2706f, 0.3216f),
            Sun: new(1, 1, 1), SunAngles: new(65, 40, 0), SunIntensity: 1),
        new(SkyTint: new(1, 1, 1), SkyRotation: 115, SkyExposure: 1.1f,
            Ambient: new(1, 1, 1), Fog: new(0.3922f, 0.3765f, 0.4314f),
            Sun: new(1, 1, 1), SunAngles: new(40, 230, 0), SunIntensity: 1),
    ];

    /// <summary>
    /// The first two suns have a first angle above 90. Read as pitch and yaw, 150 at 90 shines the
    /// same way as 30 at 270, and 160 at 40 the same way as 20 at 220, so don't clamp these angles
    /// to 90.
    /// </summary>
    public static readonly LightingPreset[] City =
    [
        new(SkyTint: new(0.5467f, 0.5646f, 0.5943f), SkyRotation: 330, SkyExposure: 1,
            Ambient: new(1, 1, 1), Fog: new(0.6784f, 0.8118f, 0.9216f),
            Sun: new(0.8f, 0.84f, 0.94f), SunAngles: new(150, 90, 0), SunIntensity: 0.8f),
        new(SkyTint: new(1, 0.8773f, 0.3632f), SkyRotation: 355, SkyExposure: 0.55f,
            Ambient: new(0.9717f, 0.9237f, 0.7654f), Fog: new(0.9922f, 0.8549f, 0.2902f),
            Sun: new(0.965f, 1, 0.5f), SunAngles: new(160, 40, 0), SunIntensity: 0.7f),
        new(SkyTint: new(0.286f, 0.5538f, 0.9623f), SkyRotation: 0, SkyExposure: 0.45f,
            Ambient: new(1, 1, 1), Fog: new(0.2667f, 0.4745f, 0.7647f),
            Sun: new(0.6844f, 0.7382f, 0.8585f), SunAngles: new(70, 250, 0), SunIntensity: 1),
    ];

    /// <summary>
    /// Sun intensity is 1 throughout; the first preset's weaker sun comes from its half-grey
    /// colour, 0.5019 per channel, so lowering its intensity too would dim it twice. Its yaw of -30
    /// is the same direction as the 330 used in other tables.
    /// </summary>
    public static readonly LightingPreset[] MountainDay =
    [
        new(SkyTint: new(0.8962f, 0.8751f, 0.8751f), SkyRotation: 0, SkyExposure: 1,
            Ambient: new(0.9481f, 0.9481f, 1), Fog: new(0.5765f, 0.6157f, 0.702f),
            Sun: new(0.5019f, 0.5019f, 0.5019f), SunAngles: new(60, -30, 0), SunIntensity: 1),
        new(SkyTint: new(0.7305f, 0.8092f, 0.9057f), SkyRotation: 251, SkyExposure: 1.1f,
            Ambient: new(0.967f, 0.9756f, 1), Fog: new(0.5686f, 0.7569f, 0.9843f),
            Sun: new(0.8632f, 0.9256f, 1), SunAngles: new(30, 225, 0), SunIntensity: 1),
        new(SkyTint: new(0.9623f, 0.7974f, 0.522f), SkyRotation: 266, SkyExposure: 1.2f,
            Ambient: new(1, 0.9238f, 0.8538f), Fog: new(0.8353f, 0.8118f, 0.6549f),
            Sun: new(1, 0.876f, 0.6557f), SunAngles: new(40, 230, 0), SunIntensity: 1),
    ];

    /// <summary>
    /// A location of its own, not the dark presets of MountainDay, so choosing a preset never turns
    /// day into night. The darkness comes from several values together: sun intensity 0.5, ambient
    /// channels no higher than 0.7 and fog channels no higher than 0.4157.
    /// </summary>
    public static readonly LightingPreset[] MountainNight =
    [
        new(SkyTint: new(0.0547f, 0.1157f, 0.7736f), SkyRotation: 60, SkyExposure: 2.87f,
            Ambient: new(0.42f, 0.45f, 0.7f), Fog: new(0.067f, 0.0745f, 0.3098f),
            Sun: new(1, 1, 1), SunAngles: new(60, 330, 0), SunIntensity: 0.5f),
        new(SkyTint: new(0.9057f, 0.5206f, 0.4656f), SkyRotation: 52, SkyExposure: 1,
            Ambient: new(0.65f, 0.65f, 0.65f), Fog: new(0.4157f, 0.0941f, 0.0471f),
            Sun: new(0.6698f, 0.654f, 0.654f), SunAngles: new(40, 80, 0), SunIntensity: 0.5f),
        new(SkyTint: new(0.451f, 0.4235f, 0.4196f), SkyRotation: 177, SkyExposure: 1,
            Ambient: new(0.7f, 0.7f, 0.6f), Fog: new(0.027f, 0, 0),
            Sun: new(0.7642f, 0.7642f, 0.7642f), SunAngles: new(40, 250, 0), SunIntensity: 0.5f),
    ];

    /// <summary>
    /// The sun stands at the same angles in all three, so shadows fall alike and only colours, sky
    /// and strength vary. The third is the dimmest: grey 0.4352 at intensity 0.4 gives about 0.17,
    /// against 0.5 for the first.
    /// </summary>
    public static readonly LightingPreset[] Snow =
    [
        new(SkyTint: new(0.5019f, 0.5019f, 0.5019f), SkyRotation: 0, SkyExposure: 1.48f,
            Ambient: new(0.9151f, 0.9151f, 0.9151f), Fog: new(0.8571f, 0.8929f, 0.9717f),
            Sun: new(1, 1, 1), SunAngles: new(80, 330, 0), SunIntensity: 0.5f),
        new(SkyTint: new(0.3607f, 0.4392f, 0.4627f), SkyRotation: 0, SkyExposure: 1,
            Ambient: new(0.6871f, 0.7412f, 0.7547f), Fog: new(0.4118f, 0.5294f, 0.5608f),
            Sun: new(0.6128f, 0.8107f, 0.8491f), SunAngles: new(80, 330, 0), SunIntensity: 0.5f),
        new(SkyTint: new(0.5189f, 0.5017f, 0.5017f), SkyRotation: 180, SkyExposure: 1.2f,
            Ambient: new(0.6766f, 0.7158f, 0.7925f), Fog: new(0.5686f, 0.6275f, 0.6549f),
            Sun: new(0.4352f, 0.4352f, 0.4352f), SunAngles: new(80, 330, 0), SunIntensity: 0.4f),
    ];

    /// <summary>By <see cref="LocationIndex"/>, then by preset.</summary>
    public static readonly LightingPreset[][] ByLocation = [Green, City, MountainDay, MountainNight, Snow];
}
