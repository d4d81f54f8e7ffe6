/*
 * Builds long background loops, mostly from filtered noise with tones, calls or knocks laid over
 * it. Wind is the shared bed, and most of the other functions add what is particular to a place or
 * vehicle. All the recipes use Loop, so what repeats within a clip should also fit its length, or
 * the rhythm would stumble at the seam.
 */
using static Velkor.Sounds.Recipe;

namespace Velkor.Sounds;

/// <summary>The loops of the places that the road passes and of what flies and rolls beside it.</summary>
static class Surroundings
{
    /// <summary>
    /// Loop blends the last 0.5 s into the start, which leaves 8 s. The steady rhythms fit that: 20
    /// and 14 cricket chirps, 104 rotor beats, ten train knocks 0.8 s apart.
    /// </summary>
    const double Seconds = 8.5;

    public static Recipe[] Recipes =>
    [
        Loop("Ambient/Beach", -17, Surf),
        Loop("Ambient/Birds", -15, () => Birdsong() + Wind(900) * 0.06),
        Loop("Ambient/Night", -18, () => Cricket(4300, 2.5) + Cricket(3700, 1.75) * 0.6 + Owl().After(3) + Wind(300) * 0.5),
        Loop("Ambient/Aeroplane", -17, Jet),
        Loop("Ambient/Helicopter", -17, Helicopter),
        Loop("Ambient/Train", -16, Train),
        Loop("TunnelTravellingSound", -17, () => Wind(240) * 2 + Wind(900).Echoes(0.011, 0.8) * 0.5),
    ];

    static Wave Wind(double hz) => Noise(Seconds).Low(Wander(hz, hz * 0.25, 0.8), 1.1);

    static Wave Surf()
    {
        // Two waves, peaking at 1.3 and 5.2 s. The curve moves the cutoff and the level together,
        // so a wave brightens from 790 to 3000 Hz as it swells, and it ends at the value that it
        // starts from.
        var breaker = Through((0, 0.15), (1.3, 1), (2.2, 0.6), (4, 0.2), (5.2, 0.8), (6.2, 0.5), (8, 0.15));
        return Noise(Seconds).Low(t => 400 + 2600 * breaker(t)).Shaped(breaker) + Wind(180) * 1.2;
    }

    static Wave Birdsong()
    {
        Wave Call()
        {
            // Drawn once for each call, so that its chirps sound like one bird.
            double hz = Between(2300, 4300), bend = Between(0.65, 1.45), length = Between(0.05, 0.13);
            Wave Chirp(int i) => Sine(length, Glide(hz * bend, hz * (1 - 0.02 * i), length)).Swell(length / 3);
            return Wave.Series(length * 1.35, (int)Between(2, 7), Chirp).After(Between(0, 0.3)) * Between(0.3, 1);
        }

        return Wave.Series(0.55, 13, _ => Call()).InRoom(0.6, 0.3);
    }

    /// <summary>
    /// Taking 0.3 off the sine and cutting at zero leaves sound for about 40% of each cycle and
    /// silence between chirps.
    /// </summary>
    static Wave Cricket(double hz, double chirpsPerSecond) =>
        Sine(Seconds, hz).Tremolo(32, 1).Shaped(t => Max(0, Sin(Tau * chirpsPerSecond * t) - 0.3)) * 0.3;

    static Wave Owl() =>
        Wave.Series(0.45, [0.25, 0.6], seconds => Sine(seconds, Glide(420, 370, 0.5)).Swell(0.1)).InRoom(1, 0.4) * 0.12;

    static Wave Jet() => Wind(420) * 2.5 + Noise(Seconds).Band(1500, 0.8) * 0.25 + Sine(Seconds, Wander(2900, 25, 1)) * 0.015;

    static Wave Helicopter()
    {
        // Each beat of the rotor rises over 4 ms: a step in level would click.
        Wave blades = Noise(Seconds).Low(650, 1.4).Shaped(t => 0.12 + Min(1, t * 13 % 1 / 0.05) * Exp(-7 * (t * 13 % 1))) * 4;
        // 26 and 91 Hz are 2 and 7 times the 13 beats a second, so each beat meets these tones at
        // the same phase.
        return blades + Saw(Seconds, 26).Low(170) * 0.4 + Saw(Seconds, 91).Band(500, 2) * 0.1 + Sine(Seconds, 3100) * 0.008;
    }

    static Wave Train()
    {
        Wave Bogie() => Wave.Series(0.12, 2, _ => Thump(0.12, 160, 75) * 0.6 + Clang(0.1, 400, 2200) * 0.5);
        Wave horn = Wave.Series(0, [311, 370, 466], hz => Saw(1.5, hz)).Low(1800).Gate(0.08, 0.3).InRoom(1.2, 0.4);
        return Wave.Series(0.8, 10, _ => Bogie() + Bogie().After(0.3) * 0.7) + Wind(280) * 1.6 + horn.After(2) * 0.12;
    }
}
