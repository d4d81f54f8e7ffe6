/*
 * Builds the sounds of vehicles in two ways. Horns, the siren, gear shifts and electric motors are
 * layered from tones and noise, while combustion engines come from the Combustion model of
 * Velkor.Engine, driven by a curve of rpm over time. Honk repeats Horn in a rhythm; StartUp and
 * ShutDown draw such curves and pass them to Run. Recipes gives each clip its notes, engine and
 * loudness.
 */
using Velkor.Engine;
using static Velkor.Sounds.Recipe;

namespace Velkor.Sounds;

/// <summary>Horns, sirens, gearboxes, and engines starting and stopping.</summary>
static class Vehicles
{
    const string Purchase = "CarPurchaseEngineSound/";

    /// <summary>
    /// Shared by the lobby's start and stop, so that both are heard as the same engine.
    /// </summary>
    static readonly EngineCharacter v8 = new(8, 0.9f, 74, 0.6f, 0);

    /// <summary>
    /// The player's horn and the siren overlap by only 0.02 s, since a longer blend of steady tones
    /// could be heard. Their odd lengths allow for it: 2.02 s leaves 2 s, which holds whole cycles
    /// of both 420 and 500 Hz.
    /// </summary>
    public static Recipe[] Recipes =>
    [
        Loop("Horns/Player", -16, () => Horn(2.02, 420, 500), overlap: 0.02),
        Once("Horns/Car0", -17, () => Honk([0.55], 410, 510)),
        Once("Horns/Car1", -17, () => Honk([0.14, 0.42], 480, 590)),
        Once("Horns/Car2", -17, () => Honk([0.9], 350, 440)),
        Once("Horns/Car3", -17, () => Honk([0.12, 0.12, 0.3], 540)),
        Once("Horns/Car4", -17, () => Honk([0.3, 0.55], 380, 455)),
        Once("Horns/Car5", -17, () => Honk([0.16, 0.16], 620, 740)),
        Once("Horns/Bus", -15, () => Honk([0.3, 0.8], 233, 294)),
        Once("Horns/Truck", -15.5, () => Honk([1.3], 147, 185, 220)),
        Once("Horns/Van", -16, () => Honk([0.22, 0.5], 311, 370)),
        Loop("Siren", -17, Siren, overlap: 0.02),
        Once("GearShift", -19, GearShift),
        Loop("MetalXSound/Low", -17, () => Motor(110, air: 500)),
        Loop("MetalXSound/Medium", -18, () => Motor(262, air: 1200)),
        Loop("MetalXSound/High", -20, () => Motor(588, air: 2600)),
        Once("Lobby/EngineStart", -14, () => StartUp(v8, 5200)),
        Once("Lobby/EngineStop", -17, ShutDown),
        Once(Purchase + "1", -14, () => StartUp(v8, 5600)),
        Once(Purchase + "2", -14, () => StartUp(new(10, 0.45f, 105, 0.8f, 0), 6400)),
        Once(Purchase + "3", -14, () => StartUp(new(4, 0.5f, 62, 0.5f, 0), 5000)),
        Once(Purchase + "5", -14, () => StartUp(new(6, 0.35f, 88, 0.6f, 1), 5600)),
        Once(Purchase + "7", -14, () => StartUp(new(6, 0.7f, 96, 0.7f, 0.4f), 6200)),
        Once(Purchase + "Phantom", -14, () => StartUp(new(12, 0.4f, 120, 1, 1), 7000) + SpinUp(1500) * 0.25),
        Once(Purchase + "Brute", -13, () => StartUp(new(8, 1, 48, 0.9f, 0.7f), 3900)),
        Once(Purchase + "Electric", -16, () => SpinUp(880) + Thump(0.5, 140, 50)),
    ];

    /// <summary>
    /// Needs at least one note, the lowest first: it places the resonance at five times its pitch
    /// and the low cut at 0.8 of it, so 420 Hz gives 2100 and 336 Hz.
    /// </summary>
    static Wave Horn(double seconds, params double[] notes)
    {
        Wave reeds = Wave.Series(0, notes, hz => Pulse(seconds, _ => hz, 0.3)).Drive(0.9);
        return (reeds + reeds.Band(notes[0] * 5, 3)).Low(4200).High(notes[0] * 0.8);
    }

