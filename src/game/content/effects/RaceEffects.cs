namespace Velkor.Game.Content;

/// <summary>The looks of what travels with the player's car without being part of it.</summary>
public static class RaceEffects
{
    public const float SensorHeight = 1.2f;

    public static readonly Vector3 AirDisc = new(11, 6, 0);

    /// <summary>A thin wall across the road: a vehicle that leaves it has passed the car, or been passed.</summary>
    public static Node OverTakeMonitor() => new Node("OverTakeMonitor",
        new Node("Asphalt_SpeedLines").Placed(0, 0.04f - SensorHeight, 0).With(new SpeedLines()))
        .With(new BoxCollider { IsSensor = true, Size = new(16, 2 * SensorHeight, 0.2f) });

    public static Node AirParticles() => new Node("AirParticles").Turned(0, 180, 0).With(new ParticleSystem
    {
        Material = new() { Texture = Sprites.Dot, Color = Color.Clear, Blend = Blend.Alpha, Lit = false },
        MaxParticles = 60,
        Emitting = false,
        Rate = 110,
        ConeAngle = 12,
        Lifetime = 0.4f,
        Speed = (16, 24),
        Size = (0.04f, 0.08f),
        Stretch = 0.14f,
    });

    /// <summary>Goes off when it is activated. The pieces fly on ahead, as the camera does.</summary>
    public static Node CrashExplosion() => new Node("CrashExplosionHolder",
        new Node("Smoke").Placed(0, 0.9f, 0).With(
            Blast(CarEffects.Puffs(), 10, (2, 6), (1.6f, 3), (0.9f, 1.6f), Color.Grey(0.2f, 0.8f))),
        new Node("Fire").Placed(0, 0.9f, 0).With(
            Blast(CarEffects.Fire(Sprites.Smoke), 14, (3, 9), (1.4f, 2.6f), (0.3f, 0.7f), new(1.9f, 0.8f, 0.2f))),
        new Node("Embers").Placed(0, 0.7f, 0).Turned(-14, 0, 0).With(new ParticleSystem
        {
            Material = CarEffects.Fire(),
            Loop = false,
            Rate = 0,
            Burst = 140,
            ConeAngle = 38,
            Lifetime = (0.5f, 1.3f),
            Speed = (8, 48),
            Size = (0.06f, 0.14f),
            Stretch = 0.03f,
            Acceleration = new(0, -12, 0),
            StartColor = new(2.4f, 1.7f, 0.7f),
            EndColor = new(1.6f, 0.35f, 0.05f),
        })).Inactive();

    /// <summary>For a holder that follows 4 m behind the car and just under the road.</summary>
    public static Node Dust(Color color) => new Node("Dust").Placed(0, 0.65f, 2.8f).Turned(-6, 180, 0).With(new ParticleSystem
    {
        Material = CarEffects.Puffs(),
        MaxParticles = 14,
        Emitting = false,
        Rate = 26,
        ShapeSize = new(2.2f, 0.1f, 0),
        Lifetime = (0.3f, 0.5f),
        Speed = (3, 5),
        Size = (0.7f, 1.2f),
        Spin = (-90, 90),
        SizeOverLife = new((0, 0.4f), (1, 1.3f)),
        StartColor = color.WithAlpha(0.35f),
    });

    /// <summary>For a holder 12 m up, ahead of the car. Flakes are born at every height, to be there in time.</summary>
    /// <param name="heaviness">Up to 1.</param>
    public static Node Snowfall(float heaviness) => new Node("Flakes").Placed(0, -5.5f, -15).Turned(90, 0, 0)
        .With(new ParticleSystem
        {
            MaxParticles = 2400,
            WorldSpace = true,
            Rate = 800,
            Shape = EmitterShape.Box,
            ShapeSize = new(22, 60, 10),
            Lifetime = 3,
            Speed = (1.5f, 3),
            Size = (0.1f, 0.12f + 0.2f * heaviness),
            Acceleration = new(0.4f, 0, -3),
            AlphaOverLife = new((0, 0), (0.1f, 1), (0.9f, 1), (1, 0)),
        });

    static ParticleSystem Blast(Material look, int count, Spread speed, Spread size, Spread seconds, Color color) => new()
    {
        Material = look,
        MaxParticles = count,
        Loop = false,
        Rate = 0,
        Burst = count,
        Shape = EmitterShape.Sphere,
        Lifetime = seconds,
        Speed = speed,
        Size = size,
        Spin = (-90, 90),
        SizeOverLife = new((0, 0.5f), (1, 1.5f)),
        Acceleration = new(0, 6, 14),
        Drag = 2.5f,
        StartColor = color,
    };
}
