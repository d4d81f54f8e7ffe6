/*
 * Synthesises the taunts from tones and noise, shaped by filters and envelopes. Recipes pairs each
 * function in the list with its index, and no sound is made until a recipe is written. Five of the
 * eight are voices built on Vowel; the others are a whistle, a buzz and a horn.
 */
namespace Velkor.Sounds;

/// <summary>A cartoon noise for each of the eight taunts.</summary>
static class Emoji
{
    /// <summary>
    /// The position is the number in the file name, so a new order would give the clips to other
    /// taunts.
    /// </summary>
    static readonly Func<Wave>[] noises = [Laugh, Cool, Growl, Sob, Raspberry, Gasp, Kiss, Cackle];

    public static IEnumerable<Recipe> Recipes =>
        noises.Select((noise, i) => Recipe.Once($"EmojiSounds/Emoji_{i}", -17, () => noise().InRoom(0.35, 0.12)));

    /// <summary>
    /// Each "ha" is lower and softer than the last: the sixth starts at 320 Hz and 0.55 of the
    /// level.
    /// </summary>
    static Wave Laugh() =>
        Wave.Series(0.16, 6, i =>
            Vowel(0.13, Glide(430 - 22 * i, 330 - 20 * i, 0.15), 850, 1350).Gate(0.025, 0.06) * (1 - 0.09 * i));

    // An admiring whistle: up, then up and over.
    static Wave Cool() =>
        Sine(0.25, Through((0, 900), (0.25, 2400))).Gate(0.03, 0.04)
        + Sine(0.6, Through((0, 900), (0.2, 2000), (0.6, 750))).Gate(0.03, 0.15).After(0.36);

    static Wave Kiss() =>
        Vowel(0.2, _ => 300, 280, 900).Gate(0.05, 0.05) * 0.4
        + (Sine(0.08, Glide(1200, 3400, 0.1)).Struck() + Noise(0.04).Band(3000, 3).Struck()).After(0.2)
        + Wave.Series(0.08, [88, 91, 96], note => Bell(0.5, Hz(note), 4, 0.5)).After(0.32) * 0.4;

    static Wave Raspberry() =>
        (Pulse(0.85, Wander(68, 14, 9), 0.15).Band(Glide(900, 450, 1), 2) + Noise(0.85).Band(1900).Tremolo(31, 1) * 0.4)
            .Gate(0.02, 0.2);

    static Wave Growl() => Vowel(1, Wander(95, 12, 24), 480, 1150).Tremolo(27, 0.7).Drive(3).Low(2600).Gate(0.1, 0.35);

    // A muted trombone, falling by half steps.
    static Wave Sob() =>
        Wave.Series(0.3, 3, i =>
        {
            // The last note is held; the first two end just before the next begins.
            double seconds = i < 2 ? 0.28 : 0.8;
            // The vibrato deepens with time, to about half a half step at 0.8 s.
            return Saw(seconds, t => Hz(62 - i + 0.6 * t * Sin(Tau * 6 * t)))
                .Low(Through((0, 400), (0.12, 1500), (seconds, 450)), 3).Gate(0.03, 0.1);
        });

    static Wave Gasp() => Vowel(0.75, Through((0, 240), (0.3, 520), (0.75, 300)), 560, 950).Gate(0.08, 0.25);

    static Wave Cackle() =>
        Wave.Series(0.24, [0.2, 0.2, 0.2, 0.55], seconds =>
            Vowel(seconds, Glide(150, 88, 0.4), 680, 1100).Gate(0.03, seconds / 2)).InRoom(0.7, 0.4);

    /// <summary>
    /// The first two bands set which vowel is heard; the third stays at 2800 Hz.
    /// </summary>
    static Wave Vowel(double seconds, Func<double, double> pitch, double firstFormant, double secondFormant)
    {
        Wave throat = Saw(seconds, pitch) + Noise(seconds) * 0.25;
        return throat.Band(firstFormant, 5) + throat.Band(secondFormant, 7) * 0.7 + throat.Band(2800, 8) * 0.3;
    }
}
