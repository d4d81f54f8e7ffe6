using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Velkor.Desktop;

/// <summary>
/// Times the passes of a picture for the bench. Off, it costs a branch a pass; on, it waits for the driver after each pass,
/// so each figure is the whole of that pass's work, and the picture as a whole is a little slower.
/// </summary>
public sealed class PassClock
{
    readonly GL gl;
    readonly Dictionary<string, List<double>> samples = [];
    long since;

    internal PassClock(GL gl) => this.gl = gl;

    /// <summary>Whether the passes are being timed.</summary>
    public bool IsOn { get; private set; }

    /// <summary>The pass names in the order they were first timed.</summary>
    public IReadOnlyCollection<string> Names => samples.Keys;

    /// <summary>Starts timing, forgetting what was timed before.</summary>
    public void Start()
    {
        samples.Clear();
        IsOn = true;
        Restart();
    }

    public void Stop() => IsOn = false;

    /// <summary>The median time of a pass, in milliseconds, over the pictures that drew it.</summary>
    public double MedianMilliseconds(string pass) =>
        samples.TryGetValue(pass, out var times) && times.Count > 0 ? times.Order().ElementAt(times.Count / 2) : 0;

    /// <summary>Starts the clock for the next pass without counting what went before.</summary>
    internal void Restart()
    {
        if (IsOn)
            since = Stopwatch.GetTimestamp();
    }

    /// <summary>Ends a pass: everything since the last mark is put down to it.</summary>
    internal void Mark(string pass)
    {
        if (!IsOn)
            return;
        gl.Finish();
        long now = Stopwatch.GetTimestamp();
        if (!samples.TryGetValue(pass, out var times))
            samples[pass] = times = [];
        times.Add(Stopwatch.GetElapsedTime(since, now).TotalMilliseconds);
        since = now;
    }
}
