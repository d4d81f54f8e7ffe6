using Velkor.Game.Content;

namespace Velkor.Game;

/// <summary>
/// Inside a tunnel the daylight fades and the tunnel's lamps light the cars instead: a warm glow all round, and a pool
/// from overhead each time a lamp passes. Outside it, the race's preset is left as the car set it up.
/// </summary>
/// <param name="roadSetHolder">The holder of the road sets, whose lamps are spaced from where the first set was laid.</param>
public sealed class TunnelLight(Node roadSetHolder) : Component
{
    /// <summary>How much of the daylight is left deep inside, and how fast it fades and returns, per second.</summary>
    const float TunnelAmbientIntensity = 0.1f, FadeRate = 1;

    /// <summary>The glow of the lit walls all round, steady; and the share of the nearest lamp's light that falls from above.</summary>
    static readonly Vector3 lampAmbient = new(0.62f, 0.55f, 0.46f);
    const float LampOverhead = 0.8f;

    /// <summary>The lamps hang ahead of and behind the car, so the backs of cars catch their light as well as the roofs.</summary>
    static readonly Quaternion overhead = Rotations.Euler(62, 0, 0);

    Light? sun;
    Sky? outdoorMirror;
    float ambientIntensity = 1;
    bool fullAmbientIntensity = true, sunWasEnabled;

    protected override void LateUpdate() => UpdateTunnelAmbientIntensity();

    void UpdateTunnelAmbientIntensity()
    {
        float target = State.insideTunnel ? TunnelAmbientIntensity : 1;
        if (fullAmbientIntensity && target == 1)
            return;
        if (fullAmbientIntensity && (sun = Scene.TryFind<Light>("/Directional Light")) is not null)
            sunWasEnabled = sun.Enabled;
        ambientIntensity = Maths.MoveTowards(ambientIntensity, target, FadeRate * Time.Delta);
        fullAmbientIntensity = ambientIntensity >= 1;
        float sheltered = (1 - ambientIntensity) / (1 - TunnelAmbientIntensity);

        var lamps = Tunnels.LightAt(new(0, 1, AlongSet())).Rgb * sheltered;
        var lighting = Lighting.Current;
        lighting.Ambient = Color.From(new(State.ambientColor.Rgb * ambientIntensity + lampAmbient * sheltered, 1));
        if (sun is not null)
            LightFromAbove(sun, lamps, sheltered);
        Mirror(lighting, sheltered);
    }

    void LightFromAbove(Light sun, Vector3 lamps, float sheltered)
    {
        var daylight = State.directionalLightColor.Rgb * (State.directionalLightIntensity * ambientIntensity);
        (sun.Color, sun.Intensity) = (Color.From(new(daylight + lamps * LampOverhead, 1)), 1);
        sun.Node.Rotation = Quaternion.Slerp(Rotations.Euler(State.directionalLightRotation), overhead, sheltered);
        sun.Enabled = sunWasEnabled || !fullAmbientIntensity;
        if (fullAmbientIntensity)
            (sun.Color, sun.Intensity) = (State.directionalLightColor, State.directionalLightIntensity);
    }

    /// <summary>Paint mirrors the sky until the car is half way into the dark, and the tunnel's vault from then on.</summary>
    void Mirror(Lighting lighting, float sheltered)
    {
        if (lighting.Sky is not { } sky)
            return;
        outdoorMirror ??= new(sky.Panorama) { PaintedTint = sky.PaintedTint, Brilliance = sky.Brilliance, Outdoors = sky.Outdoors };
        (outdoorMirror.Tint, outdoorMirror.Rotation) = (sky.Tint, sky.Rotation);
        outdoorMirror.Exposure = sky.Exposure * (1 - sheltered);
        lighting.Reflections = fullAmbientIntensity ? null : sheltered < 0.5f ? outdoorMirror : Tunnels.Mirror;
    }

    /// <summary>Where the car is in the set it is in, from the set's middle.</summary>
    float AlongSet()
    {
        float laid = State.userCarPosition.Z - roadSetHolder.Position.Z - State.gameStartInitialZPos;
        const float Half = RoadSets.Length / 2;
        return ((laid + Half) % RoadSets.Length + RoadSets.Length) % RoadSets.Length - Half;
    }
}
