namespace Velkor.Game;

/// <summary>
/// Two hot-air balloons that turn on their tethers, in about a quarter of the races. At night their burners pulse.
/// </summary>
public sealed class AirBalloonGroundScript(params Node[] balloons) : Component
{
    const int Colors = 11;
    const float Dimmest = 2, Brightest = 20;

    Flare[] burners = [];
    float brightness = Dimmest, balloon01_Light = 0.1f;

    protected override void Start()
    {
        Enabled = Rng.Range(1, 100) < 25;
        burners = [.. balloons.Select(balloon => balloon.Find(Balloons.Burner).Get<Flare>())];
        foreach (var balloon in balloons)
        {
            balloon.Active = Enabled;

            // Dyed once: a new colour every tick would strobe.
            Dye(balloon.Find(Balloons.Stripes), new(Rng.Value, Rng.Value, Rng.Value));
            Dye(balloon.Find(Balloons.Band), new(Rng.Value, Rng.Value, Rng.Value));
            Dye(balloon.Find(Balloons.Sphere), State.airBalloonsColorCode[Rng.Range(0, Colors)]);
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

    static void Dye(Node part, Color color) => part.Get<MeshRenderer>().OwnMaterial.Color = color;
}
