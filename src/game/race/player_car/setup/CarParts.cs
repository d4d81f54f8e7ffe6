namespace Velkor.Game;

/// <summary>The pieces of a car that a race works with. Making one adds to the car's looks what only a race needs.</summary>
public sealed class CarParts
{
    static readonly string[] wheelNames = ["FrontLeft", "FrontRight", "BackLeft", "BackRight"];

    public CarParts(Node car, int carIndex)
    {
        Car = car;
        Body = car.Find("Body");
        FrontLimit = car.Find("FrontLimit");
        Shadow = car.Find("ShadowHolder");
        Collider = Body.Get<BoxCollider>();
        Hubs = [.. wheelNames.Select(HubOf)];

        RearRightTyre = new WheelEffects(HubOf("BackRight"), carIndex);
        RearLeftTyre = new WheelEffects(HubOf("BackLeft"), carIndex);
        Sparks = CarEffects.Sparks();
        SparkEmitters = [.. Sparks.AllBelow<ParticleSystem>()];
        WreckSmoke = new Node("WreckSmoke").Placed(0, 0.6f, 0).Add(CarEffects.WreckSmoke());
        car.With(new Node("VFX", Sparks, WreckSmoke.Node, RearRightTyre.Node, RearLeftTyre.Node));
        ExhaustFlames = [.. Exhausts().Take(State.numberOfCarSilencers[carIndex]).Select(FitFlame)];

        Horn = car.Find("CarHorn").Get<AudioSource>();
        if (carIndex is CarIndex.Zarozuvadi or CarIndex.VavuvO) car.With(MetalXAudioController.Build());
        if (CarCatalogue.All[carIndex].Engine is not { } engine) return;

        float engineVolume = carIndex == CarIndex.Zarozuvadi ? 0.1f : 1;
        Engine = car.Add(new EngineSynth { Character = engine, MasterVolume = engineVolume });
        GearShiftSound = car.Find("WheelsHolder").Add(new AudioSource { Clip = SoundClips.GearShift, Enabled = false });
    }

    public Node Car { get; }

    /// <summary>What pitches, rolls and shakes on the wheels.</summary>
    public Node Body { get; }

    /// <summary>The nose, by which distance is measured.</summary>
    public Node FrontLimit { get; }

    public Node Shadow { get; }

    public BoxCollider Collider { get; }

    /// <summary>The centres of the wheels, in the car's space.</summary>
    public Vector3[] Hubs { get; }

    public WheelEffects RearRightTyre { get; }

    public WheelEffects RearLeftTyre { get; }

    public Node Sparks { get; }

    public ParticleSystem[] SparkEmitters { get; }

    public ParticleSystem WreckSmoke { get; }

    public ParticleSystem[] ExhaustFlames { get; }

    /// <summary>Sounds for as long as it is enabled.</summary>
    public AudioSource Horn { get; }

    /// <summary>The electric car has neither this nor a <see cref="GearShiftSound"/>.</summary>
    public EngineSynth? Engine { get; }

    public AudioSource? GearShiftSound { get; }

    Vector3 HubOf(string wheel) => Car.Find($"WheelsHolder/{wheel}WheelRef").LocalPosition;

    IEnumerable<Node> Exhausts() => Body.TryFind("GearShiftSparkHolder")?.Children ?? [];

    static ParticleSystem FitFlame(Node exhaust) => exhaust.Find("FireType").Add(CarEffects.ExhaustFlame());
}
