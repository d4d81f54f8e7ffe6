/*
 * Simulates the particles, which fill the first Count slots of a fixed array. Each LateUpdate
 * calls Advance, which has Fly move the living and drop the dead, and then, while IsPlaying holds,
 * has Pour work out the births due and pass them to Emit. Stopping ends only the births; what is
 * alive flies on. Show later draws from the same array, Count and lastStep.
 */
namespace Velkor.Engine;

// Birth, flight and death.
public sealed partial class ParticleSystem
{
    // Only for looks, so the game's own random numbers are left alone.
    static readonly Random random = new(1);

    readonly Particle[] particles = new Particle[200];
    float played, owed, lastStep;
    bool burstIsDue;
    Vector3? placeBefore;

    /// <summary>
    /// From <see cref="ParticleSystem.Play"/> until it has stopped emitting and its last particle has died.
    /// </summary>
    public bool IsPlaying { get; private set; }

    /// <summary>How many particles are alive.</summary>
    public int Count { get; private set; }

    /// <summary>Starts the system, unless it is playing already.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;
        (IsPlaying, burstIsDue, played, owed) = (true, true, 0, 0);
        for (float warmed = 0; Prewarm && Count < MaxParticles && warmed < Lifetime.Max; warmed += 0.1f)
            Advance(0.1f);
    }

    /// <summary>Stops making particles. Those alive live out their time.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Removes every particle at once.</summary>
    public void Clear() => Count = 0;

    /// <summary>Makes some particles now, playing or not.</summary>
    public void Emit(int count) => Emit(count, Vector3.Zero);

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable() => (IsPlaying, Count, placeBefore) = (false, 0, null);

    protected internal override void LateUpdate() => Advance(lastStep = Time.Delta * SimulationSpeed);

    void Advance(float seconds)
    {
        if (Count > 0)
            Fly(seconds);
        // Forgetting the last position keeps ground covered while nothing pours from being strewn
        // with particles later.
        if (IsPlaying && seconds > 0)
            Pour(seconds);
        else
            placeBefore = null;
    }

    void Fly(float seconds)
    {
        var push = (WorldSpace ? Acceleration : Quaternion.Conjugate(Node.Rotation).Turn(Acceleration)) * seconds;
        // Exponential decay does not depend on the tick's length: Drag 1 keeps about 0.37 of the
        // speed after a second, however that is cut up.
        float kept = MathF.Exp(-Drag * seconds);
        // Runs downwards because a dead particle is overwritten with the last live one, which has
        // by then been flown. Upwards, the one moved in would miss this step.
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + push;
            particle.Place += particle.Velocity * seconds;
            if (particle.Age >= particle.Lifetime || IsSheltered(particle.Place))
                particle = particles[--Count];
        }
    }

    void Pour(float seconds)
    {
        // At Rate 20 and steps of 0.02 s this grows 0.4, 0.8, 1.2: one birth on the third step,
        // with 0.2 carried over. While Emitting is off the whole part is dropped, not saved up.
        owed += Rate * seconds + (burstIsDue ? Burst : 0);
        var travel = Node.Position - (placeBefore ?? Node.Position);
        // A jump of LongestStep or more counts as no travel, so a teleport leaves no line of
        // particles.
        if (Emitting)
            Emit((int)owed, travel.Length() < Node.LongestStep ? travel : Vector3.Zero);
        (owed, placeBefore, played) = (owed % 1, Node.Position, played + seconds);
        burstIsDue = played >= Duration;
        if (burstIsDue)
            (played, IsPlaying) = (0, Loop);
    }

    /// <param name="travel">The node's movement in this tick. Births are strewn along it, or they would clump.</param>
    void Emit(int count, Vector3 travel)
    {
        for (int i = 0; i < count && Count < MaxParticles; i++)
        {
            var (place, direction) = Birthplace();
            if (WorldSpace) place = Node.ToWorld(place) - travel * random.NextSingle();
            // A sheltered birth still uses up one of the count and is not tried elsewhere.
            if (IsSheltered(place)) continue;
            particles[Count++] = new()
            {
                Place = place,
                Velocity = (WorldSpace ? Node.Rotation.Turn(direction) : direction) * Speed.Draw(random),
                Color = Palette.Length > 0 ? StartColor * Palette[random.Next(Palette.Length)] : StartColor,
                Size = Size.Draw(random),
                Lifetime = Lifetime.Draw(random),
                Angle = random.NextSingle() * 360,
                Spin = Spin.Draw(random),
            };
        }
    }

    bool IsSheltered(Vector3 place) => WorldSpace && Shelter is { } shelter && shelter.Contains(place);

    /// <summary>Where a live particle is, for tests.</summary>
    internal Vector3 PlaceOf(int index) => particles[index].Place;

    (Vector3 Place, Vector3 Direction) Birthplace()
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        var outwards = new Vector3(cos, sin, 0);
        switch (Shape)
        {
            case EmitterShape.Cone:
                // The root spreads births evenly over the disc: a draw of 0.25 gives half the
                // radius, which encloses a quarter of the area. The same share sets the tilt, so
                // the rim flies at the full ConeAngle and the centre straight ahead.
                float share = MathF.Sqrt(random.NextSingle());
                var (sideways, ahead) = MathF.SinCos(ConeAngle * share * Maths.ToRadians);
                return (outwards * share * ShapeSize / 2, outwards * sideways + Vector3.UnitZ * ahead);
            case EmitterShape.Sphere:
                // Bands of equal height on a ball have equal areas, so an even z covers it evenly.
                float z = 2 * random.NextSingle() - 1;
                var direction = (outwards * MathF.Sqrt(1 - z * z)).WithZ(z);
                return (direction * ShapeSize / 2, direction);
            default:
                var within = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
                return ((within - new Vector3(0.5f)) * ShapeSize, Vector3.UnitZ);
        }
    }

    struct Particle
    {
        public Vector3 Place, Velocity;
        public Color Color;
        public float Size, Age, Lifetime, Angle, Spin;
    }
}
