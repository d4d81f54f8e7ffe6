namespace Velkor.Engine;

/// <summary>The light, air and finish of a whole picture.</summary>
public sealed class Lighting
{
    static Lighting() => Scenes.Unloaded += () => Current = new();

    /// <summary>The lighting of the scene being played. Every scene starts with a new one.</summary>
    public static Lighting Current { get; set; } = new();

    /// <summary>The resolution of the 3D picture as a share of the window's. It outlasts scenes.</summary>
    public static float RenderScale { get; set; } = 1;

    /// <summary>
    /// Whether the 3D picture keeps light brighter than white until it is finished, so that glints bloom and grading can
    /// darken them without clipping. It outlasts scenes.
    /// </summary>
    public static bool Hdr { get; set; } = true;

    /// <summary>The light that reaches every surface from all around, before <see cref="AmbientIntensity"/>.</summary>
    public Color Ambient { get; set; } = Color.Grey(0.9f);

    public float AmbientIntensity { get; set; } = 1;

    /// <summary>
    /// Whether distance fades things into the fog colour, from <see cref="FogStart"/> to <see cref="FogEnd"/> metres.
    /// </summary>
    public bool Fog { get; set; }

    /// <summary>Also the colour of the horizon, whether the fog is on or not.</summary>
    public Color FogColor { get; set; } = Color.Grey(0.5f);

    public float FogStart { get; set; } = 40;

    public float FogEnd { get; set; } = 200;

    /// <summary>
    /// How deep into the view a surface that the fog covers can be seen. Beyond the fog's end it takes the fog's colour,
    /// which below the horizon is the colour behind everything, and an outdoor sky covers it above: nothing shows there.
    /// </summary>
    public float Sight => Fog && Sky is { Outdoors: true } ? FogEnd : float.PositiveInfinity;

    /// <summary>Without a sky the camera's background colour shows.</summary>
    public Sky? Sky { get; set; }

    /// <summary>What glossy surfaces mirror, if not the sky. With neither they mirror a studio.</summary>
    public Sky? Reflections { get; set; }

    /// <summary>Null switches post-processing off.</summary>
    public PostProcessing? Post { get; set; } = new();
}
