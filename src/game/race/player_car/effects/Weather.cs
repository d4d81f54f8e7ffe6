/*
 * Creates the particles that suit the selected location and moves them with the car. The
 * constructor chooses once: dust for two of the locations, wheel spray and perhaps snowfall for
 * the snowy one, and nothing elsewhere. The two update methods can both be called wherever the
 * race is, since a missing effect is null or an empty array and is passed over. Settle turns off
 * dust and spray when the car stops but lets the snow go on falling.
 */
namespace Velkor.Game;

/// <summary>What a location throws up around the car: dust in the outer lanes, wheel spray and falling snow.</summary>
public sealed class Weather
{
    const float OuterLanesX = 3.5f;
    const float SprayFromSpeed = 10, SprayHeight = 0.15f;
    const float WHEEL_RADIUS = 0.33f;

    readonly Node car;
    readonly ParticleSystem? dust, snowfall;
    readonly ParticleSystem[] wheelSprays = [];

    public Weather(CarParts parts)
    {
        car = parts.Car;
        switch (State.userLastSelectedLocation)
        {
            // Low-end devices go without dust, but the snow effects have no such condition.
            case LocationIndex.Green when !State.lowEndDevice:
                dust = AddToScene("FarmLandDust", RaceEffects.Dust(Color.Hex(0xCDBB92)));
                break;
            case LocationIndex.MountainDay when !State.lowEndDevice:
                dust = AddToScene("MountainWindDust", RaceEffects.Dust(Color.Hex(0xD2AE84)));
                break;
            case LocationIndex.Snow:
                // Snow falls in about half of the races here, with a random strength; the wheel
                // spray is always fitted.
                if (Rng.Range(0, 100) < 50) snowfall = AddToScene("Snow_Particles", RaceEffects.Snowfall(Rng.Range(0.3f, 1)));
                wheelSprays = [.. parts.Hubs.Select(FitSpray)];
                break;
        }
    }

    public void UpdateSnowParticles(float carSpeed)
    {
        if (!State.gameStarted) return;
        // AddToScene wraps the emitter in a node, so the parent exists, and moving it carries the
        // emitter along. At a speed of 30 the snow starts 70 ahead of the car.
        snowfall?.Node.Parent!.Position = new(0, 12, car.Position.Z + 40 + carSpeed);
        snowfall?.Emitting = !State.insideTunnel;
        // The flakes are born far ahead and left behind where they fall, so the tunnel's roof sweeps over them as it comes.
        snowfall?.Shelter = RoadManager.instance?.Roof;
        // At half of the top speed the spray runs at 0.5 * 8 + 2 = 6 times the normal rate.
        foreach (var spray in wheelSprays)
            (spray.Emitting, spray.SimulationSpeed) = (carSpeed > SprayFromSpeed, carSpeed / State.topCarMaxSpeed * 8 + 2);
    }

    public void UpdateMountainDayParticles()
    {
        if (dust is null) return;
        // A tunnel stops the dust only in MountainDay.
        bool isSheltered = State.insideTunnel && State.userLastSelectedLocation == LocationIndex.MountainDay;
        dust.Node.Parent!.Position = new(car.Position.X, -0.35f, car.Position.Z - 4);
        // Dust needs the car more than 3.5 from the middle, on either side, and a camera outside
        // the car.
        dust.Emitting = MathF.Abs(car.Position.X) > OuterLanesX && !isSheltered && State.cameraType != RaceCameraType.FirstPerson;
    }

    /// <summary>For a car that has stopped.</summary>
    public void Settle()
    {
        dust?.Emitting = false;
        foreach (var spray in wheelSprays) spray.Emitting = false;
    }

    static ParticleSystem AddToScene(string name, Node emitter)
    {
        Scene.Add(new Node(name, emitter));
        return emitter.Get<ParticleSystem>();
    }

    ParticleSystem FitSpray(Vector3 hub)
    {
        // The spray hangs on the car, so the car's own height is taken off to leave it 0.15 above
        // the level of the road.
        var spray = new Node("Wheel_Snow_Particles")
            .Placed(hub.X, SprayHeight - car.Position.Y, hub.Z - WHEEL_RADIUS / 2).Turned(-18, 180, 0);
        car.With(spray);
        return spray.Add(CarEffects.SnowSpray());
    }
}
