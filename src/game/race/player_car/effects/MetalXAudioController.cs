/*
 * Mixes three looping sounds into one motor note that follows the player's speed. Build makes the
 * component and puts it on a node with one child node for each sound source. Update then reads the
 * speed from State, lowers it gradually while the car coasts or brakes, and looks up each layer's
 * curve with the result.
 */
namespace Velkor.Game;

/// <summary>The whine of an electric motor: three loops whose volume and pitch follow curves of the car's speed.</summary>
public sealed class MetalXAudioController : Component
{
    const float metalXTopSpeed = 65;
    const float masterVolume = 0.6f;

    // Off the throttle the motor sinks this far, at this much a second.
    const float deccelerationSoundReducePercent = 0.3f, deccelerationSoundReducePercentFactor = 0.1f;

    readonly (AudioSource Source, Curve Level)[] layers =
    [
        (Looping(SoundClips.ElectricLow), new((0, 0.5f), (0.35f, 0.95f), (1, 0.6f))),
        (Looping(SoundClips.ElectricMedium), new((0.1f, 0.1f), (0.7f, 1), (1.15f, 1.1f))),
        (Looping(SoundClips.ElectricHigh), new((0.35f, 0), (1, 1), (1.8f, 1.4f))),
    ];

    float currentDeccelerationPercent;

    /// <summary>
    /// Holding the booster counts as throttle, and cars other than this one never get the drop.
    /// </summary>
    static bool IsOffTheThrottle =>
        State.userLastSelectedCar == CarIndex.VavuvO && !State.metalXboosterHolding && State.accel <= 0;

    public static Node Build()
    {
        var motor = new MetalXAudioController();
        return new Node("MetalX_Sound").With(motor.layers.Select(layer => new Node("Layer").With(layer.Source))).With(motor);
    }

    protected override void Update()
    {
        // Moving by 0.1 a second, the drop takes three seconds to reach 0.3 and as long to fade.
        currentDeccelerationPercent = Maths.MoveTowards(
            currentDeccelerationPercent, IsOffTheThrottle ? deccelerationSoundReducePercent : 0,
            deccelerationSoundReducePercentFactor * Time.Delta);

        // At 65 m/s this is 1 on the throttle and 0.7 after the full drop.
        float clipsValue = State.userCarAcceleration * (1 - currentDeccelerationPercent) / metalXTopSpeed;
        // One curve value serves both: 1 gives a pitch of 1 but a volume of 0.6.
        foreach (var (source, level) in layers)
            (source.Volume, source.Pitch) = (level.At(clipsValue) * masterVolume, level.At(clipsValue));
    }

    /// <summary>
    /// Silent until the first Update sets the volume.
    /// </summary>
    static AudioSource Looping(AudioClip clip) => new() { Clip = clip, Loop = true, Volume = 0 };
}
