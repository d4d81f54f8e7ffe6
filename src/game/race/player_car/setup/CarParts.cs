namespace Velkor.Game;

/// <summary>The pieces of a car that a race works with. Making one adds to the car's looks what only a race needs.</summary>
public sealed class CarParts
{
    public const int FrontLeft = 0, FrontRight = 1, BackLeft = 2, BackRight = 3;

    static readonly string[] wheelHolderNames = ["Wheel_L", "Wheel_R", "Wheel_Back_L", "Wheel_Back_R"];
    static readonly string[] exhaustNames = ["GearShifting", "GearShifting1"];

    public CarParts(Node car, int carIndex)
    {
        Car = car;
        Body = car.Find("Body");
        FrontLimit = car.Find("FrontLimit");
        Shadow = car.Find("ShadowHolder");
        Collider = Body.Get<BoxCollider>();
        WheelHolders = [.. wheelHolderNames.Select(name => car.Find("WheelsHolder/" + name))];

        RearRightTyre = new WheelEffects(WheelHolders[BackRight], carIndex);
        RearLeftTyre = new WheelEffects(WheelHolders[BackLeft], carIndex);
        Sparks = CarEffects.Sparks();
        car.With(new Node("VFX", Sparks, RearRightTyre.Node, RearLeftTyre.Node));
        ExhaustFlames = [.. exhaustNames.Take(State.numberOfCarSilencers[carIndex]).Select(FitFlame)];

        Horn = car.Find("CarHorn").Add(new AudioSource { Clip = SoundClips.Horn, Loop = true, Enabled = false });
        if (carIndex is CarIndex.Zarozuvadi or CarIndex.VavuvO) car.With(MetalXAudioController.Build());
        if (carIndex == CarIndex.VavuvO) return;

        float engineVolume = carIndex == CarIndex.Zarozuvadi ? 0.1f : 1;
        Engine = car.Add(new EngineSynth { Character = SoundClips.EngineOf(carIndex), MasterVolume = engineVolume });
        GearShiftSound = car.Find("WheelsHolder").Add(new AudioSource { Clip = SoundClips.GearShift, Enabled = false });
    }

    public Node Car { get; }

    /// <summary>What pitches, rolls and shakes on the wheels.</summary>
    public Node Body { get; }

    /// <summary>The nose, by which distance is measured.</summary>
    public Node FrontLimit { get; }

    public Node Shadow { get; }

    public BoxCollider Collider { get; }

    public Node[] WheelHolders { get; }

    public WheelEffects RearRightTyre { get; }

    public WheelEffects RearLeftTyre { get; }

    public Node Sparks { get; }

    public ParticleSystem[] ExhaustFlames { get; }

    /// <summary>Sounds for as long as it is enabled.</summary>
    public AudioSource Horn { get; }

    /// <summary>The electric car has neither this nor a <see cref="GearShiftSound"/>.</summary>
    public EngineSynth? Engine { get; }

    public AudioSource? GearShiftSound { get; }

    ParticleSystem FitFlame(string exhaust) => Body.Find($"GearShiftSparkHolder/{exhaust}/FireType").Add(CarEffects.ExhaustFlame());
}
