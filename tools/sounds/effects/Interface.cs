/*
 * Builds the menu, reward and race sounds from a few small pieces. Pitched parts take note
 * numbers, one per half step, which Hz turns into frequencies; 72 and 84 are both C. Tap, Latch,
 * Chime and Coins recur inside the larger sounds, so a change to one of them is heard in several
 * clips. Each recipe holds a function, which runs only when its clip is written.
 */
using static Velkor.Sounds.Recipe;

namespace Velkor.Sounds;

/// <summary>Clicks, slides, chimes and fanfares. Whatever has a pitch is in C major, so that they sound well together.</summary>
static class Interface
{
    public static Recipe[] Recipes =>
    [
        Once("UI/Click", -26, () => Tap(84)),
        Once("UI/Tab", -24, () => Tap(79) + Whoosh(0.12, 1500, 3500, 2500) * 0.5),
        Once("UI/Next", -20, () => Wave.Series(0.07, [79, 84], Blip) + Whoosh(0.3, 800, 2500, 4000) * 0.6),
        Once("UI/Back", -22, () => Wave.Series(0.07, [79, 72], Blip)),
        Once("UI/Switch", -25, () => Tap(76) * 0.6 + Whoosh(0.1, 1200, 2400, 3000) + Tap(88).After(0.07)),
        Once("UI/PanelSlide", -23, () => Whoosh(0.36, 400, 2200, 900) + Thump(0.1, 220, 110).After(0.24) * 0.15),
        Once("UI/RowSlide", -25, () => Whoosh(0.13, 900, 3000, 1800) + Tap(72).After(0.08) * 0.3),
        Once("UI/CarSlide", -19, () => Whoosh(0.7, 200, 1300, 250) + Saw(0.7, Glide(130, 60, 0.9)).Low(400).Swell(0.25) * 0.3),
        Once("UI/Scramble", -23, () => Wave.Series(0.036, 14, _ => Bell(0.03, Hz(Between(88, 100)), 2))),
        Once("UI/Spray", -22, () => Wave.Series(0.06, 2, _ => Clang(0.05, 2000, 5000)) + Hiss(0.45).After(0.12)),
        Once("UI/Wrench", -21, () => Wrench(0.32)),
        Once("UI/Upgrade", -18, () => Wrench(0.22) + Chime(0.06, 72, 79, 84, 91).After(0.2) * 0.6),
        Once("UI/Purchase", -17, Till),
        Once("UI/Coins", -20, () => Coins(18).InRoom(0.5, 0.2)),
        Once("UI/Locked", -21, () => Wave.Series(0.12, [52, 48], Rattle)),
        Once("UI/Unlocked", -19.5, () => Latch() + Chime(0.07, 79, 88).After(0.03)),
        Once("CheckPointCrossed", -16, () => Chime(0.075, 79, 84, 88, 91) + Whoosh(0.5, 1500, 5000, 7000) * 0.5),
        Once("Race/Caught", -16, Stinger),
        Once("Race/Finish", -14, Fanfare),
        Once("GameTimer/TimerTickA_10Sec", -19, () => Wave.Series(0.5, 20, Tick)),
    ];

    /// <summary>
    /// The bell gives the pitch, 12 ms of noise the contact, and the thump some body.
    /// </summary>
    static Wave Tap(int note) =>
        Bell(0.07, Hz(note), 2, 0.8) + Noise(0.012).Band(3800).Struck(0.0003) + Thump(0.04, 400, 180) * 0.5;

    static Wave Blip(int note) => Bell(0.22, Hz(note), 2, 1.4) + Tap(note) * 0.3;

    static Wave Latch() => Clang(0.06, 1200, 4500) * 0.7;

    static Wave Rattle(int note) => Pulse(0.16, _ => Hz(note)).Low(1100).Struck() + Latch();

    static Wave Hiss(double seconds) => Noise(seconds).Band(Glide(4200, 6200, 0.3), 1.4).Gate(0.03, 0.22);

    static Wave Chime(double interval, params int[] notes) =>
        Wave.Series(interval, notes, note => Bell(0.7, Hz(note), 4, 0.7)).InRoom(0.7, 0.25);

    /// <summary>
    /// The count follows from the length: 0.32 s gives 13 clicks and 0.22 s gives 9. Each click
    /// outlasts the 24 ms step, so they run together as a ratchet.
    /// </summary>
    static Wave Wrench(double seconds) =>
        Wave.Series(0.024, (int)(seconds / 0.024), _ => Clang(0.035, 900, 4200))
        + (Saw(seconds, Glide(380, 820, 0.2)).Band(1700, 2) * 0.25 + Hiss(seconds) * 0.25).Gate(0.01, 0.06);

    /// <summary>
    /// The random delay stays below the 55 ms step, so the coins keep their order but fall 25 to 85
    /// ms apart.
    /// </summary>
    static Wave Coins(int count) =>
        Wave.Series(0.055, count, _ =>
            (Bell(0.22, Between(2900, 4300), 1.41, 0.6) + Clang(0.08, 5000, 9000)).After(Between(0, 0.03)) * Between(0.2, 0.5));

    static Wave Till() =>
        Latch() + Thump(0.12, 240, 110) + Noise(0.1).Band(2500).Struck()
        + (Bell(1, Hz(96), 2.76, 0.6) + Bell(1, Hz(100), 2.76, 0.6)).After(0.1) * 0.5 + Coins(7).After(0.16) * 0.6;

    /// <summary>
    /// Each note is two saws, 0.06 of a half step below and above it, whose slow beating thickens
    /// the tone. The filter opens within 50 ms for the attack and then closes gradually. The fade
    /// is a third of the length, so short notes stay distinct.
    /// </summary>
    static Wave Brass(double seconds, params int[] notes) =>
        Wave.Series(0, notes, note => Saw(seconds, Hz(note - 0.06)) + Saw(seconds, Hz(note + 0.06)))
            .Low(Through((0, 700), (0.05, 4200), (1.2, 1600))).Gate(0.012, seconds / 3) * 0.25;

    static Wave Stinger() => Thump(0.3, 180, 55) + Brass(0.14, 67, 72) + Brass(0.55, 72, 76, 79).After(0.15) + Coins(5);

    static Wave Fanfare()
    {
        // Three notes, each doubled an octave below, end at 0.39 s, just before the chord enters
        // at 0.42 s.
        Wave call = Wave.Series(0.13, [67, 72, 76], note => Brass(0.13, note, note - 12));
        Wave chord = Brass(1.4, 48, 60, 72, 76, 79, 84) * 0.7 + Thump(0.6, 140, 50) + Noise(1.6).High(5000).Struck() * 0.3;
        Wave fireworks = Crackle(1.6, 45).Band(2400, 0.8).Gate(0.2, 0.8);
        return (call + chord.After(0.42) + fireworks.After(0.6)).InRoom(1.1, 0.25);
    }

    // Tick and tock, with a warning tone on each of the last three seconds.
    static Wave Tick(int halfSecond)
    {
        // Counts from 0 to 19, half a second apart, so even numbers fall on whole seconds. The
        // level climbs from 0.7 to 1.08, and the warning sounds at 14, 16 and 18, which are 7, 8
        // and 9 s into the clip.
        bool onTheSecond = halfSecond % 2 == 0;
        Wave tick = Tap(onTheSecond ? 91 : 84) * (0.7 + halfSecond / 50.0);
        return onTheSecond && halfSecond >= 14 ? tick + Sine(0.16, Hz(88)).Gate(0.004, 0.05) * 0.3 : tick;
    }
}
