namespace Velkor.Game;

/// <summary>
/// Two hot-air balloons that turn on their tethers, in about a quarter of the races. At night their burners pulse.
/// </summary>
public sealed class AirBalloonGroundScript(params Node[] balloons) : Component
{
    const int Colors = 11;
    const float Dimmest = 2, Brightest = 20;

    // Found, and given materials of their own, as the set is made: the set may be parked until well into the race.
    readonly Flare[] burners = [.. balloons.Select(balloon => balloon.Find(Balloons.Burner).Get<Flare>())];
    readonly (Material Stripes, Material Band, Material Sphere)[] dyes =
        [.. balloons.Select(balloon => (Own(balloon, Balloons.Stripes), Own(balloon, Balloons.Band), Own(balloon, Balloons.Sphere)))];
    float brightness = Dimmest, balloon01_Light = 0.1f;

    protected override void Start()
    {
        Enabled = Rng.Range(1, 100) < 25;
        for (int i = 0; i < balloons.Length; i++)
        {
            balloons[i].Active = Enabled;

            // Dyed once: a new colour every tick would strobe.
            var (stripes, band, sphere) = dyes[i];
            stripes.Color = new(Rng.Value, Rng.Value, Rng.Value);
            band.Color = new(Rng.Value, Rng.Value, Rng.Value);
            sphere.Color = State.airBalloonsColorCode[Rng.Range(0, Colors)];
        }
    }

    protected override void Update()
    {
        foreach (var balloon in balloons)
            balloon.Rotate(0, 0.8f + Time.Delta, 0);
        if (State.userLastSelectedLocation != LocationIndex.MountainNight)
            return;

        brightness += balloon01_Light;
        if (brightness is >= Brightest or <= Dimmest)
            balloon01_Light = -balloon01_Light;
        foreach (var burner in burners)
            burner.Intensity = 2 * brightness / Brightest;
    }

    static Material Own(Node balloon, string part) => balloon.Find(part).Get<MeshRenderer>().OwnMaterial;
}
