namespace Velkor.Sounds;

/// <summary>The raw material of every sound, and the curves that steer it.</summary>
static class Generators
{
    [ThreadStatic] static Random? random;

    /// <summary>Ties chance to the clip's name, so that a clip is the same whichever others are made beside it.</summary>
    public static void Reseed(string name) => random = new Random(name.Aggregate(17, (hash, letter) => hash * 31 + letter));

    public static double Between(double least, double most) => least + (most - least) * random!.NextDouble();

    /// <summary>The frequency of a MIDI note: 60 is middle C.</summary>
    public static double Hz(double note) => 440 * Pow(2, (note - 69) / 12);

    /// <summary>Starts at one value and settles on another.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds) =>
        t => to + (from - to) * Exp(-3 * t / seconds);

    /// <summary>Straight lines through points in time.</summary>
    public static Func<double, double> Through(params (double At, double Value)[] points) => t =>
    {
        int next = 1;
        while (next < points.Length - 1 && points[next].At < t)
            next++;
        var (from, to) = (points[next - 1], points[next]);
        return double.Lerp(from.Value, to.Value, Clamp((t - from.At) / (to.At - from.At), 0, 1));
    };

    /// <summary>Drifts at random around a value, turning about <paramref name="hz"/> times a second.</summary>
    public static Func<double, double> Wander(double around, double by, double hz)
    {
        double[] stops = [.. Enumerable.Range(0, 512).Select(_ => around + Between(-by, by))];
        return t => double.Lerp(stops[(int)(t * hz) % 512], stops[(int)(t * hz + 1) % 512], 0.5 - 0.5 * Cos(PI * (t * hz % 1)));
    }

    public static Wave Noise(double seconds) => Wave.Of(seconds, _ => Between(-1, 1));

    /// <summary>Sparse random clicks: sparks, grit, debris.</summary>
    public static Wave Crackle(double seconds, double perSecond) =>
        Wave.Of(seconds, _ => Between(0, Wave.Rate) < perSecond ? Between(-8, 8) : 0);

    public static Wave Sine(double seconds, double hz) => Sine(seconds, _ => hz);

    public static Wave Sine(double seconds, Func<double, double> hz) => Oscillate(seconds, hz, 0, (phase, _) => Sin(Tau * phase));

    public static Wave Saw(double seconds, double hz) => Saw(seconds, _ => hz);

    public static Wave Saw(double seconds, Func<double, double> hz) => Oscillate(seconds, hz, Between(0, 1), Ramp);

    public static Wave Pulse(double seconds, Func<double, double> hz, double width = 0.5) =>
        Oscillate(seconds, hz, 0, (phase, step) => Ramp(phase, step) - Ramp((phase + width) % 1, step));

    /// <summary>A struck tone whose overtones die first: a whole ratio sounds like keys, any other like a bell.</summary>
    public static Wave Bell(double seconds, double hz, double ratio = 3.5, double brightness = 1.2) =>
        Wave.Of(seconds, t => Sin(Tau * hz * t + brightness * Exp(-6 * t / seconds) * Sin(Tau * hz * ratio * t))).Struck();

    /// <summary>Struck metal or glass: many unrelated resonances between two frequencies.</summary>
    public static Wave Clang(double seconds, double lowHz, double highHz) =>
        Wave.Series(0.0004, 12, _ => Sine(seconds * Between(0.35, 1), lowHz * Pow(highHz / lowHz, Between(0, 1))).Struck()) * 0.2;

    public static Wave Thump(double seconds, double fromHz, double toHz) =>
        Sine(seconds, Glide(fromHz, toHz, seconds / 4)).Struck(0.001);

    public static Wave Whoosh(double seconds, double fromHz, double peakHz, double toHz) =>
        Noise(seconds).Band(Through((0, fromHz), (0.35 * seconds, peakHz), (seconds, toHz)), 1.6).Low(7000).Swell(0.35 * seconds);

    static Wave Oscillate(double seconds, Func<double, double> hz, double phase, Func<double, double, double> shape) =>
        Wave.Of(seconds, t =>
        {
            double step = hz(t) / Wave.Rate;
            phase = (phase + step) % 1;
            return shape(phase, step);
        });

    // A sawtooth whose jump is rounded over one sample on either side, which keeps high notes from aliasing.
    static double Ramp(double phase, double step) =>
        2 * phase - 1 + (phase < step ? Pow(1 - phase / step, 2) : phase > 1 - step ? -Pow(1 + (phase - 1) / step, 2) : 0);
}
