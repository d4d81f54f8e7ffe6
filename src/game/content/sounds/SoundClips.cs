using static Velkor.Engine.AudioClip;

namespace Velkor.Game.Content;

/// <summary>The sounds that come with cars, traffic and scenery, as opposed to those that a rule loads by its path.</summary>
public static class SoundClips
{
    static readonly string[] trafficHorns = ["Car0", "Car1", "Car2", "Car3", "Car4", "Car5", "Bus", "Truck", "Van"];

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

}
