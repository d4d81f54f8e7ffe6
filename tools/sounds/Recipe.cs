using System.Runtime.InteropServices;

namespace Velkor.Sounds;

/// <summary>One clip: where it goes, how loud its loudest moment is (dB RMS) and how its channels are made.</summary>
sealed record Recipe(string Path, double Loudness, Func<Wave[]> Make)
{
    // Vorbis overshoots the peaks that it is given, so they stay well below full scale.
    const double Knee = 0.45;
    const double Ceiling = 0.74;

    /// <summary>A mono clip that plays once; it ends in silence.</summary>
    public static Recipe Once(string path, double loudness, Func<Wave> make) =>
        new(path, loudness, () => [make().High(25).Trimmed().Gate(0.0005, 0.03)]);

    /// <summary>A mono clip that repeats; the last <paramref name="overlap"/> seconds are blended into its start.</summary>
    public static Recipe Loop(string path, double loudness, Func<Wave> make, double overlap = 0.5) =>
        new(path, loudness, () => [make().High(25).Looped(overlap).CutWhereSteady()]);

    public void WriteTo(string folder)
    {
        Reseed(Path);
        Wave[] channels = Make();
        double gain = Pow(10, Loudness / 20) / channels.Max(channel => channel.LoudestRms());
        var pcm = new short[channels[0].Samples.Length * channels.Length];
        for (int i = 0; i < pcm.Length; i++)
            pcm[i] = (short)(Limit(channels[i % channels.Length].Samples[i / channels.Length] * gain) * short.MaxValue);

        var file = new FileInfo($"{folder}/{Path}.ogg");
        file.Directory!.Create();
        string options = $"--quiet --raw --raw-chan {channels.Length} --raw-rate {Wave.Rate} --quality 3.5 --serial 1 -";
        File.WriteAllBytes(file.FullName, Command.Run("oggenc", options, MemoryMarshal.AsBytes(pcm.AsSpan()).ToArray()));
    }

    static double Limit(double sample) =>
        Abs(sample) <= Knee ? sample : CopySign(Knee + (Ceiling - Knee) * Tanh((Abs(sample) - Knee) / (Ceiling - Knee)), sample);
}
