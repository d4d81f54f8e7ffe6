using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Velkor.Desktop;

/// <summary>
/// Times the passes of a picture for the bench. Off, it costs a branch a pass; on, it waits for the driver after each pass,
/// so each figure is the whole of that pass's work, and the picture as a whole is a little slower. Beside each pass's time it
/// keeps the drawing thread's own processor time in it: the rest is what the thread waited for the driver's render threads.
/// Given a clock of those threads' time, it keeps theirs in each pass as well: the work that the pass made for them.
/// </summary>
public sealed class PassClock
{
    readonly GL gl;
    readonly Dictionary<string, List<double>> samples = [], working = [], rendering = [];
    long since;
    Func<double>? renderThreads;
    double workedBefore, renderedBefore;

    internal PassClock(GL gl) => this.gl = gl;

    /// <summary>Whether the passes are being timed.</summary>
    public bool IsOn { get; private set; }

    /// <summary>The pass names in the order they were first timed.</summary>
    public IReadOnlyCollection<string> Names => samples.Keys;

    /// <summary>Starts timing, forgetting what was timed before.</summary>
    /// <param name="renderThreads">The processor time of the driver's render threads so far, in milliseconds, if known.</param>
    public void Start(Func<double>? renderThreads = null)
    {
        samples.Clear();
        working.Clear();
        rendering.Clear();
        this.renderThreads = renderThreads;
        IsOn = true;
        Restart();
    }

    public void Stop() => IsOn = false;

    /// <summary>The median time of a pass, in milliseconds, over the pictures that drew it.</summary>
    public double MedianMilliseconds(string pass) => Median(samples, pass);

    /// <summary>The median processor time that the drawing thread spent in a pass, in milliseconds.</summary>
    public double MedianWorkMilliseconds(string pass) => Median(working, pass);

    /// <summary>The median processor time that the render threads spent on a pass, in milliseconds, all of them together.</summary>
    public double MedianRenderMilliseconds(string pass) => Median(rendering, pass);

    /// <summary>Starts the clock for the next pass without counting what went before.</summary>
    internal void Restart()
    {
        if (!IsOn)
            return;
        since = Stopwatch.GetTimestamp();
        workedBefore = ThreadClock.Milliseconds;
        renderedBefore = renderThreads?.Invoke() ?? 0;
    }

    /// <summary>Ends a pass: everything since the last mark is put down to it.</summary>
    internal void Mark(string pass)
    {
        if (!IsOn)
            return;
        gl.Finish();
        long now = Stopwatch.GetTimestamp();
        double worked = ThreadClock.Milliseconds, rendered = renderThreads?.Invoke() ?? 0;
        Add(samples, pass, Stopwatch.GetElapsedTime(since, now).TotalMilliseconds);
        Add(working, pass, worked - workedBefore);
        Add(rendering, pass, rendered - renderedBefore);
        (since, workedBefore, renderedBefore) = (now, worked, rendered);
    }

    static void Add(Dictionary<string, List<double>> samples, string pass, double milliseconds)
    {
        if (!samples.TryGetValue(pass, out var times))
            samples[pass] = times = [];
        times.Add(milliseconds);
    }

    static double Median(Dictionary<string, List<double>> samples, string pass) =>
        samples.TryGetValue(pass, out var times) && times.Count > 0 ? times.Order().ElementAt(times.Count / 2) : 0;
}
