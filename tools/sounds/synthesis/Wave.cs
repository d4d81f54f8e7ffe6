namespace Velkor.Sounds;

/// <summary>A mono signal. Times are in seconds; every operation but <see cref="AddAround"/> returns a new wave.</summary>
sealed partial class Wave(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public static Wave Silence(double seconds) => new(new float[Count(seconds)]);

    /// <summary>Samples a function of time, in order, so the function may keep state.</summary>
    public static Wave Of(double seconds, Func<double, double> signal) => Silence(seconds).Map((_, t) => signal(t));

    public static Wave Sum(IEnumerable<Wave> layers) => layers.Aggregate((sum, layer) => sum + layer);

    /// <summary>One sound for each item, started at even intervals.</summary>
    public static Wave Series<T>(double interval, IEnumerable<T> items, Func<T, Wave> sound) =>
        Sum(items.Select((item, i) => sound(item).After(i * interval)));

    public static Wave Series(double interval, int count, Func<int, Wave> sound) =>
        Series(interval, Enumerable.Range(0, count), sound);

    public static Wave operator +(Wave a, Wave b)
    {
        var sum = new Wave(new float[Max(a.Samples.Length, b.Samples.Length)]);
        sum.AddAround(a, 0, 1);
        sum.AddAround(b, 0, 1);
        return sum;
    }

    public static Wave operator *(Wave wave, double gain) => wave.Map((x, _) => x * gain);

    /// <summary>Mixes a sound in; what runs past the end comes back in at the start, as a loop needs.</summary>
    public void AddAround(Wave sound, double at, double gain)
    {
        int start = Count(at);
        for (int i = 0; i < sound.Samples.Length; i++)
            samples[(start + i) % samples.Length] += (float)(sound.Samples[i] * gain);
    }

    public Wave Map(Func<double, double, double> ofSampleAndTime)
    {
        var mapped = new float[samples.Length];
        for (int i = 0; i < mapped.Length; i++)
            mapped[i] = (float)ofSampleAndTime(samples[i], (double)i / Rate);
        return new(mapped);
    }

    public Wave After(double delay) => new([.. new float[Count(delay)], .. samples]);

    public Wave Shaped(Func<double, double> level) => Map((x, t) => x * level(t));

    /// <summary>Struck: a quick rise, then dying away to nothing by the end.</summary>
    public Wave Struck(double attack = 0.002) => Shaped(t => Exp(-5 * t / Seconds)).Gate(attack, Seconds / 5);

    /// <summary>Held, with a ramp at either end.</summary>
    public Wave Gate(double attack, double release) => Shaped(t => Min(1, t / attack) * Min(1, (Seconds - t) / release));

    /// <summary>Rises to a peak and falls away, like something passing by.</summary>
    public Wave Swell(double peakAt) => Shaped(t => Pow(t < peakAt ? t / peakAt : (Seconds - t) / (Seconds - peakAt), 2.5));

    public Wave Tremolo(double hz, double depth) => Shaped(t => 1 - depth * (0.5 + 0.5 * Cos(Tau * hz * t)));

    public Wave Drive(double amount) => Map((x, _) => Tanh(x * amount));

    /// <summary>Without its inaudible tail, during which a source would still count as busy.</summary>
    public Wave Trimmed()
    {
        float faint = samples.Max(Abs) / 300;
        return new(samples[..Min(samples.Length, Array.FindLastIndex(samples, x => Abs(x) > faint) + Count(0.03))]);
    }

    /// <summary>Shortened by the overlap, which is cross-faded into the start so that the end runs on into it.</summary>
    public Wave Looped(double overlap)
    {
        int fade = Count(overlap), length = samples.Length - fade;
        float[] loop = samples[..length];

        // Two unrelated sounds keep their level when faded at equal power, and two in step at equal gain: how much the
        // overlap is like the start decides between them, so that the loop does not swell at its seam.
        double alike = Clamp(Likeness(samples.AsSpan(length), samples.AsSpan(0, fade)), 0, 1);
        for (int i = 0; i < fade; i++)
        {
            double angle = PI / 2 * i / fade;
            loop[i] = (float)((loop[i] * Sin(angle) + samples[length + i] * Cos(angle)) / Sqrt(1 + alike * Sin(2 * angle)));
        }

        return new(loop);
    }

    /// <summary>Applies an effect to a loop as if it had been playing for ever, so that its tail is there at the start.</summary>
    public Wave Around(Func<Wave, Wave> effect)
    {
        int leadIn = Count(4);
        return new(effect(new([.. samples[^leadIn..], .. samples])).Samples[leadIn..(leadIn + samples.Length)]);
    }

    /// <summary>The same loop, started <paramref name="seconds"/> before its first sample.</summary>
    public Wave Rotated(double seconds)
    {
        int shift = Count(seconds) % samples.Length;
        return new([.. samples[^shift..], .. samples[..^shift]]);
    }

    /// <summary>
    /// The same loop, cut where the level of the moment before the cut is closest to that of the moment after it, so
    /// that its end leads into its start at one level.
    /// </summary>
    public Wave CutWhereSteady()
    {
        int moment = Count(SeamMoment), best = 0;
        double closest = double.MaxValue;
        for (int cut = 0; cut < samples.Length; cut += moment / 2)
        {
            double step = Abs(Decibels(LevelOf(cut - moment, moment)) - Decibels(LevelOf(cut, moment)));
            if (step < closest) (closest, best) = (step, cut);
        }
        return Rotated((double)(samples.Length - best) / Rate);
    }

    /// <summary>How long a moment either side of a loop's seam is.</summary>
    public const double SeamMoment = 0.01;

    double LevelOf(int start, int length)
    {
        double energy = 0;
        for (int i = 0; i < length; i++)
            energy += Pow(samples[(start + i + samples.Length) % samples.Length], 2);
        return Sqrt(energy / length);
    }

    static double Decibels(double level) => 20 * Log10(level + 1e-9);

    /// <summary>The level of the loudest fifth of a second, which is close to how loud a clip seems.</summary>
    public double LoudestRms()
    {
        int window = Count(0.2);
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += Pow(samples[i], 2) - (i < window ? 0 : Pow(samples[i - window], 2));
            most = Max(most, energy);
        }

        return Sqrt(most / window);
    }

    // The correlation of two runs of samples, from -1 to 1.
    static double Likeness(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        double both = 0, onlyA = 0, onlyB = 0;
        for (int i = 0; i < a.Length; i++)
            (both, onlyA, onlyB) = (both + a[i] * b[i], onlyA + a[i] * a[i], onlyB + b[i] * b[i]);
        return both / Sqrt(onlyA * onlyB + 1e-30);
    }

    static int Count(double seconds) => (int)Round(seconds * Rate);
}
