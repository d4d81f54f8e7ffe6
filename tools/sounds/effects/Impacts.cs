/*
 * Builds collision and tyre sounds by layering thumps, metallic clangs and filtered noise. Recipes
 * sets the file, loudness and proportions of each clip, and the functions below make the layers.
 * Dent is the common part: it serves alone as a small hit, and Wreck uses it for the first blow
 * and for each bounce after it.
 */
using static Velkor.Sounds.Recipe;

namespace Velkor.Sounds;

/// <summary>Crashes, scrapes, skids and the air of a close pass.</summary>
static class Impacts
{
    public static Recipe[] Recipes =>
    [
        Once("Crash/MojorCrash", -11, () => Wreck(weight: 1.0, bounces: [0.21, 0.52])),
        Once("Crash/MojorCrash1", -11, () => Wreck(weight: 0.8, bounces: [0.12, 0.34, 0.7])),
        Once("Crash/MojorCrash2", -11, () => Wreck(weight: 1.25, bounces: [0.33])),
        Once("Crash/Small_Hit", -14, () => Dent(0.45, 1).InRoom(0.4, 0.15)),
        Once("Crash/Small_Hit1", -14, () => (Dent(0.35, 1.3) + Dent(0.3, 1.6).After(0.08) * 0.5).InRoom(0.4, 0.15)),
        Once("FenceMetal", -15, () => Dent(0.3, 1.4) + Clang(0.9, 400, 3200) + Scrape(0.8).Struck(0.02)),
        Loop("ElectricFence", -19, () => Scrape(3.5) + Crackle(3.5, 260).Band(5200, 2) * 0.6 + Buzz(3.5) * 0.14),
        Once("NearMiss", -14, NearMiss),
        Once("CarSkidSounds/AsphaltSkid", -19, () => Squeal(3.2, 980).Gate(0.07, 1.2)),
        Once("CarSkidSounds/LeftRight/Skid0", -21, () => Squeal(0.7, 1120).Gate(0.08, 0.4)),
        Once("CarSkidSounds/LeftRight/Skid1", -21, () => Squeal(0.9, 890).Gate(0.12, 0.5)),
        Once("CarSkidSounds/LeftRight/Skid2", -21, () => Squeal(0.6, 1270).Gate(0.05, 0.35)),
    ];

    /// <summary>
    /// A greater weight lowers the pitch: the boom starts at 104 Hz for 1.25 and at 162.5 Hz for
    /// 0.8. The bounces are times in seconds after the impact.
    /// </summary>
    static Wave Wreck(double weight, double[] bounces)
    {
        Wave boom = Thump(1.1, 130 / weight, 42) + Noise(1.4).Low(Glide(2500, 120, 0.7)).Struck() * 1.6;
        Wave crumple = Crackle(0.9, 900).Band(Wander(1100, 700, 30), 3).Drive(3).Struck();
        // Later bounces are quieter: 0.63 at 0.12 s, 0.28 at 0.7 s. The level reaches zero near
        // 1.17 s, so bounces must come before that.
        Wave tumble = Wave.Sum(bounces.Select(at => Dent(0.4, Between(0.9, 1.6)).After(at) * (0.7 - 0.6 * at)));
        // Shards keep falling for about a second, the last at less than a tenth of the first one's
        // level.
        Wave glass = Wave.Series(0.035, 28, i => Clang(0.16, 3000, 9500).After(Between(0.04, 0.2)) * (0.5 * Exp(-i / 11.0)));
        return ((Dent(0.8, 1 / weight) + boom + crumple).Drive(1.2) + tumble + glass).InRoom(0.9, 0.2);
    }

    static Wave Dent(double seconds, double pitch) =>
        (Thump(seconds * 0.6, 190 * pitch, 62 * pitch)
            + Clang(seconds, 170 * pitch, 1900 * pitch)
            + Noise(seconds * 0.45).Low(Glide(7000, 900, 0.15)).Struck()).Drive(1.5);

    /// <summary>
    /// Four narrow bands sound at once under one wandering level, so that they swell as a single
    /// scrape.
    /// </summary>
    static Wave Scrape(double seconds) =>
        Wave.Series(0, [720, 1450, 2300, 3400], hz => Noise(seconds).Band(Wander(hz, hz * 0.07, 11), 22))
            .Shaped(Wander(0.55, 0.3, 37));

    static Wave Buzz(double seconds) => Saw(seconds, 100).Drive(4).High(300).Low(3500).Shaped(Wander(0.7, 0.3, 19));

    // Rubber sticks and slips: a few wavering tones over the roar of the road.
    static Wave Squeal(double seconds, double hz)
    {
        // The tones share one waver and one sag, which keeps their ratios fixed as the pitch
        // moves; only their levels wander apart. The sag is timed for longer than the clip, so the
        // pitch is still falling at its end.
        var waver = Wander(1, 0.035, 23);
        var sag = Glide(hz * 1.08, hz * 0.92, seconds * 1.5);
        Wave Tone(double ratio) => Sine(seconds, t => ratio * sag(t) * waver(t)).Shaped(Wander(0.6, 0.4, 47)) * Pow(ratio, -2);
        return Wave.Series(0, [1, 1.19, 2, 2.93], Tone).Drive(1.2) * 0.5
            + Noise(seconds).Band(sag, 9)
            + Noise(seconds).Low(450) * 0.9;
    }

    /// <summary>
    /// The drop from 200 to 125 Hz is the Doppler shift of a passing car, placed around the 0.2 s
    /// given to both swells.
    /// </summary>
    static Wave NearMiss() =>
        Whoosh(0.65, 700, 2100, 300)
        + Noise(0.65).Low(260).Swell(0.2) * 2.5
        + Saw(0.6, Through((0, 210), (0.15, 200), (0.28, 125), (0.6, 110))).Low(800).Swell(0.2) * 0.22;
}
