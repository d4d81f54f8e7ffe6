namespace Velkor.Engine;

/// <summary>
/// How a <see cref="UiParticles"/> emits. Pairs are the least and the most; each particle draws its own between them.
/// </summary>
public sealed record ParticleLook(params Picture[] Pictures)
{
    /// <summary>Particles let go at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second for as long as it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds that it plays; infinity plays until stopped.</summary>
    public float Duration { get; init; }

    /// <summary>Seconds that each particle lives, drawn between the two.</summary>
    public (float Min, float Max) Life { get; init; } = (1, 1);

    public Vector2 Size { get; init; } = new(32);

    /// <summary>Screen units a second at birth, drawn between the two.</summary>
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Downward pull in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Particles turn over as they fly, like paper or coins; otherwise they swell and shrink.</summary>
    public bool Tumbles { get; init; }
}

/// <summary>
/// Particles born anywhere in the node's rectangle and painted in its place among the UI. They run on real time.
/// </summary>
public sealed class UiParticles(ParticleLook look) : Graphic
{
    const float FadingShare = 0.25f;
    const float TumbleRate = 9;

    record struct Particle(
        Vector2 Position, Vector2 Velocity, float Life, float Scale, float Phase, float Spin, int Picture, float Age = 0);

    // Decoration has its own dice, so that showing it never changes how a seeded game plays out.
    static readonly Random dice = new(1);

    readonly List<Particle> particles = [];
    readonly RasterSlot[] slots = new RasterSlot[look.Pictures.Length];
    float timeLeft, owed;

    /// <summary>Whether enabling it plays it.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>While it emits, and until its last particle has died.</summary>
    public bool IsPlaying => timeLeft > 0 || particles.Count > 0;

    /// <summary>Around the particles in flight, which may have left the rectangle: nothing while there are none.</summary>
    internal override Rect PaintedArea
    {
        get
        {
            if (particles.Count == 0) return new Rect(Area.Center, Vector2.Zero);
            Vector2 min = particles[0].Position, max = min;
            foreach (var p in particles) (min, max) = (Vector2.Min(min, p.Position), Vector2.Max(max, p.Position));
            // However it is turned, a particle stays within the circle around its picture.
            float reach = look.Size.Length() / 2;
            return Grown(new Rect(min, max - min), reach);
        }
    }

    /// <summary>Starts emitting from the beginning.</summary>
    public void Play()
    {
        timeLeft = look.Duration;
        for (int i = 0; i < look.Burst; i++) Emit();
    }

    /// <summary>Ends the emitting; particles in flight live on.</summary>
    public void Stop() => timeLeft = 0;

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    protected internal override void Update()
    {
        float step = Time.RealDelta;
        if (timeLeft > 0)
        {
            timeLeft -= step;
            for (owed += look.Rate * step; owed >= 1; owed--) Emit();
        }
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            var velocity = (p.Velocity - new Vector2(0, look.Gravity * step)) * (1 - look.Drag * step);
            if (p.Age + step >= p.Life) particles.RemoveAt(i);
            else particles[i] = p with { Position = p.Position + velocity * step, Velocity = velocity, Age = p.Age + step };
        }
    }

    internal override void Paint(Brush brush)
    {
        foreach (var p in particles)
        {
            float lived = p.Age / p.Life;
            var scale = look.Tumbles
                ? new Vector2(1, MathF.Cos(p.Phase + p.Age * TumbleRate * p.Scale))
                : new Vector2(MathF.Sin(MathF.Sqrt(lived) * MathF.PI));
            float angle = look.Spin == 0 ? 0 : p.Phase + p.Spin * p.Age * Maths.ToRadians;
            var place = Matrix3x2.CreateScale(scale * p.Scale) * Matrix3x2.CreateRotation(angle);
            place.Translation = p.Position;
            float fade = Maths.Clamp01((1 - lived) / FadingShare);
            brush.Stamp(look.Pictures[p.Picture], ref slots[p.Picture], look.Size, place, Alpha * fade);
        }
    }

    void Emit()
    {
        var (sin, cos) = MathF.SinCos(Between(look.Direction) * Maths.ToRadians);
        particles.Add(new Particle(
            Position: Area.Min + Area.Size * new Vector2(dice.NextSingle(), dice.NextSingle()),
            Velocity: new Vector2(cos, sin) * Between(look.Speed),
            Life: Between(look.Life),
            Scale: Between((0.55f, 1)),
            Phase: Between((0, MathF.Tau)),
            Spin: Between((-look.Spin, look.Spin)),
            Picture: dice.Next(look.Pictures.Length)));
    }

    static float Between((float Min, float Max) range) => Maths.Lerp(range.Min, range.Max, dice.NextSingle());
}
