namespace Velkor.Sounds;

sealed partial class Wave
{
    static readonly double[] wallDelays = [0.0253, 0.0269, 0.0290, 0.0307, 0.0322, 0.0338, 0.0353, 0.0367];
    static readonly double[] diffuserDelays = [0.0126, 0.0100, 0.0077, 0.0051];

    public Wave Low(double hz, double q = 0.7) => Low(_ => hz, q);

    public Wave Low(Func<double, double> hz, double q = 0.7) => Filter(hz, q, (low, _, _) => low);

    public Wave Band(double hz, double q = 1) => Band(_ => hz, q);

    public Wave Band(Func<double, double> hz, double q = 1) => Filter(hz, q, (_, band, _) => band / Sqrt(q));

    public Wave High(double hz) => Filter(_ => hz, 0.7, (_, _, high) => high);

    /// <summary>The sound in a room that rings for about so many seconds.</summary>
    public Wave InRoom(double seconds, double wet) => this + (this + Silence(Seconds + seconds)).Reverberation(seconds) * wet;

    /// <summary>Only what the room adds. Rooms of slightly different size for left and right give width.</summary>
    public Wave Reverberation(double seconds, double size = 1)
    {
        Wave walls = Sum(wallDelays.Select(delay => Echoes(delay * size, Pow(0.001, delay * size / seconds)))) * 0.2;
        return diffuserDelays.Aggregate(walls, (wave, delay) => wave.Diffused(delay * size));
    }

    /// <summary>Only the repeats, each duller than the one before.</summary>
    public Wave Echoes(double delay, double feedback)
    {
        int lag = Count(delay);
        var echoes = new float[samples.Length];
        double dulled = 0;
        for (int i = lag; i < echoes.Length; i++)
            echoes[i] = (float)(dulled += (samples[i - lag] + feedback * echoes[i - lag] - dulled) * 0.6);
        return new(echoes);
    }

    Wave Diffused(double delay)
    {
        int lag = Count(delay);
        var diffused = new float[samples.Length];
        for (int i = 0; i < diffused.Length; i++)
            diffused[i] = -0.5f * samples[i] + (i < lag ? 0 : samples[i - lag] + 0.5f * diffused[i - lag]);
        return new(diffused);
    }

    // A state-variable filter, which stays stable however fast its cutoff is swept.
    Wave Filter(Func<double, double> hz, double q, Func<double, double, double, double> pick)
    {
        double bandState = 0, lowState = 0;
        return Map((x, t) =>
        {
            double g = Tan(PI * Clamp(hz(t), 10, 0.45 * Rate) / Rate);
            double high = (x - (1 / q + g) * bandState - lowState) / (1 + g / q + g * g);
            double band = g * high + bandState, low = g * band + lowState;
            (bandState, lowState) = (g * high + band, g * band + low);
            return pick(low, band, high);
        });
    }
}
