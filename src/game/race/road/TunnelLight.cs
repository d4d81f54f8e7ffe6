using Velkor.Game.Content;

namespace Velkor.Game;

/// <summary>
/// Inside a tunnel the daylight fades and the tunnel's lamps light the cars instead: a warm glow all round, and a pool
/// from overhead each time a lamp passes; and the far end of the tube fades into its own dusk, not the open air's haze.
/// Both follow where the car is: the light changes over about a second's drive past each mouth, as the eye adapts, and
/// the air clears on the way out from where the far mouth comes into sight. Outside, the race's preset is left as the car
/// set it up.
/// </summary>
/// <param name="roadSetHolder">The holder of the road sets, whose lamps are spaced from where the first set was laid.</param>
public sealed class TunnelLight(Node roadSetHolder, TunnelTracker tunnel) : Component
{
    /// <summary>How much of the daylight is left deep inside.</summary>
    const float TunnelAmbientIntensity = 0.1f;

    /// <summary>How far the car goes while the light changes, in its own metres: about a second at cruising speed.</summary>
    const float AdaptDistance = 45;

    /// <summary>The glow of the lit walls all round, steady; and the share of the nearest lamp's light that falls from above.</summary>
    static readonly Vector3 lampAmbient = new(0.62f, 0.55f, 0.46f);
    const float LampOverhead = 0.8f;

    /// <summary>What the tube fades into with distance: lamplit concrete, dimmed.</summary>
    internal static readonly Color Dusk = new(0.22f, 0.2f, 0.17f);

    /// <summary>The lamps hang ahead of and behind the car, so the backs of cars catch their light as well as the roofs.</summary>
    static readonly Quaternion overhead = Rotations.Euler(62, 0, 0);

    readonly Sky vault = new(Tunnels.Mirror.Panorama) { Brilliance = Tunnels.Mirror.Brilliance, Outdoors = false };
    Light? sun;
    Sky? outdoorMirror, mirrored;
    float sheltered, dusk;
    bool sunWasEnabled;

    // Found and made ahead of the first tunnel, as searching the scene and making a sky allocate.
    protected override void Start()
    {
        // Painted on a worker now, not on the picture at the first tunnel's mouth.
        vault.Panorama.Prepare();
        sun = FindSun();
        if (Lighting.Current.Sky is { } sky)
            (outdoorMirror, mirrored) = (MirrorOf(sky), sky);
    }

    protected override void LateUpdate()
    {
        var lighting = Lighting.Current;
        float into = tunnel.IntoTunnel, inside = Maths.SmoothStep(0, AdaptDistance, into);
        float light = inside * (1 - Maths.SmoothStep(tunnel.Length, tunnel.Length + AdaptDistance, into));
        float sight = lighting.FogEnd / (1 + RoadManager.StreamRate);
        float air = inside * (1 - Maths.SmoothStep(tunnel.Length - sight, tunnel.Length, into));
        if (light == 0 && air == 0 && sheltered == 0 && dusk == 0)
            return;
        if (sheltered == 0 && dusk == 0 && (sun ??= FindSun()) is { } found)
            sunWasEnabled = found.Enabled;
        (sheltered, dusk) = (light, air);
        float daylight = 1 - sheltered * (1 - TunnelAmbientIntensity);

        lighting.Ambient = Color.From(new(State.ambientColor.Rgb * daylight + lampAmbient * sheltered, 1));
        lighting.FogColor = Color.Lerp(State.environmentFog, Dusk, dusk);
        if (sun is not null)
            LightFromAbove(sun, daylight);
        Surroundings(lighting);
    }

    static Light? FindSun() => Scene.TryFind<Light>("/Directional Light");

    void LightFromAbove(Light sun, float daylight)
    {
        var lamps = Tunnels.LightAt(new(0, 1, AlongSet())).Rgb * (sheltered * LampOverhead);
        var outdoors = State.directionalLightColor.Rgb * (State.directionalLightIntensity * daylight);
        (sun.Color, sun.Intensity) = (Color.From(new(outdoors + lamps, 1)), 1);
        sun.Node.Rotation = Quaternion.Slerp(Rotations.Euler(State.directionalLightRotation), overhead, sheltered);
        sun.Enabled = sunWasEnabled || sheltered > 0;
        if (sheltered == 0)
            (sun.Color, sun.Intensity) = (State.directionalLightColor, State.directionalLightIntensity);
    }

    /// <summary>
    /// The sky, which shows where the tube ends in the distance, fades into the dusk inside. Paint mirrors the sky, dimming,
    /// until the car is half way into the dark, and the tunnel's vault, brightening, from then on; at the change both are at
    /// half their light.
    /// </summary>
    void Surroundings(Lighting lighting)
    {
        if (lighting.Sky is not { } sky)
            return;
        sky.Veil = dusk;
        if (outdoorMirror is null || mirrored != sky)
            (outdoorMirror, mirrored) = (MirrorOf(sky), sky);
        (outdoorMirror.Tint, outdoorMirror.Rotation) = (sky.Tint, sky.Rotation);
        outdoorMirror.Exposure = sky.Exposure * (1 - sheltered);
        vault.Exposure = sheltered;
        lighting.Reflections = sheltered == 0 ? null : sheltered < 0.5f ? outdoorMirror : vault;
    }

    static Sky MirrorOf(Sky sky) =>
        new(sky.Panorama) { PaintedTint = sky.PaintedTint, Brilliance = sky.Brilliance, Outdoors = sky.Outdoors };

    /// <summary>Where the car is in the set it is in, from the set's middle.</summary>
    float AlongSet()
    {
        float laid = State.userCarPosition.Z - roadSetHolder.Position.Z - State.gameStartInitialZPos;
        const float Half = RoadSets.Length / 2;
        return ((laid + Half) % RoadSets.Length + RoadSets.Length) % RoadSets.Length - Half;
    }
}
