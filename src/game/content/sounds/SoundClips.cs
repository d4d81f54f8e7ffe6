using static Velkor.Engine.AudioClip;

namespace Velkor.Game.Content;

/// <summary>The sounds that come with cars, traffic and scenery, as opposed to those that a rule loads by its path.</summary>
public static class SoundClips
{
    static readonly string[] trafficHorns = ["Car0", "Car1", "Car2", "Car3", "Car4", "Car5", "Bus", "Truck", "Van"];

    static readonly EngineCharacter[] engines =
    [
        new(Cylinders: 4, Lope: 0.45f, PipeHz: 118, Rasp: 0.25f, Turbo: 0.0f),
        new(Cylinders: 4, Lope: 0.75f, PipeHz: 96, Rasp: 0.55f, Turbo: 0.5f),
        new(Cylinders: 6, Lope: 0.40f, PipeHz: 82, Rasp: 0.30f, Turbo: 0.0f),
        new(Cylinders: 5, Lope: 0.65f, PipeHz: 90, Rasp: 0.50f, Turbo: 1.0f),
        new(Cylinders: 8, Lope: 0.95f, PipeHz: 66, Rasp: 0.45f, Turbo: 0.0f),
        new(Cylinders: 6, Lope: 0.30f, PipeHz: 108, Rasp: 0.70f, Turbo: 0.8f),
        new(Cylinders: 6, Lope: 0.60f, PipeHz: 76, Rasp: 0.60f, Turbo: 0.3f),
        new(Cylinders: 8, Lope: 1.00f, PipeHz: 56, Rasp: 0.70f, Turbo: 0.0f),
        new(Cylinders: 8, Lope: 0.50f, PipeHz: 102, Rasp: 0.80f, Turbo: 0.4f),
        new(Cylinders: 10, Lope: 0.55f, PipeHz: 92, Rasp: 1.00f, Turbo: 0.0f),
        new(Cylinders: 12, Lope: 0.60f, PipeHz: 84, Rasp: 0.85f, Turbo: 0.0f),
        new(Cylinders: 12, Lope: 0.40f, PipeHz: 124, Rasp: 0.90f, Turbo: 1.0f),
        new(Cylinders: 12, Lope: 0.40f, PipeHz: 140, Rasp: 1.00f, Turbo: 1.0f),
        new(Cylinders: 8, Lope: 1.00f, PipeHz: 44, Rasp: 0.90f, Turbo: 0.7f),
    ];

    /// <summary>A loop: it sounds for as long as its source is enabled.</summary>
    public static AudioClip Horn => Load("Sounds/Horns/Player");
    public static AudioClip GearShift => Load("Sounds/GearShift");
    public static AudioClip FenceMetal => Load("Sounds/FenceMetal");

    // The three looping layers of an electric motor.
    public static AudioClip ElectricLow => Load("Sounds/MetalXSound/Low");
    public static AudioClip ElectricMedium => Load("Sounds/MetalXSound/Medium");
    public static AudioClip ElectricHigh => Load("Sounds/MetalXSound/High");

    /// <summary>Six cars' horns, then a bus's, a truck's and a van's.</summary>
    public static AudioClip[] TrafficHorns => [.. trafficHorns.Select(name => Load("Sounds/Horns/" + name))];

    // Loops for positional sources.
    public static AudioClip Siren => Load("Sounds/Siren");
    public static AudioClip Beach => Load("Sounds/Ambient/Beach");
    public static AudioClip Birds => Load("Sounds/Ambient/Birds");
    public static AudioClip Night => Load("Sounds/Ambient/Night");
    public static AudioClip Aeroplane => Load("Sounds/Ambient/Aeroplane");
    public static AudioClip Helicopter => Load("Sounds/Ambient/Helicopter");
    public static AudioClip Train => Load("Sounds/Ambient/Train");

    /// <summary>How a car's piston engine sounds. The electric car, which comes last, has none.</summary>
    public static EngineCharacter EngineOf(int car) => engines[Math.Min(car, engines.Length - 1)];
}