    /// <summary>
    /// A blast starts after all the earlier ones plus 0.08 s for each gap: lengths of 0.12, 0.12
    /// and 0.3 start at 0, 0.2 and 0.4 s.
    /// </summary>
    static Wave Honk(double[] blasts, params double[] notes) =>
        Wave.Sum(blasts.Select((seconds, i) => Horn(seconds, notes).Gate(0.012, 0.04).After(blasts[..i].Sum() + 0.08 * i)))
            .InRoom(0.5, 0.15);

    // A slow wail, then a burst of yelps; both end on the note that they start on.
    static Wave Siren() =>
        Pulse(6.02, t => 1020 - 380 * Cos(Tau * (t < 4 ? t / 2 : t * 3.5)), 0.42).Band(1300, 0.9).Low(4000);

    static Wave GearShift() =>
        Thump(0.14, 170, 70) + Clang(0.07, 900, 3200) * 0.5
        + (Noise(0.12).Low(900).Struck() * 3).Drive(2).After(0.04) * 0.6
        + Noise(0.24).Band(Glide(5200, 2400, 0.3), 2.5).Struck(0.02).After(0.03) * 0.45;

    /// <summary>
    /// Higher orders are weaker: 0.8 at half the pitch, 0.5 at the pitch itself, 0.1 at three
    /// times. The saw, 2 Hz sharp, beats against the main tone twice a second.
    /// </summary>
    static Wave Motor(double hz, double air) =>
        Wave.Series(0, [0.5, 1, 2, 3, 4.5], order =>
            Sine(4.5, hz * order).Shaped(Wander(0.8, 0.2, 5)) * (1 / (1 + order * order)))
        + Saw(4.5, hz + 2).Low(hz * 5) * 0.2
        + Noise(4.5).Band(air, 1.2) * 0.35;

    static Wave SpinUp(double hz)
    {
        // One curve moves both the whine and the band of noise, so they rise and fall as one
        // motor. It peaks at 1.05, which takes 880 Hz to 924.
        var speed = Through((0, 0.06), (1.3, 1), (1.7, 1.05), (3.4, 0.3));
        Wave whine = Wave.Series(0, [0.25, 0.5, 1, 1.5, 2.01], order =>
            Sine(3.4, t => hz * order * speed(t)) * (0.4 / (1 + order)));
        return (whine + Noise(3.4).Band(t => 3000 * speed(t), 3) * 0.3).Gate(0.3, 1.4).InRoom(0.8, 0.2);
    }

    // The starter cranks, the engine catches, and the driver blips the throttle twice.
    static Wave StartUp(EngineCharacter engine, double topRpm)
    {
        // Pitch and level both pulse nine times a second, like the strokes of a cranked engine.
        Wave starter = (Saw(0.65, t => 150 + 25 * Sin(Tau * 9 * t)).Band(900, 1.5) + Noise(0.65).Low(300) * 2).Tremolo(9, 0.8);
        // The first blip reaches 70% of topRpm, the second all of it.
        var rpm = Through(
            (0, 400), (0.2, 2800), (0.75, 1200), (1, topRpm * 0.7), (1.45, 1900), (1.85, topRpm), (2.9, 1100), (3.8, 900));
        // Starts at 0.55 s, as the starter begins its 0.1 s fade, so that no gap is heard between
        // them.
        Wave running = Run(engine, 3.8, rpm).Gate(0.03, 0.8).After(0.55);
        return (starter.Gate(0.02, 0.1) * 0.35 + running).InRoom(0.7, 0.18);
    }

    /// <summary>
    /// The thump comes as the speed nears its lowest, for the engine's last shake.
    /// </summary>
    static Wave ShutDown() =>
        (Run(v8, 1.5, Through((0, 1500), (0.5, 950), (1.4, 120))).Gate(0.05, 0.7) + Thump(0.25, 90, 45).After(1.25) * 0.2)
            .InRoom(0.6, 0.15);

    static Wave Run(EngineCharacter engine, double seconds, Func<double, double> rpm)
    {
        // Next is not told the time, so the model keeps its own place, and every run needs a new
        // one.
        var combustion = new Combustion(engine, Wave.Rate);
        // The throttle follows from the curve: open (1) where the rpm will be higher 10 ms later,
        // closed (0) where it holds or falls.
        return Wave.Of(seconds, t => combustion.Next((float)rpm(t), rpm(t + 0.01) > rpm(t) ? 1 : 0));
    }
}
