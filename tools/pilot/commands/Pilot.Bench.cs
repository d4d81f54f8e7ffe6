using System.Diagnostics;
using Velkor.Desktop;

namespace Velkor.Pilot;

sealed partial class Pilot
{
    /// <summary>Plays as the real program does, or flat out if there is no window, and prints what that cost.</summary>
    [Command("bench")]
    void Bench(float seconds)
    {
        List<double> frames = [], ticks = [], draws = [], triangles = [];
        long bytes = 0;
        var benchPacer = new TickPacer();
        while (ticks.Count < TicksIn(seconds))
        {
            long frameBegan = Stopwatch.GetTimestamp();
            if (window is null)
            {
                MeasureTick();
                continue;
            }
            while (benchPacer.TakeTick())
                MeasureTick();
            Draw(benchPacer.Alpha);
            benchPacer.EndFrame();
            frames.Add(MillisecondsSince(frameBegan));
            draws.Add(window.Renderer.Draws);
            triangles.Add(window.Renderer.Triangles);
        }

        Console.WriteLine(
            $"fps={(frames.Count == 0 ? 0 : 1000 / frames.Average()):F1} frame_p50_ms={Percentile(frames, 50):F2} "
            + $"frame_p99_ms={Percentile(frames, 99):F2} tick_p50_ms={Percentile(ticks, 50):F3} "
            + $"bytes_per_tick={bytes / Math.Max(ticks.Count, 1)} draws={Percentile(draws, 50)} "
            + $"triangles={Percentile(triangles, 50)} rss_mb={Environment.WorkingSet >> 20} nodes={Scene.Nodes().Count()}");

        void MeasureTick()
        {
            Ticking?.Invoke();
            long began = Stopwatch.GetTimestamp(), allocated = GC.GetAllocatedBytesForCurrentThread();
            World.Tick();
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            ticks.Add(MillisecondsSince(began));
            ThrowIfFaulted();
        }
    }

    static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    static double Percentile(List<double> samples, int percent) =>
        samples.Order().ElementAtOrDefault((samples.Count - 1) * percent / 100);
}
