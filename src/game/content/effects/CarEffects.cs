/*
 * Builds the particle systems and trail for sparks, exhaust flame, smoke, tyre marks and snow.
 * Each call returns a new object that gives off nothing until the caller starts it, so the caller
 * owns its placing and timing. Two material helpers split the looks: Fire adds light for glowing
 * things, Puffs blends for smoke and snow. The race effects draw on the same helpers, so a change
 * there reaches the crash and the dust as well.
 */
namespace Velkor.Game.Content;

/// <summary>The looks of what a racing car gives off. Each waits to be turned on, and flies along its node's +z.</summary>
public static class CarEffects
{
    /// <summary>
    /// Pairs of life share and opacity: still 0.8 at 60% of a particle's life, then quickly to
    /// nothing, so it does not pop out of sight. Several effects share this curve.
    /// </summary>
    static readonly Curve fadeOut = new((0, 1), (0.6f, 0.8f), (1, 0));
    /// <summary>
    /// A puff grows fourfold over its life, from 0.35 to 1.4 of its size.
    /// </summary>
    static readonly Curve billow = new((0, 0.35f), (1, 1.4f));

    /// <summary>A spray of streaks, and the white heat where they start.</summary>
    public static Node Sparks() => new("Spark",
        new Node("Spark1").With(new ParticleSystem
        {
            Material = Fire(),
            Emitting = false,
            Rate = 320,
            ConeAngle = 24,
            Lifetime = (0.15f, 0.4f),
            Speed = (7, 18),
            Size = (0.04f, 0.08f),
            Stretch = 0.045f,
            Acceleration = new(0, -7, 0),
            StartColor = new(2.4f, 1.9f, 0.9f),
            EndColor = new(1.8f, 0.5f, 0.08f),
            AlphaOverLife = fadeOut,
        }),
        new Node("Spark2").With(new ParticleSystem
        {
            Material = Fire(Sprites.Glare),
            MaxParticles = 8,
            Emitting = false,
            Rate = 40,
            Lifetime = 0.08f,
            Speed = 2,
            Size = (0.7f, 1.5f),
            StartColor = new(1.5f, 1, 0.45f),
            AlphaOverLife = fadeOut,
        }));

    /// <summary>
    /// Blue at the pipe, turning orange as it dies. At 160 a second and at most 0.13 seconds of
    /// life, about 21 particles are alive at once, so the cap of 30 does not cut the flame; raise
    /// it along with the rate or lifetime.
    /// </summary>
    public static ParticleSystem ExhaustFlame() => new()
    {
        Material = Fire(),
        MaxParticles = 30,
        Emitting = false,
        Rate = 160,
        ConeAngle = 5,
        Lifetime = (0.06f, 0.13f),
        Speed = (3, 6),
        Size = (0.16f, 0.26f),
        SizeOverLife = new((0, 0.6f), (0.4f, 1.1f), (1, 0.4f)),
        StartColor = new(0.35f, 0.5f, 1.3f),
        EndColor = new(1.9f, 0.55f, 0.05f),
        AlphaOverLife = fadeOut,
    };

    /// <summary>Black smoke from a wreck, left behind in the world to hang over the road.</summary>
    public static ParticleSystem WreckSmoke() => new()
    {
        Material = Puffs(),
        MaxParticles = 90,
        Emitting = false,
        WorldSpace = true,
        Rate = 55,
        Shape = EmitterShape.Sphere,
        ShapeSize = new(0.8f, 0.4f, 1.2f),
        Lifetime = (0.9f, 1.6f),
        Speed = (0.4f, 1.2f),
        Size = (0.9f, 1.6f),
        Spin = (-90, 90),
        SizeOverLife = new((0, 0.5f), (1, 2.2f)),
        Acceleration = new(0, 2.2f, 0),
        StartColor = Color.Grey(0.16f, 0.85f),
        EndColor = Color.Grey(0.4f, 0.6f),
        AlphaOverLife = fadeOut,
    };

    /// <summary>
    /// It starts switched off, and laying a mark means switching Emitting on for as long as the
    /// tyre slides.
    /// </summary>
    public static Trail TyreMark() => new() { Emitting = false, Flat = true, Width = 0.24f, Color = Color.Grey(0.03f, 0.6f) };

    /// <summary>It travels with the car: left on the road it would be behind the camera at once.</summary>
    public static ParticleSystem TyreSmoke() => new()
    {
        Material = Puffs(),
        MaxParticles = 24,
        PlayOnEnable = false,
        Shape = EmitterShape.Sphere,
        Lifetime = (0.25f, 0.4f),
        Speed = 0.8f,
        Size = (0.6f, 1),
        Spin = (-120, 120),
        SizeOverLife = billow,
        Acceleration = new(0, 4, -26),
        StartColor = Color.Grey(2.3f, 0.7f),
    };

    /// <summary>
    /// At most 16 × 1.2, about 19 puffs, live at once, under the cap of 24. The slight downward
    /// pull lets the snow hang before it settles.
    /// </summary>
    public static ParticleSystem SnowSpray() => new()
    {
        Material = Puffs(),
        MaxParticles = 24,
        Emitting = false,
        Rate = 16,
        ConeAngle = 16,
        Lifetime = (0.7f, 1.2f),
        Speed = (1.2f, 2),
        Size = (0.35f, 0.6f),
        Spin = (-60, 60),
        SizeOverLife = billow,
        Acceleration = new(0, -0.5f, 0),
        StartColor = Color.White.WithAlpha(0.6f),
    };

    /// <summary>Streaks in the colour of the paint, kept from being too dark to glow.</summary>
    public static ParticleSystem OppositeLaneTrail(Color paint, Vector2 size) => new()
    {
        Material = Fire(),
        MaxParticles = 60,
        Emitting = false,
        Rate = 150,
        ShapeSize = new(size * 1.4f, 0),
        ConeAngle = 7,
        Lifetime = (0.15f, 0.28f),
        Speed = (8, 13),
        Size = (0.04f, 0.16f),
        Stretch = 0.11f,
        StartColor = Color.Lerp(paint, Color.White, 0.25f).WithAlpha(0.45f) * 1.3f,
    };

    /// <summary>
    /// Additive blending makes overlapping particles brighter, and colours above 1 push them
    /// further. Without a shape it uses the dot. Each call makes a new material, so changing one
    /// effect's leaves the others alone.
    /// </summary>
    internal static Material Fire(Texture? shape = null) =>
        new() { Texture = shape ?? Sprites.Dot, Blend = Blend.Additive, Lit = false };

    /// <summary>
    /// Alpha blending lets dark smoke cover what is behind it, which additive blending cannot do,
    /// since black adds nothing.
    /// </summary>
    internal static Material Puffs() => new() { Texture = Sprites.Smoke, Blend = Blend.Alpha, Lit = false };
}
