/*
 * Renders one finished note from a length and a frequency, or one drum hit. A sound layers
 * oscillators or noise, usually shapes them with filters or drive, and has an envelope that brings
 * both ends to silence. Saw and Noise draw on the calling thread's random generator, so
 * Generators.Reseed must have run on that thread first.
 */
namespace Velkor.Sounds;

/// <summary>The synthesisers and the drum kit. All are about equally loud.</summary>
static class Instruments
{
    /// <summary>
    /// Only 0.06 s is added for a fade of 0.08 s, so the fade starts 0.02 s before the asked length
    /// is up.
    /// </summary>
    public static Wave WideSaw(double seconds, double hz) =>
        Wave.Series(0, [-0.009, -0.004, 0, 0.004, 0.009], detune => Saw(seconds + 0.06, hz * (1 + detune)))
            .Low(Glide(7000, 3400, 0.3)).Gate(0.006, 0.08) * 0.45;

    public static Wave Square(double seconds, double hz) =>
        (Pulse(seconds + 0.03, Vibrato(hz), 0.36) * 0.5 + Saw(seconds + 0.03, hz * 1.004) * 0.3).Low(3600, 1.1).Gate(0.008, 0.05);

    public static Wave Guitar(double seconds, double hz) =>
        (Saw(seconds, Vibrato(hz)) + Saw(seconds, hz * 1.003) * 0.6).Low(Glide(3500, 1100, 0.4)).Drive(5)
            .Low(3400, 1.3).High(130).Gate(0.004, 0.03) * 0.6;

    public static Wave Pluck(double seconds, double hz) =>
        (Saw(seconds + 0.3, hz) + Pulse(seconds + 0.3, _ => hz * 1.005) * 0.6).Low(Glide(7000, hz * 2, 0.25), 1.4).Struck() * 1.5;

    public static Wave Keys(double seconds, double hz) =>
        (Bell(seconds + 0.9, hz, 1, 1.9) + Bell(0.25, hz * 4, 1, 0.3) * 0.12) * 1.3;

    public static Wave Glass(double seconds, double hz) =>
        (Bell(seconds + 0.8, hz, 3, 1.3) + Bell(seconds + 0.5, hz * 2.003, 1) * 0.3) * 1.3;

    public static Wave Pad(double seconds, double hz) =>
        Wave.Series(0, [0.995, 1, 1.005], detune => Saw(seconds + 0.3, hz * detune)).Low(1700).Gate(0.15, 0.4) * 0.5;

    public static Wave PunchBass(double seconds, double hz) =>
        (Saw(seconds, hz).Low(Glide(2200, 380, 0.16), 1.6) * 0.8 + Sine(seconds, hz) * 0.6).Drive(1.3).Gate(0.003, 0.02);

    /// <summary>
    /// The detuned saws beat against each other, so their lows are cut at 110 Hz and one steady
    /// sine carries the bottom.
    /// </summary>
    public static Wave GrowlBass(double seconds, double hz) =>
        ((Saw(seconds, hz * 0.993) + Saw(seconds, hz * 1.007)).Low(750, 1.2).High(110).Drive(1.6) * 0.55
            + Sine(seconds, hz) * 0.65).Gate(0.005, 0.02);

    public static Wave RoundBass(double seconds, double hz) =>
        (Sine(seconds, hz) * 0.75 + Saw(seconds, hz).Low(Glide(900, 300, 0.3)) * 0.4).Gate(0.006, 0.04);

    public static Wave Kick() => Thump(0.34, 190, 50).Drive(1.8) + Noise(0.012).Band(3200).Struck(0.0003) * 0.5;

    public static Wave Snare() =>
        Thump(0.15, 290, 180) * 0.7 + Noise(0.26).High(1100).Low(9000).Struck(0.001)
        + Wave.Series(0.009, 3, _ => Noise(0.04).Band(1400, 1.5).Struck()) * 0.7;

    public static Wave Cymbal(double seconds) =>
        (Noise(seconds) + Wave.Series(0, [540, 800, 1130, 1470], hz => Pulse(seconds, _ => hz)) * 0.35)
            .High(6500).Low(13000).Struck(0.0005);

    /// <summary>
    /// The depth is zero until 0.15 s and full from 0.4 s, so short notes stay straight; at 440 Hz
    /// it then swings about 3.5 Hz either way.
    /// </summary>
    static Func<double, double> Vibrato(double hz) => t => hz * (1 + 0.008 * Clamp(4 * t - 0.6, 0, 1) * Sin(Tau * 5.6 * t));
}
