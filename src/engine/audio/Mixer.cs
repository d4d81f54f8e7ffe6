namespace Velkor.Engine;

/// <summary>The groups of sources that the mixer sets the level of together.</summary>
public enum AudioGroup { Music, Race, Voice, UI }

/// <summary>A state of the mixer: a level in dB for each group that it names. It leaves the other groups alone.</summary>
public sealed class MixerSnapshot : Dictionary<AudioGroup, float>;

/// <summary>How loud each group is: its level from the snapshots, times the exposed volume that governs it.</summary>
public sealed class Mixer
{
    /// <summary>At or below this a level is silence.</summary>
    public const float SilentDecibels = -80;

    readonly Dictionary<string, AudioGroup[]> exposed = [];
    readonly Channel[] channels = [.. Enum.GetValues<AudioGroup>().Select(_ => new Channel())];

    static Mixer() => World.Resetting += () => Main = new();

    /// <summary>The mixer that every source plays through.</summary>
    public static Mixer Main { get; private set; } = new();

    /// <summary>Names a volume that governs some groups.</summary>
    public void Expose(string name, params AudioGroup[] groups) => exposed[name] = groups;

    /// <summary>The exposed volume in dB.</summary>
    public float GetVolume(string name) => channels[(int)exposed[name][0]].Decibels;

    /// <summary>Sets an exposed volume in dB for all the groups that it governs.</summary>
    public void SetVolume(string name, float decibels)
    {
        foreach (var group in exposed[name])
            channels[(int)group].Decibels = decibels;
    }

    /// <summary>Moves, in real time, to the weighted mix of snapshots that name the same groups.</summary>
    public void Blend(ReadOnlySpan<MixerSnapshot> snapshots, ReadOnlySpan<float> weights, float seconds)
    {
        foreach (var (group, _) in snapshots[0])
        {
            float level = 0, totalWeight = 0;
            for (int i = 0; i < snapshots.Length; i++)
            {
                level += ToGain(snapshots[i][group]) * weights[i];
                totalWeight += weights[i];
            }
            channels[(int)group].MoveTo(level / totalWeight, seconds);
        }
    }

    /// <summary>The factor on a group's samples at this moment.</summary>
    public float GainOf(AudioGroup group) => channels[(int)group].Level * ToGain(channels[(int)group].Decibels);

    static float ToGain(float decibels) => decibels > SilentDecibels ? MathF.Pow(10, decibels / 20) : 0;

    sealed class Channel
    {
        float from = 1, to = 1, seconds;
        double startedAt;

        public float Decibels { get; set; }

        public float Level => seconds > 0 ? Maths.Lerp(from, to, (float)(Time.ExactRealNow - startedAt) / seconds) : to;

        public void MoveTo(float level, float overSeconds) =>
            (from, to, seconds, startedAt) = (Level, level, overSeconds, Time.ExactRealNow);
    }
}
