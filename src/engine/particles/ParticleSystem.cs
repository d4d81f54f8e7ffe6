namespace Velkor.Engine;

/// <summary>Where particles are born, within <see cref="ParticleSystem.ShapeSize"/>, and which way they fly.</summary>
public enum EmitterShape
{
    /// <summary>On a disc across the node's z, flying along +z and fanning outwards by the cone's angle.</summary>
    Cone,

    /// <summary>Anywhere in a box, flying along +z.</summary>
    Box,

    /// <summary>On a ball, flying outwards.</summary>
    Sphere,
}

/// <summary>A cloud of sprites that face the camera: smoke, sparks, flames, snow. These are its settings.</summary>
public sealed partial class ParticleSystem : Visual
{
    static readonly Curve fadeInAndOut = new((0, 0), (0.1f, 1), (0.5f, 0.8f), (1, 0));

    /// <summary>This system's own unless another is given. Its colour tints every particle at once.</summary>
    public Material Material { get; set; } = new() { Texture = Sprites.Dot, Blend = Blend.Alpha, Lit = false };

    /// <summary>How many particles can be alive at once; more are not born.</summary>
    public int MaxParticles { get => particles.Length; init => particles = new Particle[value]; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Starts as if it had been playing for a while.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Whether it starts again after each <see cref="Duration"/>, or stops.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>Seconds of emitting before it stops, unless it loops.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>A tap that shuts off new particles without stopping the system.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 20;

    /// <summary>Particles at the start of each duration.</summary>
    public int Burst { get; set; }

    /// <summary>How fast its particles live, as a share of game time.</summary>
    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Whether particles are left behind where they were born, or carried along with the node.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>
    /// For a system in world space: a box in which no particle is born and which kills those that it reaches, such as a
    /// roof that snow must not fall through.
    /// </summary>
    public Bounds? Shelter { get; set; }

    /// <summary>Where particles are born.</summary>
    public EmitterShape Shape { get; set; }

    /// <summary>The size of the box or disc in which particles are born.</summary>
    public Vector3 ShapeSize { get; set; }

    /// <summary>In degrees from the axis.</summary>
    public float ConeAngle { get; set; } = 15;

    /// <summary>Seconds that each particle lives.</summary>
    public Spread Lifetime { get; set; } = 1;

    /// <summary>Metres a second at birth.</summary>
    public Spread Speed { get; set; } = 1;

    /// <summary>The width in metres.</summary>
    public Spread Size { get; set; } = 0.3f;

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>If there are any, each particle takes one of these, times <see cref="StartColor"/>.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>The colour that particles turn to as they age.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Read at the share of its life that a particle has lived, as is <see cref="SizeOverLife"/>.</summary>
    public Curve AlphaOverLife { get; set; } = fadeInAndOut;

    /// <summary>Scales each particle's size, from birth at time 0 to death at time 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Gravity and wind, along the world's axes.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>Draws each particle as a streak as long as its path in this many seconds.</summary>
    public float Stretch { get; set; }
}
